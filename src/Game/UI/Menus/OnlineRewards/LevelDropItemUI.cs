namespace LaneRunner.Game.UI.Menus;

/// <summary>A reward slot: its content, picture and amount, filled in a panel's layout.</summary>
public sealed class LevelDropItemUI
{
    public SceneObject rlContent;
    public Image spLogo;
    public Label labNums;
}
