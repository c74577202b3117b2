namespace LaneRunner.Sdk.Adverts;

/// <summary>Remembers the wish for a banner, so that one is shown as soon as it has loaded.</summary>
public static class BannerController
{
    private static Action? showAgain;

    public static bool autoShowWhenLoaded { get; set; } = true;

    public static bool isBannerShowRequest => showAgain is not null;

    /// <summary>The banner last sent to the platform.</summary>
    public static AdDetail? mCurrentBannerItem { get; private set; }

    public static void request(int position, string bgColor, bool bottom, Action<bool> callback) =>
        showAgain = () => LAdsAPI.ShowBanner(position, bgColor, bottom, callback);

    public static void onBannerLoaded()
    {
        if (autoShowWhenLoaded)
            showAgain?.Invoke();
    }

    public static void cancelReplaceLogic() => showAgain = null;

    public static void doCheckReplace(AdDetail banner) => mCurrentBannerItem = banner;
}
