using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Sends parchments, and opens the drawing panel on the sigil that each one holds.</summary>
public sealed partial class SigilManager : Component
{
    public static SigilManager instance => Live.Get<SigilManager>();

    public float sigilOffTimeMin = SigilTuning.ShortestWait, sigilOffTimeMax = SigilTuning.LongestWait;
    public bool drawingActive, ghostActive, vibrationAllowed;
    public Node sigilDrawPanel = new Node().Hidden();

    public void SetVibrate(bool vibrate) => vibrationAllowed = vibrate;

    public void OnWhistleUsed() { }

    public void QuitSigil() { }
}
