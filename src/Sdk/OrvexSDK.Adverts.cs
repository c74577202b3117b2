/*
 * Forwards advert, banner, native advert and promotion requests to the push service, mostly
 * unchanged. The shorter overloads fill in defaults and end in the same service call as the full
 * ones. Some questions are answered by return value and others through a callback, so callers must
 * not expect a readiness check to have an answer on return. The list of video positions is parsed
 * from the service's JSON text: unreadable text gives an empty list, and entries that yield no
 * number are left out.
 */
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Sdk;

// Adverts and promotions. A negative position asks for a rewarded video, any other for an interstitial.
public static partial class OrvexSDK
{
    /// <summary>
    /// Passed as xOfLeft in place of a real offset, so -1 can't be used as an ordinary left
    /// position.
    /// </summary>
    private const int CentredHorizontally = -1;

    public static void ShowAdAndVideo(
        int position,
        Action<bool, PushType, AdPlayResultCode, int>? callback
    ) => push.ShowAdAndVideo(position, callback);

    /// <summary>
    /// The offsets go to the service as text, while the position stays a number.
    /// </summary>
    public static void ShowFloatIcon(
        int position,
        int offsetX,
        int offsetY,
        Action<bool, PushType, AdPlayResultCode, int>? callback
    ) => push.ShowFloatIcon(position, NumberText.Of(offsetX), NumberText.Of(offsetY), callback);

    public static void closeFloatIcon() => push.closeFloatIcon();

    /// <summary>
    /// Places the banner at the bottom and leaves the colour to the next overload.
    /// </summary>
    public static void ShowBanner(int position, Action<bool>? callback) =>
        ShowBanner(position, bottom: true, callback);

    /// <summary>
    /// Passes an empty string as the background colour; the overload that takes a colour hands on
    /// the caller's text.
    /// </summary>
    public static void ShowBanner(int position, bool bottom, Action<bool>? callback) =>
        push.ShowBanner(position, "", bottom, callback);

    public static void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? callback) =>
        push.ShowBanner(position, bgColor_argb, bottom, callback);

    public static int GetBannerHeight()
    {
        DebugLog.Info("GetBannerHeight");
        return push.GetBannerHeight();
    }

    public static void HideBanner() => push.HideBanner();

    public static bool HasBannerShow() => push.HasBannerShow();

    /// <summary>
    /// Answers true for any type without asking the push service, so it says nothing about whether
    /// an advert is ready.
    /// </summary>
    public static bool hasAdType(PushType type) => true;

    /// <summary>
    /// Answers directly, whereas the two readiness checks below give their answers to a callback.
    /// </summary>
    public static bool canPlayToday(int pos, PushType type) => push.canPlayToday(pos, type);

    public static void checkIsVideoReady(Action<bool>? callback) => push.isVideoReady(callback);

    public static void checkIsScreenAdReady(int position, Action<bool>? callback) =>
        push.isAdReady(position, callback);

    /// <summary>The positions at which videos may be offered.</summary>
    public static List<int> getVideoDisplayPosInfo() =>
        [
            .. (JsonText.ParseArray(push.getVideoPosInfo()) ?? [])
                .Select(position => NumberText.ToInt(position.ToText()))
                .OfType<int>(),
        ];

    public static bool checkCanDisplayVideoEnter(int position) => push.checkCanDisplayVideoEnter(position);

    /// <summary>
    /// Only the left offset is fixed here; the bottom offset, height and colour pass through
    /// ShowNative unchanged.
    /// </summary>
    public static void ShowNativeHorizontalCenter(
        int position,
        int yOfBottom,
        int sizeOfHeight,
        Action<bool>? callback,
        int bgColor = 0
    ) => ShowNative(position, CentredHorizontally, yOfBottom, sizeOfHeight, callback, bgColor);

    public static void ShowNative(
        int position,
        int xOfLeft,
        int yOfBottom,
        int sizeOfHeight,
        Action<bool>? callback,
        int bgColor = 0
    ) => push.ShowNative(position, xOfLeft, yOfBottom, sizeOfHeight, callback, bgColor);

    /// <summary>No platform has this form, and the callback never comes.</summary>
    public static void ShowNative2(
        int position,
        int x,
        int y,
        int width,
        int height,
        Action<bool>? callback,
        int bgColor = 0
    ) => push.ShowNative2(position, x, y, width, height, callback, bgColor);

    public static void HideNative() => push.HideNative();

    public static void SetIsVIP(bool isVIP) => push.SetIsVIP(isVIP);

    public static bool canShowMoreGame() => push.canShowMoreGame();

    public static void startMoreGame() => push.startMoreGame();

    /// <summary>
    /// The callback's list may be null, so a handler has to test it before reading any entries.
    /// </summary>
    public static void GetGamePromotionData(
        bool isOnlyForOne,
        int positioin,
        Action<List<GameShowData>?>? callback
    )
    {
        DebugLog.Error("GetGamePromotionData");
        push.GetGamePromotionData(isOnlyForOne, positioin, callback);
    }

    public static void SendGamePromotionLog(int position, int adId) =>
        push.SendGamePromotionLog(position, adId);

    public static void CallPushEvent(GameShowData item, int position) => push.CallPushEvent(item, position);
}
