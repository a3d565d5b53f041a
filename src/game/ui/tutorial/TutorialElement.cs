namespace Tithe.Game;

/// <summary>Marks a feature with a signal until the player has used it once.</summary>
/// <param name="stillSignal">Shown instead of the signal while the player has turned the effects off.</param>
public sealed class TutorialElement(TutorialElement.Hint id, Node? signalObject, Node? stillSignal = null) : Component
{
    /// <summary>In the order of <see cref="GameControl.tutorialStepFulfilled"/>.</summary>
    public enum Hint { MinionsMenu, FirstCultist, UpgradesMenu, Records, Batch, EtherMachine }

    bool unlocked;

    bool Fulfilled
    {
        get => GameControl.control.tutorialStepFulfilled[(int)id];
        set => GameControl.control.tutorialStepFulfilled[(int)id] = value;
    }

    /// <param name="target">A button whose click fulfils the hint.</param>
    public void CheckUnlock(Button? target = null)
    {
        var needsSouls = id is Hint.MinionsMenu or Hint.FirstCultist;
        if (unlocked || Fulfilled || (needsSouls && GameControl.control.souls < GainCalculator.gains.minions[Rows.Cultist].basePrice))
            return;

        unlocked = true;
        if (signalObject is not null && stillSignal is not null)
            GraphicSettings.ShowEither(signalObject, stillSignal);
        else
            signalObject?.Show();
        target?.Clicked += Fulfill;
    }

    public void Fulfill()
    {
        if (!unlocked || Fulfilled)
            return;

        Fulfilled = true;
        signalObject?.Hide();
        stillSignal?.Hide();
        GameControl.control.Save();
    }

    protected override void Start()
    {
        if (id is not (Hint.Batch or Hint.EtherMachine))
            After(id == Hint.Records ? 2 : Time.Delta, () => CheckUnlock());
    }
}
