namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has picked up a prop that lasts so many seconds.</summary>
public sealed class CharacterGetPropEvent(CharacterControl characterCtrl, int propType, float duration)
    : GameEvent(Name)
{
    public const string Name = "CHARACTER_GET_PROP_EVT";

    public readonly CharacterControl characterCtrl = characterCtrl;
    public readonly int propType = propType;

    /// <summary>Seconds; 0 asks for the usual 10, which the runner writes back.</summary>
    public float duration = duration;
}
