namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Marks where a panel wants the skill preview drawn, and how wide.</summary>
public sealed class SkillPreviewSpot : Component;
