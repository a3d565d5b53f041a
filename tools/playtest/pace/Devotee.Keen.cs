using Tithe.Game.Tuning;

namespace Tithe.Playtest;

// What a keen player does beside the casual player's errands: it takes every coin and doubling, tends the shrine,
// bursts the pods, blows the whistle, reads the page, jumps in time and raises the blades, each as soon as it pays, and
// gathers the eggs of a hunt.
public sealed partial class Devotee
{
    /// <summary>A fetish beyond this many of its type is burnt.</summary>
    const int FetishesKept = 2;

    /// <summary>Slots are filled with the most useful family first: the absences, then the beasts, the ravens and madness.</summary>
    static readonly int[] FetishPreference =
        [Fetishes.KephraDeluxe, Fetishes.ClawDeluxe, Fetishes.Kephra, Fetishes.Claw, Fetishes.FeatherDeluxe, Fetishes.Feather, Fetishes.RootDeluxe, Fetishes.Root];

    /// <summary>Raised with what a single deed paid, in souls: a doubling, a burnt fetish, a pod, a reading, a jump or an egg.</summary>
    public event Action<string, double>? Paid;

    /// <summary>A coin's vision would take the doubling offer away, so the doubling comes first.</summary>
    bool Indulge()
    {
        var before = game.Loop.Steps;
        if (!keen || !(TakeDoubling() || HuntEggs() || TakeCoin() || BurstPods() || BlowWhistle() || HireBanshee() || TendShrine() || ReadLostPage() || JumpInTime() || EmpowerBlade()))
            return false;

        // An errand whose controls were out of reach must not hold the clock still.
        if (game.Loop.Steps == before)
            game.Wait(1);
        return true;
    }

    static ShowAds? Coin => Live.Find<ShowAds>();

    bool TakeCoin()
    {
        if (Coin is not { } ads || !ads.bronzeCoin.Interactable || !Playthrough.IsVisible(ads.bronzeCoin) || SecondsLeft < 60)
            return false;

        LeaveMenus();
        if (!TryClick(ads.bronzeCoin))
            return false;
        game.AnswerInTurn("Play Ad", "ads_accept");
        game.Wait(6);
        return true;
    }

    bool TakeDoubling()
    {
        if (Coin is not { adPieceActivated: true } ads || Hub.offlineGainBank <= 0 || !ads.adPiece_f2p.Interactable || !Playthrough.IsVisible(ads.adPiece_f2p))
            return false;

        LeaveMenus();
        var bank = Hub.offlineGainBank;
        if (!TryClick(ads.adPiece_f2p))
            return false;
        game.AnswerInTurn("Offline Doubling", "ads_accept");
        game.Wait(6);
        game.DismissDialogs();
        if (Hub.offlineGainBank == 0)
            Paid?.Invoke("doubling", bank);
        return true;
    }

    /// <summary>Takes every egg that lies in reach; a rare one shows itself at the first tap and goes at the second.</summary>
    bool HuntEggs()
    {
        if (!EggHunt.IsEaster || !Live.All<Egg>().Any(egg => Playthrough.IsVisible(egg.Node)))
            return false;

        LeaveMenus();
        var found = false;
        foreach (var egg in Live.All<Egg>().Where(egg => game.Reaches(egg.Node)).ToList())
        {
            var (souls, before, common) = (Hub.allAllTimeSouls, Hub.eggsFound, Hub.commonEggs);
            for (var tap = 0; tap < 2 && Hub.eggsFound == before && TryClick(egg.Node); tap++)
                game.Wait(0.3f);

            // A rare egg pays nothing at once: its gift multiplies for as long as the hunt lasts.
            if (Hub.commonEggs > common)
                Paid?.Invoke("eggs", Hub.allAllTimeSouls - souls);
            found |= Hub.eggsFound > before;
        }

        return found;
    }

