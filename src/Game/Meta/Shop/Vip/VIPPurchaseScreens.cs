namespace LaneRunner.Game.Meta.Shop;

/// <summary>What the two VIP questions share: where they open, and their words.</summary>
internal static class VIPPurchaseScreens
{
    private const int AboveTop = 500;

    public static void Open(string path, int depth) =>
        UIManager.instance.ShowPanel(path, depth < 0 ? UIManager.instance.GetTopPanelZ() + AboveTop : depth);

    public static void Fill(Label message, Label name, string vipName)
    {
        message.Text = "[77574D]您当前未获得该特权，\n是否升级为[-][D90303]" + vipName + "[-][77574D]?[-]";
        name.Text = vipName;
    }
}
