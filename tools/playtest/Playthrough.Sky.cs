namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    /// <summary>A point of the sun that the statue does not hide.</summary>
    public Vector2 TopOfSun => Find("Sun").ScreenBounds.PointAt(new Vector2(0.5f, 0.85f));

    public void FlingSun()
    {
        var sun = TopOfSun;
        Press(sun);
        Wait(3.2f);
        MoveTo(sun + new Vector2(0, 220));
        Release();
        Wait(3);
    }
}
