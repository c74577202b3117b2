namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Zigzags to both sides of its line, standing still for a moment at each turn.</summary>
public sealed class WexoTurnBullet : WexoMovingBullet
{
    [Cloned]
    private float curTime;

    [Cloned]
    private int turnTimes;

    [Cloned]
    private Vector3 turnValue;

    protected override void afterAwake()
    {
        base.afterAwake();
        curTime = 0;
        turnTimes = 0;
        turnValue = Between(m_info.turnValueMin, m_info.turnValueMax);
    }

    protected override void positionTick()
    {
        if (!needMove)
            return;

        MoveAlong(m_info.moveDirect, m_info.speed);
        MoveAlong(turnValue, m_info.speed);
    }

    protected override void Tick()
    {
        if (!needMove)
            return;

        curTime += Time.Delta;
        // The first leg goes out from the line, so it is half as long as the swings across it.
        float leg = turnTimes < 1 ? m_info.turnPerTime / 2 : m_info.turnPerTime;
        if (curTime <= leg)
            return;

        needMove = false;
        turnValue = -turnValue;
        curTime = 0;
        turnTimes++;
        CallAfter(m_info.turnStayTime, setMoveTrue);
    }

    private void setMoveTrue() => needMove = true;

    protected override void AtHit()
    {
        CancelCall(setMoveTrue);
        ExplodeOrPass();
    }
}
