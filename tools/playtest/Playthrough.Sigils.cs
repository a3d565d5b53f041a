using Tithe.Game.Tuning;

namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    public bool ShowsParchment => Shows("Parchment") || Shows("Ghost Parchment");

    /// <summary>Skips the wait for the next parchment, and loads the dice so that it holds this sigil.</summary>
    public void SummonParchment(SigilSpec tuning)
    {
        var manager = SigilManager.instance;
        do
            manager.NextSigil();
        while (manager.sigilID != tuning.Id);

        (manager.sigilOn, manager.sigilOffTimer) = (false, manager.sigilTimeRoll);
        Wait(0.8f);
    }

    /// <summary>Clicks the parchment that is in the air, and waits for its scroll to unroll.</summary>
    public void OpenParchment() => Click(Shows("Parchment") ? "Parchment" : "Ghost Parchment");

    /// <summary>Traces the open sigil with a hasty mouse, and waits for its bonus.</summary>
    public void TraceSigil()
    {
        foreach (var line in SigilManager.instance.sigil.lines.Where(line => !line.lineComplete))
        {
            Stroke(line);
            Release();
        }

        WaitUntil(() => !SigilManager.instance.drawingActive, seconds: 3);
    }

    /// <summary>
    /// Presses on a line's start and follows a share of it without letting go. The pointer covers about
    /// a hundred pixels a step, and so cuts every curve and corner.
    /// </summary>
    public void Stroke(SigilLine line, float share = 1)
    {
        const int PointsPerStep = 4;
        Press(line.Node.ToScreen(line.points[0]));
        foreach (var leap in line.points.Take((int)(line.points.Length * share)).Chunk(PointsPerStep))
            MoveTo(line.Node.ToScreen(leap[^1]));
    }
}
