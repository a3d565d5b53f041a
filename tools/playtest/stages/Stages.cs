using System.Reflection;

namespace Tithe.Playtest;

/// <summary>The named stages. Every public property here, in any file, is one.</summary>
public static partial class Stages
{
    /// <summary>Nothing earned yet, but the tutorial is done and every button is on the table.</summary>
    public static Stage Fresh => new("fresh", hub =>
    {
        hub.upgradesActive = hub.etherActive = hub.shopActive = hub.statsActive = true;
        Array.Fill(hub.tutorialStepFulfilled, true);
    });

    public static IEnumerable<Stage> All() =>
        typeof(Stages).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => (Stage)property.GetValue(null)!);
}
