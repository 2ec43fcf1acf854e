using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace brimorakit;

/// <summary>
/// A password as the settings keep it: "pbkdf2-sha256$iterations$salt$hash" (salt and hash in Base64),
/// so the build never carries the password itself. A typed password is checked by deriving its hash with the
/// same salt and comparing in constant time. An unset or unreadable setting refuses every password.
/// </summary>
public static class PasswordHash
{
    const string Scheme = "pbkdf2-sha256";
    const int HashBytes = 32;
    const int SaltBytes = 16;
    public const int DefaultIterations = 100_000;

    /// <summary>The setting's text for <paramref name="password"/> with a fresh random salt.</summary>
    public static string Make(string password, int iterations = DefaultIterations) =>
        Make(password, RandomNumberGenerator.GetBytes(SaltBytes), iterations);

    public static string Make(string password, byte[] salt, int iterations)
    {
        byte[] hash = Derive(password, salt, iterations);
        return string.Join('$', Scheme, iterations.ToString(CultureInfo.InvariantCulture), Convert.ToBase64String(salt), Convert.ToBase64String(hash));
    }

    /// <summary>Whether <paramref name="typed"/> is the password behind <paramref name="stored"/>.</summary>
    public static bool Matches(string typed, string stored)
    {
        if (typed == null || !TryRead(stored, out int iterations, out byte[] salt, out byte[] expected)) return false;
        return CryptographicOperations.FixedTimeEquals(Derive(typed, salt, iterations), expected);
    }

    /// <summary>Whether the setting holds a hash this class can check (its text is not reported: it is a secret).</summary>
    public static bool IsSet(string stored) => TryRead(stored, out _, out _, out _);

    static bool TryRead(string stored, out int iterations, out byte[] salt, out byte[] hash)
    {
        iterations = 0;
        salt = hash = null;
        string[] parts = (stored ?? "").Split('$');
        if (parts.Length != 4 || parts[0] != Scheme) return false;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out iterations) || iterations < 1) return false;
        try
        {
            salt = Convert.FromBase64String(parts[2]);
            hash = Convert.FromBase64String(parts[3]);
        }
        catch (FormatException)
        {
            return false;
        }
        return salt.Length > 0 && hash.Length == HashBytes;
    }

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
