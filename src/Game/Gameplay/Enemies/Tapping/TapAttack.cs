namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A creature beside the rowing road: it jumps out of the water as the boat comes near and waits; a tap on it sends
/// it flying and scores. It steps only while a camera sees it.
/// </summary>
public sealed class TapAttack : Script
{
    private const int TapScore = 50;
    private const float TapReach = 100f;

    /// <summary>The clips that the model carries: out of the water, waiting, and flying off.</summary>
    public const string JumpName = "JumpFromWater";
    public const string AwaitName = "AwaitLocal";
    public const string FlyName = "DeadFly";

    /// <summary>Where the flying part sits in the model when it is at rest; a model puts it there.</summary>
    public static readonly Vector3 ChildRest = new(1.831609f, -1.529627f, -1.661295f);

    public Camera? Cam;
    public ClipPlayer ani;

    /// <summary>The creature has jumped out of the water.</summary>
    public bool isJump;
    public SceneObject? boat;

    /// <summary>The part of the model that flies away.</summary>
    public SceneObject child;

    /// <summary>The boat's distance at which the creature jumps, in world units.</summary>
    public float gap;
    public float flyTime;
    public float upSpeed = 0.4f;
    public float gravity = 1f;
    public float flySpeed = 40f;
    public bool fly;
    public Clip JumpFromWater;

    /// <summary>The creature waits and can be aimed at.</summary>
    public bool showCross;

    /// <summary>The squared distance to the boat in the last frame.</summary>
    public float dis;

    private bool isShown;

    protected override void OnWake()
    {
        Cam = CameraFollowSc.self.OrNull()?.Get<Camera>();
        boat = GameControl.instance.OrNull()?.rowingBoatControl.OrNull()?.Owner;
    }

    protected override void OnEnable()
    {
        // Visibility switches the component too; only a fresh activation starts the creature again.
        if (isShown)
            return;
        isShown = true;
        isJump = fly = showCross = false;
        flyTime = 0;
        ClipState jump = ani[JumpFromWater];
        ani.Play(JumpFromWater);
        jump.Time = 0;
        ani.Sample();
        ani.Stop();
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive)
            return;
        isShown = false;
        child.LocalPosition = ChildRest;
    }

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;

    protected override void OnUpdate()
    {
        if (!isJump)
        {
            if (boat != null)
            {
                dis = (Owner.Position - boat.Position).LengthSquared;
                if (dis < gap * gap)
                {
                    isJump = true;
                    StartRoutine(playAnim(), nameof(playAnim));
                }
            }
        }
        else if (!fly && TapFlight.WasTapped && TapFlight.UnderPointer(Cam, TapReach) == Owner)
        {
            ani.Play(FlyName);
            fly = true;
            DynamicData.RunScore += TapScore;
        }

        if (!fly)
            return;
        flyTime += Time.Delta;
        TapFlight.Step(Owner, child, flyTime, upSpeed, gravity, flySpeed);
        if (flyTime > TapFlight.FlightSeconds)
            fly = false;
    }

    public IEnumerator<Wait> playAnim()
    {
        ani.Play(JumpFromWater);
        yield return Wait.Seconds(JumpFromWater.Length);
        showCross = true;
        ani[AwaitName].Wrap = ClipWrap.Loop;
        ani.Play(AwaitName);
    }
}
