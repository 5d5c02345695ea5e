using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Omnideck.Online;

/// <summary>One-way records of passwords, as "pbkdf2-sha256$iterations$salt$hash". Both calls are slow on purpose.</summary>
public static class PasswordHash
{
    private const string Scheme = "pbkdf2-sha256";
    private const int Iterations = 600_000;
    private const int SaltBytes = 16;

    /// <summary>A record comes from a shared database, and must not be able to ask for hours of work.</summary>
    private const int MostIterations = 10 * Iterations;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Scheme}${Iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    /// <summary>A damaged record matches no password.</summary>
    public static bool Verify(string password, string record)
    {
        try
        {
            return record.Split('$') is [Scheme, var count, var salt, var hash]
                && int.TryParse(count, CultureInfo.InvariantCulture, out var iterations)
                && iterations is > 0 and <= MostIterations
                && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromHexString(salt), iterations), Convert.FromHexString(hash));
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA256, SHA256.HashSizeInBytes);
}