    bool BurstPods()
    {
        if (!Blessings.DarkYoungs.Owned || Live.Find<DarkYoungs>() is not { } youngs || !youngs.darkYoungs.Any(pod => pod.IsPresent && pod.button.Interactable))
            return false;

        LeaveMenus();
        var burst = false;
        foreach (var pod in youngs.darkYoungs.Where(pod => pod.IsPresent && game.Reaches(pod.button)))
        {
            var (held, brood) = (Hub.dyContent[pod.index], DarkYoungs.eggMultiplier);
            for (var tap = 0; tap < 8 && pod.IsPresent; tap++)
                TryClick(pod.button, thenWait: 0.1f);
            if (!pod.IsPresent)
            {
                Paid?.Invoke("pods", held);
                Paid?.Invoke("eggs", held * (brood - 1));
                burst = true;
            }
        }

        return burst;
    }

    bool BlowWhistle()
    {
        if (!Items.Whistle.Owned || Live.Find<AztecWhistle>() is not { } whistle || !whistle.IsReady() || SecondsLeft < whistle.whistleDuration / 2)
            return false;

        LeaveMenus();
        Insist("Whistle In Scene");
        Insist("whistle_use_button", thenWait: 3.2f);
        return true;
    }

    /// <summary>Each banshee doubles their taps; one is worth hiring while the spell lasts long enough to repay it.</summary>
    bool HireBanshee()
    {
        if (Hub.banshees == 0 || Live.Find<AztecWhistle>() is not { } whistle || !whistle.IsActive())
            return false;

        var banshees = BansheeMinion.instance;
        var price = banshees.CalculatePrice();
        var spellLeft = whistle.whistleDuration - Hub.whistleTimer;
        if (banshees.AtCap() || price > Hub.souls || price > banshees.GetTapOutput() / banshees.tapInterval * spellLeft)
            return false;

        return Open(MinionsMenu) && TryClick(banshees.buyButton);
    }

    bool TendShrine()
    {
        if (!Items.Shrine.Owned || Live.Find<Shrine>() is not { } shrine || !(FireWants || FetishForASlot(shrine) is not null || SpareFetish() is not null))
            return false;

        LeaveMenus();
        Insist($"{Items.Shrine.Name} On Table");

        // A dialog that comes up on the way may take the click on the table; the shrine waits for the next turn.
        for (var waited = 0f; !game.Shows("Shrine Screen/Close") && waited < 3; waited += 0.5f)
            game.Wait(0.5f);
        if (!game.Shows("Shrine Screen/Close"))
            return false;

        if (FireWants)
            Insist("Shrine Screen/Fire", thenWait: 1.5f);

        // A refused drag leaves the fetish where it was, so each loop is bounded.
        var placed = false;
        for (var tries = 0; tries < SaveLayout.ShrineSlots && FetishForASlot(shrine) is var (slot, type); tries++)
        {
            game.DragFetish(type, $"Slot {slot}");
            game.DismissDialogs();
            placed = true;
        }

        if (placed)
        {
            Insist("shrine_lock");
            game.DismissDialogs();
        }

        for (var tries = 0; tries < SaveLayout.FetishTypes && SpareFetish() is var (spare, count); tries++)
        {
            var souls = Hub.allAllTimeSouls;
            game.DragFetish(spare, "Fire");
            for (var more = 1; more < count; more++)
                game.Click("More", thenWait: 0.1f);
            game.Answer("Burn Fetish", "shrine_burn");
            Paid?.Invoke("shrine", Hub.allAllTimeSouls - souls);
        }

        Insist("Shrine Screen/Close");
        return true;
    }

    static bool FireWants => Hub.fireState is Shrine.FireState.Ready or Shrine.FireState.RewardConjured;

    /// <summary>The strongest open slot that stands empty, and the most useful fetish whose family is not at work yet.</summary>
    static (int Slot, int Type)? FetishForASlot(Shrine shrine)
    {
        var open = shrine.slots.Where(slot => !slot.disabled && slot.content == Fetishes.None).MaxBy(slot => slot.Index);
        if (open is null)
            return null;

        var busy = shrine.slots.Select(slot => slot.content).Where(Fetishes.IsType).ToList();
        foreach (var type in FetishPreference)
        {
            if (Owned(type) > 0 && !busy.Any(other => Fetishes.AreKin(other, type)) && Usable(type))
                return (open.Index, type);
        }

        return null;
    }

