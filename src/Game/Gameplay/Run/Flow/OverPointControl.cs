namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A pooled mark on the camera, which hides itself after a while.</summary>
/// <remarks>It hangs from its anchor, so that it stays before a lens that moves on.</remarks>
public sealed class OverPointControl : Script
{
    public float duration;

    private float timeCurr;

    protected override void OnUpdate()
    {
        timeCurr -= Time.Delta;
        if (timeCurr <= 0f)
            Owner.SetActive(false);
    }

    public void Init(SceneObject anchor)
    {
        Owner.SetParent(anchor, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        timeCurr = duration;
    }
}
