/*
 * Constructing a tween enters it in the running game's list at once, and StepAll moves it on by
 * Time.Delta until it arrives, is cancelled or its node is destroyed. Ending merely sets a flag;
 * the list is pruned after the stepping. The extensions on Node read the starting value when
 * called, not when the movement begins, and pass a property name as the channel, by which a newer
 * tween ends an older one on the same node.
 */
namespace Tithe.Engine;

/// <summary>A value on its way. It runs while its node is hidden too, and ends when the node is destroyed.</summary>
public sealed class Tween
{
    readonly Node owner;
    readonly string? channel;
    readonly float seconds;
    readonly Ease ease;
    readonly Action<float> apply;
    Action? completed;
    double elapsed;
    bool ended;

    internal Tween(Node owner, string? channel, float seconds, Ease ease, Action<float> apply)
    {
        (this.owner, this.channel, this.seconds, this.ease, this.apply) = (owner, channel, seconds, ease, apply);
        var running = GameLoop.Current.Tweens;
        foreach (var other in running)
            other.ended |= channel is not null && other.owner == owner && other.channel == channel;
        running.Add(this);
    }

    public bool IsRunning => !ended && !owner.IsDestroyed;

    /// <summary>
    /// Has no channel, so it neither ends other tweens nor is ended by them; several may run on one
    /// owner.
    /// </summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> step, Ease ease = Ease.Linear) =>
        new(owner, null, seconds, ease, t => step(float.Lerp(from, to, t)));

    public static void CancelAll(Node owner)
    {
        foreach (var tween in GameLoop.Current.Tweens)
            tween.ended |= tween.owner == owner;
    }

    public Tween Delayed(float delay)
    {
        // Starts the clock below zero: after Delayed(0.5f), Step applies nothing until half a
        // second has gone by. An older tween of the same channel has already ended by then, so the
        // property rests meanwhile.
        elapsed -= delay;
        return this;
    }

    /// <summary>Runs when the tween has arrived; never after it was cancelled.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => ended = true;

    internal static void StepAll(List<Tween> running)
    {
        // The count is taken beforehand because a step may start tweens, which append to this
        // list; they get their first step in the next call.
        for (int i = 0, count = running.Count; i < count; i++)
            Log.Guard(running[i], static tween => tween.Step());
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Step()
    {
        if (!IsRunning || (elapsed += Time.Delta) < 0)
            return;

        // The tolerance absorbs rounding in the summed time, and arrival passes exactly 1 to the
        // ease. It also covers a length of zero, which arrives at its first step without reaching
        // the division. The flag is set before the callbacks run, so a tween that throws there is
        // not stepped again.
        var arrived = ended = elapsed >= seconds - 0.0001;
        apply(ease.Apply(arrived ? 1 : (float)(elapsed / seconds)));
        if (arrived)
            completed?.Invoke();
    }
}

/// <summary>Tweens from a node's present state. A new one replaces a running one of the same property.</summary>
public static class NodeTweens
{
    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear)
    {
        var from = node.Alpha;
        return new(node, nameof(node.Alpha), seconds, ease, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutCubic)
    {
        var from = node.Position;
        return new(node, nameof(node.Position), seconds, ease, t => node.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this Node node, float zoom, float seconds, Ease ease = Ease.OutCubic)
    {
        var from = node.Zoom;
        return new(node, nameof(node.Scale), seconds, ease, t => node.Zoom = float.Lerp(from, zoom, t));
    }

    public static Tween TintTo(this Node node, Color tint, float seconds, Ease ease = Ease.Linear)
    {
        var from = node.Tint;
        return new(node, nameof(node.Tint), seconds, ease, t => node.Tint = Color.Lerp(from, tint, t));
    }
}
