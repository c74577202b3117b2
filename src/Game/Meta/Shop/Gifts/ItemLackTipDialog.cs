using LaneRunner.Game.UI.Run;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Tells which items are missing and sends the player to the level map, where they can be collected.</summary>
public sealed class ItemLackTipDialog : IptvPanel
{
    private const string NameColour = "<color=#39A4FDFF> ";
    private const string ColourEnd = " </color>";

    public static List<int> LackItemsBackup = [];
    public static bool isShowLackText;
    public static bool isAllLevelCanCollect;

    public Button ConfirmButton;
    public Button CancleButton;
    public Label TipText;

    /// <summary>The ribbon's caption, which says "Not enough" only when the player is short of the items.</summary>
    public Label TitleText;

    public static void ShowLackItemTipDialog(
        List<int> itemIds,
        bool isShowLackItems,
        string FromPage,
        bool isAllLevelCanCollect
    )
    {
        LevelChooseUI.FromPage = FromPage;
        LackItemsBackup = [.. itemIds];
        isShowLackText = isShowLackItems;
        ItemLackTipDialog.isAllLevelCanCollect = isAllLevelCanCollect;
        UIManager.instance.ShowPanel(UIPanelNames.ItemLackTipDialog, 0);
    }

    public static void ShowLackItemTipDialog(
        int itemId,
        bool isShowLackItems,
        string FromPage,
        bool isAllLevelCanCollect
    ) => ShowLackItemTipDialog([itemId], isShowLackItems, FromPage, isAllLevelCanCollect);

    /// <summary>The words of the dialog for the stored items.</summary>
    public static string TipFor(IEnumerable<int> itemIds, bool isShowLack, bool isAllLevels)
    {
        if (isAllLevels)
            return "This item can be collected in all levels";

        string text = isShowLack ? "Lack of item" : "collect it immediately";
        foreach (int id in itemIds)
            text += NameColour + ItemManager.instance.GetItem(id).name + ColourEnd;
        if (isShowLack)
            text += "collect it immediately";
        return text + "。";
    }

    /// <summary>
    /// The caption for the stored items: a pressed cost cell opens the tip whether or not the player holds enough,
    /// to tell where its item is found.
    /// </summary>
    public static string TitleFor(bool isShowLack) => isShowLack ? "Not enough" : "Where to find it";

    protected override void OnWake()
    {
        TitleText.Text = TitleFor(isShowLackText);
        TipText.Text = TipFor(LackItemsBackup, isShowLackText, isAllLevelCanCollect);
        // Over a shop that a run's offer opened, the way to the level map would drop the paused run and its HUD:
        // the dialog only tells where the items are found, and its one answer stands in the middle.
        if (GameUI.IsOfferOpen)
        {
            ConfirmButton.Owner.SetActive(false);
            CancleButton.Owner.LocalPosition = CancleButton.Owner.LocalPosition with { X = 0 };
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ConfirmButton.Clicked.Add(OnConfirm);
        CancleButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ConfirmButton.Clicked.Remove(OnConfirm);
        CancleButton.Clicked.Remove(OnClose);
        LackItemsBackup = [];
    }

    public void OnConfirm()
    {
        if (!isAllLevelCanCollect)
            LevelChooseUI.HightLightCollectItems = [.. LackItemsBackup];
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        foreach (
            string panel in (string[])
                [
                    UIPanelNames.ItemLackTipDialog,
                    UIPanelNames.ShopModeUI,
                    UIPanelNames.PetUI,
                    UIPanelNames.RiderUI,
                    UIPanelNames.WeaponUI,
                    UIPanelNames.RoleUI,
                ]
        )
            manager.HidePanel(panel, isDestroy: true);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.ItemLackTipDialog, isDestroy: true);
}
