/*
 * Alternates rain and sunshine by adding frame time, and time spent away, to one of two counters
 * on the hub, and switching when that counter passes a duration drawn in minutes. Start first
 * credits the absence and restores rain that was already falling; from then on Step calls
 * StartRain and StopRain as the counters run out. Those two flip the hub's state at once, while
 * the look follows gradually: they set startPhase or endPhase, and Step then lets Fade move the
 * shared strength towards 1 or 0. SetStrength carries that value to the sky and the particles.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Rain and sunshine in turn, each for a drawn number of minutes that also pass while the player is away.</summary>
public sealed class WeatherControl : Component
{
    const float FadeStep = 0.2f, SoundFadeSeconds = 16;

    public static WeatherControl weather => Live.Get<WeatherControl>();

    public readonly List<Particles> rainEffects = [];
    public readonly List<Animator> weedsAnims = [];
    public AudioSource rainSound = null!;

    /// <summary>Darkens the sky as the rain thickens.</summary>
    public Node overcast = null!;

    /// <summary>The rain is setting in, or dying away.</summary>
    public bool startPhase, endPhase;

    /// <summary>
    /// Full emission rates, matched to rainEffects by index. They are read once in OnCreate, so the
    /// list must be filled before then and keep its order.
    /// </summary>
    float[] startEmission = [];
    float strength, counter;
    Tween? soundFade;

    static GameControl Hub => GameControl.control;

    public void CheckTimePassed(double offlineTime)
    {
        if (!Hub.raining)
        {
            Hub.sunCounter += (float)offlineTime;
            return;
        }

        // Credited before the early return, so the rain ages even when one of these events keeps
        // it from being shown.
        Hub.rainCounter += (float)offlineTime;
        if (Hub.ascensionActive || Hub.leviathanActive || Hub.transcensionActive)
            return;

        Pour(1, soundFrom: Dice.Range(10f, 180f));
        BleedTorches(restored: true);
    }

    public void StartRain()
    {
        (Hub.raining, Hub.sunCounter) = (true, 0);
        // Drawn in minutes; Step multiplies by 60, so a draw of 3 lasts 180 seconds.
        Hub.rainDuration = Dice.Range(WeatherTuning.RainMinTime, WeatherTuning.RainMaxTime);
        Pour(0, soundFrom: 0);
        Audio.Play("thunder");
        BleedTorches(restored: false);
        TranscensionEffects.transEffects.AdaptCandleFlame();
        WhetBlade(TranscensionEffects.transEffects.sword2TapBonusRain);
    }

    public void StopRain()
    {
        (Hub.raining, Hub.rainCounter) = (false, 0);
        DrawSunDuration();
        (startPhase, endPhase) = (false, true);
        // The sound fades on its own 16-second tween, independent of the strength that Fade
        // lowers.
        soundFade = Tween.Value(Node, 1, 0, SoundFadeSeconds, volume => rainSound.Volume = volume).Then(rainSound.Stop);
        BloodShop.shop.bloodAnim0.CheckStop();
        BloodShop.shop.bloodAnim1.CheckStop();
        TranscensionEffects.transEffects.AdaptCandleFlame();
    }

    protected override void OnCreate() => startEmission = [.. rainEffects.Select(effect => effect.Rate)];

    protected override void Start()
    {
        // Other user types are credited no absence and get a fresh sunshine duration instead.
        var playedHereBefore = Hub.userType is GameControl.UserType.PlayingUser or GameControl.UserType.Undetermined;
        CheckTimePassed(playedHereBefore ? Hub.offlineTime : 0);
        if (!playedHereBefore)
            DrawSunDuration();
        TranscensionEffects.transEffects.AdaptCandleFlame();
    }

    protected override void Step()
    {
        if ((startPhase || endPhase) && (counter += Time.Delta) > FadeStep)
            Fade();

        // One switch at most in a step. After a long absence the surplus is dropped, because the
        // switch sets the expired counter to zero.
        if (Hub.raining && (Hub.rainCounter += Time.Delta) > Hub.rainDuration * 60)
            StopRain();
        else if (!Hub.raining && (Hub.sunCounter += Time.Delta) > Hub.sunDuration * 60)
            StartRain();
    }

    static void DrawSunDuration() => Hub.sunDuration = Dice.Range(WeatherTuning.SunMinTime, WeatherTuning.SunMaxTime);

    static void BleedTorches(bool restored)
    {
        BloodShop.shop.bloodAnim0.CheckStart(restored);
        BloodShop.shop.bloodAnim1.CheckStart(restored);
    }

    /// <summary>In a mad hand the second blade is keener in the rain.</summary>
    static void WhetBlade(IReadOnlyList<int> tapBonuses)
    {
        if (!MadnessTracking.meter.playerMad || !Items.Blade2.Owned)
            return;

        Minion.sword2ClickBonus = tapBonuses[Hub.blade2Level];
        GainCalculator.gains.SumSPS();
    }

    /// <summary>
    /// A share of 0 starts a gradual build-up through startPhase; a share of 1 shows full rain at
    /// once, with no phase left to run.
    /// </summary>
    void Pour(float share, float soundFrom)
    {
        (startPhase, endPhase) = (share < 1, false);
        SetStrength(share);
        rainEffects.ForEach(effect => effect.Play());
        weedsAnims.ForEach(weeds => weeds.SetBool("raining", true));
        // A fade left from the last rain would go on lowering the volume and finally stop the new
        // sound.
        soundFade?.Cancel();
        rainSound.Stop();
        (rainSound.Volume, rainSound.Time) = (1, soundFrom);
        rainSound.Play();
    }

    void Fade()
    {
        counter = 0;
        // With a rate of 0.25, for example, strength climbs 0, 0.25, 0.5, 0.75, 1, and startPhase
        // ends on the fourth call.
        SetStrength(Math.Clamp(strength + (startPhase ? WeatherTuning.EmissionIncreaseRate : -WeatherTuning.EmissionDecreaseRate), 0, 1));
        startPhase &= strength < 1;
        if (!endPhase || strength > 0)
            return;

        endPhase = false;
        rainEffects.ForEach(effect => effect.Stop());
        weedsAnims.ForEach(weeds => weeds.SetBool("raining", false));
        // The rain bonus is kept until the last drops are gone, not just until StopRain.
        WhetBlade(TranscensionEffects.transEffects.sword2TapBonus);
    }

    void SetStrength(float share)
    {
        strength = overcast.Alpha = share;
        for (var i = 0; i < rainEffects.Count; i++)
            rainEffects[i].Rate = share * startEmission[i];
    }
}
