using LaneRunner.Sdk;

namespace LaneRunner.Game.UI.Menus;

/// <summary>How the screens ask for adverts. A site is the number of the place that asks; videos have negative ones.</summary>
public static class GPADManager
{
    /// <summary>Plays an interstitial or a video. The callback learns whether it counts as watched.</summary>
    public static void ShowGPAD(int site, Action<bool>? callback = null)
    {
        if (World.Current.IsInEditor && callback is not null)
        {
            callback(true);
            return;
        }
        if (!Device.IsNetworkReachable)
        {
            UIManager.instance.showAlertTip(
                "Network is not reachable! \n Please check your network setting!"
            );
            callback?.Invoke(false);
            return;
        }

        OrvexSDK.ShowAdAndVideo(site, (success, kind, code, coolDown) =>
        {
            Log.e($"ShowGPAD Result :{success}");
            callback?.Invoke(success);
            if (!success)
                ExplainFailure(kind, code, coolDown);
            else if (code == AdPlayResultCode.VIP跳过)
                Log.e("当前是VIP用户，不需要播放广告");
        });
    }

    /// <summary>Calls back once a banner is on screen.</summary>
    public static void ShowBannerAD(int site, Action? callback = null)
    {
        void OnAnswer(bool isShown)
        {
            Log.e($"ShowBannerAD Result :{isShown}");
            if (isShown)
                callback?.Invoke();
        }

        if (OrvexSDK.HasBannerShow())
        {
            Log.e($"HasBannerShow{true}");
            OnAnswer(true);
        }
        else
        {
            OrvexSDK.ShowBanner(site, OnAnswer);
        }
    }

    /// <summary>Calls back if there was a banner and it has gone.</summary>
    public static void HideBannerAD(Action? callback = null)
    {
        if (!OrvexSDK.HasBannerShow())
            return;

        OrvexSDK.HideBanner();
        if (callback is not null && !OrvexSDK.HasBannerShow())
            callback();
    }

    public static void ResumeBannerAD(Action? callback) => CallIfBannerShown(callback);

    public static void DestroyBannerAD(Action? callback) => CallIfBannerShown(callback);

    private static void CallIfBannerShown(Action? callback)
    {
        if (callback is not null && OrvexSDK.HasBannerShow())
            callback();
    }

    private static void ExplainFailure(PushType kind, AdPlayResultCode code, int coolDown)
    {
        if (code == AdPlayResultCode.CD)
        {
            UIManager.instance.showAlertTip($"Advertisement is CDing:{coolDown}");
            return;
        }

        if (kind == PushType.Video)
        {
            string reason = code == AdPlayResultCode.未知 ? " Unknown" : code.ToString();
            UIManager.instance.showAlertTip($"{kind} Play Fail! Reason:{reason}");
        }
        Log.e(code.ToString());
    }
}
