namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The run's panel "GameRunPanel", which the run world carries: the gameplay and the facade address it, it
/// opens the HUD, shows the lives, and holds the target panel. Most of its points only log; the HUD does the
/// visible work.
/// </summary>
public sealed partial class GameRunUI : IptvPanel
{
    private const int FirstLevel = 1;
    private const int FishingContest = -1;
    private const int PhoneCreditCap = 69;
    private const int DropSwaps = 5;

    /// <summary>What a treat or a bag of coins on the road paid.</summary>
    private const int Gold50 = 50;

    private const string PickUpPetEvent = "PickUpPetEvent";

    public static GameRunUI? instance;

    /// <summary>The fishing part, shown only in the fishing contest.</summary>
    public GameRunFishUI m_fishUI;
    public GameRunTargetUI m_targetUI;

    /// <summary>Pops up what a treat or a bag of coins paid.</summary>
    public TreatTip treatTip;

    /// <summary>The game type of the run; -1 is the fishing contest.</summary>
    public int m_type;

    private static readonly int[] DropCalls = [3, 3, 2, 2, 1, 1, 1, 1, 1];

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        GameEventDispatcher.addListener(G_CollectionCoinEvent.Tag, OnCollectionCoin);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
        GameEventDispatcher.addListener(PickUpPetEvent, OnPickUpPet);
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgradeEvent);
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.removeListener(G_CollectionCoinEvent.Tag, OnCollectionCoin);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
        GameEventDispatcher.removeListener(PickUpPetEvent, OnPickUpPet);
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgradeEvent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_type = GameDataManager.getVali(G_DataType.活动类型);
        m_fishUI.Owner.SetActive(m_type == FishingContest);
        Refresh();
    }

    /// <summary>Opens the HUD, after the level's opening dialogue where it has one.</summary>
    public static void Show()
    {
        int level = GameDataManager.getVali(G_DataType.Game_Level);
        string dialogue = ModelLevelManager
            .Instance.OrNull()
            ?.getModelLevelMessage(level)
            ?.DialogStringsOnBegin
            ?? "";
        if (level != FirstLevel && dialogue != "" && RoleDialogUI_Guid.getIsShow(level))
            RoleDialogUI_Guid.ShowRoleDialog(dialogue, OpenHud);
        else
            OpenHud();
    }

    public static void Hide() { }

    /// <summary>The back key of the remote pauses.</summary>
    public override void Cancel()
    {
        base.Cancel();
        OnClose();
    }

    public void OnClose()
    {
        if (WexoUIInterface.instance!.PauseGame(false))
            UIManager.instance.ShowPanel(PanelNames.GamePause, 0);
    }

    public void RefreshBloods() => Refresh();

    /// <summary>Shows the player's lives on the HUD. The player's life sends this after a resurrection.</summary>
    public void Refresh()
    {
        if (GameUI.instance.OrNull()?.PlayerLife is { } lives)
            lives.setLifeNum(WexoUIInterface.instance!.mInf.getPlayerHealth(), setMaxLife: 0);
    }

    /// <summary>An upgrade of the run's role raises its maximum life.</summary>
    public void OnRoleUpgradeEvent(object? sender, GameEvent gameEvent)
    {
        RoleAttr? role = RoleManager.instance.getRoleAttr(GameDataManager.getVali(G_DataType.Role_Id));
        if (
            gameEvent is not ItemUpgradeEvent upgrade
            || role == null
            || upgrade.itemId != (ItemID)role.roleId
        )
            return;

        int level = ItemManager.instance.GetItem(role.roleId).Level;
        GameDataManager.setVal(G_DataType.Health_Max, role.getBloodByLevel(level));
        Refresh();
    }

    /// <summary>A treat was taken: 1 the biscuit box, 2 the burger, 3 the ice cream.</summary>
    public void PlayBingGanAni(int treat) => treatTip.Pop(treat);

    /// <summary>A treat or a bag of coins paid its coins.</summary>
    public void ShowGold50(SceneObject paidBy) => treatTip.ShowCoins(Gold50);

    public void ShowTargetPanel(bool isShow) => m_targetUI.Owner.SetActive(isShow);

    /// <summary>The amounts of phone credit to drop after a death, or none once the cap is near.</summary>
    public List<int>? fromUI_getDropCalls()
    {
        if (GameDataManager.getVali(G_DataType.红包, 2) > PhoneCreditCap)
            return null;

        List<int> calls = [.. DropCalls];
        for (int swap = 0; swap < DropSwaps; swap++)
        {
            int a = Chance.Range(0, calls.Count);
            int b = Chance.Range(0, calls.Count);
            (calls[a], calls[b]) = (calls[b], calls[a]);
        }
        return calls;
    }

    /// <summary>The role's passive skill; -1 for none.</summary>
    public static int getPassiveSkillID() => -1;

    public void showViewTips(string st) => UIManager.instance.showAlertTip(st);

    private static void OpenHud() => UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);

    private void OnCollectionCoin(object? sender, GameEvent gameEvent) { }

    private void OnItemCountChange(object? sender, GameEvent gameEvent) =>
        TolvaneLog.Log("OnItemCountChangeEvent");

    private void OnPickUpPet(object? sender, GameEvent gameEvent) => TolvaneLog.Log("OnPickUpPetEvent");
}
