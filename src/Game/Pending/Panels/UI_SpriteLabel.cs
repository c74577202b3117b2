namespace LaneRunner.Game.UI.Framework;

/// <summary>Writes a short text with one picture for each character.</summary>
public sealed class UI_SpriteLabel : Script
{
    public void ShowContent(string content) { }
}
