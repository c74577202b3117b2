/*
 * Carries one throw from the code that raises it to CharacterEventReceiver, which hands the values
 * to BounceToPosition on the character's current state. The recorder may be null and is passed on
 * as it is.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Throws a character in an arc to a target.</summary>
public sealed class CharacterBounceEvent(
    Vector3 target,
    Vector3 startPos,
    float gravity,
    float speedX,
    CharacterControl playerControl,
    CameraParameterRecorder? recorder
) : GameEvent(Name)
{
    public const string Name = "CHARACTER_BOUNCE_EVT";

    public readonly Vector3 target = target;
    public readonly Vector3 startPos = startPos;
    public readonly float gravity = gravity;
    public readonly float speedX = speedX;
    public readonly CharacterControl playerControl = playerControl;
    public readonly CameraParameterRecorder? recorder = recorder;
}
