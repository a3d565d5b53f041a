namespace Tithe.Game;

/// <summary>The ether machine. The obelisk opens its page, whose button asks the question.</summary>
public sealed partial class Ascension : Component
{
    public static Ascension ascension => Live.Get<Ascension>();

    public bool ascensionBegun;

    protected override bool CreatedWhileHidden => true;

    protected override void OnCreate() => Minion.allTimeEssenceMultiplier = 1;

    public void CheckEther() { }

    public void UpdateEtherInfo() { }

    public void RefreshNumberDisplays() { }

    public void EssenceUpdate() { }

    public void EnableQuestion() { }

    /// <summary>While cursed, the obelisk looks dead and does not answer. The machine wires the obelisk itself.</summary>
    public void SetCursed(bool cursed) { }
}
