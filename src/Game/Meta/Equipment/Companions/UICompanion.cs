/*
 * Shows the companions in pages of cards above the battle slots and lets the player change who
 * fills a slot. Show opens the panel and init resets the paging, after which Refresh redraws
 * cards, total fighting value and slots from CompanionManager, where the slots are saved. A click
 * on a slot leads either to a question about rest or to the choice overlay, whose active state
 * also tells the cards how to behave. Item events for companions redraw the page while it is
 * enabled.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The companion page: every companion as a card, a page of cards at a time, and the three battle slots. A filled
/// slot is emptied by sending its companion to rest; an empty one is filled by picking a card, which first buys a
/// companion not owned. Opened before a level it also shows the start button.
/// </summary>
public sealed class UICompanion : Script
{
    public const string c_name = "UICompanion";
    private const PayPosCustom Position = PayPosCustom.同伴界面;
    private const int Empty = -1;

    public static UICompanion? instance;

    public List<UICompanionCard> m_listCompanionCard = [];
    public List<UICompanionBottomButton> m_listCompanionButton = [];
    public UIPositionPoint m_positonPoint;
    public int width = 3;
    public int height = 2;
    public float m_intervalCompanionWidth;
    public float m_intervalCompanionHeight;
    public int m_index;

    /// <summary>Where the first card stands; taken from it at the first refresh.</summary>
    public Vector3 m_startVector3;
    public UINumber m_numberFighting;

    /// <summary>Shown while an empty slot waits for a companion.</summary>
    public SceneObject m_objectChoosing;

    /// <summary>The slot being changed, 0 to 2.</summary>
    public int m_companionIndex;

    /// <summary>Shown only when the page is opened before a level.</summary>
    public List<SceneObject> m_listGame = [];
    public CallBack_Void? m_callback;
    public List<SceneObject> m_listLeftRightButton = [];

    private static CompanionManager Companions => CompanionManager.instance;

    private int PerPage => width * height;

    /// <summary>
    /// Rounds up: 7 companions at 6 a page give (7 + 5) / 6 = 2 pages, and an empty table gives 0.
    /// </summary>
    private int PageCount => (Companions.getCount() + PerPage - 1) / PerPage;

    protected override void OnWake()
    {
        instance = this;
        GameHelper.addTouchListener(this, OnClickPrevious, OnClickNext);
    }

    protected override void OnEnable() => GearPaging.ListenToItems(true, OnItemEvent, OnItemEvent);

    protected override void OnDisable() => GearPaging.ListenToItems(false, OnItemEvent, OnItemEvent);

    public static void Show(bool isGame, CallBack_Void? callback)
    {
        UIManager.instance.ShowPanel(c_name, 0);
        // ShowPanel has to come first, since instance is set only when the page wakes.
        instance!.init(isGame, callback);
    }

    public void init(bool isGame, CallBack_Void? callback)
    {
        m_index = 0;
        // Closed before Refresh, because the cards read this object's state to decide whether they
        // can be picked.
        m_objectChoosing.SetActive(false);
        GearPaging.ShowAll(m_listGame, isGame);
        // The arrows appear only when one page is too small: 6 companions at 6 a page hide them, 7
        // show them.
        GearPaging.ShowAll(m_listLeftRightButton, PerPage < Companions.getCount());
        m_callback = callback;
        Refresh();
    }

    public void Refresh()
    {
        m_positonPoint.init(m_index, PageCount);
        RefreshCards();
        m_numberFighting.init(NumberText.Of(Companions.getCurrentFighting()));
        List<int> slots = CompanionManager.getCurrentItemIDs();
        // The slot list has three entries, so the page may hold at most three slot buttons.
        for (int slot = 0; slot < m_listCompanionButton.Count; slot++)
            m_listCompanionButton[slot].init(slots[slot]);
    }

    private void RefreshCards()
    {
        // Zero stands for not yet read. The position is taken before Fill lays out the cards, so
        // later refreshes keep the same origin.
        if (m_startVector3 == Vector3.Zero)
            m_startVector3 = m_listCompanionCard[0].Owner.LocalPosition;

        // Companion indexes start at 1 while pages start at 0. With 8 companions and 6 a page,
        // page 1 runs from 7 to 8 and fills 2 cards.
        int from = m_index * PerPage + 1;
        int to = Math.Min(Companions.getCount(), (m_index + 1) * PerPage);
        // The count is held at 0 or more, since an empty table gives from 1 and to 0. Cards fill
        // row by row: at width 3, card 4 stands in column 1 of row 1.
        CardGrid.Fill(
            m_listCompanionCard,
            Math.Max(to - from + 1, 0),
            used =>
                m_startVector3
                + new Vector3(
                    m_intervalCompanionWidth * (used % width),
                    m_intervalCompanionHeight * (used / width),
                    0
                ),
            (card, used) => card.init(from + used)
        );
    }

    public void OnClickPrevious()
    {
        Log.d("OnClickPrevious");
        // Steps back from the first page to the last; the Max keeps the index at 0 when there are
        // no pages.
        m_index = m_index - 1 < 0 ? Math.Max(PageCount - 1, 0) : m_index - 1;
        Refresh();
    }

    public void OnClickNext()
    {
        Log.d("OnClickNext");
        m_index = m_index + 1 >= PageCount ? 0 : m_index + 1;
        Refresh();
    }

    public void OnClickCompanion0() => OnClickSlot(0);

    public void OnClickCompanion1() => OnClickSlot(1);

    public void OnClickCompanion2() => OnClickSlot(2);

    private void OnClickSlot(int slot)
    {
        // Remembered for ChooseCompanion, which runs only after a later click on a card.
        m_companionIndex = slot;
        int itemId = CompanionManager.getCurrentItemIDs()[slot];
        if (itemId == Empty)
            OpenChoice();
        else
            AskToRest(slot, itemId);
    }

    private void AskToRest(int slot, int itemId)
    {
        UIUniversalView.Show(
            "出站",
            "该角色已出战，是否让他休息？",
            ItemManager.instance.GetItem(itemId).spriteName,
            "是",
            "否",
            isYes =>
            {
                UIUniversalView.Hide();
                if (!isYes)
                    return;

                // The slots are read again when the answer comes. Saving packs them: 5, 7, 9 with
                // slot 0 emptied is stored as 7, 9, -1.
                List<int> slots = CompanionManager.getCurrentItemIDs();
                slots[slot] = Empty;
                Companions.setCurrentItemIDs(slots);
                Refresh();
            },
            false,
            false,
            -1
        );
    }

    private void OpenChoice()
    {
        // The order matters: the overlay goes last among its siblings and becomes active, and only
        // then do the cards that can be picked move themselves behind it in the list, so as to be
        // drawn over it.
        m_objectChoosing.MoveToLastSibling();
        m_objectChoosing.SetActive(true);
        foreach (UICompanionCard card in m_listCompanionCard)
            card.RefreshChoose();
    }

    public void ChooseCompanion(CompanionConfig companion)
    {
        // Card clicks count only while a slot waits for a companion.
        if (!m_objectChoosing.IsActiveSelf)
            return;

        if (companion.isGet())
        {
            List<int> slots = CompanionManager.getCurrentItemIDs();
            // Packing may move the pick forward: 8 put in slot 2 of 5, -1, -1 is saved as 5, 8,
            // -1.
            slots[m_companionIndex] = companion.itemID;
            Companions.setCurrentItemIDs(slots);
            // Closed before Refresh so that the cards find no choice open and show their prices
            // again.
            m_objectChoosing.SetActive(false);
            Refresh();
            return;
        }

        UIUniversalView.Show(
            "购买",
            "该角色尚未购买，是否购买？",
            companion.Iitem.spriteName,
            "是",
            "否",
            isYes =>
            {
                if (!isYes)
                {
                    UIUniversalView.Hide();
                    return;
                }

                GameHelper.dealPay(companion, DealReason.Unlock, Position, () =>
                {
                    // Runs this method a second time; with the companion now owned, it takes the
                    // branch above and fills the slot.
                    ChooseCompanion(companion);
                    UIUniversalView.Hide();
                });
            },
            false,
            false,
            -1
        );
    }

    /// <summary>With the choice open it only closes the choice.</summary>
    public void OnClose()
    {
        if (m_objectChoosing.IsActiveSelf)
        {
            m_objectChoosing.SetActive(false);
            Refresh();
            return;
        }

        UIManager.instance.HidePanel(c_name, isDestroy: false);
    }

    /// <summary>The page closes whole, the choice too, before the run that the callback starts.</summary>
    public void OnClickStartGame()
    {
        // Without this, OnClose would only close an open choice and leave the page up.
        m_objectChoosing.SetActive(false);
        OnClose();
        m_callback?.Invoke();
    }

    private void OnItemEvent(object? sender, GameEvent gameEvent)
    {
        ItemID itemId = gameEvent switch
        {
            ItemUpgradeEvent upgrade => upgrade.itemId,
            ItemCountChangeEvent count => count.itemId,
            _ => ItemID.None,
        };
        // Events of another kind are looked up as ItemID.None; a redraw follows only for items
        // with the companion tag.
        if (ItemManager.instance.GetItem(itemId).tag == CompanionConfig.c_tag)
            Refresh();
    }
}
