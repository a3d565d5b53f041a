/*
 * Shows an animated signal when a tutorial player stops clicking. LateStep watches lifetimeClicks:
 * a change clears the signal, and over two idle seconds in certain steps raise one, provided that
 * TappingOn has allowed it. ActivateTapSignal picks which of the three animators plays, and
 * ResetHints clears them as each step begins.
 */
namespace Tithe.Game;

// The signal that shows a hesitating player where to click.
public sealed partial class Tutorial
{
    public const string SignalParameter = "on";

    const float Hesitation = 2;
    const double SoulsForAnotherRat = 1500;

    /// <summary>With more than this many souls, a player with fewer than this many cultists should hire one.</summary>
    static readonly (double Souls, int Cultists)[] CultistAdvice = [(100, 4), (200, 6), (400, 8)];

    public Animator tapSignalAnim = null!, buyCultistAnim = null!, buyGhoulAnim = null!;

    bool tappingAllowed;
    float tapCounter;
    int tapsSeen;

    /// <summary>
    /// The counter starts at 1, so without a click the first signal needs just over one more
    /// second.
    /// </summary>
    public void TappingOn() => (tappingAllowed, clickButtonWorld.Active, tapCounter) = (true, true, 1);

    public void TappingOff() => (tappingAllowed, clickButtonWorld.Active) = (false, false);

    public void TurnOffBuyCultistSignal() => ActivateTapSignal(false);

    /// <summary>
    /// The rat outranks the cultist, and plain tapping is the fallback. With 250 souls and 5
    /// cultists the (200, 6) advice holds, so the cultist signal is due unless the rat is; the
    /// other two are switched off.
    /// </summary>
    public void ActivateTapSignal(bool on)
    {
        var ratIsDue = Hub.minions[Rows.GraveRat] > 0 && Hub.tutorialStep >= HireBeastStep && Hub.souls > SoulsForAnotherRat;
        var cultistIsDue = CultistAdvice.Any(advice => Hub.souls > advice.Souls && Hub.minions[Rows.Cultist] < advice.Cultists);
        var due = ratIsDue ? buyGhoulAnim : cultistIsDue ? buyCultistAnim : tapSignalAnim;
        foreach (var signal in (Animator[])[tapSignalAnim, buyCultistAnim, buyGhoulAnim])
            signal.SetBool(SignalParameter, on && signal == due);
    }

    protected override void LateStep()
    {
        if (!tutorialActive)
            return;

        if (tapsSeen != Hub.lifetimeClicks)
        {
            (tapsSeen, tapCounter) = (Hub.lifetimeClicks, 0);
            ActivateTapSignal(false);
        }
        else if (Hub.tutorialStep is FirstTapStep or GatherStep or TapOnStep or SaveUpStep or HireAnotherStep
            && (tapCounter += Time.Delta) > Hesitation && tappingAllowed)
        {
            tapCounter = 0;
            ActivateTapSignal(true);
        }
    }

    void ResetHints()
    {
        ActivateTapSignal(false);
        (tapCounter, tappingAllowed) = (0.5f, false);
    }
}
