/*
 * Carries a lane id to CharacterEventReceiver, which passes it to MoveToTargetTrack; with a null
 * character the request is dropped.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Sends a character to a lane.</summary>
public sealed class CharacterChangeTrackEvent(int targetTrackId, CharacterControl? characterCtrl)
    : GameEvent(Name)
{
    public const string Name = "CHARACTER_CHNAGE_TRACK_EVT";

    public readonly int targetTrackId = targetTrackId;
    public readonly CharacterControl? characterCtrl = characterCtrl;
}
