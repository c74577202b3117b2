namespace LaneRunner.Game.UI.Framework;

/// <summary>Scales from one size to another, faster with every step.</summary>
public sealed class WexoScaleAnima : WexoAnimation
{
    public Vector3 startScale;
    public Vector3 endScale;

    /// <summary>Scale for each fixed step.</summary>
    public float startSpeed;

    /// <summary>The share by which the speed grows in each step.</summary>
    public float accelerate;

    /// <summary>Divides the last run's squared length into the end tolerance that <see cref="init"/> sets.</summary>
    public int limitRate = 1000;

    private Leg leg;
    private float mCurSpeed;

    // The squared tolerance of the end, which only init sets.
    private float limit;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public void init(Vector3 startScale, Vector3 endScale, float startSpeed, float accelerate)
    {
        (this.startScale, this.endScale, this.accelerate) = (startScale, endScale, accelerate);
        mCurSpeed = this.startSpeed = startSpeed;
        limit = leg.LengthSquared / limitRate;
    }

    protected override void onAnimaStart()
    {
        leg = LegBetween(startScale, endScale);
        mCurSpeed = startSpeed;
        target.LocalScale = leg.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed *= 1 + accelerate;
        target.LocalScale += leg.Direction * mCurSpeed;
        if (leg.EndsAt(target.LocalScale, limit))
            stop();
    }

    protected override void onAnimationEnd() => target.LocalScale = leg.To;
}
