namespace LaneRunner.Game.UI.Framework;

/// <summary>The player's coins or diamonds, with a button that opens the diamond shop.</summary>
public sealed class ShowCurrencyCount : Script
{
    public enum CurrencyType
    {
        Coin = 0,
        Diamond = 1,
    }

    public CurrencyType type;
    public Image CurrencyIcon;
    public Label CurrencyCount;
    public Button BuyCurrencyButton;

    protected override void OnEnable()
    {
        ShowItemCount();
        BuyCurrencyButton.Clicked.Add(OnBuyCurrencyButtonClicked);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
    }

    protected override void OnDisable()
    {
        BuyCurrencyButton.Clicked.Remove(OnBuyCurrencyButtonClicked);
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
    }

    public void ShowItemCount() => setCount(type == CurrencyType.Diamond ? ItemID.Diamond : ItemID.Coin);

    public void setCount(ItemID itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        ImageUtil.SetSprite(CurrencyIcon, item.spriteName);
        CurrencyCount.Text = NumberText.Of(item.Count);
    }

    public void OnBuyCurrencyButtonClicked()
    {
        DebugLog.Info("购买货币");
        UIManager.instance.ShowPanel(UIPanelNames.DiamondShopUI, 0);
    }

    private void OnCountChanged(object? sender, GameEvent change) => ShowItemCount();
}
