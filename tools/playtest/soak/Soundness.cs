/*
 * Throws a PlaytestException at the first thing in a running game that cannot be right.
 * CheckBalances reads a handful of values and is cheap enough to follow every click, while
 * CheckNumbers walks the whole tree of nodes and reads fields by reflection. The fields of each
 * component type are looked up once and kept in a plain dictionary without a lock, so CheckNumbers
 * must stay on one thread at a time.
 */
using System.Collections;
using System.Reflection;

namespace Tithe.Playtest;

/// <summary>What must hold of a running game at any moment, whatever has been done to it.</summary>
static class Soundness
{
    /// <summary>
    /// Only fields of exactly these types are read. Numbers inside other types, such as vectors or
    /// lists, are passed over.
    /// </summary>
    static readonly Type[] Fractional = [typeof(float), typeof(double), typeof(float[]), typeof(double[])];
    static readonly Dictionary<Type, FieldInfo[]> NumbersOf = [];

    public static void CheckBalances(GameControl hub)
    {
        (string Name, double Value)[] balances =
        [
            ("souls", hub.souls), ("banked souls", hub.offlineGainBank), ("blood", hub.GetDrops()), ("banked blood", hub.bloodbank),
            ("ether", hub.ether), ("essence", hub.essence), ("time jumps", hub.timeJumpTokens), ("eggs", hub.commonEggs),
            ("minions", hub.minions.Min()), ("items", hub.gameplayItemBought.Min()), ("fetishes", hub.compartmentContentAmount.Min()),
        ];
        foreach (var (name, value) in balances)
        {
            // NaN is not below zero, so it takes the second test, which also catches infinity.
            if (value < 0 || !double.IsFinite(value))
                throw new PlaytestException($"The balance of {name} is {value}.");
        }
    }

    /// <summary>No number of any component, no text and no place on the screen is NaN, and the game has not met one and got over it.</summary>
    public static void CheckNumbers(Playthrough game)
    {
        if (game.ReadLog("crashes").Contains("NaN"))
            throw new PlaytestException("The crash log tells of a NaN.");

        foreach (var node in game.Loop.Root.SelfAndDescendants())
        {
            // Components are checked even on inactive nodes, while place and text matter only
            // where the node is active.
            foreach (var component in node.Components)
                CheckFields(component);
            // One NaN coordinate makes the whole sum NaN, so a single test covers both. An
            // infinite place passes.
            if (node.ActiveInHierarchy && float.IsNaN(node.ScreenPosition.LengthSquared()))
                throw new PlaytestException($"The place of {node} is NaN.");
            if (node is Label { ActiveInHierarchy: true, Text: var text } && (text.Contains("NaN") || text.Contains("Infinity")))
                throw new PlaytestException($"{node} reads \"{text}\".");
        }
    }

    static void CheckFields(Component component)
    {
        // The runtime type, so that the fields of the derived component are found.
        var type = component.GetType();
        if (!NumbersOf.TryGetValue(type, out var fields))
            NumbersOf[type] = fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(field => Fractional.Contains(field.FieldType))];

        foreach (var field in fields)
        {
            if (HoldsNaN(field.GetValue(component)))
                throw new PlaytestException($"{type.Name}.{field.Name} is NaN.");
        }
    }

    /// <summary>
    /// The constant pattern matches NaN, which a comparison with == never would. Arrays are
    /// searched element by element through the same method, and null holds none.
    /// </summary>
    static bool HoldsNaN(object? value) => value is float.NaN or double.NaN || (value is IEnumerable numbers && numbers.Cast<object>().Any(HoldsNaN));
}
