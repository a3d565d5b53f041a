namespace Tithe.Game;

/// <summary>The basket held up to view. Tapping an egg lifts it out and tells its gift.</summary>
public sealed class BasketShowcaseAnimate : Component
{
    const int NoEgg = -1;
    const float LiftSeconds = 0.75f, DescriptionSeconds = 1.2f, DimmedBasket = 0.35f, GlowAlpha = 0.35f;
    const float FrontRow = -70, BackRow = 50;

    /// <summary>Each egg of the back row rests on one of the front row, and rolls forward while that one is missing.</summary>
    static readonly (int Egg, int On)[] Stacked = [(RareEggs.Beast, RareEggs.Herald), (RareEggs.Madness, RareEggs.Brood), (RareEggs.AllFlesh, RareEggs.Blood)];

    public IReadOnlyList<Button> eggs = [];
    public IReadOnlyList<Node> eggGlows = [], descriptions = [], basket = [];
    public Node basketGlow = null!;
    public Button backButton = null!;
    public LocalizedText introDescription = null!;
    public Vector2 liftedPlace;

    int activeEgg = NoEgg;
    Vector2 nest;

    /// <summary>Shows the owned eggs in a basket, each at its height.</summary>
    public static void Nestle(IReadOnlyList<Node> eggs)
    {
        var owned = GameControl.control.rareEggs;
        for (var id = 0; id < eggs.Count; id++)
            (eggs[id].Active, eggs[id].Y) = (owned[id], FrontRow);
        foreach (var (egg, _) in Stacked.Where(pair => owned[pair.On]))
            eggs[egg].Y = BackRow;
    }

    public void EnterBasket()
    {
        ItemBlingSetUp.bling.OpenEasterBasket(Node, ExitBasket);
        Node.Faded(0).FadeTo(1, 0.7f);
        Node.Touchable = true;
        PutEggBack(seconds: 0);
        HoldButtons();
        introDescription.Node.Faded(0).FadeTo(1, DescriptionSeconds, Ease.In).Delayed(0.7f).Then(ReleaseButtons);
    }

    public void ExitBasket()
    {
        Node.Touchable = false;
        Node.FadeTo(0, 0.4f).Then(() => PutEggBack(seconds: 0));
    }

    public void TurnOnEggs()
    {
        Nestle(eggs);
        introDescription.SetKey(RareEggs.Owned.Count() switch
        {
            0 => "basket_empty",
            1 => "basket_one_egg",
            SaveLayout.RareEggs => "basket_full",
            _ => "basket_hungry",
        });
    }

    public void ActivateEgg(int id)
    {
        if (activeEgg != NoEgg)
            return;

        (activeEgg, nest) = (id, eggs[id].Position);
        Audio.Play("levitate");
        HoldButtons();
        Lift(id, lifted: true);
    }

    public void PushBackButton()
    {
        if (activeEgg == NoEgg)
        {
            ItemBlingSetUp.bling.CloseEasterBasket();
            return;
        }

        HoldButtons();
        PutEggBack();
    }

    /// <summary>Out of sight, at once, so that nothing of it is still on its way when the basket is opened again.</summary>
    void PutEggBack(float seconds = LiftSeconds)
    {
        if (activeEgg != NoEgg)
            Lift(activeEgg, lifted: false, seconds);
        activeEgg = NoEgg;
    }

    /// <summary>Nothing can be pressed while an egg is on its way, nor until its words have come up.</summary>
    void HoldButtons()
    {
        backButton.Interactable = false;
        foreach (var egg in eggs)
            egg.Interactable = false;
    }

    /// <summary>With an egg held up, only the way back; the eggs that have faded take no click.</summary>
    void ReleaseButtons()
    {
        backButton.Interactable = true;
        foreach (var egg in eggs)
            egg.Interactable = activeEgg == NoEgg;
    }

    void Lift(int id, bool lifted, float seconds = LiftSeconds)
    {
        var (shown, hidden) = lifted ? (1, 0) : (0, 1);
        eggs[id].ScaleTo(lifted ? 1.5f : 1, seconds, Ease.InOut);
        eggGlows[id].FadeTo(shown, seconds);
        basketGlow.FadeTo(hidden * GlowAlpha, seconds);
        foreach (var other in eggs.Where(egg => egg != eggs[id]))
            other.FadeTo(hidden, seconds);
        foreach (var half in basket)
            half.FadeTo(lifted ? DimmedBasket : 1, seconds);

        // The egg's words wait for it to arrive, and stay until it is back in the basket.
        var words = descriptions[id];
        if (lifted)
            introDescription.Node.FadeTo(0, seconds);
        eggs[id].MoveTo(lifted ? liftedPlace : nest, seconds, Ease.InOut)
            .Then(lifted ? () => Say(words) : () => words.FadeTo(0, seconds).Then(() => Say(introDescription.Node)));
    }

    void Say(Node words) => words.FadeTo(1, DescriptionSeconds, Ease.In).Then(ReleaseButtons);
}
