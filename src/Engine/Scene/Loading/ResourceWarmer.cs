namespace LaneRunner.Engine.Scene;

/// <summary>
/// Builds the resources of some folders ahead of need while a quiet scene such as a menu idles, so that a later
/// scene that takes them all at once loads quickly. Each frame it builds until its share of the frame's time is
/// spent, and at least one. What is built stays cached for the world's life.
/// </summary>
public sealed class ResourceWarmer : Script
{
    /// <summary>Folders, each with what lies beneath it.</summary>
    public string[] folders = [];

    /// <summary>Single resources, built after the folders.</summary>
    public string[] paths = [];

    /// <summary>Game time to leave to the scene's own start before the first build.</summary>
    public float delaySeconds = 1.5f;

    /// <summary>The real time, in milliseconds, that the builds may take in one frame.</summary>
    public double millisecondsPerFrame = 6;

    protected override void OnStart() => StartRoutine(WarmUp());

    private IEnumerator<Wait> WarmUp()
    {
        yield return Wait.Seconds(delaySeconds);
        var budget = new FrameBudget(millisecondsPerFrame);
        IEnumerable<ResourceEntry> entries = folders
            .SelectMany(Resources.EntriesIn)
            .Concat(paths.SelectMany(Resources.EntriesAt));
        foreach (ResourceEntry entry in entries.Distinct())
        {
            Resources.Build(entry);
            if (!budget.Spent)
                continue;

            yield return Wait.Frame;
            budget.Restart();
        }
    }
}
