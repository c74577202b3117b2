namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Asks for the magnet for so many seconds.</summary>
public sealed class CharacterUseMagnetEvent(float duration) : GameEvent(Name)
{
    public const string Name = "CHARACTER_US_MANET_EVT";

    public readonly float duration = duration;
}
