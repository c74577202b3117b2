/*
 * Bends its heading part of the way toward an aim point at each positionTick. Two hooks share
 * followTransform: Tick fills it by a search when the start gave no target, and positionTick reads
 * it, falling back to endPos while it is missing or inactive.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Homes in on its target, or after a delay on the nearest one it finds, swerving a little each frame.</summary>
public sealed class WexoFollowBullet : WexoMovingBullet
{
    private const float SearchSeconds = 0.5f;

    public SceneObject? followTransform;

    [Cloned]
    private Vector3 currentDirect;

    [Cloned]
    private Vector3 endPos;

    [Cloned]
    private float startFollowTime;

    /// <summary>
    /// Starts full, so the first search comes on the first Tick past the delay and not half a
    /// second later.
    /// </summary>
    [Cloned]
    private float time = SearchSeconds;

    protected override void afterAwake()
    {
        base.afterAwake();
        followTransform = null;
        startFollowTime = 0;
        time = SearchSeconds;
        currentDirect = m_info.moveDirect;
        if (
            m_info.targetTrans.OrNull()?.Get<BulletReceiver>() is
            { bulletReceiverOwner: BulletReceiverOwner.玩家可攻击物体 } receiver
        )
            followTransform = receiver.getFollowTrans();
        // Twice destoryDistance ahead on the shot's line, so a bullet without a target keeps
        // flying straight.
        endPos = m_info.startPos + m_info.moveDirect * (2 * m_info.destoryDistance);
    }

    protected override void positionTick()
    {
        if (!needMove)
            return;

        Vector3 aim = followTransform.OrNull() is { IsActive: true } followed ? followed.Position : endPos;
        Vector3 wanted = (aim - Owner.Position).Normalized;
        float k = Chance.Range(2f, 20f);
        // Closes 1/k of the gap to the wanted heading: k = 2 takes half of it, k = 20 a twentieth.
        currentDirect = (currentDirect + (wanted - currentDirect) / k).Normalized;
        MoveAlong(currentDirect, m_info.speed);
    }

    protected override void Tick()
    {
        startFollowTime += Time.Delta;
        if (startFollowTime < m_info.startFollowTime || followTransform.OrNull() is not null)
            return;

        time += Time.Delta;
        if (time <= SearchSeconds)
            return;

        followTransform = WexoBulletManager.instance!.getNearestEnemy(Owner);
        time = 0;
    }

    protected override void AtHit() => bulletExplode();
}
