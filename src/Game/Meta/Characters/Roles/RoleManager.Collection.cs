namespace LaneRunner.Game.Meta.Characters;

// What the player owns of the roles.
public sealed partial class RoleManager
{
    private const int SuitRole = 105;

    /// <summary>A role to show first: one not owned if any, else an owned one other than the equipped.</summary>
    public int getUnlockRoleID()
    {
        ServerSpecialControlManager? switches = ServerSpecialControlManager.instance.OrNull();
        List<int> notOwned = [];
        List<int> others = [];
        foreach (int id in Ids.Where(id => switches?.IsCanShow(ServerSpecialControlType.角色, id) != false))
        {
            if (!IsOwned(id))
                notOwned.Add(id);
            else if (id != curRoleID)
                others.Add(id);
        }
        List<int> pool = notOwned.Count > 0 ? notOwned : others;
        return pool.Count > 0 ? pool[Chance.Range(0, pool.Count)] : First;
    }

    public bool isAllRoleGot() => IsOwned((int)ItemIDCustom.RolePackage) || IsAllRoleGogInRolePackage();

    public bool IsAllRoleGogInRolePackage() => Range.AllOwned;

    public int unGotRoleNum() => Range.NotOwnedCount;

    public List<int> getNotBuyList() => [.. roles.Values.Where(row => !row.isGet()).Select(row => row.ID)];

    public void UnlockAllRole() => Range.UnlockAll(id => roles.GetValueOrDefault(id)?.minLevel ?? 1);

    public int getAllStarCount() => roles.Values.Count(row => row.allStar == 1);

    /// <summary>Whether every role of the all-roles offer beyond the first is owned.</summary>
    public bool isAllStarPackage() =>
        !Ids.Skip(1).Any(id => !IsOwned(id) && roles.GetValueOrDefault(id) is { allStar: 1 });

    public bool IsBuyMechaBurlo() => IsOwned(SuitRole);

    private OwnedRange Range => new(First, roles.Count);

    private IEnumerable<int> Ids => Range.Ids;

    private static bool IsOwned(int id) => OwnedRange.IsOwned(id);
}
