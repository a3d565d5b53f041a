/*
 * Finds the path of the picture for a blessing or a god, as a plain lookup that keeps no state. Of
 * tries its cases from top to bottom, and whatever no earlier case takes goes on to OfLeviathan.
 * Blessings that stand for minions borrow the portrait from MinionRoster, while the rest take a
 * name from the tables here.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The picture of each blessing and each god.</summary>
public static class BlessingArt
{
    const int TrackLength = 10, SummoningTrack = 2;

    public const string Unknown = "blessings/unknown";

    /// <summary>
    /// The place in the table is the blessing's index, and several blessings share a picture, so
    /// removing a repeated name would shift all that follow it.
    /// </summary>
    static readonly string[] ShubNiggurath =
    [
        "imp", "torch", "hourglass", "scourge", "flame", "hourglass", "moon", "seed", "coloured-flame", "wisp",
        "flame", "hourglass", "scythe", "coloured-flame", "hourglass", "pod", "wisp", "maw", "three-pods",
    ];

    static readonly string[] Azathoth =
    [
        "hood", "heart", "crown", "coin", "raven", "tree", "strike", "feather", "drop", "casket", "shrine", "scroll", "drop", "maw", "coin", "hail",
    ];

    static readonly string[] Nyarlathotep =
    [
        "strike", "lesser-key", "wisp", "spiral-eye", "hood", "greater-key", "brain", "vial", "sigil", "empty-mind",
        "wave", "raven", "wave", "storm-wave", "feather",
    ];

    static readonly string[] YogSothothLate = ["blessings/chosen", "icons/envoy", "icons/beast", "icons/servitor"];

    /// <summary>By track. The third shows the minion that each step summons.</summary>
    static readonly string[] Leviathan = ["moon", "magus", "", "hand", "rune-star"];

    /// <summary>
    /// The placeholder case has to come first, so that its index is not looked up in a table.
    /// </summary>
    public static string Of(Blessing blessing) => blessing switch
    {
        { IsPlaceholder: true } => Unknown,
        { God: Gods.ShubNiggurath } => "blessings/" + ShubNiggurath[blessing.Index],
        { God: Gods.Azathoth } => "blessings/" + Azathoth[blessing.Index],
        { God: Gods.Nyarlathotep } => "blessings/" + Nyarlathotep[blessing.Index],
        { God: Gods.YogSothoth, Index: < Rows.LastOrdinary } => MinionRoster.All[Rows.FirstOrdinary + blessing.Index].Portrait,
        { God: Gods.YogSothoth } => YogSothothLate[blessing.Index - Rows.LastOrdinary],
        _ => OfLeviathan(track: blessing.Index / TrackLength, step: blessing.Index % TrackLength),
    };

    public static string OfGod(int god) => god == Gods.Leviathan ? "leviathan/head" : "void/" + Gods.Names[god].ToLowerInvariant();

    /// <summary>
    /// Index 23 gives track 2 and step 3, and so a minion's portrait; index 37 gives track 3, whose
    /// ten steps share "hand". The empty name in the table only keeps the later tracks in their
    /// places.
    /// </summary>
    static string OfLeviathan(int track, int step) =>
        track == SummoningTrack ? MinionRoster.All[Rows.FirstLate + step].Portrait : "blessings/" + Leviathan[track];
}
