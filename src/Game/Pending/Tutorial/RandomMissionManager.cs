namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Holds the run's distance mission.</summary>
public sealed class RandomMissionManager : Script
{
    public static RandomMissionManager? instance;

    public void Initialize() { }
}
