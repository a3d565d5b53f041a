using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The fetish shrine: a fire that conjures, an inventory, and three slots that turn fetishes into bonuses.</summary>
public sealed partial class Shrine : Component
{
    public static Shrine shrine => Live.Get<Shrine>();

    public float conjurationDuration = ShrineTuning.ConjurationSeconds;
    public float cooldown = ShrineTuning.CooldownSeconds;

    /// <summary>By fetish type, in minutes.</summary>
    public readonly float[] durations = [.. ShrineTuning.Minutes];
    public readonly int[] percentageAdditions = [.. ShrineTuning.Percentages];

    public Node shrineObject = new Node().Hidden(), demonExplanation = new Node().Hidden();
    public bool isDragging => false;

    public void ChangeFireState()
    {
    }

    public bool AddToInventory(int type, int amount, bool waitForAnim) => false;

    public void ApplyBonus(int disable)
    {
    }

    public void CloseShrine()
    {
    }

    public void QuitDemonExplanation()
    {
    }

    public void TestAdd()
    {
    }
}
