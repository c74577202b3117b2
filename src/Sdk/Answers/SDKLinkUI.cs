/*
 * Receives platform messages on an object of a fixed name and passes them on to the rank
 * callbacks, the account service's command receiver or OrvexSDK. FindOrCreate reuses the receiver
 * found through Instance before it makes a new one.
 */
using LaneRunner.Sdk.Accounts;

namespace LaneRunner.Sdk.Answers;

/// <summary>The fixed address of the platform's messages that belong to no single request.</summary>
public sealed class SDKLinkUI : AnswerReceiver
{
    public const string ObjectName = "SDKLinkUI";

    private static SDKLinkUI? _instance;

    /// <summary>
    /// Rank answers are dropped while these are null, so set them before the request goes out.
    /// </summary>
    public Action<string>? uploadRankCB;
    public Action<string>? getRanksDataCB;

    private SDKCallbackInf? _inf;

    /// <summary>
    /// Keeps the found receiver and searches the scenes again only when the kept one is gone.
    /// </summary>
    public static SDKLinkUI? Instance => _instance = _instance.OrNull() ?? Scenes.FindFirst<SDKLinkUI>();

    /// <summary>The receiver of the platform's commands, once the account service has started.</summary>
    public SDKCallbackInf? inf => _inf = _inf.OrNull() ?? OrvexSDK.user.getInf();

    protected override void OnWake()
    {
        base.OnWake();
        // Messages are addressed by object name, so the owner takes the fixed name whatever it was
        // called before.
        Owner.Name = ObjectName;
    }

    public void giveUserReward(string text) => inf?.giveUserReward(text);

    public void AddItem(string text) => giveUserReward(text);

    public void reduceUserItems(string text) => inf?.reduceUserItems(text);

    public void getNeverReadMailNum()
    {
        int unread = OrvexSDK.user.getNeverReadMailNum();
        OrvexSDK.mInf?.OnMailCountChanged(unread);
    }

    public void OnUploadRankScoreResultReceiver(string text) => uploadRankCB?.Invoke(text);

    public void OnGetRankDataResultReceiver(string text) => getRanksDataCB?.Invoke(text);

    public void OrvexMissionOrders(string order)
    {
        DebugLog.Error($"OrvexMissionOrders>>>>{order}");
        OrvexSDK.ReportMissedOrder(order);
    }

    public void RefuseStoragePermission() => OrvexSDK.ReportStorageRefusal();

    internal static SDKLinkUI FindOrCreate() => Instance ?? new SceneObject(ObjectName).Add<SDKLinkUI>();
}
