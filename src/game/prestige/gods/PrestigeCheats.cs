/*
 * Grants a batch of blessings outright, then recounts the finished gods, saves and loads the
 * matching scene, so that the view is built anew from the changed state.
 */
namespace Tithe.Game;

/// <summary>The developer's shortcuts through the god views.</summary>
public static class PrestigeCheats
{
    public const int EssencePerPress = 15;

    public static void BuyAll() => Grant(Blessings.All.Where(blessing => blessing.God != Gods.Leviathan), SceneNames.Ascension);

    /// <summary>The first six steps of every track.</summary>
    public static void BuyAllLeviathan() => Grant(Blessings.ByGod[Gods.Leviathan].Where(blessing => blessing.Index % 10 <= 5), SceneNames.Leviathan);

    static void Grant(IEnumerable<Blessing> blessings, string scene)
    {
        foreach (var blessing in blessings)
            blessing.Owned = true;
        // Must follow the loop: the recount covers all god indices and depends on the ownership
        // just granted.
        GameControl.control.godsFinished = [.. Enumerable.Range(0, Gods.Count).Select(Gods.OwnsEveryEarlyBlessing)];
        GameControl.control.Save();
        SceneManager.Load(scene);
    }
}
