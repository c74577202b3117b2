/*
 * Forwards each call to the platform's SDK and adapts its callbacks to the game's single-string
 * form. Calls that it does not override, such as the rank requests, keep the base class's empty
 * behaviour. doInitZorv has to run after velmoraSDK is set, because it subscribes one of that
 * object's methods.
 */
using LaneRunner.Sdk;

namespace LaneRunner.Game.Services;

/// <summary>The service on a device: the platform's account. It keeps no ranks.</summary>
public sealed class Zorv_GP : IZorv
{
    public override void doInitZorv(int appId)
    {
        // Subscribed before Init, so a package list that arrives during start-up is not missed. A
        // second call would subscribe again.
        OrvexSDK.OnGotPackageListDataEvent += VelmoraManager.Instance.velmoraSDK.onGotPackageListData;
        OrvexSDK.Init(new OrvexSDKCallbackImpl());
    }

    public override string getUid() => OrvexSDK.user.getUid();

    public override string getChannelID() => OrvexSDK.user.getChannelId();

    public override string getNickName() => OrvexSDK.user.getNickName();

    public override bool UpdateNickName(string nickName, string phoneNum, OnGetServiceData callback)
    {
        // Only the second callback argument, the answer, is passed on.
        OrvexSDK.user.updateUserInfo(nickName, phoneNum, (_, answer) => callback(answer));
        return true;
    }

    public override void getCDKeyData(string cdKey, OnGetServiceData? callback)
    {
        // Here the answer is the first argument, not the second as for the nickname, and a null
        // one becomes empty text.
        if (callback is null)
            OrvexSDK.user.getCDKey(cdKey);
        else
            OrvexSDK.user.getCDKey(cdKey, (answer, _) => callback(answer ?? ""));
    }

    public override void SetParamJson(int score, int todayPay, int totlaPay, int maxLv, string items) =>
        OrvexSDK.SetParamJson(score, todayPay, totlaPay, maxLv, items);

    public override int getUnReadMailNum() => OrvexSDK.user.getNeverReadMailNum();

    public override void showMailDialogT() => OrvexSDK.user.showMailDialog();

    public override bool showActivityPage() => OrvexSDK.getActivityPage();
}
