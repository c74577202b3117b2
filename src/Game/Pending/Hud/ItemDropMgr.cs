namespace LaneRunner.Game.UI.Run;

/// <summary>Decides when a pickup row carries a treasure box.</summary>
public static class ItemDropMgr
{
    public static void LevelInit() { }

    public static bool IsDropBox() => false;
}
