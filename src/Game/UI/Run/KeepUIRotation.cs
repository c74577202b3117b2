namespace LaneRunner.Game.UI.Run;

/// <summary>
/// Keeps an interface element that stands in the 3D scene turned like the main camera, and, with a target, at a fixed
/// distance from the target along the line from the camera.
/// </summary>
public sealed class KeepUIRotation : Script
{
    /// <summary>How far from the target along the camera's line; negative is towards the camera.</summary>
    public float ZOffset;
    public SceneObject? OffsetTarget;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        SceneObject eye = camera.Owner;
        if (OffsetTarget != null)
        {
            Vector3 along = (Owner.Position - eye.Position).Normalized;
            Owner.Position = OffsetTarget.Position + along * ZOffset;
        }
        Owner.Rotation = eye.Rotation;
    }
}
