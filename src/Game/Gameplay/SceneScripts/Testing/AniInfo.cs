namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>One pose of a rider on a mount for <see cref="PlayAnimation"/>: both clips, and where the mount hangs.</summary>
public sealed class AniInfo
{
    public Clip playerClip;
    public Clip bikeClip;

    /// <summary>None puts the mount at the top of the scene.</summary>
    public SceneObject? parent;
}
