namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A road trigger that opens a story speech.</summary>
public sealed class StoryControl : Script
{
    public int storyID;

    protected override void OnContact(Volume other)
    {
        if (other.Owner is { Name: CharacterControl.PlayerName, Tag: Tags.Player })
            UISpeak.Show(storyID, null);
    }
}
