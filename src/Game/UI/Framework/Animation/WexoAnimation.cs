namespace LaneRunner.Game.UI.Framework;

/// <summary>Tells that an intro or an outro is about to start, or has finished.</summary>
public delegate void onAnimaEvent(WexoAnimation target, bool intro, bool finish);

/// <summary>Tells that the start delay has run out (show), or else the hold time.</summary>
public delegate void onTimeReachEvent(WexoAnimation target, bool show);

/// <summary>
/// Brings an interface element in with an intro and takes it away with an outro, on the fixed step. An heir sets
/// its motion up in <see cref="onAnimaStart"/>, moves in <see cref="onUpdate"/> and calls <see cref="stop"/> on
/// arrival. One that is enabled while idle reports a finished run, and acts on its end switches.
/// </summary>
public abstract class WexoAnimation : Script
{
    private const float Reported = -1;

    public enum AnimaStatus
    {
        SHOW,
        INTRO,
        HIDE,
        OUTRO,
    }

    public enum AnimaType
    {
        ALPHA,
        SCALE,
        POSITION,
        SLIDEBOUNCE,
        SCALEBOUND,
    }

    public enum CURVE
    {
        LINE,
        LN,
        CONIC,
        COS,
    }

    /// <summary>Every curve moves as <see cref="CURVE.LINE"/> does.</summary>
    public CURVE mCurve;

    /// <summary>Seconds before the first step after a wake or a <see cref="reset"/>.</summary>
    public float timeToShow;

    /// <summary>Above 0, the seconds for which it stays shown before it leaves by itself.</summary>
    public float timerToEnd;
    public bool startOnEnable;
    public bool startOnDisable;

    /// <summary>Hides its own object after an intro.</summary>
    public bool hideAfterIntro;

    /// <summary>Hides its own object after an outro.</summary>
    public bool hideAfterFinish;
    public bool disableAfterIntro;

    /// <summary>Disables the component after any run, an intro too.</summary>
    public bool disableAfterOutro = true;
    public bool removeAnimaAfterFinished;

    /// <summary>A marker for whoever lays the panel out; the animation doesn't read it.</summary>
    public SceneObject? Tag;

    private SceneObject? boundTarget;

    // Countdowns of the start delay and the hold time, at -1 once reported.
    private float mStartTime;
    private float mEndTime;

    // Whether the intro that is under way ends in an outro, after the hold time.
    private bool stopAtEnd;

    // False during a run, so that the run's own enabling and disabling start nothing.
    private bool autoEnabled = true;

    public event onAnimaEvent? callback;
    public event onTimeReachEvent? onTimeReach;

    /// <summary>What is animated: its own object, unless another was bound after it woke.</summary>
    public SceneObject target => boundTarget.OrNull() ?? Owner;

    public AnimaStatus mStatus { get; protected set; } = AnimaStatus.HIDE;

    /// <summary>The kind that it told when it woke. Nothing depends on it.</summary>
    public AnimaType mType { get; private set; }

    /// <summary>The seconds that it has stepped through since it woke, delays apart.</summary>
    public float deltaTime { get; private set; }

    protected bool IsIntro => mStatus == AnimaStatus.INTRO;

    protected override void OnWake()
    {
        mType = getAnimaType();
        boundTarget = null;
        mStartTime = timeToShow;
        onAwake();
    }

    protected override void OnEnable()
    {
        if (!startOnEnable || !autoEnabled)
            return;

        reset();
        startIntro();
    }

    protected override void OnDisable()
    {
        if (startOnDisable && autoEnabled)
            startOutro();
    }

    protected override void OnFixedUpdate()
    {
        if (IsCountingDown(ref mStartTime, timeToShow, show: true))
            return;

        deltaTime += Time.Delta;
        if (mStatus is AnimaStatus.INTRO or AnimaStatus.OUTRO)
            onUpdate(Time.Delta);
        else if (!IsCountingDown(ref mEndTime, timerToEnd, show: false))
            Finish();
    }

    public abstract AnimaType getAnimaType();

    public virtual void onAwake() { }

    public void bindTarget(SceneObject target) => boundTarget = target;

    public virtual void startIntro(bool force = false)
    {
        callback?.Invoke(this, intro: true, finish: false);
        ArmHold();
        target.SetActive(true);
        Begin(AnimaStatus.INTRO);
    }

    public virtual void startOutro()
    {
        callback?.Invoke(this, intro: false, finish: false);
        Begin(AnimaStatus.OUTRO);
    }

    /// <summary>Ends the motion. The finish is reported at a later step, after any hold time.</summary>
    public virtual void stop()
    {
        mStatus = mStatus is AnimaStatus.INTRO or AnimaStatus.SHOW ? AnimaStatus.SHOW : AnimaStatus.HIDE;
        onAnimationEnd();
        if (removeAnimaAfterFinished)
            this.Destroy();
    }

    /// <summary>Arms the start delay and the hold time again.</summary>
    public virtual void reset()
    {
        ArmHold();
        mStartTime = timeToShow;
    }

    /// <summary>The status is already that of the new run.</summary>
    protected virtual void onAnimaStart() { }

    protected abstract void onUpdate(float deltaTime);

    protected virtual void onAnimationEnd() { }

    /// <summary>The way from start to end on an intro, and back on an outro.</summary>
    private protected Leg LegBetween(Vector3 start, Vector3 end) =>
        IsIntro ? new(start, end) : new(end, start);

    private void ArmHold()
    {
        mEndTime = timerToEnd;
        stopAtEnd = timerToEnd > 0;
    }

    private void Begin(AnimaStatus run)
    {
        mStatus = run;
        autoEnabled = false;
        onAnimaStart();
        IsEnabled = true;
    }

    private bool IsCountingDown(ref float secondsLeft, float seconds, bool show)
    {
        if (secondsLeft > 0)
        {
            secondsLeft = Math.Max(secondsLeft - Time.Delta, 0);
            return true;
        }

        if (secondsLeft == 0 && seconds > 0)
        {
            onTimeReach?.Invoke(this, show);
            secondsLeft = Reported;
        }
        return false;
    }

    private void Finish()
    {
        callback?.Invoke(this, intro: mStatus == AnimaStatus.SHOW, finish: true);
        bool isShown = mStatus == AnimaStatus.SHOW;
        if (isShown && stopAtEnd)
        {
            startOutro();
            return;
        }

        if (isShown ? hideAfterIntro : mStatus == AnimaStatus.HIDE && hideAfterFinish)
            Owner.SetActive(false);
        if (disableAfterOutro || (isShown && disableAfterIntro))
            IsEnabled = false;
        autoEnabled = true;
    }
}
