/*
 * Moves delirium through the locks of a god's late blessings, whose records are kept per god in
 * the game control. In each record deliriumCache is the amount gathered and deliriumCache_old the
 * amount last shown. IncreaseProgress animates from the old to the new, then TryUnlockBlessing
 * settles the two, saves, and lets an opened lock pass its excess to its successors, which run
 * through the same steps.
 */
namespace Tithe.Game;

public sealed partial class AscensionUpgrade
{
    public sealed partial class LateBlessingUnlock
    {
        const float FillSeconds = 1.5f, UnlockSeconds = 2;

        AscensionUpgrade Upgrade => ZoomOut.zoomOut.GodOf(godIndex).ascensionUpgrades[blessingId];

        public static LateBlessingUnlock? Find(int god, int index) =>
            GameControl.control.lateGameBlessingUnlocks[god].Find(record => record.blessingId == index);

        /// <summary>A late blessing without a lock yet counts as locked.</summary>
        public static bool CheckIfLocked(int god, int index) => Find(god, index) is not { unlocked: true };

        /// <returns>Null when the blessing has its lock already.</returns>
        public static LateBlessingUnlock? AddUnlockToPool(int godIndex, int upgradeIndex, float threshold, bool firstLateGameBlessing)
        {
            // God.AddUnlocks runs each time a finished god is created, so an existing record must
            // be left alone to keep its progress.
            if (Find(godIndex, upgradeIndex) is not null)
                return null;

            var record = new LateBlessingUnlock
            {
                godIndex = godIndex,
                blessingId = upgradeIndex,
                deliriumThreshold = threshold,
                firstLateGameBlessing = firstLateGameBlessing,
            };
            GameControl.control.lateGameBlessingUnlocks[godIndex].Add(record);
            return record;
        }

        /// <summary>Fills the node's ring with the delirium gathered since the last visit, and opens the lock if that is enough.</summary>
        public void IncreaseProgress()
        {
            ShowProgress(Math.Min(deliriumCache_old, deliriumCache));
            if (deliriumCache - deliriumCache_old < 0.01)
            {
                TryUnlockBlessing();
                return;
            }

            // The back button is held a little longer than the fill, so that TryUnlockBlessing can
            // take over before it returns.
            ZoomOut.zoomOut.PhaseOutBackButton(FillSeconds + 0.1f);
            // With a threshold of 100, 40 shown and 250 gathered, the ring runs from 40 to 100, so
            // it spends the full time on the visible part.
            Tween.Value(Upgrade.Node, deliriumCache_old, Math.Min(deliriumCache, deliriumThreshold), FillSeconds, ShowProgress).Then(TryUnlockBlessing);
        }

        public void TryUnlockBlessing()
        {
            // Must be compared before the next lines overwrite the old amount.
            var changed = deliriumCache_old != deliriumCache;
            var opens = !unlocked && deliriumCache >= deliriumThreshold;
            deliriumCache_old = deliriumCache;
            var successors = opens ? Unlock() : [];
            // Saved after Unlock, so the opened lock and the shares of its successors are stored
            // together, before any animation plays.
            if (changed || opens)
                GameControl.control.Save();
            if (!opens)
                return;

            ZoomOut.zoomOut.PhaseOutBackButton(UnlockSeconds);
            Upgrade.TurnOffLock();
            successors.ForEach(successor => successor.IncreaseProgress());
        }

        /// <returns>The locks that follow this one. Each receives the whole excess.</returns>
        List<LateBlessingUnlock> Unlock()
        {
            (collecting, unlocked, restDelirium) = (false, true, deliriumCache - deliriumThreshold);
            var successors = GameControl.control.lateGameBlessingUnlocks[godIndex]
                .FindAll(next => !next.unlocked && next.Upgrade.requirements.Contains(Upgrade));
            // With 250 gathered against 100, two successors get 150 each. Their old amount becomes
            // 0, so their rings fill from empty.
            foreach (var next in successors)
                (next.collecting, next.deliriumCache_old, next.deliriumCache) = (true, 0, restDelirium);
            return successors;
        }

        void ShowProgress(float delirium) => Upgrade.deliriumProgress?.FillAmount = EtherFormula.Progress(delirium, 0, deliriumThreshold);
    }
}
