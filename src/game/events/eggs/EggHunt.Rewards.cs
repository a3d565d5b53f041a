/*
 * Settles what the player gets for an egg and later takes the temporary gifts away again. Collect
 * pays common eggs in souls at once, while a rare egg is recorded as owned and its gift switched
 * on through ApplyEggBonus. That method also runs for the owned eggs when a hunt begins, so
 * giftsGiven remembers which gifts this hunt has handed out. TakeGiftsBack undoes them at the
 * hunt's end and empties the set, ready for the next hunt.
 */
namespace Tithe.Game;

// What a found egg pays.
public sealed partial class EggHunt
{
    const int BloodEggDailyDrops = 7;
    public const float BeastEggOfflineBonus = 1.4f;
    const float KinBonus = 1.25f, SynergyPerEgg = 0.02f, SynergyPerRow = 0.01f;

    /// <summary>The six eggs in the basket on the table.</summary>
    public IReadOnlyList<Node> basketEggs = [];

    public BasketShowcaseAnimate basketAnimate = null!;
    public Label allfleshEggDesc = null!, bonusText = null!;
    public ClipPlayer bonusAnim = null!;
    public Particles shell = null!;

    /// <summary>The gifts that multiply or add, and so must not be given twice.</summary>
    readonly HashSet<int> giftsGiven = [];

    static GainCalculator Gains => GainCalculator.gains;

    /// <summary>
    /// Owning both blessings still gives 2, not 4.
    /// </summary>
    static int BloodEggChanceFactor => Blessings.BloodedSouls.Owned || Blessings.ElderSouls.Owned ? 2 : 1;

    public void Collect(SpawnedEgg record)
    {
        // Read before Remove takes the egg out of the world, because the payout and the shell
        // burst both appear there.
        var place = eggs[record].Node.ScreenBounds.Centre;
        Hub.eggsFound++;
        if (record.rare)
            TakeRare(record.index);
        else
            PayCommon(place);

        if (IsEaster)
            Achievements.UnlockPlayAchievement(PlayAchievements.Festival);
        Lying.Remove(record);
        Remove(record);
        shell.Emit(record.rare ? 40 : 16, shell.FromScreen(place));
        Audio.Play("egg-crack");
        PublicEvents.publicEvents.CheckEventFulfillment();
        Hub.Save();
    }

    public void ApplyEggBonus(int id)
    {
        if (!hunting || !RareEggs.IsInEffect(id))
            return;

        // Add returns false for a gift already in the set, so the cases that multiply or count up
        // run once a hunt; the others assign their values and can be repeated.
        var first = giftsGiven.Add(id);
        switch (id)
        {
            case RareEggs.Blood when first:
                Gains.bloodDailyLimit = BloodEggDailyDrops;
                Gains.bloodDropChance *= BloodEggChanceFactor;
                break;
            case RareEggs.Brood when first && Blessings.DarkYoungs.Owned:
                DarkYoungs.eggMultiplier = 2;
                DarkYoungs.youngs.maxAllowed++;
                break;
            case RareEggs.Beast:
                Gains.eggOfflineMultiplier = BeastEggOfflineBonus;
                Favour(Minion.MinionType.Beast);
                break;
            case RareEggs.Madness:
                MadnessTracking.meter.GetMadnessPhase();
                Favour(Minion.MinionType.Servitor);
                break;
            case RareEggs.Herald:
                Gains.eggCritMultiplier = 2;
                Gains.AdjustCrit();
                Favour(Minion.MinionType.Envoy);
                break;
            case RareEggs.AllFlesh:
                // With six eggs owned and an active level of 10 this is 1 + 0.12 + 0.10 = 1.22,
                // which DescribeAllFlesh shows as 22.
                Minion.eggSynergyMultiplier = 1 + SynergyPerEgg * RareEggs.Owned.Count() + SynergyPerRow * Hub.minionActiveLevel;
                break;
        }

        Gains.RecomputeIncome();
    }

    public void DescribeAllFlesh() =>
        allfleshEggDesc.Text = Localize.Get("egghunt_allflesh_desc", MathF.Round((Minion.eggSynergyMultiplier - 1) * 100));

    static void Favour(Minion.MinionType kin)
    {
        foreach (var row in Gains.minions.Where(row => row.minionType == kin))
            row.eggMultiplier = KinBonus;
    }

    void TakeGiftsBack()
    {
        // Must come before Clear, since only a gift that was given may be divided out or counted
        // down again.
        if (giftsGiven.Contains(RareEggs.Blood))
            Gains.bloodDropChance /= BloodEggChanceFactor;
        if (giftsGiven.Contains(RareEggs.Brood) && Blessings.DarkYoungs.Owned)
            DarkYoungs.youngs.maxAllowed--;
        giftsGiven.Clear();

        Gains.bloodDailyLimit = GainCalculator.UsualDailyDrops;
        Gains.eggOfflineMultiplier = Gains.eggCritMultiplier = DarkYoungs.eggMultiplier = Minion.eggSynergyMultiplier = 1;
        foreach (var row in Gains.minions)
            row.eggMultiplier = 1;
        MadnessTracking.meter.GetMadnessPhase();
        Gains.AdjustCrit();
        Gains.RecomputeIncome();
    }

    void TakeRare(int id)
    {
        // Set first, because ApplyEggBonus ignores an egg that is not yet owned.
        Hub.rareEggs[id] = true;
        Hub.eventCounter++;
        ApplyEggBonus(id);
        // Its multiplier counts the owned eggs, so it is worked out again; without the AllFlesh
        // egg the call does nothing.
        ApplyEggBonus(RareEggs.AllFlesh);
        ShowBaskets();
        Audio.Play("reward");
        Analytics.Send("RareEggCollected");
    }

    void PayCommon(Vector2 place)
    {
        // An income below 1 counts as 1, so a player without income still gets eventSoulsReward
        // souls.
        var amount = Math.Max(1, Gains.spsTotal_sansMod) * Remote.eventSoulsReward;
        Gains.GainSouls(amount);
        Hub.commonEggs++;
        bonusAnim.Node.ScreenPosition = place with { X = Math.Clamp(place.X, 170, Screen.Width - 170) };
        bonusText.Text = Localize.Get("egghunt_payout", NumberDisplay.Short(amount));
        bonusAnim.Play();
        Analytics.Send("CommonEggCollected");
    }

    void ShowBaskets()
    {
        BasketShowcaseAnimate.Nestle(basketEggs);
        basketAnimate.TurnOnEggs();
    }
}
