using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework;

/// <summary>Keeps its object facing a target, or else the main camera.</summary>
public sealed class TolvaneLookAt : Script
{
    [TolvaneInspectorLabel("Target")]
    public SceneObject? target;

    protected override void OnStart()
    {
        target = target.OrNull() ?? Camera.Main?.Owner;
        IsEnabled = target != null;
    }

    protected override void OnUpdate()
    {
        if (target != null)
            Owner.LookAt(target.Position);
    }
}
