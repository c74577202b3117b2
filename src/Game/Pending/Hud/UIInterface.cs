namespace LaneRunner.Game.UI.Run;

/// <summary>What the screens may ask of the game.</summary>
public interface UIInterface
{
    /// <summary>Summons a mount, and tells whether it comes.</summary>
    bool UseDriver(int driverId);

    bool UseDriverSkill(int skillId);
}
