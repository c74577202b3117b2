/*
 * Gives the game one entry point for adverts. Init starts the advert module and then the
 * platform's IPush; the show, banner and readiness methods then forward to LAdsAPI. AsResult
 * adapts the module's plain yes or no to the four-part callback that the game expects. The
 * switched-off methods do nothing or give a fixed refusal at once, and ShowNative2 alone still
 * goes to the platform's implementation.
 */
using LaneRunner.Sdk.Adverts;

namespace LaneRunner.Sdk.Promotions;

/// <summary>The advert facade. Adverts go to the advert module; promotions and native adverts are switched off.</summary>
public sealed class Push
{
    public void Init()
    {
        LAdsAPI.InitSDK();
        DebugLog.Guard(OrvexControl.getPushImpl().initModule, this);
    }

    public void ShowAdAndVideo(int position, Action<bool, PushType, AdPlayResultCode, int>? callback)
    {
        // Traces the call before anything is tried; the entry doesn't mean that the advert failed.
        DebugLog.Error($"ShowAdAndVideo >>> {position}");
        LAdsAPI.ShowAd(position, AsResult(position, callback));
    }

    public void ShowFloatIcon(
        int position,
        string offsetX,
        string offsetY,
        Action<bool, PushType, AdPlayResultCode, int>? callback
    )
    {
        DebugLog.Error($"ShowFloatIcon >>> {position}");
        LAdsAPI.ShowFloatIcon(position, offsetX, offsetY, AsResult(position, callback));
    }

    public void closeFloatIcon()
    {
        DebugLog.Error("closeFloatIcon");
        LAdsAPI.CloseFloatIcon();
    }

    /// <summary>
    /// The wrapping lambda gives the module a delegate to call even when callback is null.
    /// </summary>
    public void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        LAdsAPI.ShowBanner(position, bgColor_argb, bottom, shown => callback?.Invoke(shown));

    public int GetBannerHeight() => LAdsAPI.GetBannerHeight();

    public void HideBanner() => LAdsAPI.HideBanner();

    public bool HasBannerShow() => LAdsAPI.HasBannerShow();

    /// <summary>
    /// Only PushType.AD maps to AdType.AD; any other kind is asked about as a video.
    /// </summary>
    public bool canPlayToday(int pos, PushType type) =>
        LAdsAPI.canPlayToday(pos, type == PushType.AD ? AdType.AD : AdType.Video);

    /// <summary>
    /// Answers before it returns. The caller names no position, so 0 is passed.
    /// </summary>
    public void isVideoReady(Action<bool>? callback) => callback?.Invoke(LAdsAPI.hasReadyAd(0, AdType.Video));

    public void isAdReady(int position, Action<bool>? callback) =>
        callback?.Invoke(LAdsAPI.hasReadyAd(position, AdType.AD));

    /// <summary>The video positions as a JSON list. Prefer <see cref="checkCanDisplayVideoEnter"/>.</summary>
    public string getVideoPosInfo()
    {
        DebugLog.Error("由于该方法在不同平台的实现不一样，请改用checkCanDisplayVideoEnter方法调用");
        return LAdsAPI.getDisplayPosInfo(AdType.Video);
    }

    public bool checkCanDisplayVideoEnter(int position) => LAdsAPI.checkCanShowEnter(AdType.Video, position);

    public void SetIsVIP(bool isVIP) => LAdsAPI.VIP = isVIP;

    /// <summary>
    /// Reports null, not an empty list, and does so before returning.
    /// </summary>
    public void GetGamePromotionData(bool isOnlyOne, int positioin, Action<List<GameShowData>?>? callback) =>
        callback?.Invoke(null);

    public void SendGamePromotionLog(int position, int adId) { }

    public void CallPushEvent(GameShowData data, int position) { }

    /// <summary>
    /// Refuses at once, so a caller that waits for the answer can go on without a native advert.
    /// </summary>
    public void ShowNative(int position, int x, int y, int height, Action<bool>? callback, int bgColor = 0) =>
        callback?.Invoke(false);

    /// <summary>
    /// Whether and when callback runs is up to the implementation; the base version in IPush
    /// ignores it.
    /// </summary>
    public void ShowNative2(
        int position,
        int x,
        int y,
        int width,
        int height,
        Action<bool>? callback,
        int bgColor = 0
    ) => OrvexControl.getPushImpl().ShowNative2(position, x, y, width, height, callback, bgColor);

    public void HideNative() { }

    public bool canShowMoreGame() => false;

    public void startMoreGame() { }

    /// <summary>
    /// The sign of the position tells the kind: -1 is a video, while 0 and 3 are ordinary adverts.
    /// Push_Editor uses the same rule, so both report the same kind for a position.
    /// </summary>
    internal static PushType KindAt(int position) => position < 0 ? PushType.Video : PushType.AD;

    // The module tells only whether it played, so every refusal has the same code.
    private static Action<bool> AsResult(
        int position,
        Action<bool, PushType, AdPlayResultCode, int>? callback
    ) =>
        played =>
            callback?.Invoke(
                played,
                KindAt(position),
                played ? AdPlayResultCode.成功 : AdPlayResultCode.未知,
                0
            );
}
