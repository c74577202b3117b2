/*
 * Runs a monster's attack cycle inside a state machine. OnEnter picks the target and starts the
 * clip; OnUpdate then calls Attack, which turns the monster and uses timer to place one strike and
 * the end of each cycle. attackCount carries the number of finished cycles to the next OnUpdate,
 * which raises the closing event when the limit is reached. If the clip cannot be found, the step
 * finishes at once.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// A monster's attack as a state-machine step: it turns to its target, plays its attack clip, strikes part-way
/// through it, and raises events after each attack and once the attacks of the entry are done.
/// </summary>
public sealed class AttackLogic : MachineStep
{
    private const string PlayerTag = "Player";
    private const float FadeSeconds = 0.1f;
    private const float TurnRate = 3;
    private const float AttackEnds = 0.9f;

    /// <summary>The target once the first entry has aimed at the player.</summary>
    public MachineVariable<SceneObject?> targetObject = new(null);
    public MachineVariable<string> attackAnimName = new("");
    public MonsterAttakType attackType = MonsterAttakType.远程;

    /// <summary>Not read: a ranged attack makes no bullet.</summary>
    public MachineVariable<SceneObject?> bulletPrefab = new(null);
    public MachineVariable<SceneObject?> fireParticle = new(null);
    public MachineVariable<float> bulletSpeed = new(25);
    public MachineVariable<float> bulletOffset = new(4);
    public MachineVariable<SceneObject?> firePos = new(null);
    public MachineVariable<float> damage = new(1);

    /// <summary>Where in the clip, as a share of its length, the hit or shot comes.</summary>
    public MachineVariable<float> attackTime = new(0.3f);

    /// <summary>Attacks per entry; 0 for no limit.</summary>
    public MachineVariable<int> attackTimes = new(1);

    /// <summary>Not read.</summary>
    public MachineVariable<float> hitRate = new(0.2f);

    public string AfterAttackEvent = "";
    public string AfterAllAttackEvent = "";

    public float timer;
    public int attackCount;
    public bool attacked;
    public ClipState? anim;

    private SceneObject? self;
    private SceneObject? firePoint;
    private SceneObject? targetTrans;

    public void Reset() { }

    protected override void OnEnter()
    {
        timer = 0;
        if (attackType == MonsterAttakType.远程)
            firePoint = firePos.Value;
        attacked = false;
        // A null self marks the first entry, which finds the target by tag. Later entries take
        // targetObject instead; if that is null, the monster neither turns nor hurts anyone.
        if (self is null)
        {
            self = Owner;
            targetTrans = Scenes.FindTagged(PlayerTag);
        }
        else
            targetTrans = targetObject.Value;

        if (self.Get<ClipPlayer>() is not { } clips)
        {
            Finish();
            return;
        }
        string name = attackAnimName.Value;
        if (name.Length == 0)
        {
            DebugLog.Warning("Missing animName!");
            Finish();
            return;
        }
        if (clips.Find(name) is not { } state)
        {
            DebugLog.Warning("Missing animation: " + name);
            Finish();
            return;
        }
        anim = state;
        clips.CrossFade(name, FadeSeconds);
    }

    protected override void OnUpdate()
    {
        // Checked before attacking, so the closing event comes one update after the last cycle
        // ends. Clearing the count lets a new series start, even if the machine stays in this
        // state.
        if (attackTimes.Value != 0 && attackCount >= attackTimes.Value)
        {
            attackCount = 0;
            Raise(AfterAllAttackEvent);
            return;
        }
        Attack();
    }

    private void Attack()
    {
        TurnToTarget();
        if (attackType is not (MonsterAttakType.远程 or MonsterAttakType.近战) || anim is null)
            return;

        timer += Time.Delta;
        // For a clip of 2 seconds and a share of 0.3, the strike comes once timer passes 0.6, and
        // the cycle ends past 1.8. Keep attackTime below AttackEnds, or the cycle can restart
        // before the strike. The attacked flag limits it to one strike per cycle.
        if (timer > attackTime.Value * anim.Length && !attacked)
        {
            Strike();
            attacked = true;
            return;
        }
        if (timer <= AttackEnds * anim.Length)
            return;

        if (attackType == MonsterAttakType.远程)
            anim.Time = 0;
        timer = 0;
        attacked = false;
        attackCount++;
        // The last cycle raises no AfterAttackEvent: with attackTimes 2, the first cycle raises it
        // and the second leads only to AfterAllAttackEvent.
        bool isLast = attackTimes.Value != 0 && attackCount >= attackTimes.Value;
        if (!isLast)
            Raise(AfterAttackEvent);
    }

    private void Strike()
    {
        if (attackType == MonsterAttakType.近战)
        {
            TolvaneLog.Log("击中目标");
            targetTrans.OrNull()?.SendUpwards("OnHurt", damage.Value);
        }
        else
            TolvaneLog.Log("CreateBullet");
    }

    private void TurnToTarget()
    {
        if (self is null || targetTrans == null)
            return;
        Vector3 toward = targetTrans.Position - self.Position;
        // A zero offset has no direction to look along, so the rotation is kept.
        if (toward.LengthSquared <= 0)
            return;
        self.Rotation = Quaternion.Lerp(self.Rotation, Quaternion.LookAlong(toward), TurnRate * Time.Delta);
    }

    private void Raise(string eventName)
    {
        // An empty name means that no event is wanted.
        if (eventName.Length > 0)
            Machine.Raise(eventName);
    }
}
