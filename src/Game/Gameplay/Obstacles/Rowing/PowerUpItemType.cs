namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The kinds of head prop on the rowing road, three of which in a row start a ride.</summary>
public enum PowerUpItemType
{
    Dolphin = 1,
    Shark = 2,
    None = 3,
}
