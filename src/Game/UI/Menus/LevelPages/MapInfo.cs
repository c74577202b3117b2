namespace LaneRunner.Game.UI.Menus;

/// <summary>One page of the page map: the panel that draws it and the level of its first button.</summary>
public sealed class MapInfo
{
    /// <summary>The panel path of the page.</summary>
    public string Name = "";
    public int fromLevel;
}
