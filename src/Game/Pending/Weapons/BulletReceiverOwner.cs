namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Who a bullet receiver belongs to.</summary>
public enum BulletReceiverOwner
{
    玩家 = 0, // the player
    玩家可攻击物体 = 1, // something the player can attack
    玩家可攻击无效果物体 = 2, // the same, without effect
    待定 = 3, // undecided
}
