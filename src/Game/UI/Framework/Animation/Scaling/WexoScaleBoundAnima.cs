namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// A springy pop: scales up, then bounces about the end scale. It rests where its last bounce ends, which with the
/// default settings is at 1.1 times the end scale.
/// </summary>
public sealed class WexoScaleBoundAnima : WexoAnimation
{
    public Vector3 startScale;
    public Vector3 endScale;

    /// <summary>Scale for each fixed step, at the start of every leg.</summary>
    public float startSpeed = 0.2f;

    /// <summary>The share by which the speed grows in each step.</summary>
    public float accelerate = 0.1f;

    /// <summary>The size of a bounce before damping, as a share of the end scale.</summary>
    public float BounceFactor = 0.2f;
    public bool boundInIntro = true;
    public bool boundInOutro = true;

    /// <summary>Higher ends each leg nearer to its goal.</summary>
    public int limitRate = 1000;

    /// <summary>Higher settles nearer to the end scale, after more bounces.</summary>
    public int boundLimitRate = 50;

    /// <summary>Higher damps the bounces more.</summary>
    public int changeRate = 2;

    private Leg leg;
    private float mCurSpeed;

    // Squared tolerances: of the leg's end, and of settling on the end scale.
    private float limit;
    private float limit2;

    // The bounce's generation: each pair of bounces is damped by one more share.
    private int power;
    private bool bounding;

    // Whether the next bounce goes above the end scale. It carries over from one run to the next.
    private bool upper = true;

    public override AnimaType getAnimaType() => AnimaType.SCALEBOUND;

    public void init(Vector3 startScale, Vector3 endScale, float startSpeed, float accelerate)
    {
        (this.startScale, this.endScale, this.accelerate) = (startScale, endScale, accelerate);
        mCurSpeed = this.startSpeed = startSpeed;
    }

    protected override void onAnimaStart()
    {
        power = 1;
        bounding = !IsIntro && boundInOutro;
        BeginLeg(
            bounding ? new Leg(endScale, endScale * (1 + BounceFactor)) : LegBetween(startScale, endScale)
        );
        limit2 = (leg.To * (1 - BounceFactor)).LengthSquared / boundLimitRate;
    }

    protected override void onUpdate(float deltaTime)
    {
        mCurSpeed *= 1 + accelerate;
        target.LocalScale += leg.Direction * mCurSpeed;
        if (!leg.EndsAt(target.LocalScale, limit))
            return;

        bool hasSettled = (leg.To - endScale).LengthSquared <= limit2;
        if (bounding ? !hasSettled : IsIntro && boundInIntro)
            Bounce();
        else if (bounding && !IsIntro)
        {
            // The way out keeps the last bounce's scale and speed.
            bounding = false;
            leg = new Leg(endScale, startScale);
        }
        else
            stop();
    }

    protected override void onAnimationEnd() => target.LocalScale = leg.To;

    private void Bounce()
    {
        if (!upper)
            power++;
        float swing = BounceFactor / (power * changeRate);
        BeginLeg(new Leg(leg.To, endScale * (upper ? 1 + swing : 1 - swing)));
        upper = !upper;
        bounding = true;
    }

    private void BeginLeg(Leg next)
    {
        leg = next;
        mCurSpeed = startSpeed;
        limit = leg.LengthSquared / limitRate;
        target.LocalScale = leg.From;
    }
}
