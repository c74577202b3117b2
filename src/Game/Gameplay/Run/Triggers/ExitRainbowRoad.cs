namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The way off the rainbow road, for whatever touches it.</summary>
public sealed class ExitRainbowRoad : Script
{
    protected override void OnContact(Volume other) => RainbowManger.instance!.ExitRainbowRoad();
}
