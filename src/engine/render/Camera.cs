namespace Tithe.Engine;

/// <summary>
/// A view of a world. Its children are the world, in logical pixels around the origin; <see cref="Node.Position"/> is the
/// point of the world in the middle of the screen. Whatever a scene puts beside its camera is interface.
/// </summary>
public sealed class Camera : Node
{
    /// <summary>Logical pixels in one world unit: ten units fill the height of a 9:16 screen.</summary>
    public const float Unit = 192;

    public Camera() : base("Main Camera") => Add(new Lens(this));

    /// <summary>The active scene's camera, or null.</summary>
    public static Camera? Main => Live.Find<Lens>()?.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    internal override Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation))
        * Matrix3x2.CreateScale(Screen.Height / (2 * OrthographicSize * Unit));

    sealed class Lens(Camera camera) : Component
    {
        public Camera Camera => camera;
    }
}
