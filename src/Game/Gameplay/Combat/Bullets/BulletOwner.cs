namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Who fired a bullet.</summary>
public enum BulletOwner
{
    玩家 = 0,
    怪物 = 1,
}
