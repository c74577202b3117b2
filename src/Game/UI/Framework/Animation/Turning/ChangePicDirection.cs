namespace LaneRunner.Game.UI.Framework;

/// <summary>Mirrors a picture that faces left, unless it is moving left.</summary>
public sealed class ChangePicDirection : Script
{
    private const float FlipSeconds = 0.5f;

    /// <summary>The seconds between two looks at its place.</summary>
    public float delayTime;

    private float lastX;
    private float sinceLook;

    protected override void OnEnable() => lastX = Owner.LocalPosition.X;

    protected override void OnUpdate()
    {
        sinceLook += Time.Delta;
        if (sinceLook <= delayTime)
            return;

        sinceLook = 0;
        Owner.TweenScaleX(Owner.LocalPosition.X < lastX ? 1 : -1, FlipSeconds);
        lastX = Owner.LocalPosition.X;
    }
}
