/*
 * Lists the account, mail, rank, redeem-code and sharing calls that the game can make, whichever
 * service stands behind them. Abstract members must be answered by each implementation, while
 * virtual ones fall back to doing nothing or to null or false. Results arrive either as return
 * values or later through the callback passed in.
 */
namespace LaneRunner.Game.Services;

/// <summary>The account and content service behind <see cref="VelmoraSDK"/>. What an implementation lacks does nothing.</summary>
public abstract class IZorv
{
    public abstract void doInitZorv(int appId);

    public virtual NativeClass? GetSDKJavaClass() => null;

    public virtual void ValidateVIPStatus() { }

    /// <summary>
    /// The default drops the callback without invoking it, so a caller must not hold up the game
    /// until the answer comes.
    /// </summary>
    public virtual void initLogFlag(OnGetServiceData callback) { }

    public virtual void getPackageListData() { }

    public virtual void openKefu() { }

    public abstract string getUid();

    public virtual void getGameRank(OnGetServiceData callBack) { }

    public virtual void addRankData(string data) { }

    /// <summary>
    /// As with the rank list, a service that keeps no scores never calls back, so whatever shows
    /// the result needs a state for no answer.
    /// </summary>
    public virtual void getBeatRat(int score, OnGetServiceData callBack) { }

    public abstract string getChannelID();

    public abstract string getNickName();

    /// <summary>Whether a request was sent.</summary>
    public abstract bool UpdateNickName(string nickName, string phoneNum, OnGetServiceData callback);

    /// <summary>
    /// The callback may be null, and an implementation has to cope with that.
    /// </summary>
    public abstract void getCDKeyData(string cdKey, OnGetServiceData? callback);

    public virtual void shareWeiXin(int score, CallBack_Void_B? callback) { }

    public virtual bool IsCanShareWX() => false;

    public virtual void IsCanDoCharge(string data) { }

    public virtual void showInitAd() { }

    public virtual void SetParamJson(int score, int todayPay, int totlaPay, int maxLv, string items) { }

    public virtual void openOldRank(string data, int linkType, string paramJson) { }

    public abstract int getUnReadMailNum();

    public abstract void showMailDialogT();

    /// <summary>Whether there was a page to open.</summary>
    public virtual bool showActivityPage() => false;

    public virtual void ShowLotteryPage() { }

    public virtual void ShareToWechat(
        bool isShareFriend,
        string title,
        string desc,
        string iconUrl,
        string shareUrl,
        Action? successBack,
        Action? failBack
    ) { }

    public virtual void jumpUserServerPage() { }

    public virtual void jumpUserprivacyPage() { }
}
