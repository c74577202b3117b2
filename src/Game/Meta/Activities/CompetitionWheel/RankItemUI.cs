namespace LaneRunner.Game.Meta.Activities;

/// <summary>A line of the competition's ranking; the ranking page itself belongs to the service.</summary>
public sealed class RankItemUI : Script;
