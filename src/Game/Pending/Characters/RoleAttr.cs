namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role catalogue.</summary>
public sealed class RoleAttr
{
    public int showIndex;

    /// <summary>The role's item id.</summary>
    public int roleId = (int)ItemID.Role1;

    /// <summary>The role's lives so many levels above its own.</summary>
    public int getBlood(int levelsAhead) => 1;

    public int getBloodByLevel(int level) => 1;
}
