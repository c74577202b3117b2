namespace LaneRunner.Game.UI.Menus;

/// <summary>The page map of the level mode.</summary>
public sealed class UIMapManager : Script
{
    public static UIMapManager instance { get; } = new();

    /// <summary>Opens the page of the player's progress.</summary>
    public void ShowMap() { }
}
