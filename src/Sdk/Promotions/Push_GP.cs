/*
 * Forwards advert and promotion requests to a Java class, which getJava looks up on first use and
 * keeps in _mJava. Some answers are the return value of the Java call. Others arrive later:
 * AnswerObject makes a receiver, its name goes to Java as the last argument, and the receiver's
 * handler runs the caller's callback. Without the Java class, plain commands do nothing and
 * queries give a fixed fallback.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.Promotions;

/// <summary>The device's own advert and promotion service.</summary>
public sealed class Push_GP : IPush
{
    private const int MaxBannerHeight = 150;

    private NativeClass? _mJava;

    /// <summary>
    /// The callback runs before this method returns. Without the Java class, Parse is given an
    /// empty text and the callback still gets its result.
    /// </summary>
    public override void GetGamePromotionData(
        bool isOnlyOne,
        int positioin,
        Action<List<GameShowData>?>? _onGotDatas
    )
    {
        string answer = getJava()?.Call<string>("GetPushDataJson", isOnlyOne, positioin) ?? "";
        _onGotDatas?.Invoke(Parse(answer));
    }

    public override void SendGamePromotionLog(int position, int adId) =>
        getJava()?.Call("SendGamePromotionLog", position, NumberText.Of(adId));

    public override void CallPushEvent(GameShowData data, int position) =>
        getJava()?.Call("CallPushEvent", data.id, position);

    public override void SetIsVIP(bool isVIP) => getJava()?.Call("SetIsVip", isVIP);

    public override void ShowAdAndVideo(
        int position,
        Action<bool, PushType, AdPlayResultCode, int>? _callback
    )
    {
        // The receiver is declared before its handler is set because the handler has to refer to
        // it.
        var receiver = new VornAdResultCallback();
        receiver.OnResultEvt = (success, kind, code, seconds) =>
        {
            // The receiver is destroyed before the callback runs, so it is gone even if the
            // callback throws or shows another advert.
            receiver.DestroyNow();
            _callback?.Invoke(success, kind, code, (int)seconds);
        };
        // The null-conditional call skips its arguments too, so without the Java class no receiver
        // is created and _callback is not called.
        getJava()
            ?.Call(
                "ShowWithCallbackName",
                position,
                AnswerObject.Create(AnswerObject.UniqueName("AdCallback_"), receiver)
            );
    }

    public override void ShowBanner(
        int position,
        string bgColor_argb,
        bool bottom,
        Action<bool>? _callback
    ) =>
        getJava()
            ?.Call("ShowBanner", position, bgColor_argb, bottom, ShownReceiver("BannerCallback_", _callback));

    /// <summary>
    /// Caps the reported height: 200 gives 150, 90 stays 90, and a missing class gives 0.
    /// </summary>
    public override int GetBannerHeight() =>
        Math.Min(getJava()?.Call<int>("getBannerHeight") ?? 0, MaxBannerHeight);

    public override bool hasAdType(PushType type) => true;

    /// <summary>
    /// The Java method answers the opposite question, so its false means yes here. A missing class
    /// gives null, and null == false is false, so the answer is then no.
    /// </summary>
    public override bool canPlayToday(int pos, PushType type) =>
        getJava()?.Call<bool>("isLimit", pos, (int)type) == false;

    public override void isVideoReady(Action<bool>? callback) =>
        AskIfReady("isVideoReadyT", [], "isVideoReady__", callback);

    public override void isAdReady(int position, Action<bool>? callback) =>
        AskIfReady("isAdReadyT", [position], "isAdReady___", callback);

    /// <summary>
    /// Java takes the position after the geometry and the colour, not first as here. The numbers
    /// are plain integers, so the compiler won't notice if two of them are swapped.
    /// </summary>
    public override void ShowNative(
        int position,
        int x,
        int y,
        int height,
        Action<bool>? _callback,
        int bgColor = 0
    ) =>
        getJava()
            ?.Call(
                "ShowNative",
                x,
                y,
                height,
                bgColor,
                position,
                ShownReceiver("NativeCallback_", _callback)
            );

    public override void HideNative() => getJava()?.Call("HideNative", false);

    public override void HideBanner() => getJava()?.Call("HideBanner");

    public override bool HasBannerShow() => getJava()?.Call<bool>("HasBannerShow") ?? false;

    public override bool canShowMoreGame() => getJava()?.Call<bool>("canAppWallShow") ?? false;

    public override void startMoreGame() => getJava()?.Call("showAppWall");

    public override bool checkCanVideoShow(int position) => true;

    public override string getVideoPosInfo() => getJava().CallOr("", "getVideoPosInfo");

    /// <summary>
    /// A failed lookup leaves _mJava null, so the next call tries again.
    /// </summary>
    private NativeClass? getJava() => _mJava ??= NativeBridge.Find(SdkClasses.Promotions);

    /// <summary>
    /// Has three outcomes: false at once without the Java class, true at once if the call itself
    /// fails, and otherwise whatever the receiver hears later, where only the text "1" means ready.
    /// </summary>
    private void AskIfReady(string method, object[] arguments, string prefix, Action<bool>? callback)
    {
        if (getJava() is not { } java)
        {
            callback?.Invoke(false);
            return;
        }

        // A service that can't be asked gets the benefit of the doubt.
        string receiver = AnswerObject.ForText(prefix, answer => callback?.Invoke(answer == "1"));
        // The receiver's name goes after the other arguments, so [5] becomes [5, name].
        if (!java.TryCall(method, [.. arguments, receiver]))
            callback?.Invoke(true);
    }

    /// <summary>
    /// Returns the name to hand to Java. Of the four values reported, only the first reaches the
    /// callback, and the handler doesn't destroy the receiver as the one in ShowAdAndVideo does.
    /// </summary>
    private static string ShownReceiver(string prefix, Action<bool>? callback) =>
        AnswerObject.Create(
            AnswerObject.UniqueName(prefix),
            new VornAdResultCallback { OnResultEvt = (shown, _, _, _) => callback?.Invoke(shown) }
        );
}
