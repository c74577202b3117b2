/*
 * Keeps the index of the boat on show and redraws model, button, properties and dots from it
 * whenever the player pages or a boat is upgraded. Show opens the panel and then calls init, which
 * goes back to the saved current boat. An unowned boat can be bought here, while an owned one is
 * sent to UIShipUpgrade. Starting a run stakes coins through ShipManager, saves the boat as
 * current, sets the run's slots and closes the screens.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The boat screen: it pages through the boats with their model, two properties and page dots, buys or upgrades
/// the boat shown, opens the fish market, and starts the fishing run with that boat.
/// </summary>
public sealed class UIShip : Script
{
    public const string c_name = "UIShip";
    public const string c_key = "is_ship_first_time_open";

    private const int DepthAboveTop = 1;
    private const int UpgradeDepth = 1000;
    private const int QuestionDepth = 1000;
    private const int FishingContest = -1;
    private const int EndlessMode = 2;
    private const int NormalLink = 0;

    public static UIShip? s_instance;

    public UIModelHelper m_model;
    public ButtonPayConfig m_buttonUnlock;
    public string m_stringUnlock = "Unlock";
    public string m_stringUpgrade = "Upgrade";
    public string m_stringUpgradeMax = "Full Level";
    public string m_stringNodeChooseNot = "dot";
    public string m_stringNodeChoose = "dot_on";
    public float m_nodeInterval = 40;

    /// <summary>The weight and the hit of the boat shown.</summary>
    public List<Label> m_listProperty = [];

    /// <summary>The page dots; the first is the template of the others.</summary>
    public List<Image> m_listNode = [];
    public SceneObject m_objectDescription;
    public SceneObject m_objectIconDescirption;
    public SceneObject m_objectIconShip;
    public float m_intervalIcon;

    /// <summary>Coins that a fishing run costs; the run starts with them.</summary>
    public int m_coinCost = 500;

    /// <summary>The <see cref="ShipConfig.index"/> of the boat shown.</summary>
    public int m_index = 1;
    public Vector3 m_vec3Descrition;
    public Vector3 m_vec3Ship;

    private static ShipManager Boats => ShipManager.instance;

    /// <summary>
    /// Looked up anew on each read, so it follows m_index; null when no row has that index, and
    /// callers then do nothing.
    /// </summary>
    public ShipConfig? Shown => Boats.getShipConfigByIndex(m_index);

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, UIManager.instance.GetTopPanelZ() + DepthAboveTop);
        // OnWake sets s_instance, so the panel must have woken by the time ShowPanel returns.
        s_instance!.init();
    }

    protected override void OnWake()
    {
        s_instance = this;
        GameHelper.addTouchListener(this, OnClickPreviousShip, OnClickNextShip);
    }

    /// <summary>
    /// Upgrades are heard only while the screen is enabled; one made in the meantime is picked up
    /// by the Refresh in init.
    /// </summary>
    protected override void OnEnable() =>
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    protected override void OnDisable() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    public void init()
    {
        m_index = Boats.getShipConfigByItemID(ShipManager.getCurrentShip())?.index ?? 1;
        // The layout positions are taken only while both fields are still zero. OnClickKnow moves
        // the boat icon, so taking them again on a later opening would record the moved place as
        // the home position.
        if (m_vec3Descrition == Vector3.Zero && m_vec3Ship == Vector3.Zero)
        {
            m_vec3Descrition = m_objectIconDescirption.Position;
            m_vec3Ship = m_objectIconShip.Position;
        }
        m_objectIconShip.Position = m_vec3Ship;
        // OnClickKnow saves the 1; until then each opening starts with the description.
        if (PlayerUtils.GetInt(c_key) == 1)
        {
            m_objectDescription.SetActive(false);
            m_objectIconShip.SetActive(true);
        }
        else
            OnClickDescription();
        Refresh();
    }

    public void Refresh()
    {
        RefreshModel();
        RefreshButton();
        RefreshUpgrade();
        RefreshNode();
    }

    public void RefreshModel()
    {
        if (Shown is { } ship)
            m_model.init(ship.Iitem, isTouch: false, EggState.Hatched);
    }

    public void RefreshButton()
    {
        if (Shown is not { } ship)
            return;

        if (ship.isGet())
        {
            int level = ship.Iitem.Level;
            // An owned boat gets -1 as its price because this button only opens the upgrade panel,
            // where the prices are shown. The condition reads the level again when called, and the
            // last argument is the number of levels left: 2 for level 3 of 5.
            m_buttonUnlock.InitPayConfig(
                -1,
                () => ship.Iitem.Level < ship.getMaxLevel(),
                level < ship.getMaxLevel() ? m_stringUpgrade : m_stringUpgradeMax,
                m_stringUpgradeMax,
                ship.getMaxLevel() - level
            );
        }
        else
            m_buttonUnlock.InitPayConfig(ship.unlockPayID, () => true, m_stringUnlock, m_stringUnlock, 0);
    }

    public void RefreshUpgrade()
    {
        if (Shown is not { } ship)
            return;

        int level = ship.Iitem.Level;
        int shownLevel = ship.isGet() ? level : ship.getMinLevel();
        m_listProperty[0].Text = ShipProperties.Now(ship, shownLevel - 1, ShipProperties.Weight);
        m_listProperty[1].Text = ShipProperties.Now(ship, level - 1, ShipProperties.Hit);
    }

    public void RefreshNode()
    {
        int count = Boats.getShipCount();
        if (count < 1)
            return;

        // The loop below indexes one dot for each boat, so the list has to be filled to that count
        // first.
        TemplateList.Fill(m_listNode, count);
        for (int i = 0; i < count; i++)
        {
            Image dot = m_listNode[i];
            ImageUtil.SetSprite(dot, m_index == i + 1 ? m_stringNodeChoose : m_stringNodeChooseNot);
            // Centres the row on 0. At an interval of 40, three dots stand at -40, 0 and 40, and
            // four at -60, -20, 20 and 60.
            dot.Owner.LocalPosition = new Vector3(
                m_nodeInterval * i - m_nodeInterval * (count - 1) * 0.5f,
                0,
                0
            );
        }
    }

    public void OnClickDescription()
    {
        m_objectDescription.SetActive(true);
        m_objectIconShip.SetActive(false);
    }

    public void OnClickKnow()
    {
        PlayerUtils.Save(c_key, 1);
        m_objectDescription.SetActive(false);
        m_objectIconShip.SetActive(true);
        // Puts the boat icon where the description icon stands; the next init returns it to its
        // own place.
        m_objectIconShip.Position = m_vec3Descrition;
    }

    /// <summary>
    /// Paging wraps at both ends and relies on the table's indexes running from 1 to the boat count
    /// without gaps. Of three boats, the one before 1 is 3.
    /// </summary>
    public void OnClickPreviousShip()
    {
        int count = Boats.getShipCount();
        m_index = m_index <= 1 ? count : m_index - 1;
        Refresh();
    }

    public void OnClickNextShip()
    {
        int count = Boats.getShipCount();
        m_index = m_index >= count ? 1 : m_index + 1;
        Refresh();
    }

    public void OnClickUnlockUpgrade()
    {
        if (Shown is not { } ship)
            return;
        if (ship.isGet())
            UIShipUpgrade.Show(ship, UpgradeDepth, null);
        else
            GameHelper.dealPay(ship, DealReason.Unlock, PayPosCustom.船界面, null);
    }

    public void OnClickStarGame()
    {
        if (Shown is not { } ship)
            return;

        // An unowned boat leads to a question instead of a run. Answering yes only buys the boat,
        // so the player has to press start again.
        if (!ship.isGet())
        {
            UIUniversalView.Show(
                "提 示",
                "是否购买当前船只",
                ship.Iitem.spriteName,
                "是",
                "否",
                callback_ship,
                false,
                false,
                QuestionDepth
            );
            return;
        }

        // The stake, the boat and the mode are stored before the screens close and EndEndless is
        // called, so whatever follows finds them set.
        setVal(ship);
        UIMain.Hide();
        UIModelShow.Hide();
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        ModelLevelUIController.ModelLevelImpl!.EndEndless();
    }

    /// <summary>Pays the run's coins and sets the run's slots for a fishing run with this boat.</summary>
    public void setVal(ShipConfig ship)
    {
        // The cost is capped at the coins held, so a short balance does not stop the run: with a
        // cost of 500 and 320 coins, the stake is 320.
        int stake = Math.Min(m_coinCost, ItemManager.instance.GetItem(ItemID.Coin).Count);
        Boats.setStartCoins(stake);
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemID.Coin,
            -1,
            -1,
            (int)PayPosCustom.船界面,
            ""
        );
        // Takes exactly the amount handed to setStartCoins, which UseStartCoins later adds to the
        // run's coins. The two amounts must stay equal, or coins would be made or lost.
        ItemManager.instance.UseItem(ItemID.Coin, stake);
        Boats.setCurrentShipByItemID(ship.itemID);
        GameDataManager.setVal(G_DataType.活动类型, FishingContest);
        GameDataManager.setVal(G_DataType.Game_Mode, EndlessMode);
        DataController.instance.SaveGameData(RoleManager.curRoleID);
    }

    public void callback_ship(bool isYes)
    {
        if (!isYes)
        {
            UIUniversalView.Hide();
            return;
        }

        // The boat is read at the answer, not when the question was asked. The question is closed
        // by the callback given to dealPay, not here.
        if (Shown is { } ship)
            GameHelper.dealPay(ship, DealReason.Unlock, PayPosCustom.船界面, UIUniversalView.Hide);
    }

    public void OnClickFish() => UIFish.Show();

    public void OnClickOpenUrl() => VelmoraManager.instance.velmoraSDK.openOldRank("giftReward", NormalLink);

    /// <summary>
    /// Hidden but not destroyed, so the instance and its recorded icon positions serve the next
    /// opening.
    /// </summary>
    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        // The event is raised for items of other kinds too; the tag lets through boats only,
        // whether or not the boat is the one on show.
        if (
            gameEvent is ItemUpgradeEvent upgrade
            && ItemManager.instance.GetItem((int)upgrade.itemId).tag == ShipProperties.Tag
        )
            Refresh();
    }
}
