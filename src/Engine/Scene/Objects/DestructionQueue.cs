namespace LaneRunner.Engine.Scene;

/// <summary>Carries out deferred destruction at the end of each frame.</summary>
internal sealed class DestructionQueue : WorldSystem
{
    private readonly List<(Entity Entity, double DueAt)> waiting = [];

    public override FramePhase Phase => FramePhase.Destruction;

    public void Add(Entity entity, float afterSeconds) =>
        waiting.Add((entity, World.Clock.ScaledAfter(afterSeconds)));

    public override void Step()
    {
        // Destroy hooks may queue more; those go in this frame too.
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            (Entity entity, double dueAt) = waiting[i];
            if (dueAt <= World.Clock.Scaled)
                entity.DestroyImmediately();
            else if (!entity.IsDestroyed)
                waiting[kept++] = waiting[i];
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
