namespace LaneRunner.Game.Services;

/// <summary>What a purchase through the <see cref="PayLogicManager"/> is for.</summary>
public enum DealPayReason
{
    解锁, // unlock
    升级, // upgrade to a level
    一键满级, // upgrade to the top level
    购买物品, // buy an item
}
