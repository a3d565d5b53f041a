namespace Tithe.Game;

/// <summary>A dark torch's eye, which opens while the player is mad, and the blood that it weeps when it also rains.</summary>
public sealed class BloodTorchAnim : Component
{
    public ClipPlayer anim = null!, eyeAnim = null!;

    float cooldown, eyeCooldown, dropCounter, eyeCounter;
    bool firstRain, rainingBlood, eyeOpen;

    static bool PlayerMad => MadnessTracking.meter.playerMad;
    static bool Raining => GameControl.control.raining;

    public void CheckAvailability() => Enabled = Items.DarkTorches.Owned;

    /// <param name="start">The rain is being restored rather than beginning, so the eye is wide awake at once.</param>
    public void CheckStart(bool start)
    {
        if (!Items.DarkTorches.Owned || !PlayerMad)
            return;

        if (Raining)
        {
            anim.Play(firstRain ? "BloodRefresh" : "BloodTrailFadeIn");
            firstRain = rainingBlood = true;
        }

        if (start || !eyeOpen)
            eyeAnim.Play(start ? "Mad" : "EyeFadeIn");
        eyeOpen = true;
    }

    public void CheckStop()
    {
        if (rainingBlood && !(PlayerMad && Raining))
        {
            anim.Play(PlayerMad ? "BloodTrailSlowFade" : "Default");
            rainingBlood = false;
        }

        if (eyeOpen && !PlayerMad)
        {
            eyeAnim.Play("EyeFadeOut");
            eyeOpen = false;
        }
    }

    protected override void OnCreate() => (cooldown, eyeCooldown) = (Dice.Range(40f, 45), Dice.Range(5f, 10));

    protected override void Start() => CheckAvailability();

    protected override void Step()
    {
        if (rainingBlood && (dropCounter += Time.Delta) > cooldown)
        {
            anim.Play("BloodPool");
            (cooldown, dropCounter) = (Dice.Range(10f, 15), 0);
        }

        if (PlayerMad && (eyeCounter += Time.Delta) > eyeCooldown)
        {
            eyeAnim.Play(Dice.Range(0, 10) switch { > 6 => "LookAround", > 3 => "Blink", _ => "Mad" });
            (eyeCooldown, eyeCounter, eyeOpen) = (Dice.Range(5f, 10), 0, true);
        }
    }
}
