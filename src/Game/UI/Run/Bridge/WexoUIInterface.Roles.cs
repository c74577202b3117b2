/*
 * Turns role numbers from the menus into item ids through RoleItem, then reads or changes those
 * items through ItemManager and RoleManager. An upgrade stores the new level first and then lets
 * RebuildRoleInRun rebuild the role if a run world is loaded. Prop purchases go through the same
 * item store, falling back to the diamond shop when the payment fails. Skills, reloads and model
 * animations are forwarded to mInf, so SetUIInterface must have installed it before they are
 * called. The player and pet animations run as named routines, which lets a newer request replace
 * a waiting one.
 */
namespace LaneRunner.Game.UI.Run;

// Role shortcuts, props bought during a run, privileges, and the animations of the models in the menus.
public sealed partial class WexoUIInterface
{
    private const int RoleIdBase = 100;
    private const int RoleMaxLevel = 5;
    private const int RoleCount = 5;
    private const int PropPackOfFive = 5;
    private const int PropPack = 3;
    private const int ShopDepth = 500;
    private const float ModelAnimationDelay = 0.01f;
    private const float NeedPetDelay = 0.1f;

    public void UnlockRole(int roleId, bool sendLog)
    {
        int id = RoleItem(roleId);
        ItemManager items = ItemManager.instance;
        items.AddItem(id, 1);
        // A role that already has a level keeps it; without this check, unlocking a level 3 role
        // again would ask for level 1.
        if (items.GetItem(id).Level < 1)
            items.UpgradeItemTo(id, 1);
        // Asks the exchange panel to reload its data, after the item has changed; without a
        // manager or that panel nothing is sent.
        UIManager.instance.OrNull()?.GetPanel(PanelNames.ExchangePanel)?.Send("SetData");
    }

    /// <summary>
    /// Ownership is decided by the item's count, not by its level.
    /// </summary>
    public bool IsRoleUnlock(int roleId) => ItemManager.instance.GetItem(RoleItem(roleId)).Count > 0;

    /// <summary>Despite the name, the lives of this role at its level.</summary>
    public int GetRoleLevel(int roleId) =>
        RoleManager.instance.getRoleAttr(RoleItem(roleId))?.getBlood(0) ?? 1;

    public int GetPlayerMaxHealth(int roleId) => GetRoleLevel(roleId);

    public int GetRoleMaxLevel() => RoleMaxLevel;

    public int GetRolesNum() => RoleCount;

    public void UpgradeMax(int roleId)
    {
        ItemManager.instance.UpgradeItemTo(RoleItem(roleId), RoleMaxLevel);
        RebuildRoleInRun();
    }

    public void UpgradeRole(int roleId)
    {
        int id = RoleItem(roleId);
        ItemManager.instance.UpgradeItemTo(id, ItemManager.instance.GetItem(id).Level + 1);
        RebuildRoleInRun();
    }

    /// <summary>Whether a run world is loaded, which is any scene but the menu.</summary>
    public bool IsRowing()
    {
        string scene = Scenes.Current?.Name ?? "";
        TolvaneLog.Log("now scene is ", scene);
        return scene != MenuScene;
    }

    /// <summary>
    /// Covers roles 0 to 4, which RoleItem turns into items 100 to 104.
    /// </summary>
    public bool IsAllRoleUnlock() => Enumerable.Range(0, RoleCount).All(IsRoleUnlock);

    /// <summary>
    /// A role without attributes counts as 1 in GetRoleLevel, so a single such role makes the
    /// answer false.
    /// </summary>
    public bool IsAllRoleUpgradeToMax() =>
        Enumerable.Range(0, RoleCount).All(role => GetRoleLevel(role) >= RoleMaxLevel);

    public void SelectRole(int roleId) => SelectRoleId = roleId;

    public int GetSelectedRoleId() => SelectRoleId;

    public SceneObject GetMaxRoleModel() => WexoUITest.instance.GetMaxRoleModel();

    /// <summary>
    /// Levels start at 1: level 1 copies the first boat, and 0 or a level beyond the list throws.
    /// Each call makes a new copy.
    /// </summary>
    public SceneObject GetBoatModelByLevel(int level) => WexoUITest.instance.GetBoatModelByLevel(level);

    public void PayUnlockRole(int roleId, bool force) { }

