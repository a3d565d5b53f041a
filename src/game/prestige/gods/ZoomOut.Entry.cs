using Tithe.Game.Tuning;
using static Tithe.Game.AscensionUpgrade;

namespace Tithe.Game;

// What is put right in the save each time a god view opens.
public sealed partial class ZoomOut
{
    /// <summary>By god of the void, in the order of its late blessings: the delirium that they asked before they were locked.</summary>
    static readonly float[][] ThresholdsBeforeTheLocks =
    [
        [50_000, 100_000, 100_000, 100_000],
        [70_000, 150_000, 150_000, 150_000],
        [50_000, 150_000],
        [50_000, 70_000, 90_000, 200_000, 150_000],
    ];

    public static void MakeSureCollectingFirstPossible()
    {
        foreach (var record in Hub.lateGameBlessingUnlocks.SelectMany(records => records))
            record.collecting |= Hub.godsFinished[record.godIndex] && record is { firstLateGameBlessing: true, unlocked: false };
    }

    protected override void OnCreate()
    {
        UnlockLateGameBlessingsForPlayer();
        Achievements.ReportBlessedByTheDamnedProgress();
        GrantGodCompletionAchievementsRetroactively();
        MakeSureCollectingFirstPossible();
    }

    /// <summary>Recounts the finished gods. Once per save, players from before the locks get theirs already open.</summary>
    static void UnlockLateGameBlessingsForPlayer()
    {
        Hub.godsFinished = [.. Enumerable.Range(0, Gods.Count).Select(Gods.OwnsEveryEarlyBlessing)];
        if (Hub.lategameLocksImplemented)
            return;

        foreach (var god in Enumerable.Range(0, Gods.InTheVoid).Where(god => Hub.godsFinished[god] || Hub.timesTranscended > 0))
            GrantOpenLocks(god);
        (Hub.lategameLocksImplemented, Hub.unlock) = (true, false);
        HardLockNyar();
        Hub.Save();
    }

    static void GrantOpenLocks(int god)
    {
        Hub.lateGameBlessingUnlocks[god].Clear();
        var late = Constellations.All[god].Skip(Gods.EarlyBlessings[god]).Select(star => star.Blessing);
        foreach (var (blessing, threshold) in late.Zip(ThresholdsBeforeTheLocks[god]))
        {
            var first = blessing.Index == Gods.EarlyBlessings[god] || blessing == Blessings.HailOfPower;
            var record = LateBlessingUnlock.AddUnlockToPool(god, blessing.Index, threshold, first)!;
            (record.unlocked, record.deliriumCache, record.deliriumCache_old) = (true, threshold, threshold);
        }
    }

    /// <summary>Nyarlathotep's late blessings came with the locks, so nobody has earned them yet.</summary>
    static void HardLockNyar()
    {
        var records = Hub.lateGameBlessingUnlocks[Gods.Nyarlathotep];
        if (!Hub.nyarLockedOnce_2)
        {
            foreach (var record in records)
            {
                (record.unlocked, record.deliriumCache) = (false, 0);
                record.collecting |= record.firstLateGameBlessing && Hub.godsFinished[Gods.Nyarlathotep];
                Blessings.ByGod[Gods.Nyarlathotep][record.blessingId].Owned = false;
            }
        }

        Hub.nyarLockedOnce_2 = true;
    }

    static void GrantGodCompletionAchievementsRetroactively()
    {
        foreach (var god in Enumerable.Range(0, Gods.InTheVoid).Where(god => Hub.godsFinished[god]))
            Achievements.UnlockPlayAchievement(PlayAchievements.God(god));
    }
}
