/*
 * Declares the blessings of god 1, gathered by reflection and sorted by index. The first twelve
 * belong to one minion row each and are found by position; the others are outside that lookup.
 */
namespace Tithe.Game;

// Yog-Sothoth: the output of the twelve ordinary minions.
public static partial class Blessings
{
    /// <summary>
    /// SecretOf(row) reads position row - 1, so the twelve Secrets must keep the order of the rows:
    /// row 1 is this entry, row 12 is index 11. Each value is a whole factor, and Figures drops the
    /// first digit of its percentage, so that 140 reads as 40.
    /// </summary>
    public static readonly Blessing SecretsOfTheVault = new(1, 0, "Secrets of the Vault", 1.4f, 1);
    public static readonly Blessing SecretsOfTheDeep = new(1, 1, "Secrets of the Deep", 1.4f, 4);
    public static readonly Blessing SecretsOfTheCrypt = new(1, 2, "Secrets of the Crypt", 1.4f, 15);
    public static readonly Blessing SecretsOfTheShape = new(1, 3, "Secrets of the Shape", 1.4f, 50);
    public static readonly Blessing SecretsOfTheWyld = new(1, 4, "Secrets of the Wyld", 1.4f, 100);
    public static readonly Blessing SecretsOfTheSerpent = new(1, 5, "Secrets of the Serpent", 1.4f, 250);
    public static readonly Blessing SecretsOfConsciousness = new(1, 6, "Secrets of Consciousness", 1.4f, 500);
    public static readonly Blessing SecretsOfTime = new(1, 7, "Secrets of Time", 1.4f, 1000);
    public static readonly Blessing SecretsOfTheBlood = new(1, 8, "Secrets of the Blood", 1.4f, 2000);
    public static readonly Blessing SecretsOfTheMagma = new(1, 9, "Secrets of the Magma", 1.4f, 5000);
    public static readonly Blessing SecretsOfTheDimensions = new(1, 10, "Secrets of the Dimensions", 1.4f, 10_000);
    public static readonly Blessing SecretsOfTheApocalypse = new(1, 11, "Secrets of the Apocalypse", 1.4f, 20_000);
    /// <summary>
    /// The first index past the twelve that finish this god, and past the last row of SecretOf.
    /// </summary>
    public static readonly Blessing TheBleakChosen = new(1, 12, "The Bleak Chosen", 0.01f, 50_000);
    public static readonly Blessing EssenceOfEnvoys = new(1, 13, "Essence of Envoys", 1, 100_000);
    public static readonly Blessing EssenceOfBeasts = new(1, 14, "Essence of Beasts", 1, 150_000);
    public static readonly Blessing EssenceOfServitors = new(1, 15, "Essence of Servitors", 1, 200_000);
}
