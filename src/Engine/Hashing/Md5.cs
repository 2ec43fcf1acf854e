using Org.BouncyCastle.Crypto.Digests;

namespace Engine.Hashing;

/// <summary>
/// MD5 for check values and file digests that servers compare, not a protection. Managed (BouncyCastle) rather
/// than the platform's: the window game would load the system's crypto library, several megabytes resident,
/// for a few digests of non-secret data.
/// </summary>
public sealed class Md5
{
    const int Size = 16;
    readonly MD5Digest digest = new();

    public static byte[] Hash(ReadOnlySpan<byte> data)
    {
        var md5 = new Md5();
        md5.Append(data);
        return md5.Finish();
    }

    public void Append(ReadOnlySpan<byte> data) => digest.BlockUpdate(data);

    /// <summary>Appends the stream from its position to its end.</summary>
    public void Append(Stream stream)
    {
        byte[] chunk = new byte[64 * 1024];
        for (int read; (read = stream.Read(chunk, 0, chunk.Length)) > 0;) Append(chunk.AsSpan(0, read));
    }

    /// <summary>The digest of all appended since the last one; the next starts empty.</summary>
    public byte[] Finish()
    {
        byte[] result = new byte[Size];
        digest.DoFinal(result);
        return result;
    }
}
