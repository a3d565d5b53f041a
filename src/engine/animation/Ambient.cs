namespace Tithe.Engine;

/// <summary>Endless small motions. Each owns the property that it moves, around the value that the node has when it is added.</summary>
public static class Ambient
{
    public static T Bobbing<T>(this T node, Vector2 reach, float period, float phase = 0) where T : Node
    {
        var rest = node.Position;
        return node.With(new Ticker(() => node.Position = rest + reach * Time.Wave(period, phase)));
    }

    public static T Swaying<T>(this T node, float degrees, float period, float phase = 0) where T : Node
    {
        var rest = node.Rotation;
        return node.With(new Ticker(() => node.Rotation = rest + degrees * Time.Wave(period, phase)));
    }

    /// <param name="amount">The share by which the node swells and shrinks.</param>
    public static T Breathing<T>(this T node, float amount, float period, float phase = 0) where T : Node
    {
        var rest = node.Scale;
        return node.With(new Ticker(() => node.Scale = rest * (1 + amount * Time.Wave(period, phase))));
    }

    public static T Pulsing<T>(this T node, float lowAlpha, float highAlpha, float period, float phase = 0) where T : Node =>
        node.With(new Ticker(() => node.Alpha = float.Lerp(lowAlpha, highAlpha, 0.5f + Time.Wave(period, phase) / 2)));

    public static T Spinning<T>(this T node, float degreesPerSecond) where T : Node =>
        node.With(new Ticker(() => node.Rotation = (node.Rotation + degreesPerSecond * Time.Delta) % 360));

    /// <summary>Plays a clip from its start each time the node is shown.</summary>
    public static T Playing<T>(this T node, Func<T, Clip> clip) where T : Node =>
        node.With(new ClipPlayer(clip(node)) { PlaysWhenShown = true });
}
