namespace Tithe.Game.Scenes;

/// <summary>Places the components that the economy calls and that no scene file has placed yet.</summary>
public static class StandIns
{
    static readonly System.Type[] Needed =
    [
        typeof(FlameMechanics),
        typeof(DarkYoungs), typeof(EggHunt), typeof(AztecWhistle), typeof(WeatherControl), typeof(PublicEvents), typeof(Achievements),
        typeof(ShopManager), typeof(ShowAds),
    ];

    public static void Add(MainFrame main)
    {
        var placed = main.Scene.SelfAndDescendants().SelectMany(node => node.Components).Select(component => component.GetType());
        foreach (var missing in Needed.Except(placed).ToList())
            main.Managers.Add((Component)Activator.CreateInstance(missing)!);
    }
}
