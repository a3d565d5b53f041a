namespace Tithe.Playtest;

/// <summary>The way through an ascension and the god views.</summary>
public sealed partial class Playthrough
{
    /// <summary>Opens the ether machine and asks to ascend.</summary>
    public void AskToAscend()
    {
        DismissDialogs();
        Click("Ether Button");
        Click("Ether Machine/ascension_ascend");
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => SceneManager.ActiveName == name, what: name);
        Wait(1.5f);
    }

    /// <summary>Flies to a god, or to a part of the Leviathan, and waits until its constellation can be worked.</summary>
    public void FlyTo(string figure)
    {
        Click(figure);
        WaitUntil(() => Shows("gods_back"));
    }

    public void FlyBack()
    {
        WaitUntil(() => Shows("gods_back"));
        Click("gods_back");
        WaitUntil(() => Shows("gods_continue"));
    }

    public void Invest(params IEnumerable<Blessing> blessings)
    {
        foreach (var blessing in blessings)
        {
            Click(blessing.NameKey, thenWait: 0);
            Click("gods_invest", thenWait: 0.1f);
        }
    }

    /// <summary>Flies there, invests, commits, and flies back.</summary>
    public void Buy(string figure, params IEnumerable<Blessing> blessings)
    {
        FlyTo(figure);
        Invest(blessings);
        Click("gods_commit");
        FlyBack();
    }

    public void LeaveTheGods()
    {
        Click("gods_continue");
        Answer(Hub.wormholeUsed ? "Wormhole Question" : "Quit Question", "gods_begin");
    }
}
