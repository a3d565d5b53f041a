namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Clicks the statue, ten times a second.</summary>
    public void Tap(int times = 1)
    {
        for (; times > 0; times--)
            Click(ClickButtonWorld.NodeName, thenWait: 0.06f);
    }

    /// <summary>Drags through the metatimeline's stars in one stroke.</summary>
    public void TraceStars(params int[] stars)
    {
        var places = Array.ConvertAll(stars, star => Find($"Star {star}").ScreenBounds.Centre);
        Press(places[0]);
        Array.ForEach(places[1..], MoveTo);
        Release();
    }
}
