namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of one runner in a race or a chase level.</summary>
public sealed class NpcLevelInfo : Script { }
