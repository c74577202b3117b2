/*
 * Tells the player which currency is short and gives a fixed amount of it for a video. Show stores
 * the item and Refresh writes its name, then OnClickFreeVideo picks the reward for that item and
 * starts the platform's video. On iOS the reward goes along with the request and the dialog closes
 * on the answer; elsewhere the item is added here and the dialog stays open.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>In a build that sells nothing: the player lacks coins or diamonds, and may watch a video for some.</summary>
public sealed class DialogUI_NoCharge : IptvPanel
{
    private const int DepthAboveTop = 1000;
    private const int VideoDiamonds = 20;
    private const int VideoCoins = 5000;
    private const int IosDiamondVideo = -13;
    private const int AdvertSite = -3;

    public static DialogUI_NoCharge? instance;
    public static int m_BuyItemId = (int)ItemID.Diamond;

    public Label textDescribe;

    protected override void OnWake() => instance = this;

    public static void Show(int buyItemId)
    {
        m_BuyItemId = buyItemId;
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.DialogUI_NoCharge, manager.GetTopPanelZ() + DepthAboveTop);
        instance.OrNull()?.Refresh();
    }

    private void Refresh() =>
        textDescribe.Text = "Oh," + ItemManager.instance.GetItem(m_BuyItemId).name + " insufficient......";

    public void OnClickFreeVideo()
    {
        (int amount, string tip) = m_BuyItemId switch
        {
            (int)ItemID.Diamond => (VideoDiamonds, "Congratulation for getting 20 diamond"),
            (int)ItemID.Coin => (VideoCoins, "Congratulation for getting 5000 coin"),
            _ => (0, ""),
        };
        // An item other than diamonds or coins has no reward, so a tip is shown and no video
        // starts.
        if (amount == 0)
        {
            UIManager.instance.showAlertTip("Advertisement has been capped today, come tomorrow please");
            return;
        }

        // Copied because another Show could change the static id while the video plays, and the
        // item must still match the amount.
        int itemId = m_BuyItemId;
        if (DataController.Is_IOS)
        {
            Item reward = ItemManager.instance.CloneItem(itemId, amount);
            IosFreeVideoManager.PlayVideo(IosDiamondVideo, reward, _ => OnClose());
            return;
        }
        GPADManager.ShowGPAD(AdvertSite, success =>
        {
            if (!success)
                return;
            ItemManager.instance.AddItem(itemId, amount);
            UIManager.instance.showAlertTip(tip);
        });
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.DialogUI_NoCharge, isDestroy: true);
}
