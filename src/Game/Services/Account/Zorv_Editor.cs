/*
 * Stands in for the platform while the game runs in the editor. Some calls answer at once with
 * fixed values; the others go through Post, which adds the common fields and runs the request as a
 * routine on the service root. Answers return through the caller's callback, except the package
 * list, which is sent to the root object by method name. The root, its velmoraSDK and the item and
 * payment managers must exist before anything is posted.
 */
using System.Runtime.InteropServices;
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Services;

/// <summary>The service in the editor: fixed answers, and forms posted to a test server.</summary>
public sealed class Zorv_Editor : IZorv
{
    /// <summary>The <see cref="Deployment"/> setting that holds the user service's address.</summary>
    public const string UserServerSetting = "UserServer";

    /// <summary>The <see cref="Deployment"/> setting that holds the address of the pictures.</summary>
    public const string ResourceServerSetting = "ResourceServer";

    private static VelmoraManager Root => VelmoraManager.Instance;

    public override void doInitZorv(int appId) => Log.d("运维初始化");

    /// <summary>
    /// The answer goes by message to the root's scripts, so onGotPackageListData must keep taking a
    /// single string.
    /// </summary>
    public override void getPackageListData() =>
        Post("/pondmoss/getPacksList/", answer =>
            Root.Owner.Send(nameof(VelmoraSDK.onGotPackageListData), answer)
        );

    public override string getUid() => NumberText.Of(Root.velmoraSDK.appId);

    public override void getGameRank(OnGetServiceData callBack) =>
        Post("/pondmoss/getAddRank/?app_id=221", callBack);

    /// <summary>
    /// Calls back before it returns, unlike the posted requests, so the caller's state must be
    /// ready beforehand.
    /// </summary>
    public override void getBeatRat(int score, OnGetServiceData callBack) => callBack("43%_124123");

    public override string getChannelID() => Root.velmoraSDK.chanelId;

    public override string getNickName() => "nickname-pc";

    public override bool UpdateNickName(string nickName, string phoneNum, OnGetServiceData callback)
    {
        // Without a poster the callback still gets a success answer, already before the return,
        // and false says that nothing was sent.
        if (UServerTest.Instance is not { } poster)
        {
            callback("""{"status":1}""");
            return false;
        }
        poster.getFromServer_(
            "user/updateUser",
            new() { ["nickname"] = nickName, ["phone"] = phoneNum },
            callback
        );
        return true;
    }

    public override void getCDKeyData(string cdKey, OnGetServiceData? callback) =>
        Post("/pondmoss/getCDKey", callback, KeyValuePair.Create("cdKey", cdKey));

    public override int getUnReadMailNum() => 1;

    public override void showMailDialogT() => Log.d("显示邮箱");

    /// <summary>A routine that fetches the activity logo as the platform would, and gives the path of its file.</summary>
    public IEnumerator<Wait> TestActivityIconPath(Action<string> callback)
    {
        using WebTransfer download = Web.Get(Deployment.Get(ResourceServerSetting) + "/225/img_activity.png");
        yield return Wait.For(download);

        string path = PathConfig.getDirPath(ConfigType.IMAGE) + "img_activity";
        FileUtil.makesureFileExist(path);
        // The pixels are stored raw rather than as PNG, because activityIconPath in VelmoraSDK
        // reads bare pixel bytes without a header. A picture that can't be decoded writes nothing,
        // yet its path is still handed on, and the reader has to reject it.
        if (Texture.Decode(download.Bytes) is { } picture)
            WholeFile.Write(path, MemoryMarshal.AsBytes(picture.Pixels));
        callback(path);
    }

    /// <summary>
    /// Returns at once; the receiver runs when the transfer ends, with empty text after a failure.
    /// Extra fields follow the common ones.
    /// </summary>
    private void Post(string path, OnGetServiceData? receiver, params KeyValuePair<string, string>[] extra)
    {
        // The uid repeats app_id here, since getUid answers with the app id. The cast drops any
        // fraction of today's payments.
        List<KeyValuePair<string, string>> form =
        [
            new("app_id", NumberText.Of(Root.velmoraSDK.appId)),
            new("channel_id", getChannelID()),
            new("data", ItemManager.instance.GetItemDataString()),
            new("payLimit", NumberText.Of((int)PaymentManager.instance.getChargePriceCountForToday())),
            new("uid", getUid()),
            .. extra,
        ];
        Root.StartRoutine(FormPost.Send(Deployment.Get(UserServerSetting) + path, form, receiver));
    }
}
