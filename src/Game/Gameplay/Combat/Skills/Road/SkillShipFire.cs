namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One fire shot of the ship-fire skill, reused once it has finished its run.</summary>
public sealed class SkillShipFire : RoadMoveBase;
