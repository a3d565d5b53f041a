namespace Tithe.Game;

public sealed partial class EggHunt
{
    /// <summary>One egg lying in the world. Its public fields are saved, in this order.</summary>
    public sealed partial class SpawnedEgg
    {
        public int index;
        public bool rare;
        public int locationsGroup;
        public int locationIndex;
        public bool veiled;
        public double souls;
    }
}
