namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Holds its object's renderer in a render queue, and follows a change of it. The renderer gets a material of its
/// own for that, so others that shared the material keep their place.
/// </summary>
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
        Owner.Require<Renderer>().OwnMaterial.Queue = renderQueue;
    }
}
