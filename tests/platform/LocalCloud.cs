using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Tests.PlatformTests;

/// <summary>Devices that share one database, with a clock that stands still and a worker that answers at once.</summary>
sealed class LocalCloud : TimeProvider, IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tithe-cloud-");
    readonly List<PlatformServices> opened = [];

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public Outages Outages { get; } = new();

    /// <summary>Every file of every device, and the database.</summary>
    public IEnumerable<string> Files => root.EnumerateFiles("*", SearchOption.AllDirectories).Select(file => file.FullName);

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Opening a name again is a restart of that device.</summary>
    public PlatformServices Open(string device = "first", Settings? settings = null)
    {
        var folder = Path.Combine(root.FullName, device);
        ((settings ?? new()) with { databaseAddress = "../cloud.db" }).Save(folder);
        opened.Add(LocalPlatform.Open(folder, this, new AtOnce(), Outages));
        return opened[^1];
    }

    public void Dispose()
    {
        opened.ForEach(services => services.Dispose());
        root.Delete(recursive: true);
    }

    sealed class AtOnce : TaskScheduler
    {
        protected override void QueueTask(Task task) => TryExecuteTask(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => [];
    }
}
