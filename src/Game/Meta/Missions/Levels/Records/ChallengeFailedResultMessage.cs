namespace LaneRunner.Game.Meta.Missions;

/// <summary>The record of a failed or abandoned level run.</summary>
public sealed class ChallengeFailedResultMessage
{
    public int targetPoint;
    public string spriteName = "";
    public string Unit = "";
    public int gameType;

    /// <summary>The level's limit.</summary>
    public int time;
}
