/*
 * Draws the surge bar from the boost's current value and overheat state. ShowState sets up the
 * visuals for a state and, when surging, schedules the first bolt; Crackle then counts down, fires
 * it and schedules the next. UpdateSliderPosition follows the value between state changes, and
 * ShowBoost writes the multiplier.
 */
namespace Tithe.Game;

public sealed partial class SoultapBoost
{
    public const int BoltCount = 4;

    /// <summary>
    /// The animator receives these as integers, so their order must match its glowStage values.
    /// </summary>
    public enum GlowStage { None, Glowing, Danger, Surging, Broken }

    /// <summary>The marker's parent is as high as its way.</summary>
    public Node surgeBar = null!, sliderPiece = null!, sliderPieceGlow = null!, gemLit = null!, cracks = null!;
    public Sprite barLitGlow = null!;
    public Label boostText = null!;

    /// <summary>Its parent is shown only while there is something to say.</summary>
    public Label overSurgeInfoText = null!;

    public Animator glows = null!, blitzAnim = null!;
    public Particles overSurgePFX = null!;

    /// <summary>
    /// Seconds left before the next bolt, lowered by Crackle and refilled by PrepareBlitz.
    /// </summary>
    float untilNextBlitz;

    void UpdateSliderPosition()
    {
        // An oversurge pins the marker to the top whatever currentValue is. At 0.4 the marker's
        // grey is 0.85 and its glow's alpha 0.7.
        var shown = overheat == Overheat.OverSurge ? 1 : currentValue;
        sliderPiece.Y = shown * sliderPiece.Parent!.Size.Y;
        sliderPiece.Tint = Color.Grey(0.25f * shown + 0.75f);
        sliderPieceGlow.Alpha = 0.5f * shown + 0.5f;
        (barLitGlow.FillAmount, barLitGlow.Color) = (shown, Color.Grey(0.5f * shown + 0.5f));

        // A hot gem stays lit; otherwise it follows the bar, softly where a tap makes that jump.
        if (overheat < Overheat.Glowing)
            gemLit.Alpha = Math.Min(currentValue, gemLit.Alpha + Time.Delta);
    }

    void ShowBoost() => boostText.Text = currentBoost > 1 && !Broke ? Localize.Get("surge_boost", currentBoost) : "";

    void ShowGlow(GlowStage stage) => glows.SetInteger("glowStage", (int)stage);

    void ShowState()
    {
        var surging = overheat == Overheat.OverSurge;
        // Surging is tested before Broke, so it wins when both hold.
        ShowGlow(surging ? GlowStage.Surging : Broke ? GlowStage.Broken : GlowStage.None);
        blitzAnim.SetBool("surging", surging);
        (cracks.Active, overSurgeInfoText.Parent!.Active, gemLit.Alpha) = (Broke, Broke, surging ? 1 : 0);
        overSurgeInfoText.Text = surging ? Localize.Get("surge_oversurge_info", Localize.Get("surge_income_bonus", Percent.Gain(OversurgeFactor)))
            : Broke ? Localize.Get("surge_recovering") : "";
        // Runs after the gem's alpha is set, since below the Glowing stage it raises that alpha
        // gradually from there.
        UpdateSliderPosition();

        overSurgePFX.Stop();
        if (!surging)
            return;

        overSurgePFX.Play();
        PrepareBlitz();
    }

    void Crackle()
    {
        // Subtracts the frame time inside the test, so the countdown relies on one call per frame.
        if ((untilNextBlitz -= Time.Delta) > 0)
            return;

        blitzAnim.SetTrigger("crackle");
        Audio.Play("surge-crackle", pitch: Dice.Range(0.6f, 1.4f));
        PrepareBlitz();
    }

    void PrepareBlitz()
    {
        // The bolt is chosen when the wait begins, so the animator already holds its number when
        // the crackle trigger fires.
        blitzAnim.SetInteger("randomBlitz", Dice.Range(1, BoltCount + 1));
        untilNextBlitz = Dice.Range(0.45f, 4);
    }
}
