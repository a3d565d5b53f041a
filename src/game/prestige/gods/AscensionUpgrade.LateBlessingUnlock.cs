namespace Tithe.Game;

public sealed partial class AscensionUpgrade
{
    /// <summary>The lock on one late blessing, which delirium opens. Its public fields are saved, in this order.</summary>
    public sealed partial class LateBlessingUnlock
    {
        public int godIndex;
        public int blessingId;
        public bool firstLateGameBlessing;
        public bool collecting;
        public float deliriumThreshold;
        public float deliriumCache;
        public float deliriumCache_old;
        public bool unlocked;
        public float restDelirium;
        public bool delayAgain;
    }
}
