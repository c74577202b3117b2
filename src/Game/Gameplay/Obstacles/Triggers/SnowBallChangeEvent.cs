/*
 * Carries a SnowBallTrigger's settings and the player who entered it, all fixed at construction.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A character becomes a snowball, or stops being one.</summary>
public sealed class SnowBallChangeEvent(
    bool isSnowBall,
    float scaleSize,
    float rollSpeed,
    CharacterControl characterCtrl
) : GameEvent(Name)
{
    public const string Name = "SNOW_CHANGE_EVT";

    /// <summary>
    /// False on breaking out; the trigger still fills in size and speed then.
    /// </summary>
    public readonly bool isSnowBall = isSnowBall;
    public readonly float scaleSize = scaleSize;
    public readonly float rollSpeed = rollSpeed;
    public readonly CharacterControl characterCtrl = characterCtrl;
}
