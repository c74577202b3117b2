/*
 * Offers a developer operations to call by hand on the shared managers. Each catalogue reset walks
 * a run of consecutive item ids, changes every item through ItemManager, and then moves the
 * matching manager's current selection. The operations do not depend on one another and keep no
 * state between calls. The pet and rider resets tolerate a missing manager of their own, while the
 * role and weapon resets need theirs to exist.
 */
namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A kept object with developer operations: resets of the catalogues, an item and unlocked levels.</summary>
public sealed class InitGame : Script
{
    private const int PetLast = 35;
    private const int DebugItemCount = 50;

    /// <summary>The item that <see cref="getItem"/> adds.</summary>
    public int item;

    /// <summary>The levels that <see cref="unlock"/> adds.</summary>
    public int LevelNum;

    private static ItemManager Items => ItemManager.instance;

    protected override void OnWake() => Owner.KeepAcrossScenes();

    public void ShowMainUI() => UIManager.instance.ShowPanel("currentUI/MainUI", 0);

    public void resetPetAttribute()
    {
        // PetLast is itself an id, so this bound is inclusive, whereas the other resets add a
        // count to their first id and stop before the sum.
        for (int id = (int)ItemID.Pet1; id <= PetLast; id++)
        {
            Items.UseItem(id, 1);
            PlayerUtils.Save("feedExp" + NumberText.Of(id), 0);
            Items.UpgradeItemTo(id, 0);
        }
        // The saved choice is cleared even when there is no pet manager; the live one only if a
        // manager exists.
        PlayerUtils.Save("showPetId", -1);
        if (PetManager.SharedPetManager() is { } pets)
            pets.curPetId = -1;
    }

    public void resetRole()
    {
        int roles = RoleManager.instance.getRoleCount();
        // Ids must be consecutive from Role1: with 3 roles, the loop visits Role1, Role1 + 1 and
        // Role1 + 2.
        for (int id = (int)ItemID.Role1; id < (int)ItemID.Role1 + roles; id++)
        {
            Items.UpgradeItemTo(id, 1);
            PlayerUtils.Save("Strength" + NumberText.Of(id), "1,1,1");
            Items.UseItem(id, 1);
        }
        // Roles fall back to the first one, not to -1 as pets, weapons and riders do.
        RoleManager.curRoleID = (int)ItemID.Role1;
    }

    public void resetWeapon()
    {
        int weapons = WeaponManager.instance.getWeaponCount();
        for (int id = (int)ItemID.WeaponStart; id < (int)ItemID.WeaponStart + weapons; id++)
        {
            Items.UpgradeItemTo(id, 1);
            Items.UseItem(id, 1);
        }
        WeaponManager.instance.curWeaponId = -1;
    }

    public void resetRider()
    {
        // A missing manager counts as zero riders, so the loop does not run and the selection
        // below is skipped.
        int riders = RiderManager.instance?.getRiderCount() ?? 0;
        for (int id = (int)ItemID.Rider_Start; id < (int)ItemID.Rider_Start + riders; id++)
        {
            Items.UpgradeItemTo(id, 1);
            Items.UseItem(id, 1);
            PlayerUtils.Save("feedExp" + NumberText.Of(id), 0);
        }
        if (RiderManager.instance is { } mounts)
            mounts.curRiderId = -1;
    }

    public void showPush()
    {
        GameDataManager.setVal(G_DataType.Game_Level, 1);
        PushUI.TryShowPushPanel(true);
    }

    public void getItem() => Items.AddItem(item, DebugItemCount);

    /// <summary>
    /// This adds to the stock and does not set it: with LevelNum at 5, two calls add 10.
    /// </summary>
    public void unlock() => Items.AddItem(ItemID.GameLevel, LevelNum);
}
