using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The elder blood at the top of the screen. It counts drops as they land, and stays in front of everything while any fly.</summary>
public sealed class BloodCounter(Node home, Node front, Func<Node> makeDrop) : Component
{
    public readonly Func<Node> makeDrop = makeDrop;

    public Node icon = null!, backing = null!;
    public Label dropsText = null!;

    readonly List<DropFlight> flights = [];
    double putBackAt;
    int shown = -1;

    public static BloodCounter counter => Live.Get<BloodCounter>();

    public bool IsInFront => Node.Parent == front;

    public void Receive(DropFlight flight)
    {
        if (!IsInFront)
            MoveTo(front);
        flights.Add(flight);
        front.Add(new Node("Flying Drops").With(flight));
    }

    public void Splash()
    {
        Audio.Play("tick");
        icon.Zoom = 1.35f;
        icon.ScaleTo(1, 0.2f);
    }

    protected override void LateStep()
    {
        if (flights.Count > 0)
            putBackAt = Time.Now + DropTuning.PutBackSeconds;
        else if (IsInFront && Time.Now >= putBackAt)
            MoveTo(home);

        flights.RemoveAll(flight => flight.IsDestroyed);
        if (Landed() != shown)
            dropsText.Text = $"{shown = Landed()}";
    }

    /// <summary>
    /// The balance less what is still in the air. Drops spent while others fly must not sink it below zero, but a balance
    /// that a deduction has taken below zero is shown as it is, as the shop shows it.
    /// </summary>
    int Landed()
    {
        var balance = GameControl.control.GetDrops();
        var landed = balance;
        foreach (var flight in flights)
            landed -= flight.Undelivered;
        return Math.Max(landed, Math.Min(balance, 0));
    }

    // In front it would otherwise be a way round whatever shade is up.
    void MoveTo(Node layer)
    {
        layer.Add(Node);
        Node.Touchable = layer == home;
        backing.Active = layer == front;
    }
}
