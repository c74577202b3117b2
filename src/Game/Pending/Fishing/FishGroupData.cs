namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fish layout of one road.</summary>
public sealed class FishGroupData;
