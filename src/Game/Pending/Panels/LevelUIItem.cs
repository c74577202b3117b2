namespace LaneRunner.Game.UI.Menus;

/// <summary>A level's button on the level map.</summary>
public sealed class LevelUIItem : Button
{
    public void OnClick() { }
}
