namespace LaneRunner.Game.Meta.Characters;

/// <summary>Knows the roles and what they grant.</summary>
public sealed class RoleManager
{
    public static RoleManager instance { get; } = new();

    public static int curRoleID => PlayerUtils.GetInt("EquipedRoleId", (int)ItemID.Role1);

    public void Initialize() { }

    public int getNewSkinID() => 0;

    /// <summary>Whether the role comes back by itself after this many resurrections.</summary>
    public bool PlayerResurrectAdd(int resurrectCount) => false;

    /// <summary>The current role's bonus on item drops.</summary>
    public float PlayerItemDropAdd() => 0;

    public RoleAttr? getRoleAttr(int id) => null;
}
