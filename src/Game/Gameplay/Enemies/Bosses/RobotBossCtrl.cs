/*
 * Runs two clocks per frame while the game runs: an attack clock that refills the child slots and
 * fires animator attacks, and a state machine for the slow-motion tap window, recovery and death.
 * Init has to supply the boss's settings and fresh slots first. StartAttack only picks a clip; the
 * throws come from clip events, which move a child from childRobots to childThrows and raise
 * enemyNum. The tap window counts enemyNum down again. State timers compare Time.Real with upTime,
 * so they are not stretched when Time.Scale drops.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The bomb boss's second phase: a robot on the steamer's deck that throws little robots down the lanes at a
/// quickening rate. Bomb-carrying ones that the player kicks back hurt it; at no health it topples, and the
/// steamer ends the boss road.
/// </summary>
public sealed partial class RobotBossCtrl : Script
{
    /// <summary>
    /// Attack has no branch in UpdateState: it is the state that lets UpdateAttackClock start an
    /// attack, and leaving it holds attacks back.
    /// </summary>
    public enum RobotBossState
    {
        Show = 0,
        MoveToPlayer = 1,
        WaitTap = 2,
        Attack = 3,
        Recover = 4,
        Die = 5,
    }

    private const string IdleState = "idle";
    private const float DieDelay = 2.5f;
    private const float ApproachSeconds = 1.5f;
    private const float TapWindowTimeScale = 0.01f;
    private const float TapReach = 100f;
    private const int RightItem = 1;
    private const int LeftItem = 2;

    public BossCtrl? bossCtrl;
    public Animator animator { get; private set; }
    public RobotBossState state;
    public int Health = 30;

    /// <summary>Real seconds of the tap window.</summary>
    public float PlayerAttackTime = 3f;

    /// <summary>Seconds in the idle pose since the last attack.</summary>
    public float attackTime;
    public int attackNum;
    /// <summary>
    /// Idle seconds needed before an attack. StartAttack shortens it by RecoverSpeed down to MinCD:
    /// with the defaults, 2, 1.95, 1.9 and so on, reaching 0.8 after 24 attacks.
    /// </summary>
    public float attackCD = 2f;
    public int attackID;

    /// <summary>The slots hold the children for the next attack.</summary>
    public bool isReady;

    /// <summary>Thrown children that the tap window waits for.</summary>
    public float enemyNum;
    public ChildRobotCtrl? leftChildThrow;
    public ChildRobotCtrl? rightChildThrow;
    /// <summary>
    /// Indexed like childRobots: 0 left, 1 middle, 2 right. A throw passes slot - 1 to the child's
    /// EnableMove, giving -1, 0 or 1.
    /// </summary>
    public ChildRobotCtrl?[] childThrows = new ChildRobotCtrl?[3];
    public SceneObject?[] childRobots = new SceneObject?[3];
    public List<SceneObject> childPoses = [];
    public List<SceneObject> childRobotTemplates = [];
    public List<SceneObject> bombChildRobotTemplates = [];
    public SceneObject missle;
    public SceneObject missleBornTr;

    /// <summary>After this many attacks the thrown children change lanes at random.</summary>
    public int phase2AttackNum = 10;

    /// <summary>Real time of the last attack or change of state.</summary>
    public float upTime;
    public List<BossAction> bossActions = [];
    public int actionID;
    public BossAction? curAction;
    public float MaxCD = 2f;
    public float MinCD = 0.8f;
    public float RecoverSpeed = 0.05f;
    public float Phase2Duration = 20f;
    public int Phase3Health = 6;

    /// <summary>Running seconds since the phase began.</summary>
    public float updateTime;
    public SceneObject? throwChildParticle;
    public SceneObject? beHurtParticle;
    public Vector3 getHurtPos;
    public LayerMask layerMask;
    public Vector2 tapPos;

    protected override void OnStart()
    {
        animator = Require<Animator>();
        state = RobotBossState.Attack;
        layerMask = LayerMask.Of(Layers.Item);
    }

    /// <summary>
    /// Copies the boss's tuning over the field defaults. MaxCD has to be set before attackCD takes
    /// it, so the phase opens at its slowest rate. The new arrays drop the references to earlier
    /// children without removing those objects.
    /// </summary>
    public void Init(BossCtrl boss)
    {
        bossCtrl = boss;
        attackNum = 0;
        actionID = 0;
        state = RobotBossState.Attack;
        (MaxCD, MinCD, Health) = (boss.Phase2MaxCD, boss.Phase2MinCD, boss.Phase2health);
        (Phase3Health, RecoverSpeed, Phase2Duration) = (
            boss.Phase3Health,
            boss.Phase2RecoverSpeed,
            boss.Phase2Duration
        );
        attackCD = MaxCD;
        updateTime = 0;
        childRobots = new SceneObject?[3];
        childThrows = new ChildRobotCtrl?[3];
    }

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun)
            return;

        updateTime += Time.Delta;
        UpdateAttackClock();
        UpdateState();
    }

    /// <summary>
    /// Time counts only in the idle pose, so attack and hurt clips do not eat into the cooldown.
    /// Slots are refilled once past half of it: with attackCD at 2, children appear after 1 second
    /// and the attack starts after 2.
    /// </summary>
    private void UpdateAttackClock()
    {
        if (!animator.IsIn(IdleState))
            return;

        attackTime += Time.Delta;
        if (!isReady)
        {
            if (attackTime <= attackCD * 0.5f)
                return;
            CreateChildRobots();
            isReady = true;
        }
        // Outside the Attack state attackTime keeps growing, so an overdue attack starts on the
        // first idle frame after the state returns.
        if (attackTime > attackCD && state == RobotBossState.Attack)
            StartAttack();
    }

    private void StartAttack()
    {
        attackTime = 0;
        attackNum++;
        attackCD = Math.Clamp(attackCD - RecoverSpeed, MinCD, MaxCD);
        isReady = false;
        upTime = Time.Real;
        // The upper bound is exclusive: 1 to 4 before Phase2Duration, then 3 or 4, with 5 added
        // once Health is below Phase3Health.
        attackID =
            updateTime < Phase2Duration ? Chance.Range(1, 5)
            : Health < Phase3Health ? Chance.Range(3, 6)
            : Chance.Range(3, 5);
        // Set before the trigger, so the transition it fires sees the new ID.
        animator.Set("attackID", attackID);
        animator.Trigger("attackTrigger");
    }

    private void UpdateState()
    {
        float since = Time.Real - upTime;
        switch (state)
        {
            case RobotBossState.MoveToPlayer:
                // Eases 5% of the way to 0.1 each frame, from 1 to 0.955 on the first. A scale of
                // 0 is left alone, as easing would set a stopped clock moving.
                if (Time.Scale > 0)
                    Time.Scale += (0.1f - Time.Scale) * 0.05f;
                if (since > ApproachSeconds)
                {
                    Time.Scale = TapWindowTimeScale;
                    EnterWaitTapState();
                }
                break;
            case RobotBossState.WaitTap:
                // Closes on timeout or when no thrown child is left. A tap in that same frame is
                // still handled below.
                if (since > PlayerAttackTime || enemyNum == 0)
                {
                    Time.Scale = 1;
                    state = RobotBossState.Attack;
                }
                if (TapHit() is { } tapped && ChildOf(tapped) is { } child)
                    TapChild(child);
                break;
            case RobotBossState.Recover:
                // Without a current action there is no time limit here, and taps on the robot keep
                // hurting it. When the time is up, that frame's tap is not read.
                if (curAction != null && since > curAction.recoverTime)
                    NextAction();
                else if (TapHit() is { } hit && (hit == Owner || hit.IsWithin(Owner)))
                    GetHurt();
                break;
            case RobotBossState.Die:
                if (since > DieDelay)
                {
                    bossCtrl.OrNull()?.Die();
                    // Disabling the script stops further updates, so the boss is told only once.
                    IsEnabled = false;
                }
                break;
        }
    }

    public void EnterWaitTapState()
    {
        state = RobotBossState.WaitTap;
        upTime = Time.Real;
        OfferTap(rightChildThrow, RightItem, "EnterWaitTapState  rightChild:");
        OfferTap(leftChildThrow, LeftItem, "EnterWaitTapState leftChild:");
    }

    /// <summary>
    /// The marker sits one unit along the child's own up direction and is given the same duration
    /// as the tap window.
    /// </summary>
    private void OfferTap(ChildRobotCtrl? child, int item, string caption)
    {
        if (child == null)
            return;
        DebugLog.Info($"{caption}{child.Owner.Position}");
        WexoUIInterface
            .instance.OrNull()
            ?.CreateClickItem(child.Owner.Position + child.Owner.Up, item, PlayerAttackTime);
    }

    /// <summary>
    /// A child that is neither the left nor the right one still lowers the count, but has no marker
    /// to clear. The last one restores normal speed at once; the state itself changes on the next
    /// update.
    /// </summary>
    private void TapChild(ChildRobotCtrl child)
    {
        child.Die();
        enemyNum--;
        if (child == rightChildThrow)
        {
            rightChildThrow = null;
            WexoUIInterface.instance.OrNull()?.TapClickItem(RightItem);
        }
        else if (child == leftChildThrow)
        {
            leftChildThrow = null;
            WexoUIInterface.instance.OrNull()?.TapClickItem(LeftItem);
        }
        if (enemyNum == 0)
            Time.Scale = 1;
    }

    private void NextAction()
    {
        state = RobotBossState.Attack;
        // Wraps to the first action after the last. Max avoids a division by zero on an empty
        // list, where actionID becomes 0 and curAction null.
        actionID = (actionID + 1) % Math.Max(bossActions.Count, 1);
        attackNum = 0;
        curAction = bossActions.ElementAtOrDefault(actionID);
        CreateChildRobots();
    }

    /// <summary>The object under this frame's tap, if there is a tap.</summary>
    private SceneObject? TapHit()
    {
        if (Controls.Touches.Count == 0 && !Controls.WasPointerPressed)
            return null;
        tapPos = Controls.PointerPosition;
        if (Camera.Main is not { } camera)
            return null;
        return Volumes.Raycast(camera.ScreenRay(tapPos), TapReach, layerMask, out RayHit hit)
            ? hit.Target
            : null;
    }

    /// <summary>
    /// The ray may strike a nested part of a child, so the search climbs the parents until it finds
    /// the controller, or gives null at the root.
    /// </summary>
    private static ChildRobotCtrl? ChildOf(SceneObject target)
    {
        for (SceneObject? at = target; at != null; at = at.Parent)
            if (at.Has(out ChildRobotCtrl? child))
                return child;
        return null;
    }

    /// <summary>One hit. A robot that is already toppling takes no more, so its fall is not put off.</summary>
    public void GetHurt()
    {
        if (state == RobotBossState.Die)
            return;

        Health--;
        if (Health >= 1)
        {
            beHurtParticle.OrNull()?.Clone(Owner.Position + getHurtPos, Owner.Rotation);
            animator.Set("hurtID", Chance.Range(1, 4));
            animator.Trigger("hurtTrigger");
            return;
        }
        // Reached when Health drops below 1. Restarting upTime here gives the fall its full
        // DieDelay before the boss is told.
        animator.Set("health", Health);
        upTime = Time.Real;
        state = RobotBossState.Die;
    }

    /// <summary>
    /// Keeps the present cooldown when there is no current action. The next StartAttack still
    /// shortens the value and clamps it between MinCD and MaxCD.
    /// </summary>
    public void UpdateAction() => attackCD = curAction?.attackCD ?? attackCD;

    public void CreateMissle() { }
}
