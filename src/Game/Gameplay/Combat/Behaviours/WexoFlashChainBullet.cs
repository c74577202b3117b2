namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A lightning chain: each link strikes its target at once and, after a moment, a new link jumps on to the nearest
/// target within range that the chain has not struck yet.
/// </summary>
public sealed class WexoFlashChainBullet : WexoBaseBullet
{
    /// <summary>Every receiver the chain has struck; one list shared by all its links.</summary>
    public List<BulletReceiver> fatherReceicers = [];
    public FlashChainItem? chainItem;

    /// <summary>Whether the next start runs the strike; a link that has jumped runs it no more.</summary>
    public bool needCheckAwake = true;

    protected override void afterAwake()
    {
        if (!needCheckAwake)
            return;

        base.afterAwake();
        chainItem = m_info.objBulletBody.OrNull()?.Get<FlashChainItem>();
        if (chainItem is null)
            DebugLog.Error("这闪电链子弹不是用FlashChainItem做的,没留这个扩展");

        m_info.playAudioHit();
        BulletReceiver? receiver = m_info.targetTrans.OrNull()?.Get<BulletReceiver>();
        if (receiver is not null)
        {
            if (!fatherReceicers.Contains(receiver))
                fatherReceicers.Add(receiver);
            receiver.doHitBullet(m_info);
            CallAfter(m_info.childChainCreateTime, chainNearEnemy);
        }
        else
            CallAfter(m_info.destoryEffectTime, destorySelf);

        if (chainItem is not null)
        {
            chainItem.Owner.SetActive(true);
            chainItem.setPosition(m_info.startPos, m_info.targetPos);
        }

        if (m_info.objHitEffect.OrNull() is { } effect && receiver is not null)
        {
            effect.SetActive(true);
            effect.Position = m_info.targetPos;
        }
    }

    /// <summary>A fresh shot of a pooled bullet starts a chain of its own.</summary>
    public override void RecycleBullet()
    {
        needCheckAwake = true;
        fatherReceicers = [];
        base.RecycleBullet();
    }

    protected override void positionTick()
    {
        if (m_info.startTrans.OrNull() is { } launcher && chainItem is not null)
            chainItem.setPosition(launcher.Position, m_info.targetPos);
    }

    private void chainNearEnemy()
    {
        if (m_info.flashHitNum > 0)
        {
            needCheckAwake = false;
            BulletReceiver? next = WexoBulletManager.instance!.getNearOneEnmemyInRange(
                m_info.targetPos,
                m_info.flashRange,
                fatherReceicers
            );
            if (next is not null)
                JumpTo(next);
        }

        CallAfter(m_info.destoryEffectTime, destorySelf);
    }

    private void JumpTo(BulletReceiver next)
    {
        SceneObject copy = CopyBullet();
        copy.Require<WexoBaseBullet>().DestroyNow();
        BulletInfo info = copy.Require<BulletInfo>();
        info.bulletLogic = null;
        info.startPos = m_info.targetPos;
        info.targetPos = next.getFollowTrans().Position;
        info.targetTrans = next.Owner;
        info.moveDirect = (info.targetPos - info.startPos).Normalized;
        info.startTrans = null;
        info.damage = m_info.childChainDamage;
        info.flashHitNum = m_info.flashHitNum - 1;
        info.addBulletScript();
        var link = (WexoFlashChainBullet)info.bulletLogic!;
        link.fatherReceicers = fatherReceicers;
        link.Init();
    }
}
