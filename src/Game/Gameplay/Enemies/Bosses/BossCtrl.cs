namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The bomb boss of a boss road: it steams ahead of the player dropping bombs and coins on the lanes, then
/// transforms, closes in and hands the fight to its robot. When the robot falls it ends the boss road.
/// </summary>
public sealed partial class BossCtrl : Script
{
    /// <summary>The fight, in order; <see cref="None"/> is never entered.</summary>
    public enum BossState
    {
        InActive = 0,
        Active = 1,
        Transform = 2,
        Phase2 = 3,
        Exit = 4,
        Die = 5,
        None = 6,
    }

    private const string MoveClip = "move";
    private const string TransformClip = "transform";
    private const float EarlyThrowSeconds = 7f;
    private const float RemovalSeconds = 3f;
    private const float DropHeight = 0.5f;

    // The robot phase draws the follow camera in a little, low behind the runner; any closer and the runner,
    // who stands a sixth of the screen high in the lower third, runs off the bottom of the picture.
    private const float RobotViewHeight = 0.8f;
    private const float RobotViewDistance = 0.8f;
    private const float RobotViewLook = -0.5f;

    /// <summary>The robot's action texts, as <see cref="BossAction"/> reads them.</summary>
    public List<string> Action = ["3_3_3", "4_3_3"];
    public float ActiveDistance = 60f;
    public float Phase1Disance = 60f;
    public float Phase2Disance = 30f;

    /// <summary>The gain of the distance keeping.</summary>
    public float adjustSpeed = 15f;
    public SceneObject bomb;

    /// <summary>Seconds between throws: from the first, down to the least, less so much a throw.</summary>
    public float Phase1MaxCD = 2f;
    public float Phase1MinCD = 0.8f;
    public float RecoverSpeed = 0.05f;
    public float Phase1Duration = 20f;
    public float TransformDuration = 3f;
    public ClipPlayer anim;
    public SceneObject deck;
    public SceneObject robot;

    /// <summary>Handed to the robot.</summary>
    public int Phase2health = 30;
    public float Phase2MaxCD = 2f;
    public float Phase2MinCD = 0.8f;
    public float Phase2RecoverSpeed = 0.05f;
    public float Phase2Duration = 20f;
    public int Phase3Health = 6;

    public float upTime;
    public float skillTime;
    public float skillCD = 2f;
    public BossState state;
    public SceneObject playerTrans { get; private set; }
    public SceneObject Self { get; private set; }
    public float roadWidth;
    public float speed;

    /// <summary>The lanes of the late throws, flipped after each.</summary>
    public int[] roadObs = [0, 1, 0];

    /// <summary>The coins thrown. A loan lapses when the coin goes back to its pool, taken or not.</summary>
    public List<PoolLoan> coinList = [];

    protected override void OnWake() => Self = Owner;

    protected override void OnEnable()
    {
        state = BossState.InActive;
        coinList = [];
        skillCD = Phase1MaxCD;
        PlayerControl player = PlayerControl.Instance;
        playerTrans = player.Owner;
        roadWidth = player.roadWidth;
        anim.Play(MoveClip);
    }

    public void Active() => state = BossState.Active;

    public void Die() => state = BossState.Die;

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun)
            return;

        speed = PlayerControl.Instance.GetCurrentSpeed();
        switch (state)
        {
            case BossState.InActive:
                CheckActive();
                break;
            case BossState.Active:
                UpdatePhase1();
                break;
            case BossState.Transform:
                UpdateTransform();
                break;
            case BossState.Phase2:
                Move(Phase2Disance);
                break;
            case BossState.Die:
                state = BossState.Exit;
                DestroyBoss();
                PlayerControl.Instance.EnableInput = true;
                GameControl.instance.OrNull()?.bossManager?.EndBossRoad();
                if (PlayerFlags.instance.OrNull() is { } flags)
                    flags.beatBossCount++;
                break;
        }
    }

    public void CheckActive()
    {
        if (Vector3.Distance(playerTrans.Position, Owner.Position) >= ActiveDistance)
            return;
        state = BossState.Active;
        MusicManager.instance.OrNull()?.PlayAlert();
    }

    private void UpdatePhase1()
    {
        upTime += Time.Delta;
        skillTime += Time.Delta;
        if (skillTime >= skillCD)
        {
            ThrowBomb();
            skillTime = 0;
            skillCD = Math.Clamp(skillCD - RecoverSpeed, Phase1MinCD, Phase1MaxCD);
        }
        if (upTime > Phase1Duration)
        {
            TransformDuration = anim.Find(TransformClip)?.Clip.Length ?? TransformDuration;
            anim.Play(TransformClip);
            state = BossState.Transform;
            GameEventDispatcher.dispatcherEvent(
                this,
                new ChangeCameraAttriEvent(
                    shiftAngle: 0,
                    heightMulti: RobotViewHeight,
                    distanceMulti: RobotViewDistance,
                    lookHeight: RobotViewLook
                )
            );
        }
        Move(Phase1Disance);
    }

    private void UpdateTransform()
    {
        upTime += Time.Delta;
        if (upTime > Phase1Duration + TransformDuration)
        {
            deck.SetActive(true);
            robot.SetActive(true);
            robot.Require<RobotBossCtrl>().Init(this);
            state = BossState.Phase2;
            anim.Play(MoveClip);
        }
        Move(Phase2Disance);
    }

    /// <summary>From the player's speed, corrected toward the distance to keep; the correction is not kept.</summary>
    public void Move(float distance)
    {
        float frameSpeed = speed + (distance - AxesDistance(playerTrans, Owner)) * Time.Delta * adjustSpeed;
        Owner.Position += Owner.Forward.Normalized * (frameSpeed * Time.Delta);
    }

    /// <summary>How far b is ahead of a, along a's forward.</summary>
    public static float AxesDistance(SceneObject a, SceneObject b) =>
        Vector3.Dot(b.Position - a.Position, a.Forward.Normalized);

    public void DestroyBoss() => StartRoutine(PushBackBoss(), nameof(PushBackBoss));

    public IEnumerator<Wait> PushBackBoss()
    {
        yield return Wait.Seconds(RemovalSeconds);
        Owner.Destroy();
        foreach (PoolLoan coin in coinList)
            coin.Return();
    }
}
