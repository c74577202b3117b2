namespace LaneRunner.Game.Meta.Characters;

/// <summary>Knows the roles and what they grant.</summary>
public sealed class RoleManager
{
    public static RoleManager instance { get; } = new();

    public static int curRoleID => PlayerUtils.GetInt("EquipedRoleId", (int)ItemID.Role1);

    public int getNewSkinID() => 0;

    /// <summary>Whether the role comes back by itself after this many resurrections.</summary>
    public bool PlayerResurrectAdd(int resurrectCount) => false;

    public RoleAttr? getRoleAttr(int id) => null;

    public int getRoleCount() => 0;
}
