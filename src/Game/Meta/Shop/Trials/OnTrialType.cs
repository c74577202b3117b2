namespace LaneRunner.Game.Meta.Shop;

/// <summary>What can be tried out for a run: a pet, a mount, flying equipment.</summary>
public enum OnTrialType
{
    宠物,
    坐骑,
    飞行器,
}
