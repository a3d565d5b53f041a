namespace Tithe.Game.Scenes;

/// <summary>The drowned coast, and everything that comes and goes on it. World positions count from the middle of the screen.</summary>
public static class Scenery
{
    /// <summary>Wider than the broadest window, with room for the camera to shake.</summary>
    public const float Width = 1560;

    public const float Horizon = -60;

    public static void Add(MainFrame main)
    {
        var daylight = new Daylight();
        var events = new PublicEvents { daylight = daylight, mainTrack = new AudioSource(PublicEvents.MainMusic) { PlaysWhenShown = true } };
        main.Managers.With(daylight, events);
        main.Managers.Add(new Node("Main Track").With(events.mainTrack, new AudioFader(events.mainTrack)));

        Sky.Add(main, daylight, events);
        Coast.Add(main, daylight);
        Idol.Add(main, daylight);
        StoneTable.Add(main, daylight);
        Rain.Add(main);
        events.ravens = Ravens.Add(main);
        events.dyParts = Pods.Add(main);
        Whistle.Add(main);
        Festivities.Add(main, events);
        Eggs.Add(main, events);
    }

    /// <summary>Stands the node on a point by the middle of its lower edge.</summary>
    public static T Standing<T>(this T node, float x, float y) where T : Node => node.Pivoted(0.5f, 0).At(x, y);

    /// <summary>A soft patch of darkness.</summary>
    public static Glow Shadow(float width, float height) => new Glow(Color.Black, width) { Blend = Blend.Normal }.High(height);

    /// <summary>Particles, with what stands in for them when the player has switched particles off.</summary>
    public static Node Optional(this MainFrame main, Node particles, Node? substitute = null)
    {
        main.Graphics.Register(particles, substitute ??= []);
        return [particles, substitute.Hidden()];
    }
}
