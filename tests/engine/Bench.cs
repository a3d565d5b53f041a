namespace Tithe.Tests.EngineTests;

/// <summary>The engine with an empty scene and no game.</summary>
sealed class Bench : IDisposable
{
    public Bench(Setup? setup = null)
    {
        Host = new WindowlessHost(setup ?? new Setup(), Directory.CreateTempSubdirectory("tithe-").FullName);
        Loop = new GameLoop(Host);
        Load(new Scene());
    }

    public WindowlessHost Host { get; }
    public GameLoop Loop { get; }

    public void Load(Scene scene)
    {
        SceneManager.Register("Test", () => scene);
        SceneManager.Load("Test");
        Step();
    }

    public T Add<T>(T node) where T : Node
    {
        SceneManager.Active!.Add(node);
        return node;
    }

    public void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
            Loop.Step();
    }

    /// <summary>Presses at the first point, moves through the others and lets go, all between two steps.</summary>
    public void Stroke(params Vector2[] points)
    {
        Loop.Input.MovePointer(points[0]);
        Loop.Input.PressPointer();
        Array.ForEach(points[1..], Loop.Input.MovePointer);
        Loop.Input.ReleasePointer();
        Step(2);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
        Assert.Empty(Host.Faults);
    }
}
