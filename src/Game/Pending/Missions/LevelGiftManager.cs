namespace LaneRunner.Game.Meta.Missions;

/// <summary>The gifts of the levels, from the table "levelGiftCfg".</summary>
public static class LevelGiftManager
{
    public static void Initialize() { }
}
