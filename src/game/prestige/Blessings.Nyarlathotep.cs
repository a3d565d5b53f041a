/*
 * Declares the blessings of god 3, which Gather collects by reflection and sorts by index, so a
 * new public static entry joins the list without being registered.
 */
namespace Tithe.Game;

// Nyarlathotep: critical taps, sigils, madness and the surge.
public static partial class Blessings
{
    public static readonly Blessing InfernalInspiration = new(3, 0, "Infernal Inspiration", 0.05f, 20);
    public static readonly Blessing LesserKeyOfSolomon = new(3, 1, "Lesser Key of Solomon", 0.25f, 20);
    public static readonly Blessing SoulTransformation = new(3, 2, "Soul Transformation", 0.07f, 100);
    public static readonly Blessing ChildOfMalkav = new(3, 3, "Child of Malkav", 0.3f, 100);
    public static readonly Blessing FrothingFanatics = new(3, 4, "Frothing Fanatics", 0.07f, 500);
    public static readonly Blessing GreaterKeyOfSolomon = new(3, 5, "Greater Key of Solomon", 0.5f, 500);
    public static readonly Blessing OneMind = new(3, 6, "One Mind", 0.08f, 1000);
    /// <summary>
    /// Its ownership also matters at the start of a run: GiveStartingGifts sets hasAntidote from
    /// it.
    /// </summary>
    public static readonly Blessing AsylumRegular = new(3, 7, "Asylum Regular", 1.5f, 3000);
    public static readonly Blessing SigilOfBlight = new(3, 8, "Sigil of Blight", 1.5f, 5000);
    public static readonly Blessing VoidMind = new(3, 9, "Void Mind", 0.5f, 10_000);
    /// <summary>
    /// The first late blessing: EarlyBlessings counts ten for this god, so indices 0 to 9 finish it
    /// and the rest are not needed.
    /// </summary>
    public static readonly Blessing SurgeAwakens = new(3, 10, "Surge Awakens", 1, 100_000);
    public static readonly Blessing SoulboundRavens = new(3, 11, "Soulbound Ravens", 0.5f, 250_000);
    public static readonly Blessing OffTheDeepEnd = new(3, 12, "Off the Deep End", 1.5f, 600_000);
    public static readonly Blessing EmpoweredOversurge = new(3, 13, "Empowered Oversurge", 1.4f, 2.5e6);
    /// <summary>
    /// Costs half of index 13, so do not take the last index for the dearest.
    /// </summary>
    public static readonly Blessing SurgingMurder = new(3, 14, "Surging Murder", 1, 1.25e6);
}
