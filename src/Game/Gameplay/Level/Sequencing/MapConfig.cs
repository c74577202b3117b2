namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The sequencer's answer: the next piece to lay, or a command.</summary>
public sealed class MapConfig(
    MapType type,
    int sceneID,
    int mapID,
    int obstacleID,
    float speed,
    float[] speeds,
    int decorationID,
    int pathID
)
{
    public readonly MapType type = type;

    /// <summary>The theme.</summary>
    public readonly int sceneID = sceneID;

    /// <summary>The piece, or the command.</summary>
    public readonly int mapID = mapID;
    public readonly int obstacleID = obstacleID;

    /// <summary>The piece's speed, or the command's number.</summary>
    public readonly float speed = speed;
    public readonly float[] speeds = [.. speeds];
    public readonly int decorationID = decorationID;
    public readonly int pathID = pathID;

    public bool IsCommand => type == MapType.特殊;
}
