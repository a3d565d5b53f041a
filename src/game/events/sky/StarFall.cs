namespace Tithe.Game;

/// <summary>Lets a star drop out of the sky, ever faster, from the moment it is switched on.</summary>
public sealed class StarFall : Component
{
    /// <summary>World units a second, gained in each step.</summary>
    const float Acceleration = 0.2f;

    float speed;

    protected override void OnEnable() => speed = 0;

    protected override void Step() => Node.Y -= (speed += Acceleration) * Camera.Unit * Time.Delta;
}
