namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Takes the run onto the rainbow road and back.</summary>
public sealed class RainbowManger : Script
{
    public static RainbowManger? instance;

    public bool isInRainbow;

    public void EnterRainbowRoad(int rainbowId) { }
}
