namespace LaneRunner.Game.UI.Framework;

/// <summary>Builds the display models of one family of items.</summary>
public sealed class GameModelHelper : Script
{
    /// <summary>The helper of the family whose item ids begin here.</summary>
    public static GameModelHelper? getGameModelHelperByItemIDStart(int itemIDStart) => null;

    /// <summary>Whether the model of the item is on the device.</summary>
    public bool HasModel(int itemID) => true;

    public ModelInfoItem loadModle(int itemID, bool nextLevel = false, int EggStatePrefix = 0) => new();
}
