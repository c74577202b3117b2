/*
 * Starts the account and content service and passes the game's requests on to it, while answers
 * come back through public methods that take one text. initSDK is the entry point: it stores the
 * game's id, brings up the service and the channel settings through initAPI, and then asks for the
 * package list. Login and share answers are reduced to a bool and handed to the listeners or to
 * the stored callback. The other parts of the class share the Service, Screens and Items shortcuts
 * and the network check declared here.
 */
namespace LaneRunner.Game.Services;

/// <summary>Receives an answer of the service as text.</summary>
public delegate void OnGetServiceData(string data);

/// <summary>
/// The game's facade of the account and content service. The platform also calls it by message, with one
/// text, so whatever such a method receives is input from outside.
/// </summary>
public sealed partial class VelmoraSDK : Script
{
    private const int VipLapsed = 2;

    /// <summary>
    /// One instance serves every dispatch and its count is overwritten each time, so a listener
    /// that needs the number later must copy it.
    /// </summary>
    private static readonly OnMailCountChangeEvent mMailCountEvent = new();

    /// <summary>The game's id at the service.</summary>
    public int appId;

    /// <summary>The channel that the editor pretends to be on.</summary>
    public string chanelId = "";

    private CallBack_Void_B? mOnShareResult;

    /// <summary>
    /// Being static, the event keeps its subscribers referenced until they remove themselves, even
    /// when the script is gone.
    /// </summary>
    public static event Action<bool>? OnChannelLoginListener;

    private static IZorv Service => ServerLibControl.getZorv();
    private static UIInf? Screens => VelmoraManager.Instance.mUIInf;
    private static ItemManager Items => ItemManager.instance;

    /// <summary>
    /// The order matters: initAPI initialises the service with appId, and only then is the package
    /// list requested from it.
    /// </summary>
    public void initSDK()
    {
        GameDataManager.setVal(G_DataType.GAME_APP_ID, appId);
        initAPI();
        getPackageListData();
    }

    public LanguageInf getLangugae() => VelmoraManager.mLanguageInf;

    /// <summary>
    /// The payment SDK supplies the answer. Rank, nickname, gift code and analytics calls depend on
    /// it to decide whether to go ahead.
    /// </summary>
    public bool IsHaveInternet() => PaymentManager.instance.paymentSdk.isHaveInternet();

    public string getUid() => Service.getUid();

    public string getNickName() => Service.getNickName();

    public NativeClass? GetSDKJavaClass() => Service.GetSDKJavaClass();

    public void initLogFlag(OnGetServiceData callback) => Service.initLogFlag(callback);

    public int GetSignedDay() => -1;

    public void myGoods() { }

    public int getUnReadMailNum() => Service.getUnReadMailNum();

    /// <summary>Announces the number of unread mails as a game event.</summary>
    public void GetNeverReadMailNum()
    {
        mMailCountEvent.curCount = getUnReadMailNum();
        GameEventDispatcher.dispatcherEvent(this, mMailCountEvent);
    }

    public void ValidateVIPStatus() => Service.ValidateVIPStatus();

    public void OnGotValidateVIPStatusData(string data)
    {
        Log.e($"OnGotValidateVIPStatusData:{data}");
        // Only status 2 changes anything. A missing status gives null, which differs from 2, so
        // the stored VIP state stays as it was.
        if (JsonText.ParseObject(data).Int("status") != VipLapsed)
            return;

        MonthGiftManager.AlreadyBuyMontyGiftPriceType = -1;
        MonthGiftManager.VIPStatusFromServer = VipLapsed;
    }

    /// <summary>
    /// The status arrives as text and only the number 1 means success, so "1" raises the event with
    /// true and "0" with false.
    /// </summary>
    public void LeShiLoginStatus(string status) => OnChannelLoginResult(NumberText.ToInt(status) == 1);

    public void LoginQHSuccess() => OnChannelLoginResult(true);

    public void LoginAZSuccess() => OnChannelLoginResult(true);

    public void OnChannelLoginResult(bool isLoginSuccess) => OnChannelLoginListener?.Invoke(isLoginSuccess);

    public bool IsCanShareWX() => Service.IsCanShareWX();

    public void ShareToWechat(
        bool isShareFriend,
        string title,
        string desc,
        string iconUrl,
        string shareUrl,
        Action? successBack,
        Action? failBack
    ) => Service.ShareToWechat(isShareFriend, title, desc, iconUrl, shareUrl, successBack, failBack);

    /// <summary>
    /// Replaces any earlier callback. ShareoWXCallback invokes it and doesn't clear it, so a
    /// repeated answer reaches the same callback again.
    /// </summary>
    public void shareWeiXin(int score, CallBack_Void_B? OnShareResult) => mOnShareResult = OnShareResult;

    public void ShareoWXCallback(string data) => mOnShareResult?.Invoke(NumberText.ToInt(data) == 1);

    private void initAPI()
    {
        // The pretended channel survives only in the editor; elsewhere it is emptied before the
        // service starts.
        if (!World.Current.IsInEditor)
            chanelId = "";

        Service.doInitZorv(appId);
        SDKManager.Instance.Initialize();
        // This lookup reads the channel id from the service, so it follows doInitZorv. For
        // example, "0002160" selects CX. On a channel of no carrier the lookup gives null and the
        // current channel is left alone.
        if (CarrierChannel() is { } carrier)
            GameDataManager.setCurrentChannel(carrier);
        GameDataManager.setVal(G_DataType.Channel_ID, getChannelID());
        GameDataManager.setVal(G_DataType.Need_Confirm_Currency, 1);
        ValidateVIPStatus();
    }
}
