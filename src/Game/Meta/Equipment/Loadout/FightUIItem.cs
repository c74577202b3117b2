/*
 * Shows one loadout row and handles its add and one-key buttons. Refresh reads the worn id from
 * the kind's manager into cur_ItemId, then shows either the add button or the item with its price
 * or top mark. IsAtTop, Row and ShowPicture work from that stored id, so it has to be set before
 * they run. Refresh runs on start, and FightPrepareUI calls it again when an event touches the
 * offered thing.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// One loadout row of the pre-battle screen: the pet, rider, weapon or aircraft worn, with its one-key price or
/// the top mark, or an add button that leads to that kind's screen when none is owned and worn.
/// </summary>
public sealed class FightUIItem : Script
{
    private const string PageName = "战前准备界面";
    private const string FullLevelTip = "Purchase upgrade to full level success";
    private const float PictureWidth = 100;

    /// <summary>As an aircraft to open the aircraft screen on: any of them.</summary>
    private const int AnyAircraft = -1;

    public EquipType m_EquipType;
    public SceneObject objAddImage;
    public SceneObject transModelFather;
    public UIModelHelper? m_UIModelHelp;
    public Image? imgWeapon;
    public SceneObject objOnekeyUpgrade;
    public PayCostTip m_OneKeyPrice;
    public SceneObject objMaxLevel;
    public SceneObject objDontGet;
    public SceneObject objBuyTips;

    /// <summary>
    /// Below 1 when nothing is worn. The payment row is looked up by this id, so it must be current
    /// when the one-key button is tapped.
    /// </summary>
    public int cur_ItemId;
    /// <summary>
    /// Assigned only when an owned item is worn. In the add state this field and Is_MaxLevel keep
    /// their last values.
    /// </summary>
    public Item? cur_Item;
    public bool Is_MaxLevel;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    protected override void OnStart() => Refresh();

    public void Refresh()
    {
        // Lets through only pet, rider, weapon and flyEquipment. That is why the default arms of
        // the later switches can stand for the aircraft alone.
        if (m_EquipType is EquipType.role or < EquipType.role or > EquipType.flyEquipment)
            return;

        cur_ItemId = WornId();
        // The id is tested first, so no item is looked up for an empty slot. An item that is set
        // as worn but has a count of 0 is treated as an empty slot too.
        if (cur_ItemId < 1 || ItemManager.instance.GetItem(cur_ItemId).Count < 1)
        {
            // Both branches set the same six objects, so a repeated Refresh leaves nothing visible
            // from the other state.
            objAddImage.SetActive(true);
            transModelFather.SetActive(false);
            objDontGet.SetActive(true);
            objMaxLevel.SetActive(false);
            objOnekeyUpgrade.SetActive(false);
            objBuyTips.SetActive(false);
            return;
        }

        objAddImage.SetActive(false);
        transModelFather.SetActive(true);
        objDontGet.SetActive(false);
        cur_Item = ItemManager.instance.GetItem(cur_ItemId);
        Is_MaxLevel = IsAtTop();
        objMaxLevel.SetActive(Is_MaxLevel);
        objOnekeyUpgrade.SetActive(!Is_MaxLevel);
        objBuyTips.SetActive(!Is_MaxLevel);
        // Without a data row the price label keeps what it showed before.
        if (!Is_MaxLevel && Row() is { } row)
            m_OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        ShowPicture(cur_Item);
    }

    /// <summary>
    /// An absent pet or rider manager gives -1, which Refresh turns into the add state.
    /// </summary>
    private int WornId() =>
        m_EquipType switch
        {
            EquipType.pet => PetManager.instance?.curPetId ?? -1,
            EquipType.rider => RiderManager.instance?.curRiderId ?? -1,
            EquipType.weapon => WeaponManager.instance.curWeaponId,
            _ => FlyEquipmentManager.instance.CurFlyEquipment,
        };

    /// <summary>
    /// A pet is judged by level, so 10 of 10 is at the top and 9 of 10 is not; the other kinds
    /// report it themselves. A missing manager or record counts as not at the top.
    /// </summary>
    private bool IsAtTop() =>
        m_EquipType switch
        {
            EquipType.pet => PetManager.instance?.GetPetConfig(cur_ItemId) is { } pet
                && pet.petLevel >= pet.maxLevel,
            EquipType.rider => RiderManager.instance?.getRider(cur_ItemId)?.isMaxExp == true,
            EquipType.weapon => WeaponManager.instance.getWeapon(cur_ItemId)?.isMaxExp == true,
            _ => FlyEquipmentManager.instance.GetFlyEquipmentData(cur_ItemId)?.IsMaxLevel() == true,
        };

    /// <summary>
    /// The kinds share IPayData, which lets one code path price and pay for any of them. Null means
    /// that the manager or the record is missing.
    /// </summary>
    private IPayData? Row() =>
        m_EquipType switch
        {
            EquipType.pet => PetManager.instance?.GetPetConfig(cur_ItemId),
            EquipType.rider => RiderManager.instance?.getRider(cur_ItemId),
            EquipType.weapon => WeaponManager.instance.getWeapon(cur_ItemId),
            _ => FlyEquipmentManager.instance.GetFlyEquipmentData(cur_ItemId),
        };

    /// <summary>
    /// Pets and riders are shown through the model helper, weapons and aircraft as sprites. Only
    /// the weapon's image is resized.
    /// </summary>
    private void ShowPicture(Item worn)
    {
        switch (m_EquipType)
        {
            case EquipType.pet or EquipType.rider:
                m_UIModelHelp?.init(cur_ItemId, false, false, true, UIModelHelper.SelectionState);
                break;
            case EquipType.weapon when imgWeapon is not null:
                GameHelper.SetSpriteCustom(imgWeapon, worn.spriteName);
                Vector2 native = imgWeapon.Sprite?.Size ?? new Vector2(PictureWidth, PictureWidth);
                // Fixes the width at 100 and scales the height to keep the proportions: a 200 by
                // 150 sprite becomes 100 by 75. With no sprite the size is 100 by 100, and the
                // lower bound of 1 prevents a division by zero.
                imgWeapon.Rect.Size = new Vector2(
                    PictureWidth,
                    native.Y * PictureWidth / Math.Max(native.X, 1)
                );
                break;
            case EquipType.flyEquipment:
                GameHelper.SetSpriteCustom(imgWeapon, worn.spriteName);
                break;
        }
    }

    /// <summary>
    /// Replaces the pre-battle screen with the screen of the row's kind. The aircraft has no panel
    /// name here because FlyEquipmentUI.Show opens its screen and takes the id to open on.
    /// </summary>
    public void OnClickAddBtn()
    {
        UIManager.instance.HidePanel(UIPanelNames.FightPrepareUI, isDestroy: true);
        (string button, string? panel) = m_EquipType switch
        {
            EquipType.pet => ("宠物界面跳转按钮", UIPanelNames.PetUI),
            EquipType.rider => ("坐骑界面跳转按钮", UIPanelNames.RiderUI),
            EquipType.weapon => ("装备界面跳转按钮", UIPanelNames.WeaponUI),
            _ => ("飞行器界面跳转按钮", null),
        };
        Logs.SendPageLog(false, PageName, button, "");
        // Must be set before the next screen opens, since it tells that screen to come back here.
        // FightPrepareUI.Show clears it again.
        FightPrepareUI.Is_BackThere = true;
        if (panel is null)
            FlyEquipmentUI.Show(AnyAircraft, null);
        else
            UIManager.instance.ShowPanel(panel, 0);
    }

    /// <summary>
    /// The tap is logged even when no data row is found; the payment is then left out.
    /// </summary>
    public void OnClickOneKeyUpgrade()
    {
        string button = m_EquipType switch
        {
            EquipType.pet => "宠物一键满级按钮",
            EquipType.rider => "坐骑一键满级按钮",
            EquipType.weapon => "装备一键满级按钮",
            _ => "飞行器一键满级按钮",
        };
        Logs.SendPageLog(false, PageName, button, "");
        if (Row() is not { } row)
            return;

        GameHelper.dealPay(row, DealReason.QuickUpgrade, PayPosCustom.战前准备界面, () =>
        {
            UIManager.instance.showAlertTip(FullLevelTip);
            // The callback swaps the price and button for the top mark directly, so the row does
            // not depend on a later Refresh to show the result.
            objOnekeyUpgrade.SetActive(false);
            objBuyTips.SetActive(false);
            objMaxLevel.SetActive(true);
        });
    }
}
