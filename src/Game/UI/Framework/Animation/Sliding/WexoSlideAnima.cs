namespace LaneRunner.Game.UI.Framework;

/// <summary>Slides in a straight line, faster with every step.</summary>
public sealed class WexoSlideAnima : WexoAnimation
{
    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>Units for each fixed step.</summary>
    public float startSpeed;

    /// <summary>The share by which the speed grows in each step.</summary>
    public float accelerate;

    private Leg leg;
    private float mCurSpeed;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public void init(Vector3 startPos, Vector3 endPos, float startSpeed, float accelerate)
    {
        (this.startPos, this.endPos, this.accelerate) = (startPos, endPos, accelerate);
        mCurSpeed = this.startSpeed = startSpeed;
    }

    protected override void onAnimaStart()
    {
        leg = LegBetween(startPos, endPos);
        mCurSpeed = startSpeed;
        target.LocalPosition = leg.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed *= 1 + accelerate;
        target.LocalPosition += leg.Direction * mCurSpeed;
        if (!leg.EndsAt(target.LocalPosition))
            return;

        target.LocalPosition = leg.To;
        stop();
    }
}
