namespace LaneRunner.Game.UI.Run;

/// <summary>A boss's weak point: its marker floats in front of it facing the camera, and each hit is a combo step.</summary>
public sealed class BossWeakPointUIItem : Script
{
    public SceneObject? WeakpointTemplate;

    /// <summary>How far the marker stands from the weak point along the camera's line; positive is farther away.</summary>
    public float ZOffset;
    public SceneObject? weakpoint;
    public BulletReceiver? receiver;

    protected override void OnWake()
    {
        if (weakpoint is null && WeakpointTemplate is not null)
            weakpoint = WeakpointTemplate.Clone(Owner);
        if (weakpoint is not null)
            weakpoint.LocalScale = Vector3.One;

        receiver ??= Owner.Get<BulletReceiver>();
        receiver?.hitEvent.Add(OnHitEvent);
    }

    protected override void OnUpdate()
    {
        if (weakpoint.OrNull() is not { } marker || Camera.Main is not { } camera)
            return;

        Vector3 line = (Owner.Position - camera.Owner.Position).Normalized;
        marker.Position = Owner.Position + ZOffset * line;
        marker.Rotation = camera.Owner.Rotation;
    }

    protected override void OnDestroy() => receiver.OrNull()?.hitEvent.Remove(OnHitEvent);

    public void OnHitEvent(BulletInfo bullet) => CombEffect.Advance(1);
}
