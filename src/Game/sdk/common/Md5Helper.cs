using System.Security.Cryptography;
using System.Text;
using Engine.Hashing;
using Engine.Hosting;

namespace brimorakit;

public static class Md5Helper
{
    /// <summary>The digest itself; tests replace it to see the failure path.</summary>
    internal static Func<byte[], byte[]> Hash = Digest;

    static Md5Helper() => StaticReset.Register(() => Hash = Digest);

    static byte[] Digest(byte[] data) => Md5.Hash(data);

    /// <summary>MD5 of the text's UTF-8 bytes as 32 lower-case hex digits; "" when hashing is not possible here.</summary>
    public static string calc(string text)
    {
        try
        {
            return Convert.ToHexStringLower(Hash(Encoding.UTF8.GetBytes(text ?? "")));
        }
        catch (Exception e) when (e is PlatformNotSupportedException or CryptographicException)
        {
            // Never hand back the input: it may hold the signing salt.
            Log.Error("MD5 is not available: " + e.Message);
            return "";
        }
    }
}
