/*
 * Creates a random salt and a derived hash for storage as Base64, and checks a password by
 * deriving again from the stored salt and count.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanternwick.Engine.Services;

/// <summary>Passwords kept as salted PBKDF2-SHA256 hashes, compared in constant time; the password itself is never stored.</summary>
public static class PasswordHash
{
    /// <summary>
    /// Applies to new hashes only; Verify takes the stored count, so changing this leaves existing
    /// hashes valid.
    /// </summary>
    public const int Iterations = 100_000;
    private const int SaltBytes = 16, HashBytes = 32;

    public static (string Salt, string Hash, int Iterations) Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (Convert.ToBase64String(salt), Convert.ToBase64String(Derive(password, salt, Iterations)), Iterations);
    }

    public static bool Verify(string password, string salt, string hash, int iterations)
    {
        try
        {
            var expected = Convert.FromBase64String(hash);
            // The upper bound keeps a damaged count from stalling the call in a huge derivation.
            if (iterations is < 1 or > 10_000_000 || expected.Length != HashBytes) return false;
            return CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromBase64String(salt), iterations), expected);
        }
        catch (FormatException)
        {
            // Stored text that isn't Base64 counts as a mismatch.
            return false;
        }
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
