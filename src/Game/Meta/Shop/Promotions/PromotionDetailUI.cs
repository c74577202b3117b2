/*
 * Shows a promoted app's large picture above the current top panel and opens the app on a click.
 * OpenUI shows the panel, then passes the record to SetData; closing destroys the panel, and
 * OnDestroy clears instance.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The large picture of a promoted app, with the button that opens it.</summary>
public sealed class PromotionDetailUI : IptvPanel
{
    private const int DepthAboveTop = 1000;

    public static PromotionDetailUI? instance;

    public Image img;
    public PromotionManager? mgr;
    public PromotionPos pos;
    public PromotionDataVO? data;

    protected override void OnWake()
    {
        instance = this;
        mgr = PromotionManager.instance;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public static void OpenUI(PromotionPos pos, PromotionDataVO? record)
    {
        DebugLog.Error("PromotionDetailUI OpenUI");
        if (record is null)
            return;
        UIManager.instance.ShowPanel(
            UIPanelNames.PromotionDetailUI,
            UIManager.instance.GetTopPanelZ() + DepthAboveTop
        );
        // Needs ShowPanel to have woken the panel by now, because OnWake sets instance.
        instance!.SetData(pos, record);
    }

    public void SetData(PromotionPos position, PromotionDataVO record)
    {
        (pos, data) = (position, record);
        // The large picture downloads last, after icon and banner, so an early click can find it
        // null; the image then keeps its present sprite.
        if (record.imgTexture is { } picture)
            img.Sprite = Sprite.FromTexture(picture);
    }

    public void OnClickOpen()
    {
        PromotionManager.OpenUrl(pos, data);
        Close();
    }

    public void OnClose() => Close();

    public void Close() => UIManager.instance.HidePanel(UIPanelNames.PromotionDetailUI, isDestroy: true);
}
