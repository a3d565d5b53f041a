using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One blessing as a node of its god's constellation.</summary>
public sealed partial class AscensionUpgrade(God motherGod, Star star) : Component
{
    public enum UpgradeStatus { Taken, Available, NotAvailable }

    public readonly God motherGod = motherGod;
    public readonly Star star = star;

    /// <summary>Ether is set aside for it, but not yet committed.</summary>
    public bool invested;

    public Blessing blessing => star.Blessing;
    public int upgradeIndex => blessing.Index;
    public double price => blessing.Price;
    public bool lateGame => star.Delirium > 0;
    public bool upgradeLocked => lateGame && LateBlessingUnlock.CheckIfLocked(blessing.God, upgradeIndex);
    public IEnumerable<AscensionUpgrade> requirements => star.Requires.Select(required => motherGod.ascensionUpgrades[required.Index]);
    public bool firstLateGameUpgrade => lateGame && !requirements.Any(required => required.lateGame);

    /// <summary>One owned or invested predecessor is enough to open the way.</summary>
    public UpgradeStatus upgradeStatus =>
        blessing.Owned ? UpgradeStatus.Taken
        : star.Requires.Length == 0 || requirements.Any(required => required.Claimed) ? UpgradeStatus.Available
        : UpgradeStatus.NotAvailable;

    public bool Claimed => invested || blessing.Owned;

    /// <summary>It is not in the game yet: its minion does not exist, or no part of the Leviathan reaches it.</summary>
    public bool Unrevealed =>
        blessing.IsPlaceholder || (YieldsEssence && (upgradeIndex > LastSummoning || !LeviathanPart.AnyHolds(blessing)));

    public bool Investible => upgradeStatus == UpgradeStatus.Available && !invested && !upgradeLocked && !Unrevealed;

    public bool YieldsEssence => blessing.God == Gods.Leviathan && upgradeIndex < PrestigeTuning.EssenceRewards.Count;

    public int Essence => YieldsEssence ? PrestigeTuning.EssenceRewards[upgradeIndex] : 0;

    protected override bool CreatedWhileHidden => true;

    static int LastSummoning => Blessings.TheJudgement.Index + GameControl.control.maxMinionNode;

    public void OnPointerClick()
    {
        if (!ZoomOut.zoomOut.zoomOutButton.Active)
            return;

        Audio.Play("select");
        EnableInvestScreen();
    }

    public void EnableInvestScreen()
    {
        motherGod.selectionItem.Art = lateGame || blessing.God == Gods.Leviathan ? "gods/selection-late" : "gods/selection-early";
        motherGod.selectionItem.At(Node.Position).Show();
        ZoomOut.zoomOut.investScreen.Show(this);
    }

    public void InvestPoint()
    {
        if (!Investible)
            return;

        if (price > God.temporaryEther)
        {
            Audio.Play("denied");
            ZoomOut.zoomOut.errorBox.Show();
            return;
        }

        invested = true;
        Audio.Play("ether");
        sparks.Play();
        motherGod.ShowInvestments();
        EnableInvestScreen();
    }

    /// <summary>Turns the investment into an owned blessing. The god takes the ether.</summary>
    public void Take()
    {
        (blessing.Owned, invested) = (true, false);
        sparks.Play();
        Analytics.Send("BlessingBought", ("item_name", motherGod.godName), ("index", upgradeIndex), ("BlessingName", blessing.Name));
    }
}
