namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The kinds of ride head that the boat road offers.</summary>
public enum PowerUpItemType
{
    Dolphin = 1,
    Shark = 2,
    None = 3,
}
