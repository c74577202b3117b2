namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// An item with its count, perhaps against a needed count, green when there is enough. A tap on the icon leads to
/// more of it: the diamond shop for currency, a quick purchase for candies, or where else it can be found.
/// </summary>
public sealed class ShowItemCount : Script
{
    /// <summary>As the forced count: show the needed count alone.</summary>
    public const int NeedOnly = -9999;

    /// <summary>As the forced count: show what is owned.</summary>
    public const int Owned = -1;

    private const int Candy = 2110;
    private const int CandyPrice = 90;
    private const int CandiesBought = 20;
    private const int CandyPayPosition = 20;
    private const int CandyPayPath = 4;
    private const string CandyQuestion = "是否立即花费个90钻石购买20个糖果";
    private const string FromPage = "各喂养界面";
    private const string ToButton = "喂养物品按钮";
    private static readonly Color EnoughColor = new(0.5f, 1, 0.5f, 1);

    public bool isAllLevelCanCollect;
    public string CurPanelNames = "";

    /// <summary>The panel that the map goes back to after a lack tip raised by a row of feed cells.</summary>
    public static string PanelOfFirst(IReadOnlyList<ShowItemCount> cells) =>
        cells.Count > 0 ? cells[0].CurPanelNames : "";

    /// <summary>Carries the button that <see cref="GoToCollect"/> answers.</summary>
    public Image ItemImage;
    public Label? ItemText;
    public Label? ItemName;
    public bool isCanCollect;
    public bool isOverriderEngoughColor;
    public Color OverrideEnoughColor;

    public int _itemId;
    public int _needCount;
    public int _forceSetCount;
    public string _charBeforeCount = "";

    /// <summary>Kept with the request, so that a redraw after a change of counts writes the text the same way.</summary>
    public bool _isDeleteHoutText;

    /// <summary>The text's own colour has not been kept yet.</summary>
    public bool isBakcup = true;
    public Color _ColorBackup;

    /// <summary>Set by the first request; changes of counts redraw only after it.</summary>
    public bool isCanRefresh;

    protected override void OnEnable()
    {
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
        if (isCanCollect)
            ItemImage.Owner.Require<Button>().Clicked.Add(GoToCollect);
    }

    protected override void OnDisable()
    {
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
        if (isCanCollect)
            ItemImage.Owner.Require<Button>().Clicked.Remove(GoToCollect);
    }

    /// <summary>Tells whether the player owns at least the needed count.</summary>
    /// <param name="isDeleteHoutText">Leaves "hours" off the count of a role, pet or mount.</param>
    public bool ShowItem(
        int itemId,
        int needCount,
        int forceSetCount,
        string charBeforeCount,
        bool isDeleteHoutText
    )
    {
        if (isBakcup && ItemText != null)
        {
            _ColorBackup = ItemText.Color;
            isBakcup = false;
        }

        (_itemId, _needCount, _forceSetCount, _charBeforeCount) = (
            itemId,
            needCount,
            forceSetCount,
            charBeforeCount
        );
        _isDeleteHoutText = isDeleteHoutText;
        isCanRefresh = true;

        bool isShown = itemId != -1;
        ItemImage.Owner.SetActive(isShown);
        ItemText.OrNull()?.Owner.SetActive(isShown);
        if (!isShown)
            return false;

        Item item = ItemManager.instance.GetItem(itemId);
        ImageUtil.SetSprite(ItemImage, item.spriteName);
        ItemName.OrNull()?.Text = item.name;
        bool isEnough = item.Count >= needCount;
        if (ItemText != null)
        {
            ItemText.Text = CountText(item, needCount, forceSetCount, charBeforeCount, isDeleteHoutText);
            ItemText.Color =
                needCount < 1 || !isEnough ? _ColorBackup
                : isOverriderEngoughColor ? OverrideEnoughColor
                : EnoughColor;
        }
        return isEnough;
    }

    public void GoToCollect()
    {
        Item item = ItemManager.instance.GetItem(_itemId);
        if (_itemId is (int)ItemID.Coin or (int)ItemID.Diamond)
        {
            VelmoraManager.instance.logSender.SendPageLog(false, FromPage, ToButton, item.name);
            UIManager.instance.ShowPanel(UIPanelNames.DiamondShopUI, 0);
        }
        else if (_itemId == Candy)
            GameHelper.ShowDialogPanel(
                UIManager.instance,
                CandyQuestion,
                BuyCandies,
                false,
                DialogUI.PlainCaption,
                "",
                0
            );
        else
            ItemLackTipDialog.ShowLackItemTipDialog(_itemId, false, CurPanelNames, isAllLevelCanCollect);
    }

    private static string CountText(
        Item item,
        int needCount,
        int forceSetCount,
        string prefix,
        bool isDeleteHoutText
    )
    {
        string text = prefix;
        if (forceSetCount != NeedOnly)
        {
            text += NumberText.Of(forceSetCount == Owned ? item.Count : forceSetCount);
            if (needCount > 0)
                text += "/" + NumberText.Of(needCount);
        }
        else if (needCount > 0)
            text += NumberText.Of(needCount);

        bool isLent = item.tag is "role" or "pet" or "rider";
        return isLent && !isDeleteHoutText ? text + ShowRoleTimeItem.HoursSuffix : text;
    }

    private static void BuyCandies(bool isConfirmed)
    {
        if (!isConfirmed)
            return;

        var price = new PayConfigItem { priceInDiamond = CandyPrice };
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, Candy, 0, CandyPayPosition, CandyPayPath, "");
        GameHelper.dealPay(
            price,
            null,
            0,
            DealReason.Other,
            () => ItemManager.instance.AddItem(Candy, CandiesBought),
            force: false
        );
    }

    private void OnCountChanged(object? sender, GameEvent change)
    {
        if (isCanRefresh)
            ShowItem(_itemId, _needCount, _forceSetCount, _charBeforeCount, _isDeleteHoutText);
    }
}
