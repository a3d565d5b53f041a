namespace Tithe.Playtest;

/// <summary>A player without a plan, at a machine that sleeps, crashes and loses track of time. The same seed does the same things.</summary>
sealed partial class Monkey
{
    const int LongestLaunchInSteps = 120;

    readonly Playthrough game;
    readonly Random random;
    readonly Controls controls;
    readonly (int Weight, string Name, Action Do)[] habits;
    readonly int totalWeight;

    public Monkey(Playthrough game, Random random, Controls controls)
    {
        (this.game, this.random, this.controls) = (game, random, controls);
        habits =
        [
            (560, "click", ClickControl),
            (50, "double click", () => ClickRepeatedly(random.Next(2, 5))),
            (25, "spree", () => ClickRepeatedly(random.Next(10, 150))),
            (60, "stray click", () => game.ClickAt(Anywhere())),
            (70, "drag", Drag),
            (30, "swipe", Swipe),
            (15, "hold", Hold),
            (10, "stroke", Stroke),
            (50, "wheel", TurnWheel),
            (50, "key", PressKey),
            (10, "typing", TypeSomething),
            (6, "minimise", Minimise),
            (4, "sleep", Sleep),
            (4, "clock jump", JumpClock),
            (2, "restart", Restart),
        ];
        totalWeight = habits.Sum(habit => habit.Weight);
    }

    /// <summary>What it is doing, or has done last.</summary>
    public string Doing { get; private set; } = "nothing";

    /// <summary>Does one thing, and lets a moment pass.</summary>
    /// <returns>The kind of thing.</returns>
    public string Act()
    {
        var roll = random.Next(totalWeight);
        var habit = habits.First(habit => (roll -= habit.Weight) < 0);
        Doing = habit.Name;
        habit.Do();
        Pause();
        if (game.Loop.QuitRequested)
            Relaunch(killed: false);
        return habit.Name;
    }

    bool OneIn(int times) => random.Next(times) == 0;

    T AnyOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Mostly too short for an animation to end, which is where the races are.</summary>
    void Pause()
    {
        var steps = OneIn(400) ? random.Next(1800) : OneIn(6) ? random.Next(50) : random.Next(5);
        for (; steps > 0 && !game.Loop.QuitRequested; steps--)
            game.Step();
    }

    /// <summary>From a second to a year, each order of magnitude as likely as the next.</summary>
    TimeSpan AnyWhile() => TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 7.5));

    void Minimise()
    {
        game.Loop.Suspend();
        game.Worker.Pump();
        game.Clock.Advance(AnyWhile());
        game.Loop.Resume();
    }

    void Sleep()
    {
        game.Clock.Now += AnyWhile();
        game.Loop.Resume();
    }

    void JumpClock()
    {
        game.Clock.Now += AnyWhile() * AnyOf(-1, -1, 1);
        game.Loop.Resume();
    }

    void Restart()
    {
        Relaunch(killed: OneIn(2));

        // Now and then it goes on clicking while the game loads.
        for (var steps = OneIn(3) ? 0 : LongestLaunchInSteps; steps > 0 && SceneManager.ActiveName == SceneNames.Launch; steps--)
            game.Step();
    }

    void Relaunch(bool killed)
    {
        if (killed)
            game.Kill();
        else
            game.Quit();
        game.Clock.Advance(AnyWhile());
        game.Host.Seed++;
        game.Launch();
    }
}
