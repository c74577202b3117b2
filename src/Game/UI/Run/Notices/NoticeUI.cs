namespace LaneRunner.Game.UI.Run;

/// <summary>
/// A notice of one message with confirm and close, which may close itself after a while. A second notice while one
/// is open replaces it a moment later, and the first one's answer is never given.
/// </summary>
public sealed class NoticeUI : Script
{
    public const string Name = "NoticeUI";
    private const float ReplaceDelay = 0.1f;

    public static NoticeUI? instance;

    public Label labMessage;
    public CallBack_Void_B? callback;

    /// <summary>Seconds until it closes itself; 0 or less for never.</summary>
    public float timeToClose = -1;
    public string delayMsg = "";
    public CallBack_Void_B? delayCallback;
    public float delayTimeToClose;

    protected override void OnWake() => instance = this;

    public static void Show(string message, CallBack_Void_B? callback, float timeToClose, int depth)
    {
        if (instance.OrNull() is { Owner.IsActive: true } open)
        {
            open.delayMsg = message;
            open.delayCallback = callback;
            open.delayTimeToClose = timeToClose;
            open.CallAfter(ReplaceDelay, open.RefreshPageDelay);
            return;
        }

        UIManager.instance.ShowPanel(Name, depth);
        instance!.ShowPage(message, callback, timeToClose);
    }

    public void ShowPage(string message, CallBack_Void_B? answer, float closeAfter)
    {
        labMessage.Text = message;
        callback = answer;
        timeToClose = closeAfter;
        CancelCall(Hide);
        if (closeAfter > 0)
            CallAfter(closeAfter, Hide);
    }

    public void RefreshPageDelay()
    {
        UIManager.instance.ShowPanel(Name, 0);
        ShowPage(delayMsg, delayCallback, delayTimeToClose);
    }

    public void OnConfirm()
    {
        callback?.Invoke(true);
        Hide();
    }

    public void OnClose()
    {
        callback?.Invoke(false);
        Hide();
    }

    public void Close()
    {
        callback?.Invoke(false);
        CancelCall(Hide);
        Hide();
    }

    public void Hide() => UIManager.instance.HidePanel(Name, false);
}
