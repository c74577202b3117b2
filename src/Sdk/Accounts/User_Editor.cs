/*
 * Stands in for the device's account service in the editor, so that game code can run its account
 * paths without a platform. Requests that take a callback mostly answer at once, inside the call,
 * with a fixed success or an empty result. Only updateUserInfo reaches further, to a test server
 * if TestHelper finds one. Calls not overridden here fall back on IUser.
 */
namespace LaneRunner.Sdk.Accounts;

/// <summary>The editor's account service, which has fixed answers.</summary>
public sealed class User_Editor : IUser
{
    /// <summary>
    /// The receiver is left unconnected, so its own callback stays null and commands sent to it
    /// reach no game code.
    /// </summary>
    public override void doInit(SDKCallbackInf receiver) { }

    public override string getNickName() => "pc";

    public override string getChannelId() => NoChannel;

    public override void updateUserInfo(string nickname, string phone)
    {
        Dictionary<string, string> form = new() { ["nickname"] = nickname };
        // The phone is optional: an empty one is left out of the form instead of being sent as an
        // empty field.
        if (!string.IsNullOrEmpty(phone))
            form["phone"] = phone;
        TestHelper.invoke("updateUser", OrvexControl.mPlat.ToString(), form, updateUserInfoResultCallback);
    }

    public override string getUid() => "123456789";

    public override void getCDKey(string cdkey) { }

    /// <summary>
    /// The null list is the sign for a failed code, so callers go through their failure path here.
    /// </summary>
    public override void getCDKey(string cdkey, Action<string?, List<GRewardItem>?>? callback) =>
        callback?.Invoke("", null);

    public override void getAdPage() { }

    public override void showMailDialog() { }

    public override int getNeverReadMailNum() => 1;

    public override void getMailList(Action<string>? callback) => callback?.Invoke("");

    public override string getHelp() => "help_pc";

    public override string getAbout() => "about_pc";

    public override void jumpToFBPage(string url) { }

    public override void sendGameRequest(string message, Action<int>? callback) => callback?.Invoke(1);

    public override void shareFackbook(Action<bool>? callback, string imagePath) => callback?.Invoke(true);

    public override void showActivityDialog() { }

    public override void jumpToGP() { }

    public override void sendJoinGroupPageShow() { }

    public override bool isInstallFB() => true;

    public override void exitGame() { }

    public override void uploadRankScore(int score, Action<string>? callback) => callback?.Invoke("");

    public override void getRankData(Action<string>? callback) => callback?.Invoke("");

    /// <summary>
    /// User.hasRemoteParam passes "" as the default and gets it straight back, so each parameter
    /// counts as absent in the editor and User returns the caller's default.
    /// </summary>
    public override string getRemoteStringParam(string key, string defaultVal) => defaultVal;

    public override bool getRemoteBooleanParam(string key, bool defaultVal) => defaultVal;

    public override long getRemoteLongParam(string key, long defaultVal) => defaultVal;

    public override double getRemoteDoubleParam(string key, double defaultVal) => defaultVal;

    /// <summary>
    /// Null tells the caller that there is no dynamic charge configuration.
    /// </summary>
    public override void getDynamicChargeConfig(Action<DynamicCharge?>? callback) => callback?.Invoke(null);

    public override void sendFBEvent(string eventName) { }

    public override void sendFBEvent(string eventName, Dictionary<string, string> datas) { }

    public override void sendFBEvent(string eventName, double value) { }

    public override string getCountry() => "CN";
}
