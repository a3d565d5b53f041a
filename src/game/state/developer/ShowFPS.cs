namespace Tithe.Game;

/// <summary>Shows the frame rate. Steps come at a fixed rate, so it counts how often it is really drawn.</summary>
public sealed class ShowFPS : Label
{
    int framesDrawn;

    public ShowFPS(TextStyle style) : base(style, "FPS:") => Add(new Ticker(Refresh));

    protected override void Draw(Painter painter)
    {
        framesDrawn++;
        base.Draw(painter);
    }

    void Refresh()
    {
        if (Time.Steps % Time.StepsPerSecond == 0)
            (Text, framesDrawn) = ($"FPS: {framesDrawn}", 0);
    }
}
