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
    private float speed;
    private float squaredLegTolerance;
    private float squaredSettleTolerance;
    private int generation;
    private bool isBouncing;

    // Carries over from one run to the next.
    private bool bouncesUp = true;

    public override AnimaType getAnimaType() => AnimaType.SCALEBOUND;

    public void init(Vector3 startScale, Vector3 endScale, float startSpeed, float accelerate)
    {
        (this.startScale, this.endScale, this.accelerate) = (startScale, endScale, accelerate);
        speed = this.startSpeed = startSpeed;
    }

    protected override void onAnimaStart()
    {
        generation = 1;
        isBouncing = !IsIntro && boundInOutro;
        BeginLeg(
            isBouncing ? new Leg(endScale, endScale * (1 + BounceFactor)) : LegBetween(startScale, endScale)
        );
        squaredSettleTolerance = (leg.To * (1 - BounceFactor)).LengthSquared / boundLimitRate;
    }

    protected override void onUpdate(float deltaTime)
    {
        speed *= 1 + accelerate;
        target.LocalScale += leg.Direction * speed;
        if (!leg.EndsAt(target.LocalScale, squaredLegTolerance))
            return;

        bool hasSettled = (leg.To - endScale).LengthSquared <= squaredSettleTolerance;
        if (isBouncing ? !hasSettled : IsIntro && boundInIntro)
            Bounce();
        else if (isBouncing && !IsIntro)
        {
            // The way out keeps the last bounce's scale and speed.
            isBouncing = false;
            leg = new Leg(endScale, startScale);
        }
        else
            stop();
    }

    protected override void onAnimationEnd() => target.LocalScale = leg.To;

    private void Bounce()
    {
        if (!bouncesUp)
            generation++;
        float swing = BounceFactor / (generation * changeRate);
        BeginLeg(new Leg(leg.To, endScale * (bouncesUp ? 1 + swing : 1 - swing)));
        bouncesUp = !bouncesUp;
        isBouncing = true;
    }

    private void BeginLeg(Leg next)
    {
        leg = next;
        speed = startSpeed;
        squaredLegTolerance = leg.LengthSquared / limitRate;
        target.LocalScale = leg.From;
    }
}
