namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A bullet that flies and ends at what it hits: the common hit look, the kind's steps, then the pool.</summary>
public abstract class WexoMovingBullet : WexoBaseBullet
{
    /// <summary>Whether the hit test also runs while the bullet stands still.</summary>
    protected virtual bool ChecksWhileStill => false;

    protected override void hitTick()
    {
        if (needMove || ChecksWhileStill)
            hitCheck();
    }

    protected override void hitSomething()
    {
        ShowHit();
        AtHit();
        RecycleAfterEffect();
    }

    /// <summary>The kind's own steps at a hit.</summary>
    protected abstract void AtHit();

    /// <summary>The explosion, then perhaps a copy that goes on.</summary>
    protected void ExplodeOrPass()
    {
        bulletExplode();
        isPass();
    }
}
