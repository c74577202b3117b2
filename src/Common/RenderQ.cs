using LaneRunner.Engine.Rendering;

namespace LaneRunner.Common;

/// <summary>Keeps its renderer at a place of its own in the drawing order.</summary>
public sealed class RenderQ : Script
{
    public int renderQueue = 3100;

    /// <summary>The value that was last applied.</summary>
    private int PrerenderQueue;

    protected override void OnWake() => Apply();

    protected override void OnUpdate()
    {
        if (renderQueue != PrerenderQueue)
            Apply();
    }

    private void Apply() => Require<Renderer>().OwnMaterial.Queue = PrerenderQueue = renderQueue;
}
