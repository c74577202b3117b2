namespace LaneRunner.Game.Meta.Characters;

// The fixed bonuses that the equipped role gives a run.
public sealed partial class RoleManager
{
    private const int SwimmerRole = 101;
    private const int FinderRole = 103;
    private const float SwimmerRideBonus = 0.3f;
    private const float FinderDropBonus = 0.3f;

    /// <summary>The coin bonus by role level, from level 1.</summary>
    private static readonly float[] CoinAdd = [0f, 0.3f, 0.5f, 0.5f, 0.5f];

    /// <summary>The power-up time bonus by role, from the first role.</summary>
    private static readonly float[] PropAdd = [0f, 0f, 0f, 0.3f, 0.5f];

    public float PlayerRideSharkTimeAdd()
    {
        if (ItemManager.instance.OrNull() is null)
            return 0;

        EquipFacadeRole();
        return curRoleID == SwimmerRole ? SwimmerRideBonus : 0;
    }

    /// <summary>The current role's bonus on item drops.</summary>
    public float PlayerItemDropAdd() => curRoleID == FinderRole ? FinderDropBonus : 0;

    public float PlayerUserPropTimeAdd() =>
        ItemManager.instance.OrNull() is null ? 0 : TableEntry(PropAdd, curRoleID - First);

    /// <summary>Whether the role comes back by itself after this many resurrections. No role does.</summary>
    public bool PlayerResurrectAdd(int resurrectCount) => false;

    public float PlayerScoreAdd() => 0;

    public float PlayerSingleRoundCoinAdd()
    {
        if (ItemManager.instance.OrNull() is null)
            return 0;

        if (EquipFacadeRole() is { } facade)
            curRoleLevel = facade.GetRoleLevel(curRoleID);
        return TableEntry(CoinAdd, curRoleLevel - 1);
    }

    /// <summary>
    /// Equips the role that the menus chose for the run, when it is one of the catalogue. Until the menus have
    /// chosen, the equipped role stays.
    /// </summary>
    private WexoUIInterface? EquipFacadeRole()
    {
        if (WexoUIInterface.instance.OrNull() is not { } facade)
            return null;

        if (roles.ContainsKey(facade.SelectRoleId))
            curRoleID = facade.SelectRoleId;
        return facade;
    }

    private static float TableEntry(float[] table, int position) =>
        position >= 0 && position < table.Length ? table[position] : 0;
}
