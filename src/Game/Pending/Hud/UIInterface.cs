namespace LaneRunner.Game.UI.Run;

/// <summary>What the screens may ask of the game.</summary>
public interface UIInterface
{
    /// <summary>Summons a mount, and tells whether it comes.</summary>
    bool UseDriver(int driverId);

    bool UseDriverSkill(int skillId);

    /// <summary>Brings the dead player back and runs on.</summary>
    void Resurrection();

    /// <summary>Goes back to the road's last back point, brings the player back and restarts the level's goals.</summary>
    void OnClickRetreat();

    /// <summary>Gives the player this many lives, as after an upgrade in mid-run.</summary>
    void ResetPlayerHealty(int life);

    bool isTutorial();
}
