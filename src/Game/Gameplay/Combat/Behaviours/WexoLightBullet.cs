/*
 * Does its whole strike in afterAwake: hits the receiver, draws the line, lets Prism clone lines
 * and sparks toward nearby receivers, and schedules its own end. After that, positionTick only
 * redraws the main line from the moving launcher. prismCopies holds the clones until RecycleBullet
 * destroys them.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A laser: the line is drawn at once, strikes its target and, through a prism, a few targets near it.</summary>
public sealed class WexoLightBullet : WexoBaseBullet
{
    public LineDrawer? bulletRender;

    private readonly List<SceneObject> prismCopies = [];

    protected override void afterAwake()
    {
        base.afterAwake();
        bulletRender = m_info.objBulletBody.OrNull()?.Get<LineDrawer>();
        if (bulletRender is null)
            DebugLog.Error("这个激光子弹不是用LinerRender做的,没留这个扩展");

        m_info.playAudioHit();
        BulletReceiver? receiver = m_info.targetTrans.OrNull()?.Get<BulletReceiver>();
        if (receiver is not null)
        {
            receiver.doHitBullet(m_info);
            preReceiver = receiver;
        }

        if (m_info.objBulletBody.OrNull() is { } body)
        {
            body.SetActive(true);
            // Connect is given world positions, so the line must not read them as local to the
            // bullet.
            bulletRender?.IsLocal = false;
            bulletRender?.Connect(m_info.startPos, m_info.targetPos);
        }

        if (m_info.objHitEffect.OrNull() is { } effect && receiver is not null)
        {
            effect.SetActive(true);
            effect.Position = m_info.targetPos;
        }

        // Only a receiver of this owner kind splits the beam; with any other, or none, the shot is
        // just the main line.
        if (receiver is { bulletReceiverOwner: BulletReceiverOwner.玩家可攻击物体 })
            Prism(receiver);
        CallAfter(m_info.destoryEffectTime, destorySelf);
    }

    protected override void positionTick()
    {
        // With the launcher gone, the line keeps the start it had last.
        if (m_info.startTrans.OrNull() is { } launcher && bulletRender is not null)
            bulletRender.Connect(launcher.Position, m_info.targetPos);
    }

    /// <summary>The prism's lines and sparks belong to this shot only.</summary>
    public override void RecycleBullet()
    {
        // The copies are children of Owner and would otherwise come back with it at its next shot.
        foreach (SceneObject copy in prismCopies)
            copy.Destroy();
        prismCopies.Clear();
        base.RecycleBullet();
    }

    private void Prism(BulletReceiver struck)
    {
        List<BulletReceiver> targets = WexoBulletManager.instance!.getEnmemysInRange(
            m_info.targetPos,
            m_info.lightPrismNum,
            m_info.lightPrismRange,
            struck
        );
        foreach (BulletReceiver target in targets)
        {
            Vector3 point = target.getFollowTrans().Position;
            // Line and spark are only the look; the damage below lands without them too.
            if (bulletRender is not null)
            {
                SceneObject line = bulletRender.Owner.Clone(Owner);
                line.SetActive(true);
                line.Require<LineDrawer>().Connect(m_info.targetPos, point);
                prismCopies.Add(line);
            }

            if (m_info.objHitEffect.OrNull() is { } effect)
            {
                SceneObject spark = effect.Clone(Owner);
                spark.SetActive(true);
                spark.Position = point;
                prismCopies.Add(spark);
            }

            // The prism damage is written to a clone, so m_info.damage stays that of the main
            // line.
            BulletInfo hit = m_info.infoClone();
            hit.damage = m_info.lightPrismDamage;
            target.doHitBullet(hit);
        }
    }
}
