namespace Tithe.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where a load stands once nothing but its activation is missing.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Task[] work) => (Name, Work) = (name, work);

    public string Name { get; }

    /// <summary>While false, the load is held at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsPrepared ? Ready : Ready * Work.Count(task => task.IsCompleted) / Work.Length;

    internal bool IsPrepared => Array.TrueForAll(Work, task => task.IsCompleted);

    Task[] Work { get; }
}

/// <summary>Knows the scenes by name and swaps them between steps. Only persistent nodes survive a swap.</summary>
public sealed class SceneManager
{
    readonly Dictionary<string, (Func<Scene> Build, string[] Art)> known = [];
    Scene? active;
    SceneLoad? pending;

    static SceneManager Current => GameLoop.Current.Scenes;

    public static Scene? Active => Current.active;
    public static string ActiveName => Active?.Name ?? "";

    /// <summary>No other scene is on its way.</summary>
    internal static bool IsSettled => Current.pending is null;

    /// <param name="art">The art folders that a background load prepares.</param>
    public static void Register(string name, Func<Scene> build, params string[] art) => Current.known[name] = (build, art);

    /// <summary>Swaps to the scene at the end of this step, dropping any load under way.</summary>
    public static void Load(string name)
    {
        Current.Entry(name);
        Current.pending = new SceneLoad(name, []);
    }

    /// <summary>Prepares the scene's art while the game goes on. The scene itself is built at the swap.</summary>
    public static SceneLoad LoadInBackground(string name, bool allowActivation = true) =>
        Current.pending = new SceneLoad(name, Prepare(Current.Entry(name).Art)) { AllowActivation = allowActivation };

    /// <summary>Gets the scene's art ready during a cut-scene that will end in <see cref="Load"/>.</summary>
    public static void Anticipate(string name) => Prepare(Current.Entry(name).Art);

    /// <summary>The first node of this name anywhere in the game, shown or not.</summary>
    public static Node? Find(string nodeName) => GameLoop.Current.Root.Find(nodeName);

    /// <returns>Whether the scene was swapped.</returns>
    internal bool Advance()
    {
        if (pending is not { AllowActivation: true, IsPrepared: true } load)
            return false;

        pending = null;
        Log.Guard(load, Swap);
        return true;
    }

    static Task[] Prepare(string[] folders)
    {
        var loop = GameLoop.Current;
        if (!loop.Host.IsWatched)
            return [];

        var wanted = loop.Assets.ArtNames.Where(name => folders.Any(folder => name.StartsWith(folder + "/", StringComparison.Ordinal)));
        return [.. wanted.Select(name => loop.Assets.Art(name).Prepare(loop.PixelScale))];
    }

    void Swap(SceneLoad load)
    {
        active?.Destroy();
        active = null;
        active = known[load.Name].Build().Named(load.Name);
        GameLoop.Current.Root.Add(active);
        active.SendToBack();
        load.IsDone = true;
    }

    (Func<Scene> Build, string[] Art) Entry(string name) =>
        known.TryGetValue(name, out var entry) ? entry : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
