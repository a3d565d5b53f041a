namespace Tithe.Game;

// Which egg comes next, and where it hides.
public sealed partial class EggHunt
{
    public const int Lower = 0, Higher = 1;
    public const int CommonKinds = 8;

    const float HigherChance = 0.5f;
    const int SpotTooTightForRareEggs = 2;

    /// <summary>By statue: the higher spots that lie on the other statue, and so in thin air.</summary>
    static readonly (int First, int Last)[] MissingSpots = [(17, 21), (12, 16)];

    /// <summary>The hiding spots on the table, and those around the statue. An egg stands somewhere in its spot's rectangle.</summary>
    public IReadOnlyList<Node> eggLocationsLower = [], eggLocationsHigher = [];

    public Func<SpawnedEgg, Egg> makeEgg = null!;

    readonly Dictionary<SpawnedEgg, Egg> eggs = [];

    public void ChooseLocationAndPlaceEgg()
    {
        if (!IsEaster || Lying.Count >= MaxEggCount)
            return;

        var rareKinds = FreeKinds(rare: true);
        var rare = Dice.Value < RareChance && rareKinds.Count > 0;
        Hub.eggBadLuckCounter = rare ? 0 : Hub.eggBadLuckCounter + 1;
        var group = !rare && Dice.Value < HigherChance ? Higher : Lower;
        var record = new SpawnedEgg
        {
            index = Dice.Pick(rare ? rareKinds : FreeKinds(rare: false)),
            rare = rare,
            locationsGroup = group,
            locationIndex = DrawSpot(group, rare, Adornments.Active(AdornmentKind.Statue)),
            veiled = true,
            souls = 10000,
        };
        Lying.Add(record);
        Lay(record);
    }

    /// <summary>Moves the eggs that lay on the statue which is being taken down.</summary>
    public void RearrangeStatuePositions(int statueChoice)
    {
        if (!hunting || statueChoice >= MissingSpots.Length)
            return;

        foreach (var record in Lying.Where(record => record.locationsGroup == Higher && IsMissing(record.locationIndex, statueChoice)))
        {
            Remove(record);
            record.locationIndex = DrawSpot(Higher, record.rare, statueChoice);
            Lay(record);
        }
    }

    static bool IsMissing(int higherSpot, int statue) => higherSpot >= MissingSpots[statue].First && higherSpot <= MissingSpots[statue].Last;

    static int KindCount(bool rare) => rare ? SaveLayout.RareEggs : CommonKinds;

    static List<int> FreeKinds(bool rare) =>
        [.. Enumerable.Range(0, KindCount(rare)).Except(rare ? RareEggs.Owned : []).Except(Lying.Where(egg => egg.rare == rare).Select(egg => egg.index))];

    IReadOnlyList<Node> Spots(int group) => group == Lower ? eggLocationsLower : eggLocationsHigher;

    bool IsPlaceable(SpawnedEgg record) => (uint)record.locationIndex < Spots(record.locationsGroup).Count && (uint)record.index < KindCount(record.rare);

    /// <summary>Either group has more spots than there can be eggs, so one is always free.</summary>
    int DrawSpot(int group, bool rare, int statue) => Dice.Pick(Enumerable.Range(0, Spots(group).Count)
        .Except(Lying.Where(egg => egg.locationsGroup == group).Select(egg => egg.locationIndex))
        .Where(spot => group == Higher ? !IsMissing(spot, statue) : !(rare && spot == SpotTooTightForRareEggs))
        .ToList());

    void Lay(SpawnedEgg record)
    {
        var spot = Spots(record.locationsGroup)[record.locationIndex];
        var egg = eggs[record] = makeEgg(record);
        spot.Add(egg.Node.At(spot.Size * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f)));
    }

    void Remove(SpawnedEgg record)
    {
        if (eggs.Remove(record, out var egg))
            egg.Node.Destroy();
    }
}
