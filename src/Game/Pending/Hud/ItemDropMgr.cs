namespace LaneRunner.Game.UI.Run;

/// <summary>Decides when a pickup row carries a treasure box.</summary>
public static class ItemDropMgr
{
    /// <summary>How far apart the cards drop, in units of road.</summary>
    public static int cardMinDistance = 500;
    public static int cardMaxDistance = 1000;

    public static void LevelInit() { }

    public static bool IsDropBox() => false;
}
