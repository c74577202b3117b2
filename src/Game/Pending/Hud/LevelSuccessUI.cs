namespace LaneRunner.Game.UI.Run;

/// <summary>The level's result screen; it tells a failure by the stars that the result earns.</summary>
public sealed class LevelSuccessUI : Script
{
    public static void Show(int resultNum) { }
}
