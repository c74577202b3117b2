namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>What bullets can hit.</summary>
public sealed class BulletReceiver : Script
{
    /// <summary>Raised with the bullet each time one hits.</summary>
    public readonly Signal<BulletInfo> hitEvent = new();

    public BulletReceiverOwner bulletReceiverOwner;

    /// <summary>Whether it still takes bullets; false once its owner has left play.</summary>
    public bool ReceiverActiveState { get; set; } = true;

    /// <summary>Takes a hit: its own listeners hear first, then the bullet manager's.</summary>
    public void Hit(BulletInfo bullet)
    {
        hitEvent.Raise(bullet);
        WexoBulletManager.instance.OrNull()?.EnemyHurtEvent.Raise((this, bullet));
    }
}
