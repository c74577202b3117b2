/*
 * Carries account calls across the bridge to the device's native account class. doInit connects
 * the command receiver to the game, finds the class and starts it; mJava stays null before that or
 * where the class is missing, and each call checks for this. Simple getters return at once, while
 * slower requests hand over the name of a scene object or of a method, to which the platform later
 * sends its answer as text. Rank requests keep their callbacks on the shared SDKLinkUI, others on
 * answer objects of their own.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.Accounts;

/// <summary>The device's account service. Until it has started, or on a device without it, calls are skipped and give neutral values.</summary>
public sealed class User_GP : IUser
{
    /// <summary>
    /// Null means not started or not available. It is set only by doInit.
    /// </summary>
    private NativeClass? mJava;
    private SDKCallbackInf? callback;

    public override void doInit(SDKCallbackInf receiver)
    {
        callback = receiver;
        // Connected before the service is looked up and started, so that commands sent during
        // initAPI already find the game.
        receiver.callback = OrvexSDK.mInf;
        mJava = NativeBridge.Find(SdkClasses.Account);
        if (mJava is null)
            return;

        // A 1920 by 1080 screen is horizontal; a square one is not, as the comparison is strict.
        bool isHorizontal = Screen.Height < Screen.Width;
        DebugLog.Error($"width={Screen.Width}");
        DebugLog.Error($"height={Screen.Height}");
        DebugLog.Error($"isHorizontal={isHorizontal}");
        // The platform gets both directions here: the getter proxy to read from the game, and the
        // name of the receiver's scene object to send commands to.
        mJava.Call(
            "initAPI",
            NativeBridge.CurrentActivity,
            isHorizontal,
            new SDKGetterInf(),
            receiver.Owner.Name
        );
    }

    public override string getNickName() => mJava?.Call<string>("getNickName") ?? "";

    /// <summary>
    /// NoChannel also stands in when the service itself returns null.
    /// </summary>
    public override string getChannelId() => mJava?.Call<string>("getChannelId") ?? NoChannel;

    public override void updateUserInfo(string nickname, string phone)
    {
        if (mJava is null)
            return;

        // The answer is addressed by method name alone, so a component with that method is added
        // to the SDKLinkUI object before the request.
        SDKLinkUI.FindOrCreate().Owner.Add(new OnStringResult { callback = updateUserInfoResultCallback });
        // The native method takes the phone first, the reverse of this method's own order.
        mJava.Call("updateUserInfo", phone, nickname, nameof(OnStringResult.OnResult));
    }

    public override string getUid() => mJava?.Call<string>("getUid") ?? "";

    public override void getCDKey(string cdkey) => mJava?.Call("getCDKey", cdkey);

    /// <summary>
    /// The arguments after ?. are evaluated only if mJava is set, so no answer object is left
    /// behind when the service is missing.
    /// </summary>
    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) =>
        mJava?.Call(
            "getCDKeyWithCallback",
            cdkey,
            AnswerObject.ForText("SDK_CDKEY_RESULT__", answer => callCDKeyCallback(answer, callback))
        );

    public override void getAdPage() => mJava?.Call("getAdPage");

    public override void showMailDialog() => mJava?.Call("showMailDialog");

    public override int getNeverReadMailNum() => mJava?.Call<int>("getNeverReadMailNum") ?? 0;

    public override void getMailList(Action<string>? callback)
    {
        // Without the service the callback still comes, at once and with an empty text, so a
        // caller waiting for the list can go on.
        if (mJava is null)
            callback?.Invoke("");
        else
            mJava.Call(
                "getAllMailListT",
                AnswerObject.Create("getMailList_Callback_", new OnStringResult { callback = callback })
            );
    }

    public override string getHelp() => mJava?.Call<string>("gethelpstr") ?? "";

    public override string getAbout() => mJava?.Call<string>("getaboutstr") ?? "";

    public override void jumpToFBPage(string url) => mJava?.Call("jumpToFBPage", url);

    public override void sendGameRequest(string message, Action<int>? callback)
    {
        var receiver = new OnStringResult { callback = Answer };
        mJava?.Call(
            "sendGameRequest",
            AnswerObject.Create("App_Request_Facebook_Callback_", receiver),
            message
        );

        void Answer(string text)
        {
            // this.callback is the command receiver from doInit, while the plain name is the
            // caller's parameter. The answer is passed on only once doInit has run, and a text
            // that is no number counts as 0.
            if (this.callback != null)
                callback?.Invoke(NumberText.ToInt(text) ?? 0);
        }
    }

    public override void shareFackbook(Action<bool>? callback, string imagePath) =>
        mJava?.Call(
            "shareFBWithCallback",
            AnswerObject.Create("Share_Facebook_Callback_", new OnShareResult { callback = callback }),
            false,
            imagePath
        );

    public override void showActivityDialog() => mJava?.Call("showActivityDialog");

    public override void jumpToGP() => mJava?.Call("jumpToGP");

    public override void sendJoinGroupPageShow() => mJava?.Call("sendJoinGroupPageShow");

    public override bool isInstallFB() => mJava?.Call<bool>("isInstallFB") ?? false;

    public override void exitGame() => mJava?.Call("exitGame");

    public override void uploadRankScore(int score, Action<string>? callback)
    {
        if (mJava is null)
            return;

        // Set before the call, so that the answer finds it. There is one slot, so a second upload
        // before the first answer replaces the first callback.
        SDKLinkUI.FindOrCreate().uploadRankCB = callback;
        mJava.Call("uploadRankScoreT", score, nameof(SDKLinkUI.OnUploadRankScoreResultReceiver));
    }

    public override void getRankData(Action<string>? callback)
    {
        if (mJava is null)
            return;

        SDKLinkUI.FindOrCreate().getRanksDataCB = callback;
        // The platform answers by this method name. Taking it from nameof keeps the two in step
        // when the method is renamed.
        mJava.Call("getRanksDataT", nameof(SDKLinkUI.OnGetRankDataResultReceiver));
    }

    public override string getRemoteStringParam(string key, string defaultVal) =>
        mJava?.Call<string>("getRemoteStringParam", key, defaultVal) ?? defaultVal;

    /// <summary>
    /// The default steps in only when mJava is null. A false from the device is a real value and is
    /// kept, even if the default is true.
    /// </summary>
    public override bool getRemoteBooleanParam(string key, bool defaultVal) =>
        mJava?.Call<bool>("getRemoteBooleanParam", key, defaultVal) ?? defaultVal;

    public override long getRemoteLongParam(string key, long defaultVal) =>
        mJava?.Call<long>("getRemoteLongParam", key, defaultVal) ?? defaultVal;

    public override double getRemoteDoubleParam(string key, double defaultVal) =>
        mJava?.Call<double>("getRemoteDoubleParam", key, defaultVal) ?? defaultVal;

    /// <summary>
    /// Without a callback the request still goes out, but with an empty name, and no answer object
    /// is created for a reply that nobody wants.
    /// </summary>
    public override void getDynamicChargeConfig(Action<DynamicCharge?>? callback) =>
        mJava?.Call(
            "getDynamicChargeConfig",
            callback is null
                ? ""
                : AnswerObject.ForText("getDynamicChargeConfig_Result_", answer =>
                    parseDynamicChargeInfo(answer, callback)
                )
        );

    /// <summary>
    /// The empty text fills the data argument, so this overload and the one with a dictionary share
    /// one native method.
    /// </summary>
    public override void sendFBEvent(string eventName) => mJava.TryCall("sendFBEvent", eventName, "");

    public override void sendFBEvent(string eventName, Dictionary<string, string> datas)
    {
        // Values stay texts in the JSON: an entry level with "3" is sent as {"level":"3"}, not as
        // a number.
        var members = new JsonObject();
        foreach ((string name, string value) in datas)
            members[name] = value;
        mJava.TryCall("sendFBEvent", eventName, members.ToText());
    }

    public override void sendFBEvent(string eventName, double value) =>
        mJava.TryCall("sendFBValueEvent", eventName, value);

    /// <summary>
    /// From here on the null check is left to TryCall and CallOr instead of ?., and CallOr takes
    /// the neutral value as its first argument.
    /// </summary>
    public override string getCountry() => mJava.CallOr("", "getCountryCode");

    public override void showToast(string message) => mJava.TryCall("showToastT", message);

    public override void showTestToast(string message) => mJava.TryCall("showTestToast", message);

    public override void showTipsDialog(string message) => mJava.TryCall("showDialog", message);

    public override void requestPermission(string name) => mJava.TryCall("requestPermission", name);

    public override void SetParamJson(
        int score,
        int chargeToday,
        int chargeTotal,
        int levelMax,
        string itemStr
    )
    {
        // Each value has its own native setter, so the five arrive one after another and not as a
        // single update.
        mJava.TryCall("setPlayerScore", score);
        mJava.TryCall("setPlayerDayCharge", chargeToday);
        mJava.TryCall("setPlayerTotalPrice", chargeTotal);
        mJava.TryCall("setPlayerLevel", levelMax);
        mJava.TryCall("setPlayerDropCount", itemStr);
    }

    public override bool getActivityPage() => mJava.CallOr(false, "getActivityPage");
}
