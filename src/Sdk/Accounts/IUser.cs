/*
 * Defines what an account service must offer and supplies shared handling for three kinds of
 * server answer. Some members return their result directly, while others answer later through a
 * callback. Implementations pass the raw answer text to the protected helpers, which parse it and
 * call back, so callers see results in the same form whichever service is in use.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Accounts;

/// <summary>An account service, with the readers of its structured answers.</summary>
public abstract class IUser : ServiceImplementation
{
    protected const string NoChannel = "9999999";

    /// <summary>
    /// A single slot, not a parameter of updateUserInfo, so it has to be set before the answer
    /// arrives; while it is null the result is dropped. It receives success and the raw answer.
    /// </summary>
    public Action<bool, string>? mUpdateNicknameCallback;

    public abstract void doInit(SDKCallbackInf receiver);

    public abstract string getNickName();

    public abstract string getChannelId();

    /// <summary>Answers through <see cref="mUpdateNicknameCallback"/>.</summary>
    public abstract void updateUserInfo(string nickname, string phone);

    public abstract string getUid();

    /// <summary>Redeems a gift code. The rewards come as a command.</summary>
    public abstract void getCDKey(string cdkey);

    /// <summary>Redeems a gift code. The callback gets the reply and its rewards, or no rewards if it failed.</summary>
    public abstract void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback);

    public abstract void getAdPage();

    public abstract void showMailDialog();

    public abstract int getNeverReadMailNum();

    public abstract void getMailList(Action<string>? callback);

    public abstract string getHelp();

    public abstract string getAbout();

    public abstract void jumpToFBPage(string url);

    public abstract void sendGameRequest(string message, Action<int>? callback);

    public abstract void shareFackbook(Action<bool>? callback, string imagePath);

    public abstract void showActivityDialog();

    public abstract void jumpToGP();

    public abstract void sendJoinGroupPageShow();

    public abstract bool isInstallFB();

    public abstract void exitGame();

    public abstract void uploadRankScore(int score, Action<string>? callback);

    public abstract void getRankData(Action<string>? callback);

    public abstract string getRemoteStringParam(string key, string defaultVal);

    public abstract bool getRemoteBooleanParam(string key, bool defaultVal);

    public abstract long getRemoteLongParam(string key, long defaultVal);

    public abstract double getRemoteDoubleParam(string key, double defaultVal);

    /// <summary>
    /// The callback gets null when the answer holds no usable offer, as parseDynamicChargeInfo
    /// passes it on.
    /// </summary>
    public abstract void getDynamicChargeConfig(Action<DynamicCharge?>? callback);

    public abstract void sendFBEvent(string eventName);

    public abstract void sendFBEvent(string eventName, Dictionary<string, string> datas);

    public abstract void sendFBEvent(string eventName, double value);

    public abstract string getCountry();

    /// <summary>
    /// This and the following virtual methods do nothing by default, so a service overrides only
    /// those it supports.
    /// </summary>
    public virtual void showToast(string message) { }

    public virtual void showTestToast(string message) { }

    public virtual void showTipsDialog(string message) { }

    public virtual void requestPermission(string name) { }

    public virtual void SetParamJson(
        int score,
        int chargeToday,
        int chargeTotal,
        int levelMax,
        string itemStr
    ) { }

    /// <summary>
    /// False unless a service overrides it.
    /// </summary>
    public virtual bool getActivityPage() => false;

    /// <summary>An empty answer counts as success.</summary>
    protected void updateUserInfoResultCallback(string answer) =>
        mUpdateNicknameCallback?.Invoke(
            answer == "" || JsonText.ParseObject(answer).Int("status") == 1,
            answer
        );

    /// <summary>
    /// Logs the answer even when there is no callback, then reports the rewards. A reply with
    /// status 1 and the single entry 1_5_10 yields one reward of type 1, item 5, count 10, along
    /// with the answer text.
    /// </summary>
    protected static void callCDKeyCallback(string answer, Action<string?, List<GRewardItem>?>? callback)
    {
        DebugLog.Error($"getCDKeyWithCallback>>> {answer}");
        if (callback is null)
            return;

        // This only logs the refusal; ReadReply checks the status again and returns null for it.
        if (JsonText.ParseObject(answer).Text("status") == "0")
            DebugLog.Error($"getCDKeyWithCallback>>> status==0 {answer}");
        // An empty answer skips the parser and counts as a failure, unlike in
        // updateUserInfoResultCallback.
        List<GRewardItem>? rewards = answer == "" ? null : GRewardItem.ReadReply(answer);
        // On failure both arguments are null. An accepted reply with an empty reward array still
        // passes the answer and an empty list.
        callback(rewards is null ? null : answer, rewards);
    }

    /// <summary>
    /// Needs a callback that is not null, and calls it for a rejected offer too, with null.
    /// </summary>
    protected static void parseDynamicChargeInfo(string answer, Action<DynamicCharge?> callback) =>
        callback(DynamicCharge.Read(answer));
}
