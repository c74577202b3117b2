namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The road that the weapon fights on.</summary>
public enum WeaponAttackType
{
    None = 0,

    /// <summary>It fires by itself at the road boss.</summary>
    BOSS = 1,

    /// <summary>The player fires at enemies by touch.</summary>
    ENEMY = 2,
}
