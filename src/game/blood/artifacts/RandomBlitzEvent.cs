namespace Tithe.Game;

/// <summary>Lightning on a trapez that is nearly full.</summary>
/// <param name="flashes">One for each version of the lightning.</param>
public sealed class RandomBlitzEvent(IReadOnlyList<ClipPlayer> flashes) : Component
{
    /// <summary>One chance in so many, by the number of drops that the bank still lacks.</summary>
    static readonly int[] blitzIntensity = [3, 5, 7];

    ClipPlayer? lastBlitz;

    public void TriggerRandomBlitz()
    {
        var lacking = Math.Max(0, BloodShop.UpgradedBankSize - GameControl.control.bloodbank);
        if (lacking >= blitzIntensity.Length || Dice.Range(0, blitzIntensity[lacking]) != 0)
            return;

        lastBlitz = Dice.Pick([.. flashes.Where(flash => flash != lastBlitz)]);
        lastBlitz.Play();
    }
}
