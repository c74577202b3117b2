/*
 * Sets out what a platform must provide for its own adverts and promotions, and parses the list of
 * promoted apps. Push_Editor is the implementation for the editor. Push calls just initModule and
 * ShowNative2 on the current implementation; its other methods use LAdsAPI or answer by
 * themselves.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Promotions;

/// <summary>A platform's own adverts and promotions. The game's adverts go through the advert module instead.</summary>
public abstract class IPush : ServiceImplementation
{
    /// <summary>The readable apps of a JSON array, or null for any other text.</summary>
    public static List<GameShowData>? Parse(string answer) =>
        JsonText
            .ParseArray(answer)
            ?.OfType<JsonObject>()
            .Select(GameShowData.Parse)
            .OfType<GameShowData>()
            .ToList();

    /// <summary>
    /// Push.Init calls this after LAdsAPI.InitSDK. Override it only if the platform has something
    /// to set up.
    /// </summary>
    public virtual void initModule() { }

    /// <summary>
    /// The list handed to the callback may be null, so receivers must check it.
    /// </summary>
    public abstract void GetGamePromotionData(
        bool isOnlyOne,
        int positioin,
        Action<List<GameShowData>?>? _onGotDatas
    );

    public abstract void SendGamePromotionLog(int position, int adId);

    public abstract void CallPushEvent(GameShowData data, int position);

    public abstract void SetIsVIP(bool isVIP);

    /// <summary>
    /// The callback gets whether the advert played, its kind, a result code and a number, for which
    /// Push and Push_Editor both pass 0.
    /// </summary>
    public abstract void ShowAdAndVideo(
        int position,
        Action<bool, PushType, AdPlayResultCode, int>? _callback
    );

    public abstract void ShowBanner(int position, string bgColor_argb, bool bottom, Action<bool>? _callback);

    public abstract int GetBannerHeight();

    public abstract bool hasAdType(PushType type);

    public abstract bool canPlayToday(int pos, PushType type);

    /// <summary>
    /// The answer comes through the callback, which lets an implementation reply after the method
    /// has returned.
    /// </summary>
    public abstract void isVideoReady(Action<bool>? callback);

    public abstract void isAdReady(int position, Action<bool>? callback);

    public abstract void ShowNative(
        int position,
        int x,
        int y,
        int height,
        Action<bool>? _callback,
        int bgColor = 0
    );

    /// <summary>
    /// Not abstract, so a platform may leave it out; nothing is shown then and _callback is not
    /// called.
    /// </summary>
    public virtual void ShowNative2(
        int position,
        int x,
        int y,
        int width,
        int height,
        Action<bool>? _callback,
        int bgColor = 0
    ) { }

    public abstract void HideNative();

    public abstract void HideBanner();

    public abstract bool HasBannerShow();

    public abstract bool canShowMoreGame();

    public abstract void startMoreGame();

    public abstract bool checkCanVideoShow(int position);

    public abstract string getVideoPosInfo();
}
