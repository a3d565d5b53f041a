/*
 * Releases particles and draws them in one batch. No positions are updated between frames: a
 * particle stores only its launch values, and Draw works out its place, size and colour from its
 * age. CatchUp turns the time since its last call into births and removes the dead, so Draw,
 * Count, Emit, Stop and the Rate setter call it first. Being shown or hidden runs Reset, which
 * empties the list.
 */
namespace Tithe.Engine;

/// <summary>
/// A particle emitter. It catches up with the clock only when it is drawn or asked, so unseen particles cost nothing,
/// and it has dice of its own, so they never change the game's luck.
/// </summary>
public sealed class Particles : Graphic
{
    const int Most = 600;

    readonly List<Particle> alive = [];
    readonly QuadBatch batch = new();
    readonly Random random = new(Dice.Range(0, int.MaxValue));
    readonly ParticleStyle style;
    readonly Art? art;
    double caughtUpTo;
    /// <summary>
    /// The fraction of a particle still due is carried over in owed, so low rates work: 30 a second
    /// at 60 frames a second gives one every other frame.
    /// </summary>
    float owed, rate;

    /// <param name="playWhenShown">Whether it plays by itself each time it is shown.</param>
    public Particles(ParticleStyle style, bool playWhenShown = true)
    {
        (this.style, rate, StartColor, Blend) = (style, style.Rate, style.Color, style.Blend);
        art = style.Art is null ? null : Assets.Current.Art(style.Art);
        Add(new WhenShown(() => Reset(playWhenShown), () => Reset(play: false)));
    }

    public bool IsPlaying { get; private set; }

    /// <summary>The colour of particles born from now on.</summary>
    public Color StartColor { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate
    {
        get => rate;
        set
        {
            // Time already gone is settled at the old rate.
            CatchUp();
            rate = value;
        }
    }

    public int Count
    {
        get
        {
            CatchUp();
            return alive.Count;
        }
    }

    protected override Rect Reach
    {
        get
        {
            var (life, speed) = (style.Lifetime.Max, Math.Max(Math.Abs(style.Speed.Min), Math.Abs(style.Speed.Max)));
            // Drag only shortens this path. Speed 100, life 2 and gravity 50 give 200 + 100.
            var travel = speed * life + style.Gravity.Length() * life * life / 2 + style.Radius.Max + style.Wobble;
            return Rect.Around(Vector2.Zero, style.Area).Grown(travel + style.Size.Max * style.Stretch * Math.Max(1, style.EndScale));
        }
    }

    public void Play()
    {
        // Emit catches up while IsPlaying is still false after a stop, so the idle time yields no
        // births.
        Emit(style.Burst);
        IsPlaying = true;
    }

    /// <summary>Ends the flow; those already born live out their lives.</summary>
    public void Stop()
    {
        CatchUp();
        IsPlaying = false;
    }

    public void Clear() => alive.Clear();

    public void Emit(int count, Vector2 at = default)
    {
        CatchUp();
        for (var i = 0; i < count; i++)
            Spawn(Time.Now, at);
    }

    protected override void Draw(Painter painter)
    {
        CatchUp();
        var shape = art is null ? Vector2.One : art.Size / Math.Max(art.Size.X, art.Size.Y);
        if ((art is null ? Painter.Halo : painter.ImageOf(art, style.Size.Max * shape.X / art.Size.X)) is not { } image)
            return;

        var now = Time.Now;
        batch.Begin(image, style.Stretch);
        foreach (var particle in alive)
        {
            var age = (float)(now - particle.Born);
            var life = age / particle.Lifetime;
            var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            // The offsets keep a Fade share of 0 from dividing 0 by 0; a newborn then gets
            // infinity, and Min settles on 1.
            var fade = Math.Min(1, Math.Min((life + 0.001f) / style.Fade.In, (1.001f - life) / style.Fade.Out));
            batch.Add(Pose(particle, age), shape.Y * particle.Size * float.Lerp(1, style.EndScale, life), color.WithAlpha(color.A * fade));
        }

        batch.Draw(painter, painter.Picture(Color, Blend));
    }

    /// <summary>Where a particle is, and how it is turned, follows from its age alone.</summary>
    Matrix3x2 Pose(in Particle particle, float age)
    {
        // Under drag the path tends towards Velocity / Drag: with drag 2, one second carries it as
        // far as 0.43 seconds without.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var place = particle.Start + particle.Velocity * coasted + style.Gravity * (age * age / 2);
        place.X += style.Wobble * MathF.Sin(particle.Phase + age * 2.2f);

        var heading = particle.Velocity + style.Gravity * age;
        var angle = style.Stretch != 1 ? MathF.Atan2(heading.Y, heading.X) : particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * age;
        // Turned before it is moved, a particle spins about its own middle; the swirl comes last
        // and so circles the emitter.
        var pose = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(place);
        return style.Swirl == 0 ? pose : pose * Matrix3x2.CreateRotation(float.DegreesToRadians(style.Swirl * age));
    }

    void Reset(bool play)
    {
        alive.Clear();
        (IsPlaying, caughtUpTo) = (false, Time.Now);
        if (!play)
            return;

        Play();
        // This must follow Play, whose catching up sets caughtUpTo to now. The next CatchUp then
        // has a whole longest lifetime to fill.
        caughtUpTo -= style.Prewarm ? style.Lifetime.Max : 0;
    }

    void CatchUp()
    {
        var now = Time.Now;
        if (IsPlaying && rate > 0)
        {
            // Particles born longer ago than the longest lifetime would be dead by now, so a long
            // absence is cut to that.
            owed += (float)Math.Min(now - caughtUpTo, style.Lifetime.Max) * rate;
            // With rate 10 and 2.5 owed, births fall 0.15 and 0.05 seconds ago, and 0.5 stays
            // owed.
            for (; owed >= 1; owed--)
                Spawn(now - (owed - 1) / rate, Vector2.Zero);
        }

        caughtUpTo = now;
        alive.RemoveAll(static particle => Time.Now - particle.Born >= particle.Lifetime);
    }

    void Spawn(double born, Vector2 at)
    {
        if (alive.Count == Most)
            alive.RemoveAt(0);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        var direction = new Vector2(cos, sin);
        // The same direction sets the offset and the velocity, so particles move straight out, or
        // straight in at negative speed.
        var start = at + style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) + direction * style.Radius.Draw(random);
        alive.Add(new Particle(born, style.Lifetime.Draw(random), start, direction * style.Speed.Draw(random), style.Size.Draw(random),
            float.DegreesToRadians(style.Spin.Draw(random)), random.NextSingle() * MathF.Tau, StartColor));
    }

    readonly record struct Particle(double Born, float Lifetime, Vector2 Start, Vector2 Velocity, float Size, float Spin, float Phase, Color Color);
}
