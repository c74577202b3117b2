/*
 * Fills one store cell from its row and starts the purchase of that row. StoreUI.LayOutCells hands
 * each cell its row through BindItem, again whenever the table is reloaded, and OnBuy charges for
 * the row bound last. Until a row is bound, drawing and buying both do nothing.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>A cell of the store: the row's picture, name, price and discount, and its buy button.</summary>
public sealed class ShopItemUI : Script
{
    private const int RequestCode = 100;
    private const int ShopParameter = 12;
    private const int NoLevel = -1;

    public Image spLogo;
    public Label labName;
    public SceneObject rlDiscount;
    public Label labDiscount;
    public Label labPrice;

    public StoreItemModel? item;

    public void BindItem(StoreItemModel row)
    {
        item = row;
        RefreshPage();
    }

    public void RefreshPage()
    {
        if (item is null)
            return;
        ImageUtil.SetSprite(spLogo, item.iconName);
        spLogo.SetNativeSize();
        labPrice.Text = item.price;
        labName.Text = item.desc ?? "";
        // A discount of 0 or below hides the badge, so its old text can stay unwritten.
        rlDiscount.SetActive(item.disount > 0);
        if (item.disount > 0)
            labDiscount.Text = NumberText.Of(item.disount);
    }

    public void OnBuy()
    {
        if (item is null)
            return;
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            item.itemId,
            NoLevel,
            ShopParameter,
            (int)PayPosCustom.商店界面,
            ""
        );
        PaymentManager.instance.StartBuyItem(RequestCode, item.itemId, item.count);
    }
}
