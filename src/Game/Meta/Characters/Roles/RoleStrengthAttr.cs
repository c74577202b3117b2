namespace LaneRunner.Game.Meta.Characters;

/// <summary>One strength attribute of a role: its bonus row per strength level and the price of each step.</summary>
public readonly record struct RoleStrengthAttr(int[] additionIds, int[] strengthPayIds);
