namespace LaneRunner.Game.Meta.Characters;

/// <summary>A row of the role catalogue.</summary>
public sealed class RoleAttr : PendingPayData
{
    public bool isMaxLevel => Iitem.Level >= getMaxLevel();

    public int showIndex;
}
