/*
 * Moves one thrown child and settles what its contacts do. EnableMove picks the lane and starts
 * the run; from then on OnUpdate moves the child each frame, either by Run towards the player or,
 * once fly2Boss is set, by FlyBack along a curve to the robot. OnContact makes the switch:
 * MeetPlayer ends a plain child, while a bomb gets its curve points p0 and p1 and turns round.
 * robotBossCtrl has to be set before EnableMove, which reads the robot's position without a null
 * check.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A little robot, or the missile, that the robot boss throws down a lane at the player. A plain one hurts
/// the player; one with a bomb, kicked by the player, flies back and hurts the robot.
/// </summary>
public sealed class ChildRobotCtrl : Script
{
    private const float BehindPlayer = -10f;

    /// <summary>
    /// Share of the remaining gap to the lane closed per second, so a frame of 0.02 s closes 6% of
    /// it.
    /// </summary>
    private const float Glide = 3f;
    private const float RunningHeight = 3f;
    private const float AboveRobot = 2f;
    private const int DyingHurt = 2;

    public RobotBossCtrl? robotBossCtrl;
    public Animator? animator;
    public ClipPlayer? animation;

    /// <summary>The marker over a bomb child while it runs.</summary>
    public SceneObject? bombHint;
    public float speed = 10f;
    public bool isMove;
    public float upTime;

    /// <summary>How high the jump curve lifts it.</summary>
    public float height = 1f;
    /// <summary>
    /// The lift over the seconds in upTime, multiplied by height; the default curve stays at 0 and
    /// gives no jump.
    /// </summary>
    public Curve animCurve = Curve.Constant(0);
    public SceneObject tr { get; private set; }

    /// <summary>Lane offset, -1 to 1.</summary>
    public int trackID;
    public Vector3 bornPosition;
    public Vector3 tempPosition;
    public float posY;
    public float tempY;
    /// <summary>
    /// Distance run so far, kept apart from tempPosition so that the sideways glide and the forward
    /// run don't disturb each other.
    /// </summary>
    public float moveDistance;
    /// <summary>
    /// Share of the flight back: 0 is at p0 and 1 is at targetPos.
    /// </summary>
    public float t;
    public Vector3 p0;
    public Vector3 p1;
    public Vector3 targetPos;
    public bool isDie;

    /// <summary>How far ahead of the player along z it died.</summary>
    public float dieDistance;
    public float flySpeed = 50f;
    public bool fly2Boss;
    public bool isBomb;
    public SoundClip? triggerSound;

    protected override void OnWake() => tr = Owner;

    protected override void OnStart()
    {
        animator.OrNull()?.Set("idleID", Chance.Range(1, 3));
        isDie = false;
        if (!isBomb)
            return;
        // The marker stays hidden until EnableMove shows it for the run.
        bombHint.OrNull()?.SetActive(false);
        animation.OrNull()?.Play("bombStart");
        animation.OrNull()?.PlayQueued("bombIdle");
    }

    /// <summary>
    /// Sends the child off down a lane, counted from the robot's own position along its right side.
    /// </summary>
    public void EnableMove(int lane, bool isRandom)
    {
        if (isRandom)
            lane += Chance.Range(-1, 2);
        // The clamp keeps a random shift on the road: lane 1 shifted by 1 gives 2, which becomes 1
        // again.
        trackID = Math.Clamp(lane, -1, 1);
        tempPosition = Owner.Position;
        SceneObject robot = robotBossCtrl!.Owner;
        bornPosition = robot.Position + robot.Right.Normalized * (PlayerControl.Instance.roadWidth * trackID);
        // The height of the current ground's start, or the child's own height when there is no
        // ground piece; Run adds the jump to it.
        posY = GroundManager.instance.curGround.OrNull()?.StartPoint.Position.Y ?? Owner.Position.Y;
        (isMove, upTime, height) = (true, 0, RunningHeight);
        animator.OrNull()?.Set("attackID", 1);
        if (isBomb)
            bombHint.OrNull()?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (!isMove || !Master.IsGameRun)
            return;
        // The flight back is tested first because it goes on whatever the robot's state, while a
        // running child stands still whenever the robot isn't in Attack.
        if (fly2Boss)
            FlyBack();
        else if (robotBossCtrl.OrNull() is { state: RobotBossCtrl.RobotBossState.Attack })
            Run();
    }

    private void Run()
    {
        upTime += Time.Delta;
        tempPosition = Vector3.Lerp(tempPosition, bornPosition, Time.Delta * Glide);
        tempY = animCurve.Evaluate(upTime) * height;
        moveDistance += speed * Time.Delta;
        Vector3 place = tempPosition - Owner.Forward.Normalized * moveDistance;
        // Height comes only from the ground and the curve, so any rise or fall in the glide is
        // dropped.
        Owner.Position = place.WithY(posY + tempY);
        if (BossCtrl.AxesDistance(PlayerControl.Instance.Owner, Owner) < BehindPlayer)
            Owner.Destroy();
    }

    private void FlyBack()
    {
        // The robot can be gone before the bomb arrives, and then the flight has no end point.
        if (robotBossCtrl.OrNull() is not { } robot)
        {
            Owner.Destroy();
            return;
        }
        t += Time.Delta * flySpeed;
        // Read anew each frame, so the end of the curve follows a moving robot while p0 and p1
        // stay as the kick set them.
        targetPos = robot.Owner.Position + robot.Owner.Up * AboveRobot;
        BezierMove();
    }

    /// <summary>Puts the child on its arc back to the robot at the present share of the flight.</summary>
    public void BezierMove() =>
        Owner.Position = (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * targetPos;

    /// <summary>
    /// Records the death and starts its animation; the object itself stays until the clip calls
    /// DieAnimEnd.
    /// </summary>
    public void Die()
    {
        isDie = true;
        dieDistance = Owner.Position.Z - PlayerControl.Instance.Owner.Position.Z;
        animator.OrNull()?.Set("hurtID", DyingHurt);
    }

    /// <summary>Clip event at the end of the death.</summary>
    public void DieAnimEnd() => Owner.Destroy();

    protected override void OnContact(Volume other)
    {
        DebugLog.Warning($"OnTriggerEnter:{other.Owner.Name}");
        if (other.Owner.Tag == Tags.Player && other.Owner.Name == "Player")
            MeetPlayer();
        else if (other.Owner.Name == "RobotBoss" && isBomb && fly2Boss)
        {
            robotBossCtrl.OrNull()?.GetHurt();
            Owner.Destroy();
        }
    }

    private void MeetPlayer()
    {
        if (!isBomb)
        {
            Owner.Destroy();
            GameEventDispatcher.dispatcherEvent(this, new CharacterGetHurtEvent(1));
            return;
        }
        // A bomb already on its way back ignores the player, or a second touch would set new curve
        // points in mid-flight.
        if (fly2Boss)
            return;

        animation.OrNull()?.Play("fly");
        fly2Boss = true;
        bombHint.OrNull()?.SetActive(false);
        if (triggerSound != null)
            MusicManager.instance.OrNull()?.Play(triggerSound);
        p0 = Owner.Position;
        // Without a robot the curve ends where it starts, and the next FlyBack destroys the child.
        targetPos = robotBossCtrl.OrNull()?.Owner.Position ?? p0;
        // The middle point lies some tenths of the way to the robot and is raised: draws of 4 and
        // 15 put it 0.4 of the way along and 15 * 4 / 10 = 6 units up. Dividing by 10f keeps the
        // fractions.
        p1 = p0 + (targetPos - p0) * Chance.Range(3, 6) / 10f + Vector3.Up * (Chance.Range(10, 20) * 4 / 10f);
    }
}
