namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Asks the pet to carry the player for so many seconds.</summary>
public sealed class CharacterFlyByPetEvent(float duration) : GameEvent(Name)
{
    public const string Name = "CHARACTER_FLY_BY_PET_EVT";

    public readonly float duration = duration;
}
