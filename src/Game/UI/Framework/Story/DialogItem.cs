namespace LaneRunner.Game.UI.Framework;

/// <summary>A line of text in a dialog.</summary>
public sealed class DialogItem : Script
{
    public Label DialogText;

    public void showDialogText(string text) => DialogText.Text = text;
}
