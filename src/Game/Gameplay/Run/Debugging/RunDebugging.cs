namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Whether the run worlds carry the overlays that tell a developer where the road stands.</summary>
public static class RunDebugging
{
    public static bool IsOn { get; set; }
}
