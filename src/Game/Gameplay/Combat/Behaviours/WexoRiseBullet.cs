/*
 * Runs in three phases, told apart by nowRiseDistance and isStay: positionTick climbs along
 * riseDirec until the distance from startPos passes riseDistance, holds while isStay is set, and
 * flies along moveDirect once moveOn has cleared it.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Climbs away from its line first, waits at the top, then flies straight at the target point.</summary>
public sealed class WexoRiseBullet : WexoMovingBullet
{
    [Cloned]
    private float nowRiseDistance;

    [Cloned]
    private Vector3 riseDirec;

    [Cloned]
    private bool isStay;

    protected override bool ChecksWhileStill => true;

    protected override void afterAwake()
    {
        base.afterAwake();
        nowRiseDistance = 0;
        isStay = false;
        riseDirec = (Between(m_info.riseValueMin, m_info.riseValueMax) + m_info.moveDirect).Normalized;
    }

    protected override void positionTick()
    {
        if (!needMove || isStay)
            return;

        if (nowRiseDistance < m_info.riseDistance)
        {
            MoveAlong(riseDirec, m_info.riseSpeed);
            nowRiseDistance = Vector3.Distance(Owner.Position, m_info.startPos);
            if (nowRiseDistance > m_info.riseDistance)
            {
                // Aimed anew from the top, because the climb has led the bullet off its first
                // line.
                m_info.moveDirect = (m_info.targetPos - Owner.Position).Normalized;
                isStay = true;
                CallAfter(m_info.riseWaitTime, moveOn);
            }

            return;
        }

        MoveAlong(m_info.moveDirect, m_info.speed);
    }

    private void moveOn() => isStay = false;

    protected override void AtHit()
    {
        // A wait still pending could otherwise clear isStay during a later flight of the pooled
        // bullet.
        CancelCall(moveOn);
        ExplodeOrPass();
    }
}
