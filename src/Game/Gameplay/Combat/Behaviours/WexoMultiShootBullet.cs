/*
 * Fans its copies out at the start; after that each one flies and hits on its own.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A volley: the bullet flies straight with copies of itself fanned out a little.</summary>
public sealed class WexoMultiShootBullet : WexoMovingBullet
{
    protected override bool ChecksWhileStill => true;

    protected override void afterAwake()
    {
        base.afterAwake();
        // Counts from 1 because this bullet is itself part of the volley: multiNum 5 makes 4
        // copies, 0 or 1 makes none.
        for (int i = 1; i < m_info.multiNum; i++)
        {
            SceneObject copy = CopyBullet();
            BulletInfo info = copy.Require<BulletInfo>();
            // Keeps the copy's own start from fanning out again.
            info.multiNum = 0;
            info.moveDirect = (m_info.moveDirect + Within(0, m_info.multiRange)).Normalized;
            info.Require<WexoBaseBullet>().Init();
        }
    }

    protected override void positionTick()
    {
        if (needMove)
            MoveAlong(m_info.moveDirect, m_info.speed);
    }

    protected override void AtHit() => bulletExplode();
}
