namespace LaneRunner.Game.Meta.Activities;

/// <summary>What the activities share with the menus.</summary>
public static class ActivitysInterface
{
    /// <summary>The player has logged in to the channel's account.</summary>
    public static bool s_isLogin;
}
