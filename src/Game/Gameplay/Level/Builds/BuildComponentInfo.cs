/*
 * Holds the movement settings that BuildComponent writes and reads back field by field; the enums
 * pick a move or a turn, and the turn's axis.
 */
namespace LaneRunner.Game.Gameplay.Level;

public enum BuildMoveType
{
    Move,
    Turn,
}

public enum BuildTurnAxis
{
    Right,
    Up,
    Forward,
}

/// <summary>The settings that one placement gives a <see cref="BuildComponent"/>.</summary>
public sealed class BuildComponentInfo
{
    public BuildMoveType moveType;
    public BuildTurnAxis rotateType;
    public Vector3 target;
    public float speed;
    public float acceration;
    public float activeDis;
    public ObstacleAnimClip? animClip;
}
