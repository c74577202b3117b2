namespace LaneRunner.Game.Meta.Activities;

/// <summary>A star that flies to a place, growing or shrinking on the way, and is gone when it arrives.</summary>
public sealed class UIFlyStar : Script
{
    public float delay;
    public Vector3 targetPos;
    public float movetime = 1;
    public Ease moveType = Ease.InCubic;
    public Vector3 targetScale = Vector3.One;

    public void SetParams(Vector3 target, Ease easing, float time, float wait, Vector3 scale)
    {
        targetPos = target;
        moveType = easing;
        movetime = time;
        delay = wait;
        targetScale = scale;
    }

    protected override void OnEnable()
    {
        Owner.TweenPosition(targetPos, movetime).Eased(moveType).After(delay).WhenDone(AnimationEnd);
        Owner.TweenScale(targetScale, movetime);
    }

    public void AnimationEnd() => Owner.Destroy();
}
