namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A pooled mark on the camera, which hides itself after a while.</summary>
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
        Owner.Position = anchor.Position;
        Owner.Rotation = anchor.Rotation;
        Owner.LocalScale = anchor.LocalScale;
        timeCurr = duration;
    }
}
