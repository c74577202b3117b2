/*
 * Asks whether to buy the currency that is short. Show opens the panel above the top one and then
 * calls ShowPage, which needs the instance set by OnWake and keeps the listener in the inherited
 * callback for the answer.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks whether to buy the coins or diamonds that are short, with the item's picture.</summary>
public sealed class PayConfirmDialog : PaymentQuestion
{
    public const string PanelPath = "PayConfirmDialog";
    private const int DepthAboveTop = 500;

    public static PayConfirmDialog? instance;

    public int itemId;
    public int nums;
    public Image spLogo;
    public Label labMessage;

    private protected override string Path => PanelPath;

    protected override void OnWake() => instance = this;

    public static void Show(int itemId, int nums, OnConfirmPaymentListener listener)
    {
        UIManager.instance.ShowPanel(PanelPath, TopDepth + DepthAboveTop);
        instance.OrNull()?.ShowPage(itemId, nums, listener);
    }

    public void ShowPage(int itemId, int nums, OnConfirmPaymentListener listener)
    {
        (this.itemId, this.nums, callback) = (itemId, nums, listener);
        ImageUtil.SetSprite(spLogo, ItemManager.instance.GetItem(itemId).spriteName);
        // Anything but diamonds gets the coin wording, so a further currency would need its own
        // case here.
        labMessage.Text =
            itemId == (int)ItemID.Diamond ? "钻石不足，是否立即购买?" : "金币不足，是否立即购买?";
    }
}
