namespace LaneRunner.Game.Meta.Missions;

/// <summary>What a level's run earned.</summary>
public sealed class GameOverMessage { }
