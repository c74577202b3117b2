/*
 * Steps along moveDirect while needMove is set; a hit explodes and may send a copy on.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Flies straight at its speed.</summary>
public sealed class WexoSimpleBullet : WexoMovingBullet
{
    protected override void positionTick()
    {
        if (needMove)
            MoveAlong(m_info.moveDirect, m_info.speed);
    }

    protected override void AtHit() => ExplodeOrPass();
}
