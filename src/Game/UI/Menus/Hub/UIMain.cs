/*
 * Turns taps on the role page into page turns, purchases, changes of screen or a game start.
 * m_roleIndex is the shared state: Row and RoleItem look the role up from it on each read, and the
 * handlers that change it then call Refresh. Purchases go out through GameHelper.dealPay, and
 * while the panel is enabled, item events redraw what an upgrade or a count change affects. A
 * start first passes checkRoleAvailable, which saves the chosen role before the map opens.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The hub of the second family of menus: one role at a time, with its bonuses and prices, the ways to the gear,
/// pet, boat and companion screens, and the start, which opens the page map.
/// </summary>
public sealed partial class UIMain : Script
{
    public const string c_name = "UIMain";

    /// <summary>
    /// callback_buyRole relies on role ids running on from this one without gaps, show index n
    /// being RoleItemStart + n - 1.
    /// </summary>
    private const int RoleItemStart = (int)ItemID.Role1;
    private const string RoleTag = "role";
    private const int StartButtonLog = 4;
    private const int UnlockButtonLog = 5;
    private const int QuickUpgradeButtonLog = 6;
    private const int UpgradeButtonLog = 3;

    /// <summary>
    /// Set in OnWake, so it can be used only after the panel has woken once.
    /// </summary>
    public static UIMain instance;

    /// <summary>The show index of the displayed role, from 1 to the role count.</summary>
    public int m_roleIndex = 1;

    public Label m_labelRoleDescription;
    public Image m_labelGradeSprite;
    public UILevelStar m_roleBlood;
    public Label m_labelName;
    public ButtonPayConfig m_buttonRoleUnlockQuickUpgrade;
    public ButtonPayConfig m_buttonRoleUpgrade;

    /// <summary>Shown while the role is not owned.</summary>
    public SceneObject m_objectRoleInfo;

    /// <summary>Shown while the role is owned.</summary>
    public SceneObject m_objectRoleUpgrade;

    /// <summary>Bonus values: 0 and 1 at the present level, 2 and 3 at the next.</summary>
    public List<Label> m_skillInfos = [];
    public List<Label> m_skillName = [];
    public UIMainBottomButton m_buttonBottomHat;
    public UIMainBottomButton m_buttonBottomBackpack;
    public UIMainBottomButton m_buttonBottomPet;
    public UIMainBottomButton m_buttonBottomEquipment;

    /// <summary>The page turn; its clip calls the refresh steps of the role page on its way.</summary>
    public List<ClipPlayer> m_listAnimator = [];
    public Puppet? m_skeleton;
    public UIPositionPoint m_postionPoint;

    private static RoleManager Roles => RoleManager.instance;

    private int RoleCount => Roles.getRoleCount();

    /// <summary>The row whose show index is <see cref="m_roleIndex"/>.</summary>
    private RoleAttr? Row => Roles.getRoleAttrsByItemIDByIndex(m_roleIndex);

    private Item? RoleItem => Row?.Iitem;

    public static void Show()
    {
        // The stage comes first, because Refresh hands the role to UIModelShow.instance, which is
        // set when that panel wakes. It stays empty until then.
        UIModelShow.Show(-1);
        UIManager.instance.ShowPanel(c_name, 0);
        instance.Refresh(withAnimation: false);
        // Runs last, since Refresh redraws the bottom buttons and that hides their flags.
        instance.RefreshButtonTips();
    }

    public static void Hide() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    protected override void OnWake()
    {
        instance = this;
        GameHelper.addTouchListener(this, OnClickPreviousRole, OnClickNextRole);
    }

    protected override void OnEnable()
    {
        // Menu music that is already playing is left alone, so coming back from a gear screen does
        // not restart it.
        if (MusicManager.instance.OrNull() is { } music && !music.isMenuBGM())
        {
            music.PauseBGM();
            music.PlayMenuBGM(isFade: false);
        }
        // Paired with the removals in OnDisable, which must name the same handlers. Events raised
        // while the hub is disabled do not reach it; Show redraws the page when it returns.
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgraded);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
    }

    protected override void OnDisable()
    {
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgraded);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
    }

    public void Init()
    {
        Refresh(withAnimation: false);
        RefreshButtonTips();
    }

    public void OnClickPreviousRole()
    {
        int count = RoleCount;
        // With no roles, the modulo below would divide by zero.
        if (count < 1)
            return;
        // Steps back and wraps round; adding count keeps the left side of the modulo from going
        // negative. With 5 roles, index 1 gives (5 + 1 - 2) % 5 + 1 = 5, and index 3 gives 2.
        m_roleIndex = (count + m_roleIndex - 2) % count + 1;
        MusicManager.instance.OrNull()?.PlayChangePage();
        Refresh(withAnimation: true);
    }

    public void OnClickNextRole()
    {
        int count = RoleCount;
        if (count < 1)
            return;
        // The modulo is taken before the 1 is added, so with 5 roles index 5 becomes 1 and index 2
        // becomes 3.
        m_roleIndex = m_roleIndex % count + 1;
        MusicManager.instance.OrNull()?.PlayChangePage();
        Refresh(withAnimation: true);
    }

    public void OnClickStartGame()
    {
        // Logged before the check, so a press counts even when the role cannot be played.
        ModelLeveLDebugLog.SendButtonLog(StartButtonLog);
        checkRoleAvailable(StartGame);
    }

    /// <summary>Only saves the loadout, when the role can be played.</summary>
    public void OnClickEvents()
    {
        ModelLeveLDebugLog.SendButtonLog(StartButtonLog);
        checkRoleAvailable(null);
    }

    public void OnClickRoleUnlockQuickUpgrade()
    {
        if (Row is not { } row)
            return;
        // Splits on ownership as RefreshButtonUnlockQuickUpgrade does, so the press matches the
        // offer on the button. An owned role at its top level passes both branches, and nothing is
        // logged or bought.
        if (row.Iitem.Count < 1)
        {
            ModelLeveLDebugLog.SendButtonLog(UnlockButtonLog);
            GameHelper.dealPay(
                row.getPayConfigIDUnlock(),
                row,
                row.minLevel,
                DealReason.Unlock,
                PayPosCustom.选人界面,
                null
            );
        }
        else if (row.Iitem.Level < row.maxLevel)
        {
            ModelLeveLDebugLog.SendButtonLog(QuickUpgradeButtonLog);
            // Passes the top level where OnClickRoleUpgrade passes the next one: at level 3 of 10,
            // that is 10 here and 4 there.
            GameHelper.dealPay(
                row.quickUpgradePayConfigId,
                row,
                row.maxLevel,
                DealReason.QuickUpgrade,
                PayPosCustom.选人界面,
                null
            );
        }
    }

    public void OnClickRoleUpgrade()
    {
        ModelLeveLDebugLog.SendButtonLog(UpgradeButtonLog);
        // An unowned or fully raised role stops here, after the press has been logged.
        if (Row is not { } row || row.Iitem.Count < 1 || row.Iitem.Level >= row.maxLevel)
            return;
        // Price entries count from zero, while the level passed on is the one after the present:
        // level 3 uses entry 2 and passes 4.
        int level = row.Iitem.Level;
        GameHelper.dealPay(
            row.getPayConfigIDUpgradeByLevel(level - 1),
            row,
            level + 1,
            DealReason.Upgrade,
            PayPosCustom.选人界面,
            null
        );
    }

    public void OnClickPet()
    {
        // The hub goes but the model stage stays up behind the gear screen. The other three gear
        // handlers do the same, whereas OnClose and StartGame hide the stage too.
        Hide();
        UIPet.Show();
    }

    public void OnClickEquipment()
    {
        Hide();
        EquipmentUI.Show();
    }

    public void OnClickHat()
    {
        Hide();
        UIHat.Show();
    }

    public void OnClickBackpack()
    {
        Hide();
        UIBackpack.Show();
    }

    /// <summary>
    /// This and the companion button open their screens without hiding the hub first.
    /// </summary>
    public void OnClickShip() => UIShip.Show();

    public void OnClickCommpanion() => UICompanion.Show(false, null);

    /// <summary>Back to the second cover.</summary>
    public void OnClose()
    {
        Hide();
        UIModelShow.Hide();
        SelectModelUI.Show();
    }

    public void PlayRoleSound()
    {
        // The sound number is the role's offset from the first role: RoleItemStart + 2 gives 2.
        if (RoleItem is { } role)
            MusicManager.instance.OrNull()?.PlayerRoleSound(role.itemId - RoleItemStart, 0);
    }

    /// <summary>Runs the next step only for a role that is owned and whose model is here.</summary>
    private void checkRoleAvailable(CallBack_Void? next)
    {
        if (Row is not { } row)
            return;
        Item role = row.Iitem;
        // An unowned role ends here. The next step is dropped, not postponed: after a purchase the
        // player has to press start again.
        if (role.Count < 1)
        {
            Log.d("您尚未够买");
            UIUniversalView.Show(
                "解锁角色",
                "当前角色未解锁\n    是否解锁？",
                role.spriteName,
                "好 的",
                "",
                callback_buyRole,
                fingerOK: false,
                fingerCancel: false,
                depth: -1
            );
            return;
        }
        // Only items tagged as roles need a model. Comparing with "!= true" makes a missing helper
        // count as a missing model.
        if (
            role.tag == RoleTag
            && GameModelHelper.getGameModelHelperByItemIDStart(RoleItemStart)?.HasModel(row.roleId) != true
        )
        {
            Log.e("提示下载人物");
            NoticeUI.Show(role.name + "还未到场，是否通知" + role.name + "参加?", _ => { }, -1, 0);
            return;
        }
        // Saved before the next step, so StartGame opens the map with this role already stored.
        DataController.instance.SaveGameData(role.itemId);
        next?.Invoke();
    }

    /// <summary>The answer to the unlock question; a refusal turns to one of the roles owned.</summary>
    private void callback_buyRole(bool isConfirmed)
    {
        if (isConfirmed)
        {
            // Hide is handed to dealPay as a callback instead of being called here, so confirming
            // does not itself close the dialog.
            if (Row is { } row)
                GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.选人界面, UIUniversalView.Hide);
            return;
        }

        // Collects zero-based offsets, not item ids, and the + 1 below turns the picked one into a
        // show index. Owning the first and fourth roles gives 0 and 3, so the hub turns to index 1
        // or 4.
        List<int> owned = [];
        for (int i = 0; i < RoleCount; i++)
            if (ItemManager.instance.GetItem(RoleItemStart + i).Count > 0)
                owned.Add(i);
        // With no role owned the index stays as it is, and only the dialog closes.
        if (owned.Count > 0)
        {
            m_roleIndex = owned[Chance.Range(0, owned.Count)] + 1;
            Refresh(withAnimation: false);
        }
        UIUniversalView.Hide();
    }

    private void StartGame()
    {
        MusicManager.instance.OrNull()?.StopUIAudio();
        // Set before ShowMap, so the map opens with the mode in place.
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        UIMapManager.instance!.ShowMap();
        Hide();
        UIModelShow.Hide();
    }

    private void OnItemUpgraded(object? sender, GameEvent raised)
    {
        // Upgrades of items other than the displayed role are ignored. With no displayed role the
        // right side is null and the comparison is false.
        if (raised is ItemUpgradeEvent upgraded && (int)upgraded.itemId == RoleItem?.itemId)
        {
            Refresh(withAnimation: false);
            UIModelShow.instance.PlayRoleUpgradeEffect();
        }
    }

    /// <summary>
    /// Gear counts decide what the bottom buttons show, so they are read again; the role page is
    /// left alone.
    /// </summary>
    private void OnItemCountChanged(object? sender, GameEvent raised) => RefreshBottomButton();
}
