namespace LaneRunner.Game.Meta.Missions;

/// <summary>Whether a level of the map may be played. Lock is never set.</summary>
public enum LevelStatue
{
    Close,
    Open,
    Lock,
}
