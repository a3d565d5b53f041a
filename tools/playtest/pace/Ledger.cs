using Tithe.Game.Tuning;

namespace Tithe.Playtest;

/// <summary>
/// Splits the souls that a player earns by what earned them. A system that multiplies is credited with the souls that
/// would not have come without it; a single payment, with all of it. What is left is the rest of the game.
/// </summary>
public sealed class Ledger
{
    public static readonly string[] Systems = ["coin", "doubling", "shrine", "pods", "whistle", "lost page", "time jumps", "blades", "eggs", Sigils];

    /// <summary>A system may be worth as much as all the rest of the game together, and no more.</summary>
    public const double LargestShare = 0.5;

    /// <summary>
    /// The casual player's sigils may pass the largest share by the first ether on one seed in each ten played, as
    /// their luck runs high on a seed now and then. A run of fewer seeds cannot tell its seed from the one in ten, so it
    /// is allowed none.
    /// </summary>
    public const int SeedsPerLuckySigils = 10;

    public const string Sigils = "sigils", FirstEther = "first ether", SecondRun = "second run", Nebula = "nebula", Transcension = "transcension";

    const string Lucky = "above half, as on one seed in ten", Unjudged = "no target";

    /// <summary>A longer gap between two looks is an absence, which pays minions alone.</summary>
    static readonly TimeSpan Absence = TimeSpan.FromMinutes(2);

    readonly Pilgrimage pilgrimage;
    readonly Dictionary<string, double> earned = Systems.ToDictionary(system => system, _ => 0.0);
    double total, lastSouls, paidMeanwhile;
    TimeSpan lastLook;
    Factors? factors;

    public Ledger(Pilgrimage pilgrimage, Chronicle chronicle)
    {
        this.pilgrimage = pilgrimage;
        pilgrimage.Player.Acted += Observe;
        pilgrimage.Player.Paid += (system, souls) => (earned[system], paidMeanwhile) = (earned[system] + souls, paidMeanwhile + souls);
        pilgrimage.Player.Acted += () =>
        {
            foreach (var (name, reached) in new[] { (FirstEther, chronicle.FirstEther), (SecondRun, chronicle.SecondRun), (Nebula, chronicle.Nebula), (Transcension, chronicle.Transcension) })
            {
                if (reached is not null && Snapshots.All(each => each.Milestone != name))
                    Snapshots.Add((name, Shares()));
            }
        };
    }

    /// <summary>The souls that each system has earned so far.</summary>
    public IReadOnlyDictionary<string, double> Earned => earned;

    /// <summary>Each system's share of all souls earned when a milestone was reached.</summary>
    public List<(string Milestone, Dictionary<string, double> Shares)> Snapshots { get; } = [];

    public Dictionary<string, double> Shares() => earned.ToDictionary(each => each.Key, each => total > 0 ? each.Value / total : 0);

    /// <summary>
    /// What the shares at a milestone are held to. The keen player's at the nebula are printed for what they tell: by
    /// then a claw may have burnt in its shrine through most of the run, and a claw's percentages and how they stack are
    /// the game's rules rather than numbers of ours, so that one lucky fetish decides that share. At its other
    /// milestones half is the most, as it is for the casual player but for its lucky sigils at the first ether.
    /// </summary>
    public static ShareTarget TargetAt(string milestone, bool keen) => (milestone, keen) switch
    {
        (Nebula, true) => ShareTarget.None,
        (FirstEther, false) => ShareTarget.HalfButLuckySigils,
        _ => ShareTarget.Half,
    };

    /// <summary>How many seeds may have lucky sigils, of so many played.</summary>
    public static int LuckySigilsAllowed(int seedsPlayed) => seedsPlayed / SeedsPerLuckySigils;

    /// <summary>How many of the seeds with lucky sigils are more than their luck allows.</summary>
    public static int LuckySigilsMissed(int seedsPlayed, int lucky) => Math.Max(0, lucky - LuckySigilsAllowed(seedsPlayed));

    /// <summary>The systems that are worth more than all the rest of the game together, but for sigils whose luck is counted across the seeds.</summary>
    public static IEnumerable<string> Outsized(Dictionary<string, double> shares, ShareTarget target) => target == ShareTarget.None
        ? []
        : shares.Where(each => each.Value > LargestShare && !(target == ShareTarget.HalfButLuckySigils && each.Key == Sigils)).Select(each => each.Key);

    public static bool LuckySigils(Dictionary<string, double> shares, ShareTarget target) => target == ShareTarget.HalfButLuckySigils && shares[Sigils] > LargestShare;

    public static string Say(string milestone, Dictionary<string, double> shares, ShareTarget target) => FormattableString.Invariant(
        $"  Shares at {milestone,-13}{string.Join(", ", shares.Where(each => each.Value >= 0.0005).Select(each => $"{each.Key} {each.Value:0.0%}"))}{Verdict(shares, target)}");

    static string Verdict(Dictionary<string, double> shares, ShareTarget target) => target == ShareTarget.None ? $"  {Unjudged}"
        : Outsized(shares, target).Any() ? "  MISSED" : LuckySigils(shares, target) ? $"  {Lucky}" : "";

    static GameControl Hub => GameControl.control;

    void Observe()
    {
        if (Live.Find<GainCalculator>() is not { } gains)
            return;

        var (now, souls) = (pilgrimage.Elapsed, Hub.allAllTimeSouls);
        if (factors is { } before)
            Credit(before, Math.Max(0, souls - lastSouls), (now - lastLook).TotalSeconds, away: now - lastLook > Absence);

        (lastSouls, lastLook, paidMeanwhile, factors) = (souls, now, 0, Factors.Now(gains, pilgrimage.Player));
    }

