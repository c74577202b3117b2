namespace LaneRunner.Game.UI.Run;

/// <summary>The level map, which lists what the last run found for its shop.</summary>
public static class LevelChooseUI
{
    public static void addToPlayShopItems(int itemId) { }
}
