namespace Tithe.Engine;

/// <summary>
/// Finds the component of a kind that is in the game now, shown or not. Class-wide references read from here,
/// so that none can point into a scene that is gone.
/// </summary>
public sealed class Live
{
    readonly Dictionary<Type, List<Component>> byType = [];

    /// <summary>The component, or null when no loaded scene has one.</summary>
    public static T? Find<T>() where T : Component => (T?)GameLoop.Current.Live.First(typeof(T));

    /// <summary>The component, for callers that only exist beside it.</summary>
    public static T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene \"{SceneManager.ActiveName}\".");

    public static IEnumerable<T> All<T>() where T : Component =>
        GameLoop.Current.Live.byType.TryGetValue(typeof(T), out var all) ? all.Cast<T>() : [];

    internal Component? First(Type type) => byType.TryGetValue(type, out var all) && all.Count > 0 ? all[0] : null;

    internal void Add(Component component)
    {
        if (!byType.TryGetValue(component.GetType(), out var all))
            byType[component.GetType()] = all = [];
        all.Add(component);
    }

    internal void Remove(Component component) => byType.GetValueOrDefault(component.GetType())?.Remove(component);
}
