namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Asks for the obstacles ahead to be cleared.</summary>
public sealed class CharacterCleanObstacleEvent() : GameEvent(Name)
{
    public const string Name = "CHARACTER_INVINCIBLE_EVT";
}
