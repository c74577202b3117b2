namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The weapon that an obstacle gives the player for a stretch of road with enemies.</summary>
public sealed class ObstacleAttackEnemyVO
{
    /// <summary>False puts the weapon away.</summary>
    public bool openWeapon = true;

    /// <summary>False arms the player's own weapon.</summary>
    public bool hasWeapon;
    public int weaponId;
    public string? getSound;
    public float weaponTime;

    /// <summary>Copies everything but the sound.</summary>
    public void SetData(ObstacleAttackEnemyVO other)
    {
        openWeapon = other.openWeapon;
        hasWeapon = other.hasWeapon;
        weaponId = other.weaponId;
        weaponTime = other.weaponTime;
    }
}
