namespace LaneRunner.Game.Meta.Missions;

/// <summary>The answer of the entry check. Lock_Star is never given.</summary>
public enum EnterGameResult
{
    Success,
    Last_Level_Not_Complete,
    Lock_Physical,
    Lock_Star,
}
