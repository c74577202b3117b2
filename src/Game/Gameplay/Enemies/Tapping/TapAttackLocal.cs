namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A creature that waits from the start; a tap on it sends it flying, and counts as the tap that the tutorial
/// asks for. It steps only while a camera sees it.
/// </summary>
public sealed class TapAttackLocal : Script
{
    private const float TapReach = 1000f;
    private const string AwaitName = "AwaitJump";
    private const string FlyName = "DeadFly";

    public Camera? Cam;
    public ClipPlayer ani;

    /// <summary>The part of the model that flies away.</summary>
    public SceneObject child;
    public float flyTime;
    public float upSpeed = 0.4f;
    public float gravity = 1f;
    public float flySpeed = 40f;
    public bool fly;

    private bool isShown;

    protected override void OnWake()
    {
        Cam = Camera.Main;
        ani[AwaitName].Wrap = ClipWrap.Loop;
        ani.Play(AwaitName);
    }

    protected override void OnEnable()
    {
        // Visibility switches the component too; only a fresh activation starts the creature again.
        if (isShown)
            return;
        isShown = true;
        fly = false;
        flyTime = 0;
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive)
            return;
        isShown = false;
        child.LocalPosition = Vector3.Zero;
    }

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;

    protected override void OnUpdate()
    {
        if (!fly && TapFlight.WasTapped)
            Aim();
        if (!fly)
            return;
        flyTime += Time.Delta;
        TapFlight.Step(Owner, child, flyTime, upSpeed, gravity, flySpeed);
        if (flyTime > TapFlight.FlightSeconds)
            fly = false;
    }

    private void Aim()
    {
        SceneObject? hit = TapFlight.UnderPointer(Cam, TapReach);
        if (hit == null)
        {
            TolvaneLog.Warning("Miss!!!");
            return;
        }
        if (hit != Owner)
            return;
        ani.Play(FlyName);
        fly = true;
        TolvaneLog.Warning("Be Attack!!!");
        if (TutorialManager.instance.OrNull() is { isTutorial: true } tutorial)
            tutorial.inputGesture = Gesture.Click;
    }
}
