namespace LaneRunner.Game.UI.Framework;

/// <summary>Holds its renderer's material in one render queue, for everything that shares that material.</summary>
public sealed class UIFixRenderQueue : Script
{
    public int renderQueue = 3010;
    public bool runOnlyOnce;

    protected override void OnStart() => Apply();

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        if (Get<Renderer>()?.Material is { } material)
            material.Queue = renderQueue;
        if (runOnlyOnce)
            IsEnabled = false;
    }
}
