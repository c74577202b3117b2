/*
 * Sells the bullet package while the run is paused: OnConfirm starts the payment, and a success
 * leads to OnClose, which resumes the run and hides the panel.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The bullet package offered in a boss fight, which the fight paused for.</summary>
public sealed class NoticeBuyBulletUI : IptvPanel
{
    public const string PanelPath = "NoticeBuyBulletUI";
    private const int DepthAboveTop = 500;
    private const int BulletPackage = -805;
    private const int PayPosition = 16;
    private const string ChargeTag = "propgift";

    public SceneObject rlFinger;

    /// <summary>The money that the bullet package's charge takes.</summary>
    public Label m_labelMoney;

    public static void Show(int depth)
    {
        UIManager manager = UIManager.instance;
        // A negative depth means 500 above the top panel; 0 or more is used as given.
        manager.ShowPanel(PanelPath, depth < 0 ? manager.GetTopPanelZ() + DepthAboveTop : depth);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rlFinger.SetActive(DataController.instance.GetShowFingerInButton(false));
        // The panel is hidden, not destroyed, so the price is read again each time it is enabled.
        m_labelMoney.Text = UIGameProp.MoneyText(ChargeTag);
    }

    public void OnConfirm()
    {
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, BulletPackage, -1, -1, PayPosition, "");
        PaymentManager.instance.StartPayByTag(-1, ChargeTag, 1, (isSuccess, _, _) =>
        {
            // A failed payment leaves the offer open and the run waiting, until another try
            // succeeds or OnClose is called.
            if (isSuccess)
                OnClose();
        });
    }

    public void OnClose()
    {
        WexoUIInterface.instance!.ResumeGame();
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
    }
}
