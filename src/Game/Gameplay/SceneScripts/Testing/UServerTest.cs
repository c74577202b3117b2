namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>The kind of build that the editor pretends to be.</summary>
public enum USDKType
{
    安卓, // Android
    国内IOS, // iOS, at home
    海外IOS, // iOS, overseas
}

/// <summary>Placed in a scene, lets the editor post the requests that only a device makes otherwise.</summary>
public sealed class UServerTest : Script
{
    /// <summary>The <see cref="Deployment"/> settings that hold the two addresses, each with its closing "/".</summary>
    public const string ServerSetting = "TestServer";
    public const string OverseasServerSetting = "OverseasTestServer";

    private static UServerTest? instance;

    public USDKType mSDKType;
    public string version = "1";

    public static UServerTest? Instance
    {
        get
        {
            if (World.Current.IsInEditor && instance == null)
                DebugLog.Error(
                    "你可以在场景中挂载UServerTest脚本，用来在PC上测试服务器的一些访问请求,手机无效"
                );
            return instance.OrNull();
        }
    }

    protected override void OnWake()
    {
        if (!World.Current.IsInEditor)
            return;

        Owner.KeepAcrossScenes();
        instance = this;
    }

    public void getFromServer_(string url, Dictionary<string, string> datas, OnGetServiceData? callback)
    {
        if (!World.Current.IsInEditor || callback is null)
            return;

        VelmoraSDK facade = VelmoraManager.Instance.velmoraSDK;
        List<KeyValuePair<string, string>> form =
        [
            new("channel_id", facade.getChannelID()),
            new("app_id", NumberText.Of(facade.appId)),
            new("guid", facade.getUid()),
            new("uid", facade.getUid()),
            new("version", version),
            new("unlock", "1"),
            .. datas,
        ];
        string server = Deployment.Get(mSDKType == USDKType.海外IOS ? OverseasServerSetting : ServerSetting);
        StartRoutine(FormPost.Send(server + url, form, callback));
    }
}
