namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role catalogue.</summary>
public sealed class RoleAttr
{
    public int showIndex;

    /// <summary>The role's item id.</summary>
    public int itemId;

    /// <summary>The role's lives at this level.</summary>
    public int getBlood(int level) => 1;

    /// <summary>The role's lives at its current level, or at the top one.</summary>
    public int getBlood(bool atMaxLevel) => 1;
}
