namespace LaneRunner.Game.Meta.Missions;

/// <summary>The player's VIP level and its daily privileges.</summary>
public static class VIPManager
{
    /// <summary>A VIP may still resurrect today.</summary>
    public static bool canResurrect() => false;

    public static void AddResurrectd() { }
}
