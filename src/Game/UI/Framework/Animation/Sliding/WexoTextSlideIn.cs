namespace LaneRunner.Game.UI.Framework;

/// <summary>Slides a text or an image in with a fade, and out again, frame by frame.</summary>
public sealed class WexoTextSlideIn : Script
{
    public enum STATUS
    {
        Intro,
        Outro,
        Hide,
        Show,
    }

    public enum SLIDEMODE
    {
        /// <summary>The speed is a rate, and grows by a factor in every frame.</summary>
        TIME,

        /// <summary>Accelerates so as to arrive after exactly the set time.</summary>
        DISTANCE,

        /// <summary>Keeps its start speed.</summary>
        ACCELERATE,
    }

    public float startAlpha;
    public float endAlpha = 1;
    public Vector3 startPos;
    public Vector3 endPos;
    public bool resetOnEnable = true;
    public bool startOnEnable;

    /// <summary>Seconds before it moves.</summary>
    public float timeToStart;

    /// <summary>The slide's nominal seconds.</summary>
    public float timeCount;
    public float startSpeed;
    public float maxSpeed;
    public STATUS mStatus = STATUS.Hide;
    public SLIDEMODE mSlideMode;

    private Graphic? widget;
    private float distance;
    private float slideAcceleration;

    // The delay still to wait, and the seconds of the run so far.
    private float startTime;
    private float deltaTime;
    private float speed;
    private bool isBeingStarted;

    protected override void OnWake()
    {
        widget = Get<Graphic>();
        distance = Vector3.Distance(startPos, endPos);
        startTime = timeToStart;
        slideAcceleration = mSlideMode switch
        {
            SLIDEMODE.DISTANCE => (distance - startSpeed * timeCount) * 2 / (timeCount * timeCount),
            SLIDEMODE.TIME => (maxSpeed - startSpeed) / timeCount,
            _ => 0,
        };
    }

    protected override void OnEnable()
    {
        if (resetOnEnable)
        {
            startTime = timeToStart;
            mStatus = STATUS.Hide;
        }

        if (isBeingStarted)
            return;
        if (startOnEnable)
            startIntro();
        else
            IsEnabled = false;
    }

    protected override void OnUpdate()
    {
        if (mStatus is not (STATUS.Intro or STATUS.Outro))
            return;
        if (startTime > 0)
        {
            startTime -= Time.Delta;
            return;
        }

        float progress = Advance();
        if (Math.Abs(progress) < 1)
        {
            Pose(progress);
            return;
        }

        Pose(1);
        mStatus = mStatus == STATUS.Intro ? STATUS.Show : STATUS.Hide;
        IsEnabled = false;
    }

    public void startIntro() => Begin(STATUS.Intro, startSpeed);

    public void startOutro() => Begin(STATUS.Outro, -maxSpeed);

    private void Begin(STATUS run, float firstSpeed)
    {
        isBeingStarted = true;
        IsEnabled = true;
        isBeingStarted = false;

        mStatus = run;
        deltaTime = 0;
        speed = firstSpeed;
        Pose(0);
    }

    private float Advance()
    {
        deltaTime += Time.Delta;
        if (mSlideMode != SLIDEMODE.TIME)
            return (startSpeed * deltaTime + slideAcceleration * deltaTime * deltaTime / 2) / distance;

        speed *= 1 + slideAcceleration;
        return speed * deltaTime / timeCount;
    }

    private void Pose(float progress)
    {
        float shown = mStatus == STATUS.Intro ? progress : 1 - progress;
        Owner.LocalPosition = Vector3.Lerp(startPos, endPos, shown);
        widget?.FadeAlpha = Scalar.Lerp(startAlpha, endAlpha, shown);
    }
}
