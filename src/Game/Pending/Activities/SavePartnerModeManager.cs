namespace LaneRunner.Game.Meta.Activities;

/// <summary>The rescue-partner mode.</summary>
public static class SavePartnerModeManager
{
    /// <summary>Attempts left today.</summary>
    public static int LeftChallengeTime => 0;
}
