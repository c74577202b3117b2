/*
 * Gives the game one entry point for account features and forwards nearly everything to the IUser
 * that OrvexControl supplies, such as User_Editor or User_GP. Init must run first, because it
 * creates the command receiver and starts the service with it. Remote parameters get an extra step
 * here: their presence is tested through the text reader before the typed reader is asked, so an
 * absent one gives the caller's default.
 */
namespace LaneRunner.Sdk.Accounts;

/// <summary>The account facade: the player, mail, gift codes, ranks, remote parameters and social calls.</summary>
public sealed class User
{
    /// <summary>The receiver of the platform's commands; null before the start.</summary>
    public SDKCallbackInf? callback;

    /// <summary>
    /// The service is asked for on every use and not kept here, so the choice between
    /// implementations stays with OrvexControl.
    /// </summary>
    private static IUser Impl => OrvexControl.getUserImpl();

    public void Init()
    {
        // The receiver must sit on its named scene object before doInit, since User_GP passes the
        // name of that object to the platform as the address for commands.
        callback = new SceneObject(SDKCallbackInf.ObjectName).Add<SDKCallbackInf>();
        Impl.doInit(callback);
    }

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public SDKCallbackInf? getInf() => callback;

    public string getNickName() => Impl.getNickName();

    public string getChannelId() => Impl.getChannelId();

    public void updateUserInfo(string nickname, string phone, Action<bool, string>? callback)
    {
        // Stored before the request goes out, so that it is in place however soon the answer
        // comes. There is one slot: a second update replaces the callback of the first.
        Impl.mUpdateNicknameCallback = callback;
        Impl.updateUserInfo(nickname, phone);
    }

    public string getUid() => Impl.getUid();

    /// <summary>Redeems a gift code. The rewards come as a command.</summary>
    public void getCDKey(string cdkey) => Impl.getCDKey(cdkey);

    /// <summary>Redeems a gift code. The callback gets the reply and its rewards, or no rewards if it failed.</summary>
    public void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) =>
        Impl.getCDKey(cdkey, callback);

    public void getAdPage() => Impl.getAdPage();

    public void showMailDialog() => Impl.showMailDialog();

    public int getNeverReadMailNum() => Impl.getNeverReadMailNum();

    public void getMailList(Action<string>? callback) => Impl.getMailList(callback);

    public string getHelp() => Impl.getHelp();

    public string getAbout() => Impl.getAbout();

    public void jumpToFBPage(string url) => Impl.jumpToFBPage(url);

    public void sendGameRequest(string message, Action<int>? callback) =>
        Impl.sendGameRequest(message, callback);

    public void shareFackbook(Action<bool>? callback, string imagePath) =>
        Impl.shareFackbook(callback, imagePath);

    public void showActivityDialog() => Impl.showActivityDialog();

    public void jumpToGP() => Impl.jumpToGP();

    public void sendJoinGroupPageShow() => Impl.sendJoinGroupPageShow();

    public bool isInstallFB() => Impl.isInstallFB();

    public void exitGame() => Impl.exitGame();

    public void uploadRankScore(int score, Action<string>? callback) => Impl.uploadRankScore(score, callback);

    public void getRankData(Action<string>? callback) => Impl.getRankData(callback);

    /// <summary>No platform schedules notifications, and the callback never comes.</summary>
    public void sendPushAtTime(string title, string message, DateTime time, Action<int>? callback) { }

    /// <inheritdoc cref="sendPushAtTime"/>
    public void delPush(string ids, Action<int>? callback) { }

    /// <summary>A parameter without a text counts as absent.</summary>
    public bool hasRemoteParam(string key) => Impl.getRemoteStringParam(key, "") != "";

    /// <summary>
    /// A present parameter is read twice, once by hasRemoteParam with "" as its default and once
    /// for its value.
    /// </summary>
    public string getRemoteStringParam(string key, string defaultVal) =>
        hasRemoteParam(key) ? Impl.getRemoteStringParam(key, defaultVal) : defaultVal;

    public bool getRemoteBooleanParam(string key, bool defaultVal) =>
        hasRemoteParam(key) ? Impl.getRemoteBooleanParam(key, defaultVal) : defaultVal;

    /// <summary>
    /// With a default of 5 and no text for the key, hasRemoteParam is false and 5 comes back
    /// without the service's long reader being asked.
    /// </summary>
    public long getRemoteLongParam(string key, long defaultVal) =>
        hasRemoteParam(key) ? Impl.getRemoteLongParam(key, defaultVal) : defaultVal;

    /// <summary>
    /// The editor test comes first and short-circuits, so in the editor the default is returned
    /// without a lookup.
    /// </summary>
    public double getRemoteDoubleParam(string key, double defaultVal) =>
        !OrvexControl.IsInEditor && hasRemoteParam(key)
            ? Impl.getRemoteDoubleParam(key, defaultVal)
            : defaultVal;

    public void getDynamicChargeConfig(Action<DynamicCharge?>? callback) =>
        Impl.getDynamicChargeConfig(callback);

    public void sendFBEvent(string eventName) => Impl.sendFBEvent(eventName);

    public void sendFBEvent(string eventName, Dictionary<string, string> datas) =>
        Impl.sendFBEvent(eventName, datas);

    public void sendFBEvent(string eventName, double value) => Impl.sendFBEvent(eventName, value);

    public string getCountryCode() => Impl.getCountry();

    public void showToast(string message) => Impl.showToast(message);

    public void showTestToast(string message) => Impl.showTestToast(message);

    public void showTipsDialog(string message) => Impl.showTipsDialog(message);

    public void requestPermission(string name) => Impl.requestPermission(name);

    public void SetParamJson(int score, int chargeToday, int chargeTotal, int levelMax, string itemStr) =>
        Impl.SetParamJson(score, chargeToday, chargeTotal, levelMax, itemStr);

    public bool getActivityPage() => Impl.getActivityPage();
}
