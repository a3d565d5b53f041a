/*
 * Runs each raven's cycle of perching, being chased off and coming back. ChaseAwayRavens startles
 * the owned ravens together; Startle clears the transformation and RandomFlyAway plays the
 * departure. Step then waits out the absence and, once the raven is back, lets Brood count towards
 * the next transformation. That count and its flag live in the save, whereas the number of
 * grounded ravens is shared through GainCalculator.
 */
namespace Tithe.Game;

/// <summary>One raven. It flies in, perches, and is transformed if left alone; any tap on the statue scares off the whole flock.</summary>
public sealed class RavenAnimation(int id) : Component
{
    const float MinAwayTime = 15, MaxAwayTime = 45, LongestHesitation = 0.8f, SmokeLingers = 3;

    public readonly int ravenId = id;
    public bool ravenAway;

    /// <summary>Has the triggers "flyIn" and "flyOff".</summary>
    public Animator anim = null!;

    public Node eyeSmoke = null!;

    float ravenAwayTime, ravenTimer;

    /// <summary>The ravens that the player owns, by id.</summary>
    public static IEnumerable<RavenAnimation> ravens => Live.All<RavenAnimation>().Take(Items.Raven.Count);

    static GameControl Hub => GameControl.control;
    static GainCalculator Gains => GainCalculator.gains;

    public static void ChaseAwayRavens()
    {
        Gains.groundedRavens = 0;
        foreach (var raven in ravens)
            raven.Startle();
        if (Paths.Relics.Level > 0)
            Gains.SumSPS();
    }

    public static void ShowEyeSmoke(int raven) => ravens.ElementAt(raven).TurnOnSmoke();

    /// <summary>The opening fly-in is of ravens that are already counted, hence the cap.</summary>
    public void LandRaven()
    {
        // A raven scared off while still flying in must not count as grounded.
        if (!ravenAway)
            Gains.groundedRavens = Math.Min(Gains.groundedRavens + 1, Items.Raven.Count);
    }

    public void TurnOnSmoke() => eyeSmoke.Show();

    protected override void Start()
    {
        anim.SetTrigger("flyIn");
        // Restores a saved transformation; the |= keeps smoke that was already turned on.
        eyeSmoke.Active |= Hub.ravenTransActive[ravenId];
    }

    protected override void Step()
    {
        if (ravenAway)
            WaitToReturn();
        else if (Gains.ravenTransMultiplier > 0 && !Hub.ravenTransActive[ravenId])
            Brood();
    }

    void WaitToReturn()
    {
        if ((ravenTimer += Time.Delta) <= ravenAwayTime)
            return;

        (ravenAway, ravenTimer) = (false, 0);
        // Only the flight back begins here; groundedRavens does not rise until LandRaven.
        anim.SetTrigger("flyIn");
    }

    void Brood()
    {
        if ((Hub.ravenTransTimer[ravenId] += Time.Delta) <= Gains.ravenTransThreshold)
            return;

        (Hub.ravenTransTimer[ravenId], Hub.ravenTransActive[ravenId]) = (0, true);
        TurnOnSmoke();
        Gains.SumSPS();
    }

    /// <summary>
    /// Ravens already away are included: their wait starts over, but they are not counted as chased
    /// again.
    /// </summary>
    void Startle()
    {
        (Hub.ravenTransTimer[ravenId], Hub.ravenTransActive[ravenId], ravenTimer) = (0, false, 0);
        if (ravenAway || !IsRunning)
            return;

        StartRoutine(RandomFlyAway());
        Hub.ravensChased++;
        Achievements.achievements.CheckAchievement(Secret.GrimHarvest);
    }

    /// <summary>
    /// The absence is timed from the scare, not from the take-off. Even the longest hesitation plus
    /// the lingering smoke, 0.8 + 3 = 3.8 seconds, ends well before the shortest absence of 15.
    /// </summary>
    Routine RandomFlyAway()
    {
        (ravenAway, ravenAwayTime) = (true, Dice.Range(MinAwayTime, MaxAwayTime));
        yield return Wait.Seconds(Dice.Range(0, LongestHesitation));
        anim.SetTrigger("flyOff");
        Audio.Play("wings", 0.6f);
        yield return Wait.Seconds(SmokeLingers);
        eyeSmoke.Hide();
    }
}
