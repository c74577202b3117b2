namespace LaneRunner.Game.Meta.Shop;

/// <summary>A button on a screen that opens the VIP offer above everything, remembering which screen it was.</summary>
public sealed class VipButton : Script
{
    private const int DepthAboveTop = 500;

    public Button OpenVipButton;

    /// <summary>The pay position of the screen that it sits on.</summary>
    public int BkgPage;

    protected override void OnEnable() => OpenVipButton.Clicked.Add(OnVipButtonClicked);

    protected override void OnDisable() => OpenVipButton.Clicked.Remove(OnVipButtonClicked);

    public void OnVipButtonClicked()
    {
        VIPUI.BeforePos = BkgPage;
        VelmoraManager.instance.logSender.SendPageLog(
            false,
            ((PayPosCustom)BkgPage).ToString(),
            "VIP按钮",
            ""
        );
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.VIPUI, manager.GetTopPanelZ() + DepthAboveTop);
    }
}
