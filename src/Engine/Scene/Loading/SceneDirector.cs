/*
 * Queues scene requests; each AdvanceLoads call advances only the oldest, and once its frames have
 * passed, that scene replaces the running one.
 */
namespace LaneRunner.Engine.Scene;

/// <summary>Replaces the running scene, always between two frames' hooks.</summary>
internal sealed class SceneDirector : WorldSystem
{
    private readonly Queue<SceneLoad> loads = [];

    public SceneEntry? Current { get; private set; }
    public bool IsLoading => loads.Count > 0;

    /// <summary>
    /// Frames must be at least 1: counting precedes the comparison, so 0 would never match and
    /// would block the queue.
    /// </summary>
    public SceneLoad Request(SceneEntry scene, int frames)
    {
        var load = new SceneLoad(scene, frames);
        loads.Enqueue(load);
        return load;
    }

    public void AdvanceLoads()
    {
        if (!loads.TryPeek(out SceneLoad? load))
            return;

        load.Advance();
        if (load.IsDone)
            SwitchTo(loads.Dequeue().Scene);
    }

    private void SwitchTo(SceneEntry scene)
    {
        SceneObject[] roots;
        // Drafted before the old roots go, so an exception here leaves them standing.
        using (StepTimes.Measure("scene drafts"))
            roots = scene.Draft();
        World.Tree.DestroyRoots(includeKept: false);

        // Set before the SceneLoaded hooks, which can then read the new scene.
        Current = scene;
        World.Clock.SceneLoadedAt = World.Clock.Scaled;
        World.Tree.Enter(roots);
        World.Scripts.Raise(Hook.SceneLoaded);
    }
}
