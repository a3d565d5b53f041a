namespace Tithe.Game;

/// <summary>The upgrade journal: an entry for every level bought in this run, which tells its story when clicked.</summary>
public sealed class DisplayUpgrades : Component
{
    const float InfoSeconds = 4, InfoLift = 40, ScreenMargin = 16;

    public Func<UpgradeLevel, Node> entryTemplate = null!;
    public Node journalDisplay = null!, infoBox = null!;
    public Label infoName = null!, infoDescription = null!, priceText = null!;

    readonly List<int> filledSlots = [];
    float infoCounter;

    public void AddUpgradeToDisplay(UpgradeLevel level)
    {
        var place = ~filledSlots.BinarySearch(SlotOf(level));
        if (place < 0)
            return;

        filledSlots.Insert(place, SlotOf(level));
        var entry = entryTemplate(level);
        journalDisplay.Add(entry);
        entry.SiblingIndex = place;
    }

    public void DisplayInfo(UpgradeLevel level)
    {
        infoCounter = 0;
        infoName.Text = UpgradeTexts.Title(level);
        infoDescription.Text = UpgradeTexts.Record(level);
        priceText.Text = NumberDisplay.Short(Upgrades.upgrades.PriceOf(level));
        infoBox.Show();

        // Above the pointer, but never over the edge of the screen.
        var size = infoBox.ScreenBounds.Size;
        var least = new Vector2(size.X / 2 + ScreenMargin, 0);
        var most = Screen.Size - new Vector2(least.X, size.Y);
        infoBox.ScreenPosition = Vector2.Clamp(Input.Position + new Vector2(0, InfoLift), least, most);
    }

    protected override void Start() => RefreshUpgradeDisplay();

    protected override void Step()
    {
        if (infoBox.Active && (infoCounter += Time.Delta) > InfoSeconds)
            infoBox.Hide();
    }

    void RefreshUpgradeDisplay()
    {
        foreach (var level in Upgrades.upgrades.Levels().Where(level => level.Owned))
            AddUpgradeToDisplay(level);
    }

    /// <summary>Entries stand kind by kind and line by line; the bonus levels that transcension adds come last.</summary>
    static int SlotOf(UpgradeLevel level) => 10 * level.Line.Index + level.Level + level.Line.Kind switch
    {
        UpgradeKind.Minion => 0,
        UpgradeKind.Bonus => level.Level < 10 ? 230 : 660,
        UpgradeKind.Enabler => 330,
        _ => 430,
    };
}
