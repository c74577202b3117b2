namespace LaneRunner.Game.UI.Framework;

/// <summary>A clip under a name.</summary>
public sealed class MusicItemVO
{
    public string name = "";
    public SoundClip? clip;
}
