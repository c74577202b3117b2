/*
 * Adds up to three moves in each positionTick: the straight flight, the launcher's own shift since
 * the last tick, and a bow built from splinePerMove. nowTime, measured against the straight
 * flight's duration hitNeedTime, sets the strength and direction of the bow.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Flies at its target in a sideways bow that peaks halfway, carried along by a moving shooter.</summary>
public sealed class WexoSingleSplineBullet : WexoMovingBullet
{
    [Cloned]
    private float hitNeedTime;

    [Cloned]
    private float nowTime;

    [Cloned]
    private Vector3 splinePerMove;

    /// <summary>
    /// Holds the launcher's position at the last tick, not the target's.
    /// </summary>
    [Cloned]
    private Vector3 m_targetPos;

    [Cloned]
    private bool needFollow;

    protected override void afterAwake()
    {
        base.afterAwake();
        nowTime = 0;
        float distance = Vector3.Distance(m_info.startPos, m_info.targetPos);
        hitNeedTime = distance / m_info.speed;
        Vector3 bend = Between(m_info.splineValueMin, m_info.splineValueMax).Normalized;
        splinePerMove =
            (bend + m_info.moveDirect.Normalized).Normalized * (m_info.speed * m_info.splineRation);
        m_targetPos = Launcher;
        needFollow =
            m_info.targetTrans.OrNull()?.Get<BulletReceiver>()
                is { bulletReceiverOwner: BulletReceiverOwner.玩家可攻击物体 };
    }

    /// <summary>
    /// Falls back to the stored position, so a vanished launcher gives a shift of zero.
    /// </summary>
    private Vector3 Launcher => m_info.startTrans.OrNull()?.Position ?? m_targetPos;

    protected override void positionTick()
    {
        if (!needMove)
            return;

        MoveAlong(m_info.moveDirect, m_info.speed);
        if (needFollow)
            Owner.Position += Launcher - m_targetPos;

        float dt = ScaledDelta;
        float half = hitNeedTime / 2;
        // The factor falls from 2 through 0 at half time to -2, so the bow closes again by the
        // end: with hitNeedTime 1 it is 1 at 0.25 and -1 at 0.75.
        if (nowTime < hitNeedTime)
            Owner.Position += splinePerMove * dt * 2 * (half - nowTime) / half;
        else
            Owner.Position -= (2 * splinePerMove + splinePerMove * (nowTime - hitNeedTime)) * dt;
        nowTime += dt;
        m_targetPos = Launcher;
    }

    protected override void AtHit() => bulletExplode();
}
