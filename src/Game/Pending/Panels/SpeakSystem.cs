namespace LaneRunner.Game.UI.Framework;

/// <summary>The story dialogues, from the tables "speaksItemsAttrs" and "speakModelLevels".</summary>
public static class SpeakSystem
{
    public static void Initialize() { }
}
