namespace Tithe.Engine;

/// <summary>
/// A named animation, written as a chain. Calls begin together at the cursor;
/// <see cref="Then"/> moves the cursor to the end of everything so far.
/// </summary>
/// <example><c>new Clip("Pop").Fade(box, 0, 1, 0.2f).Scale(box, 0.8f, 1, 0.3f).Then(1).Call(box.Hide)</c></example>
public sealed class Clip(string name)
{
    readonly List<Track> tracks = [];
    readonly List<(float Time, Action Action)> events = [];
    float cursor;

    public string Name { get; } = name;
    public float Length { get; private set; }
    public bool Loops { get; private set; }

    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Goes on after everything so far, and an optional pause.</summary>
    public Clip Then(float pause = 0) => At(Length + pause);

    /// <summary>Goes on at this time from the clip's start.</summary>
    public Clip At(float seconds)
    {
        (cursor, Length) = (seconds, Math.Max(Length, seconds));
        return this;
    }

    /// <summary>An event. It fires when playback passes the cursor, and not when the clip is merely sampled.</summary>
    public Clip Call(Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= cursor) + 1, (cursor, action));
        return this;
    }

    public Clip Sound(string sound)
    {
        var known = Assets.Current.Sounds[sound];
        return Call(() => Audio.Play(known.Name));
    }

    /// <summary>Animates anything. Until its turn comes, such a track does nothing.</summary>
    public Clip Value(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        Add(null, seconds, ease, t => apply(float.Lerp(from, to, t)));

    public Clip Fade(Node node, float from, float to, float seconds, Ease ease = Ease.Linear) =>
        Add((node, nameof(node.Alpha)), seconds, ease, t => node.Alpha = float.Lerp(from, to, t));

    public Clip Move(Node node, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.OutCubic) =>
        Add((node, nameof(node.Position)), seconds, ease, t => node.Position = Vector2.Lerp(from, to, t));

    public Clip Scale(Node node, float from, float to, float seconds, Ease ease = Ease.OutCubic) =>
        Scale(node, new Vector2(from), new Vector2(to), seconds, ease);

    public Clip Scale(Node node, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.OutCubic) =>
        Add((node, nameof(node.Scale)), seconds, ease, t => node.Scale = Vector2.Lerp(from, to, t));

    public Clip Rotate(Node node, float from, float to, float seconds, Ease ease = Ease.InOut) =>
        Add((node, nameof(node.Rotation)), seconds, ease, t => node.Rotation = float.Lerp(from, to, t));

    public Clip Tint(Node node, Color from, Color to, float seconds, Ease ease = Ease.Linear) =>
        Add((node, nameof(node.Tint)), seconds, ease, t => node.Tint = Color.Lerp(from, to, t));

    /// <summary>Shows the drawings one after another, each for an equal share of the time.</summary>
    public Clip Frames(Sprite sprite, float seconds, params string[] art)
    {
        var frames = Array.ConvertAll(art, Assets.Current.Art);
        return Add((sprite, nameof(sprite.Art)), seconds, Ease.Linear, t => sprite.Art = frames[Math.Min((int)(t * art.Length), art.Length - 1)].Name);
    }

    /// <summary>Poses everything as it is at this time.</summary>
    public void Sample(float time) => Pose(float.NegativeInfinity, time);

    /// <summary>Poses what moves between two times. A track that ended earlier leaves its property to others.</summary>
    internal void Pose(float since, float time)
    {
        foreach (var track in tracks)
        {
            if (time < track.Start)
            {
                if (track.Leads && since < 0)
                    track.Apply(0);
            }
            else if (since <= track.End)
            {
                track.Apply(time >= track.End ? track.Ease.Apply(1) : track.Ease.Apply((time - track.Start) / (track.End - track.Start)));
            }
        }
    }

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    Clip Add(object? property, float seconds, Ease ease, Action<float> apply)
    {
        // The first track of a property also holds its starting value while it waits for its turn.
        var leads = property is not null && !tracks.Exists(other => property.Equals(other.Property));
        tracks.Insert(tracks.FindLastIndex(other => other.Start <= cursor) + 1, new Track(property, leads, cursor, cursor + seconds, ease, apply));
        Length = Math.Max(Length, cursor + seconds);
        return this;
    }

    sealed record Track(object? Property, bool Leads, float Start, float End, Ease Ease, Action<float> Apply);
}
