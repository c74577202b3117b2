/*
 * Puts a yes-or-no question above the top panel and hands the answer to a callback. Show opens the
 * panel, sets the answer to no and fills the labels; each button then sets is_Buy and goes through
 * Close, which hides the panel before it invokes the callback. The answer and the callback are
 * static, so only one question can be pending at a time.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>A special user's second confirmation of a charge. It is hidden, not destroyed, and answers once closed.</summary>
public sealed class DialogUISpecial : IptvPanel
{
    private const int DepthAboveTop = 1000;

    public static DialogUISpecial? instance;
    public static bool is_Buy;

    public Label textTitle;
    public Label textDescribe;
    public Button buyButton;
    public Button cancelButton;

    private static CallBack_Void_B? m_CallBack;

    protected override void OnWake() => instance = this;

    public static void Show(string title, string describe, CallBack_Void_B? callback)
    {
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.DialogUISpecial, manager.GetTopPanelZ() + DepthAboveTop);
        if (callback is not null)
            m_CallBack = callback;
        // No is the starting answer, so the back key, which leaves is_Buy alone, reports a
        // refusal.
        is_Buy = false;
        // The labels belong to the panel, so they can be filled only after ShowPanel, once OnWake
        // has set instance.
        if (instance.OrNull() is not { } panel)
            return;
        panel.textTitle.Text = title;
        panel.textDescribe.Text = describe;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buyButton.Clicked.Add(OnClickBuy);
        cancelButton.Clicked.Add(OnClickCancel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        buyButton.Clicked.Remove(OnClickBuy);
        cancelButton.Clicked.Remove(OnClickCancel);
    }

    public void OnClickBuy()
    {
        VelmoraManager.instance.logSender.SendPageLog(false, "特殊用户二次确认界面", "确定按钮", "");
        is_Buy = true;
        Close();
    }

    public void OnClickCancel()
    {
        is_Buy = false;
        Close();
    }

    /// <summary>The back key closes without changing the answer.</summary>
    public void OnClose() => Close();

    private static void Close()
    {
        UIManager.instance.HidePanel(UIPanelNames.DialogUISpecial, isDestroy: false);
        m_CallBack?.Invoke(is_Buy);
    }
}
