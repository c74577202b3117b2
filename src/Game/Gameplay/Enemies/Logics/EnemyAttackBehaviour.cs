namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A logic that attacks: it starts the attack clip early enough for its hit frame to land.</summary>
public abstract partial class EnemyAttackBehaviour : EnemyLogicBase
{
    /// <summary>A run-after enemy's hit frame comes when it has gained this much on the player.</summary>
    private const float RunAfterLead = 4f;

    /// <summary>The enemy's speed as a multiple of the player's.</summary>
    public float speedMultiple;
    public float attackKeyTime;

    /// <summary>The attack distance is worked out and the clip has not started.</summary>
    public bool isAttack;
    public float attackTotalTime;
    public float attackDistance;

    protected EnemyAttackBehaviour(EnemyBase enemy)
        : base(enemy)
    {
        isAttack = false;
        if (enemy.attackClip is not { } clip)
            return;
        attackTotalTime = clip.Length;
        attackKeyTime = enemy.attackKeyFrame.GetKeyFrameTime(attackTotalTime);
    }

    public void CalculteAttackDistance(float enemySpeed)
    {
        if (isAttack || enemy.attackClip == null)
            return;
        isAttack = true;
        attackDistance = enemy.attackDistance + attackKeyTime * enemySpeed;
    }

    public void CalculteAttackDistance(bool isRunAfter)
    {
        if (isAttack || enemy.attackClip == null)
            return;
        isAttack = true;
        float speed = GetEnemySpeed();
        attackDistance = isRunAfter
            ? speed * (attackKeyTime + RunAfterLead / (speed - PlayerSpeed))
            : enemy.attackDistance + speed * attackKeyTime;
    }

    public float GetEnemySpeed() => PlayerSpeed * speedMultiple;

    public void UpdateAttack(Vector3 target, bool isRunAfter)
    {
        if (
            !isAttack
            || Vector3.Distance(trans.Position, target) > attackDistance
            || !CheckAttackDir(isRunAfter)
        )
            return;
        isAttack = false;
        if (!enemy.ani.Owner.IsActiveSelf || enemy.attackClip is not { } clip)
            return;
        enemy.ani.Play(clip);
        if (enemy.runClip != null)
            enemy.ani.PlayQueued(enemy.runClip.Name);
    }

    /// <summary>A run-after enemy attacks from level with the player or behind; the others from ahead.</summary>
    public bool CheckAttackDir(bool isRunAfter)
    {
        SceneObject player = Player.Owner;
        float ahead = Vector3.Dot(player.Forward, trans.Position - player.Position);
        return isRunAfter ? ahead <= 0 : ahead >= 0;
    }

    public bool UpdateDefendEnemyAttack(Vector3 target)
    {
        if (!isAttack || Vector3.Distance(trans.Position, target) > attackDistance)
            return false;
        isAttack = false;
        if (enemy.ani.Owner.IsActiveSelf && enemy.attackClip is { } clip)
            enemy.ani.Play(clip);
        return true;
    }

    public string GetAttackName() => enemy.attackClip?.Name ?? "";
}