    void Credit(Factors before, double gained, double seconds, bool away)
    {
        total += gained;
        var flowing = Math.Max(0, gained - paidMeanwhile);
        var income = away ? flowing : flowing * before.IncomeShare;
        var taps = flowing - income;

        earned["coin"] += income * Beyond(before.Coin) * (away ? Math.Min(1, before.CoinLeft / seconds) : 1);
        earned["blades"] += income * Beyond(before.BladeIncome) + taps * Beyond(before.BladeTap);
        earned["whistle"] += income * Beyond(before.Whistle) + (away ? 0 : Math.Min(taps, before.Banshees * seconds));
        earned["shrine"] += income * before.ClawShare * (away ? Math.Min(1, before.ClawLeft / seconds) : 1)
            + (away ? flowing * Beyond(before.Kephra) * Math.Min(1, before.KephraLeft / seconds) : 0);
        earned["eggs"] += away ? flowing * Beyond(before.EggIncome * before.EggAway) : income * Beyond(before.EggIncome) + taps * Beyond(before.EggTap);
        // A sigil's bonus runs for minutes, which an absence outlasts.
        earned[Sigils] += (away ? 0 : income * Beyond(before.SigilIncome)) + taps * Beyond(before.SigilTap);
    }

    /// <summary>The share of a product that is owed to one factor of it.</summary>
    static double Beyond(double factor) => factor > 1 ? 1 - 1 / factor : 0;

    /// <summary>A fetish's bonus runs out in its slot, which an absence may outlast.</summary>
    static double SlotTimeLeft(Func<int, bool> family) =>
        Live.Find<Shrine>()?.slots.Where(slot => slot.locked && family(slot.content)).Select(slot => (double)slot.SecondsLeft).DefaultIfEmpty(0).Max() ?? 0;

    /// <summary>What multiplied the income at a look, to be credited for the time until the next.</summary>
    sealed record Factors(double IncomeShare, double Coin, double CoinLeft, double BladeIncome, double BladeTap, double Whistle, double Banshees,
        double ClawShare, double ClawLeft, double Kephra, double KephraLeft, double SigilIncome, double SigilTap, double EggIncome, double EggTap, double EggAway)
    {
        public static Factors Now(GainCalculator gains, Devotee player)
        {
            var taps = player.TapIncome * Minion.SigilTapFactor;
            var coin = Live.Find<ShowAds>() is { buffActive: true } ads ? ads.duration - Hub.adBonusTimer : 0;
            var whistle = Live.Find<AztecWhistle>() is { } found && found.IsActive() && Hub.banshees > 0
                ? BansheeMinion.instance.GetTapOutput() / BansheeMinion.instance.tapInterval : 0;
            return new(
                IncomeShare: gains.spsTotal + taps > 0 ? gains.spsTotal / (gains.spsTotal + taps) : 1,
                Coin: Minion.adMultiplier,
                CoinLeft: coin,
                BladeIncome: Items.Blade.Owned ? Minion.swordBonus / BladeTables.BladeIncome[0] : 1,
                BladeTap: (Items.Blade.Owned ? Minion.swordClickBonus / BladeTables.BladeTap[0] : 1) * (Items.Blade2.Owned ? Minion.sword2ClickBonus / BladeTables.Blade2Tap[0] : 1),
                Whistle: Items.Whistle.Owned ? AztecWhistle.passiveSpsBonus : 1,
                Banshees: whistle,
                ClawShare: Minion.clawMultiplier > 1 && gains.spsTotal > 0 ? Math.Max(0, gains.spsTotal - gains.spsTotal_withoutClaw) / gains.spsTotal : 0,
                ClawLeft: SlotTimeLeft(Fetishes.IsClaw),
                Kephra: gains.kephraMultiplier,
                KephraLeft: SlotTimeLeft(Fetishes.IsKephra),
                SigilIncome: (double)Minion.sigilMultiplier_passive * Minion.sigilMultiplier_total,
                SigilTap: Minion.SigilTapFactor,
                EggIncome: EggIncomeFactor(gains),
                EggTap: gains.minions[Rows.Cultist].eggMultiplier * Minion.eggSynergyMultiplier * EggCritFactor(gains),
                EggAway: gains.eggOfflineMultiplier);
        }

        /// <summary>The rare eggs favour some kinds of minion and strengthen all of them; this is how much more they earn together.</summary>
        static double EggIncomeFactor(GainCalculator gains)
        {
            var rows = gains.minions.AsSpan(Rows.FirstOrdinary).ToArray();
            var without = rows.Sum(row => row.minionTotalSPS / (row.eggMultiplier * Minion.eggSynergyMultiplier));
            return without > 0 ? rows.Sum(row => row.minionTotalSPS) / without : 1;
        }

        /// <summary>A rare egg doubles what a critical tap is worth: an average tap against one without the egg.</summary>
        static double EggCritFactor(GainCalculator gains)
        {
            double chance = gains.totalCritChance, factor = gains.critFactor;
            return (1 + chance * (factor - 1)) / (1 + chance * (factor / gains.eggCritMultiplier - 1));
        }
    }
}

/// <summary>What a milestone's shares are held to.</summary>
public enum ShareTarget
{
    /// <summary>No system above the largest share.</summary>
    Half,

    /// <summary>No system above the largest share, but for sigils whose luck is counted across the seeds.</summary>
    HalfButLuckySigils,

    /// <summary>Printed for what they tell.</summary>
    None,
}
