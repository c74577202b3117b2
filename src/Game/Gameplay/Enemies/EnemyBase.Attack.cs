namespace LaneRunner.Game.Gameplay.Enemies;

// The enemy's attacks on the player, and what touching it does.
public abstract partial class EnemyBase
{
    private const string PlayerName = "Player";

    public bool AllowAttack() => attackCount < 0 || (attackCount > 0 && attactCountCurr < attackCount);

    /// <summary>The attack lands: thrown enemies, the over attack or a plain hit.</summary>
    public void AttackPlayer()
    {
        if (!AllowAttack())
            return;

        if (hasThrowData)
        {
            AttackPlayerThrow();
            if (hasOverData)
                AttackPlayerOver();
        }
        else if (hasOverData)
        {
            AttackPlayerOver();
        }
        else
        {
            AttackPlayerDresser();
        }

        if (attackCount > 0)
            attactCountCurr++;
    }

    public void AttackPlayerThrow()
    {
        foreach (EnemyThrowDataVO? record in throwDataList)
        {
            if (record == null || string.IsNullOrEmpty(record.attackThrowPath))
                continue;
            if (EnemyManager.instance.GetThrowControl(record.attackThrowPath) is not { } thrown)
                return;
            thrown.InitPoint(record);
        }
    }

    /// <summary>The enemy loops its over clip and, with a flight record, flies at the player itself.</summary>
    public void AttackPlayerOver()
    {
        if (overData == null)
            return;
        if (!string.IsNullOrEmpty(overData.overClip))
        {
            ani[overData.overClip].Wrap = ClipWrap.Loop;
            ani.PlayQueued(overData.overClip);
            isOverAttack = true;
        }
        if (overData.throwDataVO is not { } flight)
            return;

        EnemyThrowControl self = Owner.GetOrAdd<EnemyThrowControl>();
        // The flight ends by hiding the enemy; it goes back to the pool as well, which takes only what is parked.
        self.SetOnComplete(Recycle);
        self.InitPoint(flight);
        deadActionList.Add(self.RemoveEnemyBase);
    }

    public void AttackPlayerDresser()
    {
        if (EnemyManager.instance.OrNull()?.IsPlayerHurt == true)
            GameEventDispatcher.dispatcherEvent(this, new CharacterGetHurtEvent(1f));
    }

    protected override void OnContact(Volume other)
    {
        if (logic == null || logic.hp < 1)
            return;

        if (enemyLogic is DefendEnemyLogic)
        {
            other.Owner.Get<DefendEnemyObstacle>().OrNull()?.OnHurt();
            return;
        }
        if (other.Owner.Tag == PlayerName && other.Owner.Name == PlayerName)
            AttackPlayerDresser();
    }
}
