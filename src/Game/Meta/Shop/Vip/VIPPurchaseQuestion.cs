namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// What the two VIP questions share: the panel they open on, the offered VIP's name in their words, and the cross.
/// </summary>
public abstract class VIPPurchaseQuestion : Script
{
    public const string Name = "VIPPurchasePanel";

    private const int AboveTop = 500;

    /// <summary>The name of the VIP offered.</summary>
    public string vipName = "";
    public Label message;
    public Label labVipName;

    public void ShowPage(string name)
    {
        vipName = name;
        Flush();
    }

    public virtual void Flush()
    {
        message.Text = "[77574D]您当前未获得该特权，\n是否升级为[-][D90303]" + vipName + "[-][77574D]?[-]";
        labVipName.Text = vipName;
    }

    public void OnClickCloseButton() => OnClose();

    public void OnClose() => UIManager.instance.HidePanel(Name, isDestroy: false);

    /// <param name="depth">Negative puts the panel 500 above the top panel.</param>
    protected static void Open(int depth) =>
        UIManager.instance.ShowPanel(Name, depth < 0 ? UIManager.instance.GetTopPanelZ() + AboveTop : depth);
}
