/*
 * Shows unlock offers one after another. ShowDialog queues a request and opens the panel only if
 * none is up; showNext moves the first request into the static fields, from which OnWake fills the
 * labels. Either button answers the caller and then closes, which brings up the next request. The
 * static instance doubles as the sign that a panel is open, set on enable and cleared on disable.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>One request to offer a record: its trial hours, the record, and the answer (true for confirm).</summary>
public readonly record struct TimeLimitedRolePushDialogAttr(
    int LimitHour,
    IPayData paydata,
    CallBack_Void_B? callback
);

/// <summary>A queued question that offers to unlock a record, with its trial hours and price; one at a time.</summary>
public sealed class TimeLimitedRolePushUI : Script
{
    public const string PanelPath = "currentUI/TimeLimitedRolePushUI";

    public static TimeLimitedRolePushUI? instance;
    public static List<TimeLimitedRolePushDialogAttr> msgList = [];
    /// <summary>
    /// The request on display. These three are filled before the panel opens, because OnWake reads
    /// them and takes no arguments.
    /// </summary>
    public static int LimitHour;
    public static IPayData? paydata;
    public static CallBack_Void_B? callback;

    public Label CostText;
    public Label TimeText;
    public Button ButtonCancel;
    public Button ButtonConfirm;

    public static void ShowDialog(int limitHour, IPayData record, CallBack_Void_B? answer)
    {
        msgList.Add(new TimeLimitedRolePushDialogAttr(limitHour, record, answer));
        // With a panel already up the request just waits in the list; CloseDialog will fetch it.
        if (instance.OrNull() is null)
            showNext();
    }

    public static void showNext()
    {
        if (msgList.Count == 0)
            return;
        (LimitHour, paydata, callback) = msgList[0];
        msgList.RemoveAt(0);
        UIManager.instance.ShowPanel(PanelPath, 0);
    }

    public static void CloseDialog()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: true);
        if (msgList.Count > 0)
            showNext();
    }

    protected override void OnWake()
    {
        TimeText.Text = NumberText.Of(LimitHour) + "小时";
        PayConfigItem? price = paydata is null
            ? null
            : PayConfigManager.getPayConfig(paydata.getPayConfigIDUnlock());
        CostText.Text = DataController.GetAnnotateText(price, simple: true) + "即可购买!";
    }

    protected override void OnEnable()
    {
        instance = this;
        ButtonConfirm.Clicked.Add(OnButtonConfirmClicked);
        ButtonCancel.Clicked.Add(OnButtonCancelClicked);
    }

    protected override void OnDisable()
    {
        instance = null;
        ButtonConfirm.Clicked.Remove(OnButtonConfirmClicked);
        ButtonCancel.Clicked.Remove(OnButtonCancelClicked);
    }

    /// <summary>Reports the choice at once, without waiting for the payment.</summary>
    public void OnButtonConfirmClicked()
    {
        if (paydata is not null)
            GameHelper.dealPay(paydata, DealReason.Unlock, PayPosCustom.结算推送界面, null);
        // Must come before CloseDialog, whose showNext may replace the static callback with the
        // next request's. A request made inside the callback is queued, since instance is still
        // set.
        callback?.Invoke(true);
        CloseDialog();
    }

    public void OnButtonCancelClicked()
    {
        callback?.Invoke(false);
        CloseDialog();
    }
}
