namespace Tithe.Game;

/// <summary>The tap target over the statue. Anything drawn over it takes the press first, so no click passes through a dialog.</summary>
public sealed class ClickButtonWorld(FingerTap fingerTap) : Component, IClickHandler
{
    public const string NodeName = "Tap Target";

    /// <summary>A press that travels further is a swipe.</summary>
    const float maxTapMovement = 30;

    /// <summary>Where Space taps, as shares of the target: the idol's face, which an open menu leaves free.</summary>
    static readonly Vector2 Face = new(0.5f, 0.7f);

    static readonly int[] StepsLeftByTapping = [Tutorial.FirstTapStep, Tutorial.GatherStep, Tutorial.TapOnStep, Tutorial.SaveUpStep];

    public void InvokeClick(Vector2 place)
    {
        GainCalculator.gains.AddClickValue();
        fingerTap.ActivateAnimation(place);
        RavenAnimation.ChaseAwayRavens();
        foreach (int step in StepsLeftByTapping)
            Tutorial.tutorial.IncreaseTutorialStep(step);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= maxTapMovement)
            InvokeClick(pointer.Position);
    }

    protected override void Step()
    {
        if (!Input.KeyDown(Key.Space) || Input.Focused is not null)
            return;

        var face = Node.ScreenBounds.PointAt(Face);
        if (Input.RaycastAll(face).TrueForAll(hit => hit.IsInWorld))
            InvokeClick(face);
    }
}
