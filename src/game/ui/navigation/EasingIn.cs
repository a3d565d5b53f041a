namespace Tithe.Game;

/// <summary>Reveals the main screen's buttons and arrows one by one, as the player comes to need them.</summary>
public sealed class EasingIn(Node minionsButton, Node upgradesButton, Node etherButton, Node leftArrow, Node rightArrow) : Component
{
    /// <summary>How far the skull and the chalice close up while there is no obelisk between them.</summary>
    static readonly Vector2 PairShift = new(70, 0);

    static readonly Vector2 AlonePosition = new(0, 140);

    public static EasingIn ez => Live.Get<EasingIn>();

    public readonly Node minionsButton = minionsButton, upgradesButton = upgradesButton, etherButton = etherButton;

    /// <summary>Where the skull and the chalice stand once all three are on the table.</summary>
    public Vector2 minionsPosition = minionsButton.Position, upgradesPosition = upgradesButton.Position;

    public void ActivateUpgrades() => Reveal(ref GameControl.control.upgradesActive);

    public void ActivateShop() => Reveal(ref GameControl.control.shopActive);

    public void ActivateStats() => Reveal(ref GameControl.control.statsActive);

    public void ActivateEther() => Reveal(ref GameControl.control.etherActive);

    public void AdaptButtons()
    {
        var hub = GameControl.control;
        var shift = hub.etherActive ? Vector2.Zero : PairShift;
        var paired = hub.etherActive || hub.upgradesActive;
        minionsButton.Position = paired ? minionsPosition + shift : AlonePosition;
        upgradesButton.Position = upgradesPosition - shift;
        etherButton.Active = hub.etherActive;
        upgradesButton.Active = paired && hub.lostPageCurseType != Curses.EmptyCup;
        leftArrow.Active |= hub.shopActive;
        rightArrow.Active |= hub.statsActive;
    }

    protected override void OnCreate() => AdaptButtons();

    void Reveal(ref bool flag)
    {
        if (flag)
            return;

        flag = true;
        GameControl.control.Save();
        AdaptButtons();
    }
}
