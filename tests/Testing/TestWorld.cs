namespace LaneRunner.Testing;

/// <summary>
/// A world without a window, stepped at 60 frames a second on a clock of its own. Any exception that the
/// engine caught in a hook fails the test at the next step, or when the world is disposed.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly List<LogEntry> log = [];
    private int examined;

    public TestWorld(int seed = 1, ResourceCatalog? resources = null, SceneCatalog? scenes = null)
    {
        World = new World(
            new WorldOptions
            {
                Seed = seed,
                TimeProvider = Clock,
                Resources = resources ?? new ResourceCatalog(),
                Scenes = scenes ?? new SceneCatalog(),
            }
        );
        DebugLog.Written += Record;
    }

    public World World { get; }
    public TestClock Clock { get; } = new();
    public ResourceCatalog Resources => World.Options.Resources;
    public SceneCatalog Scenes => World.Options.Scenes;

    /// <summary>Set by a test that provokes exceptions and then looks at <see cref="Log"/>.</summary>
    public bool ExpectsExceptions { get; set; }

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public TestWorld Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
            FailOnException();
        }
        return this;
    }

    public TestWorld Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes longer than so much game time.</summary>
    public TestWorld WaitUntil(Func<bool> condition, float atMostSeconds = 10f)
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw new TimeoutException($"The condition did not hold within {atMostSeconds} s.");
            Step();
        }
        return this;
    }

    public void Dispose()
    {
        World.Dispose();
        DebugLog.Written -= Record;
        FailOnException();
    }

    private void Record(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    private void FailOnException()
    {
        lock (log)
        {
            while (examined < log.Count)
            {
                LogEntry entry = log[examined++];
                if (entry.Kind == LogKind.Exception && !ExpectsExceptions)
                    throw new InvalidOperationException($"{entry.Message}\n{entry.StackTrace}");
            }
        }
    }
}
