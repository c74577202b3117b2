namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Hits its target at once, without flying.</summary>
public sealed class WexoPointBullet : WexoBaseBullet
{
    protected override void afterAwake()
    {
        base.afterAwake();
        m_info.playAudioHit();
        m_info.targetTrans.OrNull()?.Get<BulletReceiver>()?.doHitBullet(m_info);
        m_info.objBulletBody.OrNull()?.SetActive(false);
        if (m_info.objHitEffect.OrNull() is { } effect)
        {
            effect.SetActive(true);
            effect.Position = m_info.targetPos;
        }

        // The shot lands where it was aimed, so that is where it blows up, not at the gun.
        ExplodeAt(m_info.targetPos);
        RecycleAfterEffect();
    }
}
