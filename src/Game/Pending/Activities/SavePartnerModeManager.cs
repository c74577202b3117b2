namespace LaneRunner.Game.Meta.Activities;

/// <summary>The rescue missions: which one the player is on, and the attempts left today.</summary>
public static class SavePartnerModeManager
{
    public static int CurMission => 0;

    /// <summary>Attempts left today.</summary>
    public static int LeftChallengeTime => 0;
}

/// <summary>The table of rescue missions.</summary>
public static class SavePartnerMissionManager
{
    /// <summary>Every rescue mission plays the free level that the level table keeps for them.</summary>
    private const int RescueLevel = 31;

    public static SavePartnerMission getMission(int mission) => new(RescueLevel);
}

/// <summary>One rescue mission and the level that it plays.</summary>
public sealed record SavePartnerMission(int LevelId);
