namespace LaneRunner.Game.UI.Framework;

/// <summary>Drops onto its end point and bounces there. An outro starts from rest.</summary>
public sealed class WexoSlideBoundAnima : WexoAnimation
{
    private const float LeastSquaredSpeedToBounce = 2;

    public Vector3 startPos;
    public Vector3 endPos;

    /// <summary>Units a second.</summary>
    public float startSpeed = 0.2f;
    public float accelerate = 0.1f;
    public bool boundIntro;
    public bool boundOutro;

    /// <summary>Multiplies the speed at each bounce.</summary>
    public float boundFactory = -0.2f;

    private Leg leg;
    private float travelled;
    private float speed;

    // Whether it has moved since it last bounced. It carries over from one run to the next.
    private bool moved = true;

    public override AnimaType getAnimaType() => AnimaType.SLIDEBOUNCE;

    protected override void onAnimaStart()
    {
        leg = LegBetween(startPos, endPos);
        travelled = 0;
        speed = IsIntro ? startSpeed : 0;
        target.LocalPosition = leg.From;
    }

    protected override void onUpdate(float deltaTime)
    {
        float length = MathF.Sqrt(leg.LengthSquared);
        speed += accelerate * deltaTime;
        travelled += speed * deltaTime;
        if (travelled < length)
        {
            moved = true;
            target.LocalPosition = leg.From + leg.Direction * travelled;
            return;
        }

        target.LocalPosition = leg.To;
        bool bounces = length > 0 && (IsIntro ? boundIntro : boundOutro);
        if (bounces && moved && speed * speed > LeastSquaredSpeedToBounce)
        {
            moved = false;
            travelled = length;
            speed *= boundFactory;
        }
        else
            stop();
    }
}
