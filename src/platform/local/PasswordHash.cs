/*
 * Derives a salted hash for a new password, and checks a later attempt by deriving again with the
 * salt and iteration count read from the stored text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Tithe.Platform.Local;

/// <summary>Salted PBKDF2, stored as "iterations:salt:hash" so that the cost can be raised later.</summary>
static class PasswordHash
{
    const int Iterations = 210_000;

    public static string Create(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return $"{Iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Iterations))}";
    }

    /// <summary>
    /// Text without exactly three parts gives false, but a part that is not a number or not Base64
    /// throws a FormatException.
    /// </summary>
    public static bool Matches(string password, string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, 32);
}
