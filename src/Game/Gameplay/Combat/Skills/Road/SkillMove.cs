namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A skill object that only moves and clears.</summary>
public sealed class SkillMove : SkillBase;
