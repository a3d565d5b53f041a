namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A point of the sun that the statue does not hide.</summary>
    public Vector2 TopOfSun => Find("Sun").ScreenBounds.PointAt(new Vector2(0.5f, 0.85f));

    /// <summary>Lets the ravens land, and answers whatever the game has to say.</summary>
    public void Settle()
    {
        Wait(3.5f);
        DismissDialogs();
    }

    /// <summary>Answers the dialogs that are queued before it.</summary>
    public void AwaitEventNotice()
    {
        for (Wait(1.5f); UI.ui.activeDialog is { Name: not PublicEvents.InfoDialog } other; Wait(1.5f))
            Click(other.SelfAndDescendants().First(node => node.ActiveInHierarchy && node.Find<RaiseButton>() is not null));
        WaitUntil(() => Shows(PublicEvents.InfoDialog), seconds: 1);
    }

    public void FlingSun()
    {
        var sun = TopOfSun;
        Press(sun);
        Wait(3.2f);
        MoveTo(sun + new Vector2(0, 220));
        Release();
        Wait(3);
    }
}
