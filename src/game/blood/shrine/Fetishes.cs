namespace Tithe.Game;

/// <summary>The fetish types: four families, each of a plain type and the stronger one that follows it.</summary>
public static class Fetishes
{
    public const int None = 0;
    public const int Feather = 1;
    public const int FeatherDeluxe = 2;
    public const int Kephra = 3;
    public const int KephraDeluxe = 4;
    public const int Root = 5;
    public const int RootDeluxe = 6;
    public const int Claw = 7;
    public const int ClawDeluxe = 8;

    public const int First = Feather;
    public const int Last = ClawDeluxe;

    static readonly string[] Families = ["feather", "kephra", "root", "claw"];
    static readonly string[] EffectKeys = ["shrine_effect_ravens", "shrine_effect_offline", "shrine_effect_delirium", "shrine_effect_beasts"];
    static readonly string[] SlotEffectStems = ["raven", "offline", "delirium", "beast"];

    public static IEnumerable<int> All => Enumerable.Range(First, Last);

    public static bool IsType(int type) => type is >= First and <= Last;

    public static bool IsDeluxe(int type) => IsType(type) && type % 2 == 0;

    public static bool IsFeather(int type) => type is Feather or FeatherDeluxe;

    public static bool IsKephra(int type) => type is Kephra or KephraDeluxe;

    public static bool IsRoot(int type) => type is Root or RootDeluxe;

    public static bool IsClaw(int type) => type is Claw or ClawDeluxe;

    /// <summary>The name under which the economy knows the type's bonus.</summary>
    public static string FamilyOf(int type) => Families[FamilyIndex(type)];

    public static bool AreKin(int a, int b) => IsType(a) && IsType(b) && FamilyOf(a) == FamilyOf(b);

    /// <summary>The factor on a fetish's percentage in a slot: 1, 2 or 4.</summary>
    public static int SlotStrength(int slot) => 1 << slot;

    /// <summary>The factor on a fetish's duration in a slot: 4, 2 or 1.</summary>
    public static int SlotLength(int slot) => 4 >> slot;

    public static string NameKey(int type) => $"shrine_fetish_{type}_name";

    public static string PluralKey(int type) => $"shrine_fetish_{type}_name_p";

    public static string EffectKey(int type) => EffectKeys[FamilyIndex(type)];

    public static string SlotEffectKey(int type, int slot) => $"shrine_{SlotEffectStems[FamilyIndex(type)]}_effect{slot + 1}";

    public static string Art(int type) => $"fetishes/{FamilyOf(type)}{(IsDeluxe(type) ? "-deluxe" : "")}";

    static int FamilyIndex(int type) => (type - First) / 2;
}
