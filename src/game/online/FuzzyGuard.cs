using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tithe.Game;

/// <summary>Makes the player id: the user id in a disguise that a player can quote.</summary>
public static class FuzzyGuard
{
    // Every player id ever quoted depends on this order.
    const string Alphabet = "q7LdW0xHn3RfZbK9uEoT5jCyM1gVsA8iPwF2lYcN6tJeXrB4mGzQhUaOvDkSpI";

    public static string PlayerId(string userId)
    {
        var number = GenerateThreeDigitNumber(userId);
        return number.ToString(CultureInfo.InvariantCulture) + FuzzyTwo(userId, number);
    }

    public static int GenerateThreeDigitNumber(string userId)
    {
        var digest = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(userId)));
        return ThreeDigits(digest);
    }

    // The absolute value wraps as two's complement does: the one digest without a positive twin stays negative, and its
    // player's number is -748, outside the three digits that every other player gets.
    public static int ThreeDigits(int digest) => (digest == int.MinValue ? digest : Math.Abs(digest)) % 900 + 100;

    public static string FuzzyTwo(string text, int shift) =>
        string.Concat(text.Select(character => Alphabet[(shift % Alphabet.Length + Alphabet.IndexOf(character) + 2 * Alphabet.Length) % Alphabet.Length]));
}
