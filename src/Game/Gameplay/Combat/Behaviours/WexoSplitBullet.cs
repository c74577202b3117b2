/*
 * Ends the same way for both triggers: past splitDistance, positionTick calls hitSomething itself,
 * so the hit look, splitSelf and the recycling run just as they do at a real hit.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Flies straight and bursts into child bullets once it is far enough from its start, or when it hits.</summary>
public sealed class WexoSplitBullet : WexoMovingBullet
{
    protected override bool ChecksWhileStill => true;

    protected override void positionTick()
    {
        if (!needMove)
            return;

        MoveAlong(m_info.moveDirect, m_info.speed);
        if (Vector3.Distance(Owner.Position, m_info.startPos) > m_info.splitDistance)
            hitSomething();
    }

    protected override void AtHit() => splitSelf();

    private void splitSelf()
    {
        // Without a template the burst is only logged; hitSomething still recycles the bullet
        // afterwards.
        if (m_info.splitBullet is not { } template)
        {
            DebugLog.Error("分裂子弹没有挂分裂出的子弹");
            return;
        }

        for (int i = 0; i < m_info.splitNum; i++)
        {
            SceneObject child = template.Owner.Clone(WexoBulletManager.instance!.Owner);
            child.SetActive(true);
            // The clone's old behaviour has to go before addBulletScript gives it a new one, which
            // Init then starts with the values set here.
            child.Get<WexoBaseBullet>()?.DestroyNow();
            BulletInfo info = child.Require<BulletInfo>();
            info.bulletLogic = null;
            info.startPos = Owner.Position;
            info.mask = m_info.mask;
            info.targetPos = m_info.targetPos;
            info.targetTrans = m_info.targetTrans;
            info.moveDirect = (m_info.moveDirect + Within(-m_info.splitRange, m_info.splitRange)).Normalized;
            info.addBulletScript();
            info.bulletLogic!.Init();
        }
    }
}
