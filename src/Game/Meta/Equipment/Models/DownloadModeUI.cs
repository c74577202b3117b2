/*
 * Follows a download that a model store is already running. ShowDownloadProgress keeps the store
 * in static fields, because the panel may not exist yet, and then opens the panel. OnUpdate polls
 * the store's request and closes the panel once it is done, while a close press asks the player
 * first and cancels the download on yes.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>The progress of one model download, which the player may cancel. The store answers the listener.</summary>
public sealed class DownloadModeUI : IptvPanel
{
    private static GameModelHelper? _modelHelper;
    private static CallBack_Void_I? _callback;

    public Slider DownloadProgress;
    public Button CloseButton;

    /// <summary>Makes the callback the store's only download listener, and shows the progress.</summary>
    public static void ShowDownloadProgress(GameModelHelper store, CallBack_Void_I callback)
    {
        (_modelHelper, _callback) = (store, callback);
        store.addListener(callback);
        UIManager.instance.ShowPanel(UIPanelNames.DownloadModelUI, 0);
    }

    public static void CloseDownloadUI() =>
        UIManager.instance.HidePanel(UIPanelNames.DownloadModelUI, isDestroy: true);

    protected override void OnWake() => DownloadProgress.Value = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnClose);
    }

    protected override void OnUpdate()
    {
        // A store that is gone or has no request at the moment leaves the bar as it is, and the
        // panel open.
        if (_modelHelper.OrNull()?.m_assetFromWWW is not { } request)
            return;

        // Done says nothing about success here; the panel just closes, and the result reaches the
        // caller through the listener.
        if (request.IsDone)
            CloseDownloadUI();
        else
            DownloadProgress.Value = request.Progress;
    }

    /// <summary>
    /// The download goes on while the question is open, and may finish before the player answers.
    /// Anything but yes leaves both the download and the panel alone.
    /// </summary>
    public void OnClose() =>
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            "确认取消下载?",
            isYes =>
            {
                if (!isYes)
                    return;
                _modelHelper.OrNull()?.CancelDownLoadAsset();
                CloseDownloadUI();
            },
            isPay: false,
            payid: -1,
            btnStr: "",
            _buyItem: -1
        );

    public override void Cancel() => OnClose();
}
