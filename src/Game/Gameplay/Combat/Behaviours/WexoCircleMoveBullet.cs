namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Circles a centre that flies straight; the radius grows in a quarter of its pace.</summary>
public sealed class WexoCircleMoveBullet : WexoMovingBullet
{
    public Vector3 faxian1 = Vector3.Right;
    public Vector3 faxian2 = Vector3.Right;

    /// <summary>The centre of the circle.</summary>
    public Vector3 tempVec;

    [Cloned]
    private float curR;

    [Cloned]
    private float addRSpeed;

    [Cloned]
    private float addRadians;

    protected override void afterAwake()
    {
        base.afterAwake();
        curR = 0;
        // Every shot swings out on the same side of its line, also a pooled bullet that circled before.
        (m_info.moveDirect, faxian1, faxian2) = Orthonormal(m_info.moveDirect, Vector3.Right, Vector3.Right);
        addRSpeed = m_info.circleR / m_info.circlePerTime * 4;
        addRadians = MathF.PI / m_info.circlePerTime;
        tempVec = Owner.Position;
    }

    protected override void positionTick()
    {
        if (!needMove)
            return;

        float dt = ScaledDelta;
        tempVec += m_info.moveDirect * dt * m_info.speed;
        Owner.Position = tempVec;
        if (curR < m_info.circleR)
            curR = MathF.Min(curR + addRSpeed * dt, m_info.circleR);

        float angle = addRadians * dt;
        float length = faxian1.Length;
        faxian1 = (faxian1.Normalized * MathF.Cos(angle) + faxian2.Normalized * MathF.Sin(angle)) * length;
        Owner.Position = tempVec + faxian1.Normalized * curR;
        (m_info.moveDirect, faxian1, faxian2) = Orthonormal(m_info.moveDirect, faxian1, faxian2);
    }

    protected override void PassedOn(WexoBaseBullet original) => tempVec = original.Owner.Position;

    protected override void AtHit() => ExplodeOrPass();
}
