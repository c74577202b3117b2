/*
 * Stands in for a platform's adverts while the game runs in the editor. The queries return fixed
 * answers, and the readiness checks and ShowAdAndVideo call back with success before they return.
 * Banners, native adverts and promotions do nothing, and their callbacks are not called.
 */
namespace LaneRunner.Sdk.Promotions;

/// <summary>In the editor every advert is ready and plays at once.</summary>
public sealed class Push_Editor : IPush
{
    /// <summary>
    /// Gives no answer at all, whereas Push.GetGamePromotionData answers with null.
    /// </summary>
    public override void GetGamePromotionData(
        bool isOnlyOne,
        int positioin,
        Action<List<GameShowData>?>? _onGotDatas
    ) { }

    public override void SendGamePromotionLog(int position, int adId) { }

    public override void CallPushEvent(GameShowData data, int position) { }

    public override void SetIsVIP(bool isVIP) { }

    /// <summary>
    /// Reports success with the kind taken from the position, so -2 comes back as a video and 5 as
    /// an ordinary advert. Since the callback runs inside the call, the caller must have its state
    /// ready beforehand.
    /// </summary>
    public override void ShowAdAndVideo(
        int position,
        Action<bool, PushType, AdPlayResultCode, int>? _callback
    ) => _callback?.Invoke(true, Push.KindAt(position), AdPlayResultCode.成功, 0);

    public override void ShowBanner(
        int position,
        string bgColor_argb,
        bool bottom,
        Action<bool>? _callback
    ) { }

    /// <summary>
    /// Fits HasBannerShow, which stays false: no banner is drawn, so a layout has no space to
    /// reserve.
    /// </summary>
    public override int GetBannerHeight() => 0;

    public override bool hasAdType(PushType type) => true;

    public override bool canPlayToday(int pos, PushType type) => true;

    public override void isVideoReady(Action<bool>? callback) => callback?.Invoke(true);

    public override void isAdReady(int position, Action<bool>? callback) => callback?.Invoke(true);

    public override void ShowNative(
        int position,
        int x,
        int y,
        int height,
        Action<bool>? _callback,
        int bgColor = 0
    ) { }

    public override void HideNative() { }

    public override void HideBanner() { }

    public override bool HasBannerShow() => false;

    /// <summary>
    /// Differs from Push.canShowMoreGame, which returns false without asking the implementation.
    /// </summary>
    public override bool canShowMoreGame() => true;

    public override void startMoreGame() { }

    public override bool checkCanVideoShow(int position) => true;

    public override string getVideoPosInfo() => "";
}