    static bool Usable(int type) =>
        !(Fetishes.IsRoot(type) && !UpgradeLines.Madness.Owns(0) && !UpgradeLines.Madness.Owns(1)) && !(Fetishes.IsFeather(type) && !Items.Raven.Owned);

    static (int Type, int Count)? SpareFetish() =>
        Fetishes.All.Select(type => (type, Owned(type) - FetishesKept)).FirstOrDefault(each => each.Item2 > 0) is var (type, count) && count > 0 ? (type, count) : null;

    static int Owned(int type) => Array.IndexOf(Hub.compartmentContentType, type) is var index and >= 0 ? Hub.compartmentContentAmount[index] : 0;

    bool ReadLostPage()
    {
        // A curse may silence the obelisk for hours, so it does not read when it is about to ascend.
        if (!Items.LostPage.Owned || !LostPage.MindIsBroken || Hub.lostPageTimer > 0
            || (Hub.etherActive && Hub.potentialEther >= Math.Max(LeastEther, Hub.allTimeEther * GainForABlessing)))
            return false;

        LeaveMenus();
        Insist($"{Items.LostPage.Name} On Table");
        var souls = Hub.allAllTimeSouls;
        Insist("lostpage_read", thenWait: 0);
        Paid?.Invoke("lost page", Hub.allAllTimeSouls - souls);

        // The page cannot be put away until the reading has ended, and offerings may come up meanwhile.
        for (var tries = 0; tries < 60 && !(LostPage.page.closeButton.Interactable && !UI.ui.mainShade.Active); tries++)
        {
            game.DismissDialogs();
            game.Wait(0.5f);
        }

        Insist("Lost Page Screen/bloodshop_back", thenWait: 1);
        return true;
    }

    /// <summary>A jump is a day's income for a token, or for drops once the wish list is bought.</summary>
    bool JumpInTime()
    {
        // The shop refuses a jump while madness has stilled every minion.
        if (!Hub.shopActive || SecondsLeft < 60 || Gains.spsTotal < 1 || !BloodShop.shop.items[Items.TimeJump.Id].Node.Active
            || !(Hub.timeJumpTokens > 0 || (WishesGranted && Hub.GetDrops() >= BloodTuning.Prices[Items.TimeJump])))
            return false;

        Visit("Left Arrow", "bloodshop_tab_shop");
        var souls = Hub.allAllTimeSouls;
        Insist($"Blood Shop/{Items.TimeJump.Name}/Buy", thenWait: 0);
        game.AnswerInTurn("Buy Item", "bloodshop_buy");
        game.AnswerInTurn("Offline Gain", "ok");
        Paid?.Invoke("time jumps", Hub.allAllTimeSouls - souls);
        game.DismissDialogs();
        Insist("Left Screen/Close");
        return true;
    }

    bool WishesGranted => Wishes.All(item => !item.CanBeBought);

    /// <summary>A level is worth its price when a batch of minions of the same price would be.</summary>
    bool EmpowerBlade()
    {
        var blade = new[] { Blade.First, Blade.Second }.Where(each => each.Item.Owned && each.Item.Upgraded && each.CanRise).MinBy(each => each.Cost);
        if (blade is null || blade.Cost > Hub.souls * LargestBatch)
            return false;

        LeaveMenus();
        Insist($"{Items.Blade.Name} On Table");
        if (BloodShop.shop.currentSword != (blade == Blade.First ? 1 : 2))
            Insist("bloodshop_swap_blade");
        Insist("Blade Screen/bloodshop_empower");
        game.AnswerInTurn("Empower Blade", "bloodshop_empower");
        game.DismissDialogs();
        Insist("Blade Screen/bloodshop_back", thenWait: 1);
        return true;
    }
}
