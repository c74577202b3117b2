namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// What bullets can hurt. A hit raises its own event, which its owner turns into damage, then the bullet
/// manager's. A receiver of kind 1 is a target for homing, chain and laser bullets while it is alive.
/// </summary>
public sealed class BulletReceiver : Script
{
    public BulletReceiverOwner bulletReceiverOwner;

    /// <summary>The point that bullets aim at and follow; the receiver's own object when none.</summary>
    public SceneObject? followTrans;

    /// <summary>Raised with the bullet at every hit.</summary>
    public readonly Signal<BulletInfo> hitEvent = new();

    private bool isAdded;
    private bool isAlive = true;
    private List<LockedEnemyItem>? lockSequence;

    /// <summary>Whether it counts as alive and targetable. Any change of it drops the receiver's locks.</summary>
    public bool ReceiverActiveState
    {
        get => isAlive;
        set
        {
            isAlive = value;
            if (bulletReceiverOwner == BulletReceiverOwner.玩家可攻击物体)
            {
                if (value && !isAdded)
                {
                    WexoBulletManager.addEnemyToList(this);
                    isAdded = true;
                }
                else if (!value && isAdded)
                {
                    WexoBulletManager.removeEnemyFromList(this);
                    isAdded = false;
                }
            }

            RemoveAllLockItem();
        }
    }

    /// <summary>How many locks lie on it.</summary>
    public int LockCount => lockSequence?.Count ?? 0;

    protected override void OnEnable() => ReceiverActiveState = true;

    protected override void OnDisable() => ReceiverActiveState = false;

    protected override void OnUpdate()
    {
        if (lockSequence is null)
            return;

        int position = 0;
        while (position < lockSequence.Count)
        {
            if (lockSequence[position].isMaxLockTime())
                RemoveLockUIItem();
            else
                position++;
        }
    }

    public SceneObject getFollowTrans() => followTrans.OrNull() ?? Owner;

    /// <summary>Takes a hit, also while not alive: the oldest lock goes, then the owner and the manager hear.</summary>
    public void doHitBullet(BulletInfo info)
    {
        if (LockCount > 0)
            RemoveLockUIItem();
        hitEvent.Raise(info);
        WexoBulletManager.instance.OrNull()?.EnemyHurtEvent.Raise((this, info));
    }

    /// <summary>Marks the receiver as locked by an input.</summary>
    public void OnLock(ShootInputManager input)
    {
        lockSequence ??= [];
        var item = new LockedEnemyItem(this, input);
        lockSequence.Add(item);
        WexoBulletManager.instance!.LockedEnemy.Add(item);
        input.lockEnemyUIInf?.LockEnemy(item);
    }

    private void RemoveLockUIItem()
    {
        LockedEnemyItem item = lockSequence![0];
        WexoBulletManager.instance.OrNull()?.LockedEnemy.Remove(item);
        item.input.OrNull()?.lockEnemyUIInf?.UnLockEnemy(item);
        lockSequence.RemoveAt(0);
    }

    private void RemoveAllLockItem()
    {
        while (LockCount > 0)
            RemoveLockUIItem();
    }
}
