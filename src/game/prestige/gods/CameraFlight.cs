namespace Tithe.Game;

/// <summary>Flies the camera of a god view. The stars behind follow with a fraction of each move, which gives them depth.</summary>
public sealed class CameraFlight(Camera camera, Node space)
{
    const float Parallax = 0.12f;

    public static readonly Pose Overview = new(Vector2.Zero, Zoom: 1);

    readonly float restingSize = camera.OrthographicSize;
    Pose current = Overview;
    Tween? flight;

    public Tween To(Pose target, float seconds, Ease ease = Ease.InOutCubic)
    {
        var from = current;
        flight?.Cancel();
        return flight = Tween.Value(camera, 0, 1, seconds, share => Take(Between(from, target, share)), ease);
    }

    /// <summary>Zooms at an even rate, and pans in step with the width of the view, so that the target never drifts out of it.</summary>
    static Pose Between(Pose from, Pose to, float share)
    {
        var zoom = from.Zoom * MathF.Pow(to.Zoom / from.Zoom, share);
        var pan = from.Zoom == to.Zoom ? share : (1 / zoom - 1 / from.Zoom) / (1 / to.Zoom - 1 / from.Zoom);
        return new(Vector2.Lerp(from.Focus, to.Focus, pan), zoom, float.Lerp(from.Roll, to.Roll, share));
    }

    void Take(Pose pose)
    {
        current = pose;
        (camera.Position, camera.OrthographicSize, camera.Rotation) = (pose.Focus, restingSize / pose.Zoom, pose.Roll);
        (space.Position, space.Zoom, space.Rotation) = (-pose.Focus * Parallax, MathF.Pow(pose.Zoom, 0.45f), -pose.Roll * Parallax);
    }

    /// <param name="Roll">Degrees, anticlockwise.</param>
    public readonly record struct Pose(Vector2 Focus, float Zoom, float Roll = 0);
}
