namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Holds the material of its object's renderer in a render queue, and follows a change of it.</summary>
public sealed class RenderQueueSetter : Script
{
    public int renderQueue = 3100;

    /// <summary>The queue last applied.</summary>
    public int PrerenderQueue;

    protected override void OnWake() => Apply();

    protected override void OnUpdate()
    {
        if (renderQueue != PrerenderQueue)
            Apply();
    }

    private void Apply()
    {
        PrerenderQueue = renderQueue;
        if (Get<Renderer>()?.Material is { } material)
            material.Queue = renderQueue;
    }
}
