namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The place of the fishing boss in an obstacle scheme.</summary>
public sealed class FishBossObstacle : ObstaclesBase
{
    public FishBossData bossData = new();

    public override int GetDataType() => (int)ObstaclesBaseDataType.章鱼Boss;

    public override ObstaclesBaseData GetBaseData() => bossData;

    public override ObstaclesBaseData CreatBaseData() => new FishBossData();
}
