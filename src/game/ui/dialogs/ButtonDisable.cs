namespace Tithe.Game;

/// <summary>Holds a dialog's button for a moment each time it appears, so that a hasty tap cannot answer for the player.</summary>
public sealed class ButtonDisable(float delay) : Component
{
    const float TestDelay = 0.5f;

    protected override void OnEnable()
    {
        SetWorking(false);
        After(GameControl.control.testVersion ? TestDelay : delay, () => SetWorking(true));
    }

    void SetWorking(bool working) => ((Button)Node).Interactable = Node.Get<RaiseButton>().working = working;
}
