namespace LaneRunner.Game.UI.Framework;

/// <summary>Confirms a money price while the game is under a store's review. Its layout binds both buttons.</summary>
public sealed class PayBtnExaminationUI : Script
{
    public const string PanelPath = "currentUI/ExaminationUI";

    public static PayBtnExaminationUI instance;

    public Button confirmBtn;
    public Button cancleBtn;
    public Label showText;

    private CallBack_Void_B? mCallback;

    /// <summary>The callback comes only for a yes, and outside the review at once.</summary>
    public static void ShowDialog(PayConfigItem payItem, IPayData? paydata, CallBack_Void_B? callback)
    {
        if (!GameHelperManager.instance.burloUIInf.IsExaminationDate())
        {
            callback?.Invoke(true);
            return;
        }

        UIManager.instance.ShowPanel(PanelPath, 0);
        instance.Refresh(payItem, paydata, callback);
    }

    protected override void OnWake() => instance = this;

    public void Refresh(PayConfigItem payItem, IPayData? paydata, CallBack_Void_B? callback)
    {
        mCallback = callback;
        showText.Text = $"是否花费 {MoneyText.Of(payItem.priceInMoney)}, 购买{payItem.desc}";
    }

    public void OnConfirmBtnClick()
    {
        OnClose();
        mCallback?.Invoke(true);
    }

    public void OnCancleBtnClick()
    {
        GameHelper.isInPay = false;
        OnClose();
    }

    public void OnClose() => UIManager.instance.HidePanel(PanelPath, isDestroy: true);
}
