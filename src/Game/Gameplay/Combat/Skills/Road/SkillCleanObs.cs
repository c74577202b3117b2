namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A clearing object sent down the road by a skill; its template's trigger does the clearing.</summary>
public sealed class SkillCleanObs : RoadMoveBase;
