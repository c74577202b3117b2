namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Asks the player to grow for so many seconds.</summary>
public sealed class CharacterGrowUpEvent(float duration) : GameEvent(Name)
{
    public const string Name = "CHARACTER_GROW_UP_EVT";

    public readonly float duration = duration;
}
