using LaneRunner.Sdk;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Plays a rewarded video and, once it was watched, grants its reward and answers the caller.</summary>
public static class IosFreeVideoManager
{
    public static void PlayVideo(
        int pos,
        int itemId,
        int itemCount,
        CallBack_Void? callBack,
        CallBack_Void_B? callBackBool
    )
    {
        // On a Windows desktop under the editor there is no video player: it counts as watched.
        if (World.Current.IsInEditor && OperatingSystem.IsWindows())
        {
            OnWatched(itemId, itemCount, callBack, callBackBool);
            return;
        }
        OrvexSDK.ShowAdAndVideo(pos, (isWatched, kind, code, _) =>
        {
            if (isWatched)
                OnWatched(itemId, itemCount, callBack, callBackBool);
            else if (kind == PushType.Video)
                TellWhyNot(code);
        });
    }

    /// <summary>The same with the reward as an item and one answer, which hears only a watched video.</summary>
    public static void PlayVideo(int pos, Item? reward, Action<bool>? callback) =>
        PlayVideo(
            pos,
            reward?.itemId ?? 0,
            reward?.Count ?? 0,
            null,
            callback is null ? null : isDone => callback(isDone)
        );

    private static void OnWatched(
        int itemId,
        int itemCount,
        CallBack_Void? callBack,
        CallBack_Void_B? callBackBool
    )
    {
        if (itemId != 0 && itemCount != 0)
        {
            ItemManager.instance.AddItem(itemId, itemCount);
            UIManager.instance.showAlertTip(
                "Congratulation for acquire "
                    + NumberText.Of(itemCount)
                    + ItemManager.instance.GetItem(itemId).name
            );
        }
        callBack?.Invoke();
        callBackBool?.Invoke(true);
    }

    private static void TellWhyNot(AdPlayResultCode code)
    {
        switch (code)
        {
            case AdPlayResultCode.无数据:
                UIManager.instance.showAlertTip("Video load or play fail");
                break;
            case AdPlayResultCode.上限:
                UIManager.instance.showAlertTip("Advertisement has been capped today, come tomorrow please");
                break;
            case AdPlayResultCode.CD:
                UIManager.instance.showAlertTip("Advertisement is transporting , try later please");
                break;
            default:
                UIManager.instance.showAlertTip("Video load or play fail");
                Log.e("广告未正常播放： " + code);
                break;
        }
    }
}
