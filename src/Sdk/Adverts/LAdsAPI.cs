using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>The way into the advert module. A negative position asks for a rewarded video, any other for an interstitial.</summary>
public static class LAdsAPI
{
    private const string FirstDayKey = "firstEnterGameTime";

    /// <summary>Whether the player is spared interstitials.</summary>
    public static bool VIP
    {
        set => __InternalHelper.VIP = value;
    }

    /// <summary>The midnight that began the day of the first start; the present if none is saved.</summary>
    public static DateTime FirstInitTime
    {
        get =>
            DateTime.TryParse(
                Preferences.GetText(FirstDayKey),
                CultureInfo.InvariantCulture,
                out DateTime day
            )
                ? day
                : Clock.Now;
        set => DataHelper.SetString(FirstDayKey, AdHelper.DayKeyOf(value));
    }

    private static bool IsInEditor => World.Current.IsInEditor;

    public static void InitSDK()
    {
        DebugLog.Info("Init Ads Module");
        if (!Preferences.Has(FirstDayKey))
            FirstInitTime = Clock.Now;
        Handler.Instance.init();
        __InternalHelper.init();
        ADChargeCallback.newInstance();
    }

    /// <summary>The callback hears false at once on a refusal, and otherwise whether the advert was played.</summary>
    public static AdStatus ShowAd(int position, Action<bool> callback)
    {
        if (!IsInEditor)
            return __InternalHelper.showAd(
                position,
                position < 0 ? AdType.Video : AdType.AD,
                false,
                "",
                callback
            );

        callback(true);
        return AdStatus.READY;
    }

    public static void ShowChargeVideo() { }

    /// <summary>Shows a banner now, and again whenever one has loaded, until it is hidden.</summary>
    public static AdStatus ShowBanner(int position, string bgColor, bool bottom, Action<bool> callback)
    {
        LogHelper.logI($"ShowBanner: {bottom}, {bgColor}");
        BannerController.request(position, bgColor, bottom, callback);
        return __InternalHelper.showAd(position, AdType.Banner, bottom, bgColor, callback);
    }

    public static int GetBannerHeight() => __InternalHelper.GetBannerHeight();

    public static void HideBanner() => __InternalHelper.HideBanner();

    public static bool HasBannerShow() => __InternalHelper.IsBannerShown();

    public static AdStatus ShowFloatIcon(int position, string offsetX, string offsetY, Action<bool> callback)
    {
        LogHelper.logI($"ShowFloatIcon: {offsetX}, {offsetY}");
        return __InternalHelper.showAd(position, AdType.FloatIcon, offsetX, offsetY, callback);
    }

    public static void CloseFloatIcon() => __InternalHelper.CloseFloatIcon();

    public static bool hasReadyAd(int position, AdType pool) =>
        IsInEditor || __InternalHelper.getNextPlayAd(position, pool) is not null;

    public static bool canPlayToday(int position, AdType pool) =>
        IsInEditor || PushDataManager.checkCanPlayToday(position, pool);

    /// <summary>The positions at which the pool is offered, as a JSON list.</summary>
    public static string getDisplayPosInfo(AdType pool) => __InternalHelper.getDisplayPosInfo(pool);

    /// <summary>Whether a screen should offer the pool's advert at that position.</summary>
    public static bool checkCanShowEnter(AdType pool, int position) =>
        IsInEditor || (canPlayToday(position, pool) && __InternalHelper.checkCanShowAdEnter(pool, position));
}
