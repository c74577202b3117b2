namespace LaneRunner.Game.UI.Framework;

/// <summary>Makes a button shrink and swell for as long as it is enabled.</summary>
public sealed class ButtonBreathEffect : Script
{
    /// <summary>The seconds in which it shrinks.</summary>
    public float InDuration;
    public float OutDuration;
    public float minScale = 0.9f;
    public float maxScale = 1;

    private Tween? breath;

    protected override void OnEnable()
    {
        breath?.Kill();
        Owner.LocalScale = Vector3.One * maxScale;
        breath = Tweens
            .Sequence()
            .Then(Owner.TweenScale(minScale, InDuration))
            .Then(Owner.TweenScale(maxScale, OutDuration))
            .Looping(LoopStyle.Restart);
    }

    protected override void OnDisable()
    {
        breath?.Kill();
        Owner.LocalScale = Vector3.One;
    }
}
