/*
 * Keeps one page position, cur_FlyEquipIndex, counted from 0, and adds First to get the item id.
 * Show, OnStart and Page set the index and then call Refresh, which looks up the item and its row
 * and redraws from them. The pay buttons only start a payment through GameHelper.dealPay; a change
 * in the shown item's count or level redraws the screen through events, heard only while it is
 * enabled. OnClose reports to a waiting callback or else picks the screen to return to.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The aircraft screen: it pages through the aircraft, each worn by a role on the demo stage, and on it the player
/// buys, tries, equips and upgrades one.
/// </summary>
public sealed class FlyEquipmentUI : IptvPanel
{
    /// <summary>
    /// The item id of index 0. Index and id are converted by adding or subtracting it, so the
    /// aircraft ids must run on from here without gaps.
    /// </summary>
    private const int First = (int)ItemIDCustom.FlyEquipmentStart;
    private const int SmallChargePosition = 10;
    private const int TrialVideoPosition = -10;
    private const PayPosCustom Position = PayPosCustom.飞行器界面;

    /// <summary>
    /// Set in OnWake and not reset on close, so Show reads it through OrNull.
    /// </summary>
    public static FlyEquipmentUI? instance;

    public TouchListener? m_Slide;
    public Label textName;
    public Label textDescribe;
    public Label textCurLevel;
    public Label textCurFlyTime;
    public Label textCurFlyAddTime;
    public Label textMaxLevel;
    public Label textMaxFlyTime;
    public Label textMaxFlyAddTime;
    public Image imgQuality;
    public Image imgIcon;
    public SceneObject objFlyEquipmentInfo;
    public SceneObject objFlyEquipmentLevelInfo;
    public SceneObject objEquipmentBtn;
    public SceneObject objAlreadyEquipbtn;
    public SceneObject objBuyBtn;
    public SceneObject objUpgradeBtn;
    public SceneObject objOneKeyUpgradeBtn;
    public SceneObject objMaxLevelBtn;
    public SceneObject objTrialBtn;

    /// <summary>Says that the shown aircraft is lent for the coming run.</summary>
    public SceneObject LentNote;
    public PayCostTip m_BuyPrice;
    public PayCostTip m_UpgradePrice;
    public PayCostTip m_OneKeyPrice;
    public IndexWithCountRow m_ShowIndexWithCount;

    public int cur_FlyEquipIndex;
    public Item? cur_FlyEquipmentItem;
    public FlyEquipmentData? cur_FlyEquipmentData;
    public DemoSceneManager? m_DemoSceneManager;
    /// <summary>
    /// Called at most once: OnClose clears it before the call.
    /// </summary>
    public Action<bool>? m_CallBack;
    /// <summary>
    /// Set by the callback of an unlock payment and handed to m_CallBack on close; upgrades leave
    /// it alone.
    /// </summary>
    public bool Is_BuyFlySuccess;
    /// <summary>
    /// CheckTrialBtn uses this place whenever the trial button is shown, and m_AndBuyBtbPos
    /// whenever it is not; the device kind plays no part in the choice.
    /// </summary>
    public Vector3 m_IOSBuyBtnPos = new(-184, 19.4f, 0);
    public Vector3 m_AndBuyBtbPos = new(0, 19.4f, 0);

    private static FlyEquipmentManager Aircraft => FlyEquipmentManager.instance;

    /// <summary>Opens on one aircraft, or with -1 on one not owned yet; the callback hears whether one was bought.</summary>
    public static void Show(int flyId, Action<bool>? callback)
    {
        UIManager.instance.ShowPanel(UIPanelNames.FlyEquipmentUI, 0);
        // OnWake fills the instance, so it can be read only after ShowPanel.
        if (instance.OrNull() is not { } shown)
            return;

        // Any other flyId is an item id: First gives index 0 and First + 2 gives index 2. The id
        // is not checked here; Refresh logs a warning and stops when no row has it.
        if (flyId == -1)
            shown.RandomFlyEquip();
        else
            shown.cur_FlyEquipIndex = flyId - First;
        if (callback is not null)
            shown.m_CallBack = callback;
        shown.Refresh(withModel: true);
    }

    protected override void OnWake() => instance = this;

    /// <summary>Opened by its path alone, it shows an aircraft at random, as the menus ask for.</summary>
    protected override void OnStart()
    {
        // Refresh sets the item, so a value here means that Show has already chosen an aircraft,
        // and a random pick would replace it.
        if (cur_FlyEquipmentItem is not null)
            return;

        RandomFlyEquip();
        Refresh(withModel: true);
    }

    /// <summary>
    /// OnDisable removes the same three handlers; keep the pairs matched, or enabling the screen
    /// again makes one event redraw it twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        SmallChargeManager.IsShowSmallPushUIByPos(SmallChargePosition);
        if (m_Slide is not null)
            m_Slide.mOnSliderListener += OnSlide;
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_Slide is not null)
            m_Slide.mOnSliderListener -= OnSlide;
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        // The stage is not part of this panel, so the aircraft shown on it has to be hidden
        // separately.
        DemoSceneManager.instance?.HideFlyEquipment();
    }

    /// <summary>
    /// An aircraft not owned yet, at random; with all owned the equipped one, and with none equipped the first.
    /// </summary>
    public void RandomFlyEquip()
    {
        List<int> notBought = Aircraft.GetNotBuyList();
        // CurFlyEquipment is -1 when nothing is equipped, which fails the comparison with First
        // and leads to the first aircraft.
        int id =
            notBought.Count > 0 ? notBought[Chance.Range(0, notBought.Count)]
            : Aircraft.CurFlyEquipment >= First ? Aircraft.CurFlyEquipment
            : First;
        cur_FlyEquipIndex = id - First;
    }

    public void Refresh(bool withModel)
    {
        cur_FlyEquipmentItem = ItemManager.instance.GetItem(cur_FlyEquipIndex + First);
        if (Aircraft.GetFlyEquipmentData(cur_FlyEquipmentItem.itemId) is not { } row)
        {
            DebugLog.Warning($"FlyEquipmentUI: there is no aircraft {cur_FlyEquipmentItem.itemId}");
            return;
        }

        // Must precede CheckTrialBtn, which reads ownership from this field.
        cur_FlyEquipmentData = row;
        CheckTrialBtn();
        m_DemoSceneManager = DemoSceneManager.instance;
        textName.Text = cur_FlyEquipmentItem.name;
        ImageUtil.SetSprite(imgQuality, row.gradeSpriteName);
        m_ShowIndexWithCount.refresh(Aircraft.FlyEquipmentCount, cur_FlyEquipIndex + 1, false, null);
        // Both blocks go off first, and the branch below turns its own back on, so a page turn
        // from an owned to an unowned aircraft leaves only one visible.
        objFlyEquipmentInfo.SetActive(false);
        objFlyEquipmentLevelInfo.SetActive(false);
        if (row.isGet())
            ShowOwned(row);
        else
            ShowNotOwned(row);

        // Callers pass false when the aircraft is the same as before and only its state changed,
        // which leaves the model on the stage untouched.
        if (withModel && m_DemoSceneManager is { } stage)
        {
            // An index past the end of the role list gives 0, and the player's current role then
            // wears the aircraft.
            int role = stage.m_FlyShowRoleId.ElementAtOrDefault(cur_FlyEquipIndex);
            stage.ShowFlyEquipment(cur_FlyEquipmentItem.itemId, role > 0 ? role : RoleManager.curRoleID);
        }
        MusicManager.instance?.PlayFlySelect(cur_FlyEquipIndex);
    }

    private void ShowNotOwned(FlyEquipmentData row)
    {
        objFlyEquipmentInfo.SetActive(true);
        objBuyBtn.SetActive(true);
        // The previous page may have been an owned aircraft, so the buttons that ShowOwned turns
        // on are switched off here.
        objEquipmentBtn.SetActive(false);
        objAlreadyEquipbtn.SetActive(false);
        objMaxLevelBtn.SetActive(false);
        objUpgradeBtn.SetActive(false);
        objOneKeyUpgradeBtn.SetActive(false);
        GameHelper.SetSpriteCustom(imgIcon, row.smallLogo);
        textDescribe.Text = row.desc ?? "";
        m_BuyPrice.setPayCost(row.unlockPayItemId);
    }

    private void ShowOwned(FlyEquipmentData row)
    {
        objBuyBtn.SetActive(false);
        objFlyEquipmentLevelInfo.SetActive(true);
        bool equipped = Aircraft.CurFlyEquipment == row.itemId;
        objAlreadyEquipbtn.SetActive(equipped);
        objEquipmentBtn.SetActive(!equipped);
        int level = row.Iitem.Level;
        // With maxLevel 5, level 4 still offers both upgrades; level 5 or above shows the
        // top-level button instead.
        bool atTop = level >= row.maxLevel;
        objUpgradeBtn.SetActive(!atTop);
        objOneKeyUpgradeBtn.SetActive(!atTop);
        objMaxLevelBtn.SetActive(atTop);
        if (!atTop)
        {
            // The row reads its price list at level - 1, so level 2 shows the second entry. At the
            // top the prices are left as they were, since their buttons are hidden.
            m_UpgradePrice.setPayCost(row.getPayConfigIDUpgradeByLevel(level));
            m_OneKeyPrice.setPayCost(row.quickPayItemId);
        }

        (textCurLevel.Text, textCurFlyTime.Text, textCurFlyAddTime.Text) = LevelTexts(row, level);
        (textMaxLevel.Text, textMaxFlyTime.Text, textMaxFlyAddTime.Text) = LevelTexts(row, row.maxLevel);
    }

    /// <summary>The level, the flight time and the level's share of it; numbers in their shortest form.</summary>
    public static (string Level, string FlyTime, string Added) LevelTexts(FlyEquipmentData row, int level)
    {
        // The addition belongs to this level alone. With flyValue 10 and additions 0,1,1,1,1,
        // level 3 reads the third entry and gives "Lv: 3", "Fly Duration: 11s" and "Upgrade: 1s",
        // not 12s.
        float added = row.GetFlyAddValueByLevel(level);
        return (
            "Lv: " + NumberText.Of(level),
            "Fly Duration: " + Shortest(row.flyValue + added) + "s",
            "Upgrade: " + Shortest(added) + "s"
        );
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every device: 11 gives "11" and
    /// 10.5 gives "10.5".
    /// </summary>
    private static string Shortest(float seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);

    public void OnClickPre() => Page(-1);

    public void OnClickNext() => Page(1);

    private void OnSlide(bool toRight) => Page(toRight ? 1 : -1);

    private void Page(int step)
    {
        int count = Aircraft.FlyEquipmentCount;
        // Adding count keeps the remainder from going negative. With 4 aircraft, index 0 and step
        // -1 give 3 % 4 = 3, and index 3 and step 1 give 8 % 4 = 0. It needs at least one
        // aircraft, as count is the divisor.
        cur_FlyEquipIndex = (cur_FlyEquipIndex + step + count) % count;
        Refresh(withModel: true);
    }

    /// <summary>The trial is offered for an aircraft not owned that the trials name and that is not equipped.</summary>
    public void CheckTrialBtn()
    {
        int id = cur_FlyEquipIndex + First;
        // Comparing with false and true makes a missing row or a missing trial manager count as no
        // offer.
        bool offered =
            cur_FlyEquipmentData?.isGet() == false
            && OnTrialManager.instance?.CheckOnTrial(OnTrialType.飞行器, id) == true
            && Aircraft.CurFlyEquipment != id;
        objTrialBtn.SetActive(offered);
        objBuyBtn.LocalPosition = offered ? m_IOSBuyBtnPos : m_AndBuyBtbPos;
        // Asks IsLent and ignores what is equipped, so the note can show while the trial button is
        // hidden.
        LentNote.SetActive(
            cur_FlyEquipmentData?.isGet() == false
                && OnTrialManager.instance?.IsLent(OnTrialType.飞行器, id) == true
        );
    }

    /// <summary>A rewarded video first; only its success lends the aircraft.</summary>
    public void OnClickTrial()
    {
        // The iOS player takes StartTrial itself as its callback; the other one reports a flag
        // that has to be tested first.
        if (Device.Kind == DeviceKind.IOS)
            IosFreeVideoManager.PlayVideo(TrialVideoPosition, 0, 0, StartTrial, null);
        else
            GPADManager.ShowGPAD(TrialVideoPosition, isWatched =>
            {
                if (isWatched)
                    StartTrial();
            });
    }

    private void StartTrial()
    {
        objTrialBtn.SetActive(false);
        objBuyBtn.LocalPosition = m_AndBuyBtbPos;
        OnTrialManager.instance?.SetOnTrial(OnTrialType.飞行器, cur_FlyEquipIndex + First);
        // Has to follow SetOnTrial: the CheckTrialBtn inside it decides again on the button, its
        // place and the lent note.
        Refresh(withModel: false);
    }

    public void OnClickBuy()
    {
        // No row means that no Refresh has succeeded yet, and the click does nothing.
        // FlyEquipmentData.dealSuccess equips the aircraft before it changes the count, so the
        // redraw on that change already finds it equipped.
        if (cur_FlyEquipmentData is { } row)
            GameHelper.dealPay(row, DealReason.Unlock, Position, () => Is_BuyFlySuccess = true);
    }

    public void OnClickUpgrade()
    {
        if (cur_FlyEquipmentData is { } row)
            GameHelper.dealPay(row, DealReason.Upgrade, Position, null);
    }

    public void OnClickOneKeyUpgrade()
    {
        if (cur_FlyEquipmentData is { } row)
            GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    public void OnClickEquip()
    {
        int id = cur_FlyEquipIndex + First;
        if (Aircraft.CurFlyEquipment == id)
            return;

        // The setter saves the id and, outside a trial, the backup as well. For an owned aircraft
        // only the two buttons below depend on this, so no full Refresh is needed.
        Aircraft.CurFlyEquipment = id;
        objAlreadyEquipbtn.SetActive(true);
        objEquipmentBtn.SetActive(false);
    }

    public void OnClose()
    {
        // A waiting callback comes before FightPrepareUI even when Is_BackThere is set; with
        // neither, the role screen opens.
        if (m_CallBack is { } callback)
        {
            // Cleared before the call, so a callback that leads back into OnClose is not run
            // again.
            m_CallBack = null;
            callback(Is_BuyFlySuccess);
            UIManager.instance.HidePanel(UIPanelNames.FlyEquipmentUI, isDestroy: true);
        }
        else if (FightPrepareUI.Is_BackThere)
        {
            UIManager.instance.HidePanel(UIPanelNames.FlyEquipmentUI, isDestroy: true);
            FightPrepareUI.Show(RoleManager.curRoleID, false);
        }
        else
        {
            UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
            UIManager.instance.HidePanel(UIPanelNames.FlyEquipmentUI, isDestroy: true);
        }
    }

    public override void Cancel() => OnClose();

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent changed && (int)changed.itemId == cur_FlyEquipIndex + First)
        {
            // While this flag is set, the CurFlyEquipment setter leaves the backup alone; clearing
            // it lets later equips be remembered.
            Aircraft.is_OnTrial = false;
            Refresh(withModel: false);
        }
    }

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        // Events for other items are ignored; Refresh reads the new level from the item itself,
        // not from the event.
        if (gameEvent is ItemUpgradeEvent upgraded && (int)upgraded.itemId == cur_FlyEquipIndex + First)
            Refresh(withModel: false);
    }
}
