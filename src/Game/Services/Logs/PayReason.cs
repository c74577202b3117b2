namespace LaneRunner.Game.Services;

/// <summary>What a purchase is for.</summary>
public enum PayReason
{
    Buy = 1,
    Unlock_Level = 2,
    Upgrade_Weapon = 3,
    Upgrade_Role = 4,
}
