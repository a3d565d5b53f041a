/*
 * Defines the adornments' ids and derives their kind, variant, text keys and art path from the
 * digits. Active combines this with the hub's flags to tell which variant of a kind is on the
 * table.
 */
namespace Tithe.Game;

/// <summary>
/// The order is significant: KindOf casts the tens digit to this enum, so Skull must stay 1 to
/// match ids 10 to 13.
/// </summary>
public enum AdornmentKind { Statue, Skull, Obelisk, Chalice }

/// <summary>The adornments' ids. The tens digit is the kind, the units digit the variant.</summary>
public static class Adornments
{
    public const int PlainStatue = 0, SecondStatue = 1;
    public const int PlainSkull = 10, HornedSkull = 11, CrownedSkull = 12, Pumpkin = 13;
    public const int PlainObelisk = 20, SlenderObelisk = 21;
    public const int PlainChalice = 30, SilverChalice = 31;

    const int PerKind = 10;

    /// <summary>
    /// Active takes the last match in this order, so the later variant wins if two of a kind are
    /// flagged. With none flagged it falls back to the kind's plain id.
    /// </summary>
    public static readonly IReadOnlyList<int> All =
        [PlainStatue, SecondStatue, PlainSkull, HornedSkull, CrownedSkull, Pumpkin, PlainObelisk, SlenderObelisk, PlainChalice, SilverChalice];

    public static AdornmentKind KindOf(int id) => (AdornmentKind)(id / PerKind);

    public static int VariantOf(int id) => id % PerKind;

    public static IEnumerable<int> Of(AdornmentKind kind) => All.Where(id => KindOf(id) == kind);

    /// <summary>The adornment of this kind that stands on the table.</summary>
    public static int Active(AdornmentKind kind) => Of(kind).LastOrDefault(id => GameControl.control.cosmeticActive[id], (int)kind * PerKind);

    public static string NameKey(int id) => $"adornment_name_{id}";

    public static string DescriptionKey(int id) => $"adornment_desc_{id}";

    /// <summary>
    /// Id 13 has kind Skull and variant 3, which gives "adornments/skull-3".
    /// </summary>
    public static string Art(int id) => KindOf(id) switch
    {
        AdornmentKind.Statue => "world/statue-",
        AdornmentKind.Skull => "adornments/skull-",
        AdornmentKind.Obelisk => "adornments/obelisk-",
        _ => "adornments/chalice-",
    } + VariantOf(id);
}
