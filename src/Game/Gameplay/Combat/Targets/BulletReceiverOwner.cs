namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>What a receiver is. Only kind 1 can be targeted and followed.</summary>
public enum BulletReceiverOwner
{
    玩家 = 0,
    玩家可攻击物体 = 1,

    /// <summary>Takes bullets that reach it, but is never targeted.</summary>
    玩家可攻击无效果物体 = 2,
    待定 = 3,
}
