namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Merges the still meshes beneath it once, so that they draw cheaply.</summary>
public sealed class StaticBatchingChildrens : Script
{
    public bool isBatched;

    protected override void OnWake()
    {
        if (isBatched)
            return;

        Engine.Rendering.MeshMerger.MergeStatic(Owner);
        isBatched = true;
    }
}
