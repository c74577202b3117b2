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
    private float speed;
    private float squaredTolerance;

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public void init(Vector3 startScale, Vector3 endScale, float startSpeed, float accelerate)
    {
        (this.startScale, this.endScale, this.accelerate) = (startScale, endScale, accelerate);
        speed = this.startSpeed = startSpeed;
        squaredTolerance = leg.LengthSquared / limitRate;
    }

    protected override void onAnimaStart()
    {
        leg = LegBetween(startScale, endScale);
        speed = startSpeed;
        target.LocalScale = leg.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        speed *= 1 + accelerate;
        target.LocalScale += leg.Direction * speed;
        if (leg.EndsAt(target.LocalScale, squaredTolerance))
            stop();
    }

    protected override void onAnimationEnd() => target.LocalScale = leg.To;
}