    /// <summary>Buys a pack of a prop with diamonds, or opens the diamond shop on the prop's page.</summary>
    public void PayBuyProp(PropType type)
    {
        // Without a price the prop is not for sale, rather than free.
        if (PayConfigManager.getPayConfig(ItemManager.instance.GetItem((int)type).price) is not { } row)
        {
            TolvaneLog.Error("The prop has no price:", type);
            return;
        }

        // A positive coin price comes first, otherwise the diamond price, with a negative one
        // raised to 0. Prices of 30 and 10 give 30.
        int price = row.priceInCoin > 0 ? row.priceInCoin : Math.Max(row.priceInDiamond, 0);
        // UseItem reports whether the payment succeeded, so the pack is added only after that.
        if (ItemManager.instance.UseItem(ItemID.Diamond, price))
        {
            ItemManager.instance.AddItem(
                (int)type,
                type is PropType.Magnet or PropType.Shield ? PropPackOfFive : PropPack
            );
            // Sent after the pack is added, and only to an active run panel; a purchase made
            // elsewhere just stays in the item store.
            if (UIManager.instance.OrNull()?.GetPanel(PanelNames.GameRun) is { IsActive: true } runPanel)
                runPanel.Send("UseProp", type);
            return;
        }

        // Reached only when the diamonds could not be taken.
        int page = type switch
        {
            PropType.Magnet => 2,
            PropType.Shield => 3,
            PropType.DoubleCoin => 4,
            _ => 0,
        };
        // A prop without a page of its own is logged and still opens the shop, on the magnet's
        // page.
        if (page == 0)
        {
            TolvaneLog.Error("try to buy what ????");
            page = 2;
        }
        BuyDiamondUI.Show(-1, page, null, ShopDepth);
    }

    /// <summary>Adds the run's privilege award and the ship's start coins.</summary>
    public void UsePrivilege()
    {
        // Both awards come before the refresh, so that the HUD reads the coins after they have
        // been added.
        PrivilegeManage.instance.UsePrivilege();
        ShipManager.instance.UseStartCoins();
        GameRunUI.instance.OrNull()?.RefreshCollectCoin();
    }

    public void HidePropInGameRun() => GameRunUI.instance.OrNull()?.HideProp(true);

    public void PlayPlayerAni()
    {
        // Stopping the routine by name drops a request that is still in its short delay, so quick
        // repeated calls do not each start an animation.
        StopRoutines("PlayPlayerAnim");
        StartRoutine(PlayPlayerAnim(), "PlayPlayerAnim");
    }

    public void PlayPetAnim(int petId)
    {
        // The same replacement as for the player: when pets are switched quickly, the last petId
        // is the one that plays.
        StopRoutines("doPlayIdleAni");
        StartRoutine(doPlayIdleAni(petId), "doPlayIdleAni");
    }

    public void PlayNeedPetAnim() => StartRoutine(PlayNeedPet());

    public bool UseRoleSkill(int skillID, bool release) => mInf.UseRoleSkill(skillID, release);

    public bool UsePetSkill() => mInf.UsePetSkill();

    public bool UseFlySkill() => mInf.UseFlySkill();

    public void ReloadPet() => mInf.ReloadPet();

    public void ReloadRide() => mInf.ReloadRide();

    /// <summary>
    /// Accepts a role number or an item id: 3 becomes 103, and 103 stays 103. Callers may therefore
    /// pass either form.
    /// </summary>
    private static int RoleItem(int roleId) => roleId < RoleIdBase ? roleId + RoleIdBase : roleId;

    /// <summary>
    /// In the menu the new level is only stored; in a run the road and role are created again to
    /// take it up.
    /// </summary>
    private void RebuildRoleInRun()
    {
        if (IsRowing())
            mInf.createRoadAndRole(true);
    }

    private IEnumerator<Wait> PlayPlayerAnim()
    {
        yield return Wait.Seconds(ModelAnimationDelay);
        // The upper bound is excluded, so this picks animation 1 or 2.
        mInf.PlayRoleChoiceAnima(Chance.Range(1, 3));
    }

    private IEnumerator<Wait> doPlayIdleAni(int petId)
    {
        TolvaneLog.Log("doPlayIdleAni start");
        yield return Wait.Seconds(ModelAnimationDelay);
        mInf.PlayChoiceAnima(petId);
        TolvaneLog.Log("doPlayIdleAni end");
    }

    private IEnumerator<Wait> PlayNeedPet()
    {
        yield return Wait.Seconds(NeedPetDelay);
        mInf.PlayNeedPetAni();
    }
}
