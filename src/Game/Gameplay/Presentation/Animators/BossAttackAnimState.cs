namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The stages of the close attack on a boss, as the animator's "AttackBossState".</summary>
public enum BossAttackAnimState
{
    None,

    /// <summary>Approaching the boss.</summary>
    开始接近,

    /// <summary>Arrived; the countdown of the attack runs.</summary>
    到达新场景,

    /// <summary>Fully charged: the last blow.</summary>
    蓄力成功,

    /// <summary>Leaving the boss.</summary>
    离开Boss,

    /// <summary>Returning to the road.</summary>
    开始返回,

    // Spare.
    备用6,
    备用7,
    备用8,
    备用9,
}
