/*
 * Burns dragged fetishes for a payout drawn at random. DragToFire opens the question at an amount
 * of one, ChangeBurnAmount rewords it, and BurnFetish takes the answer. The amount and the drawn
 * gain are kept in fields between these calls, so what is paid is the roll made for the last
 * wording shown.
 */
namespace Tithe.Game;

public sealed partial class Shrine
{
    const double LeastBurnGain = 1e9, BurnSeconds = 3000, DeluxeBurnFactor = 3;

    public Label burnAmountText = null!, burnDescription = null!, burnedText = null!;

    int burnAmount = 1;
    double burnGain;

    /// <summary>Asks how many of the dragged fetishes to burn. They stay lifted until the answer.</summary>
    public void DragToFire()
    {
        burnAmount = 1;
        UI.ui.DisplayDialog("Burn Fetish", OfferBurn(), "", "", "", 0);
    }

    public void ChangeBurnAmount(int delta)
    {
        if (!isDragging)
            return;

        // The lifted stack is the upper bound: with 3 lifted, a delta of 5 from 1 gives 3.
        burnAmount = Math.Clamp(burnAmount + delta, 1, dragAmount);
        burnDescription.Text = OfferBurn();
    }

    public void BurnFetish(bool approved)
    {
        if (approved && DragSource is { } source)
        {
            source.Take(burnAmount);
            Hub.fetishesBurned += burnAmount;
            Windfall.Pay(burnGain, burnedText);
            Achievements.achievements.CheckAchievement(Secret.Pyromaniac);
            Audio.Play("burn");
        }

        ClearDragSlot();
    }

    /// <summary>Draws the gain anew, and words the question.</summary>
    string OfferBurn()
    {
        var least = Math.Max(LeastBurnGain, GainCalculator.gains.spsTotal_sansMod * BurnSeconds * Minion.flameMultiplier)
            * burnAmount * (Fetishes.IsDeluxe(dragType) ? DeluxeBurnFactor : 1);
        var most = 2 * least;
        // At a Dice.Value of 0.5 the gain is 1.5 times the least. Each change of amount rolls
        // again.
        burnGain = least + (most - least) * Dice.Value;
        burnAmountText.Text = burnAmount.ToString();

        var name = Localize.Get(burnAmount > 1 ? Fetishes.PluralKey(dragType) : Fetishes.NameKey(dragType));
        return Localize.Get("shrine_burn_confirm", burnAmount, name, NumberDisplay.Short(least), NumberDisplay.Short(most));
    }
}
