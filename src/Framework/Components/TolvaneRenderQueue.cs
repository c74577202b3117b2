/*
 * Writes a queue number into the material of the renderer found on its object, at start if
 * autoPlay is set or when SetQueue is called.
 */
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework;

/// <summary>Sets the place of its renderer's shared material in the drawing order.</summary>
public sealed class TolvaneRenderQueue : Script
{
    [TolvaneInspectorLabel("Queue")]
    public int renderQueueBase = 3000;

    [TolvaneInspectorButton("Log queue", nameof(GetQueue))]
    [TolvaneInspectorButton("Set queue", nameof(SetQueue), index = 1)]
    public bool autoPlay = true;

    protected override void OnStart()
    {
        if (!autoPlay)
            return;

        SetQueue();
        // The work is done once; with autoPlay unset, the early return leaves the component
        // enabled.
        IsEnabled = false;
    }

    public void SetQueue()
    {
        if (GetMaterial() is not { } material)
            return;

        material.Queue = renderQueueBase;
        // Logs what the material now holds, not the field.
        GetQueue();
    }

    /// <summary>Logs the material's queue.</summary>
    public void GetQueue()
    {
        if (GetMaterial() is { } material)
            TolvaneLog.Log("当前序列", material.Queue);
    }

    public Material? GetMaterial()
    {
        if (!Has(out Renderer? renderer))
            TolvaneLog.Error("当前对象找不到 渲染对象");
        else if (renderer.Material is null)
            TolvaneLog.Error("当前对象找不到 材质球");
        // Null covers both failures, each logged by now, and callers then do nothing.
        return renderer?.Material;
    }
}
