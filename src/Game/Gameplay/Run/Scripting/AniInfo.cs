namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Two clips to preview together, and the node that is given the bike.</summary>
public sealed class AniInfo : Script
{
    public Clip? playerClip;
    public Clip? bikeClip;
    public SceneObject? parent;
}
