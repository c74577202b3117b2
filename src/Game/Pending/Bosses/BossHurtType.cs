namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>How a road boss is hurt, for its animator.</summary>
public enum BossHurtType
{
    空 = 0,
    近身攻击 = 1,
    子弹首发攻击 = 2,
}
