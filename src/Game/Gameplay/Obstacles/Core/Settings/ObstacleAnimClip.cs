namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Names a clip of an obstacle's or a building's model. Without a name it stands for no clip.</summary>
public sealed class ObstacleAnimClip
{
    public string? name;
    public float speed = 1f;
    public ClipWrap wrapMode;
}
