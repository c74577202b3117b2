namespace LaneRunner.Game.UI.Menus;

/// <summary>How a <see cref="TweenButton"/> answers a press.</summary>
public enum ClickAniType
{
    ShakeScale = 0,
    ScaleUp = 1,
}
