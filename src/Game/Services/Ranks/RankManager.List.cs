using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Told when an answer of the service has been handled.</summary>
public delegate void OnServiceCallback();

// The service's rank list.
public sealed partial class RankManager
{
    private OnServiceCallback? getGameRankCallback;

    /// <summary>The time left of the rank period, worded.</summary>
    public string overTime { get; private set; } = "";
    public string userCount { get; private set; } = "";
    public string imageUrl { get; private set; } = "";
    public VelmoraUserInfo mUserInfo { get; private set; } = new();

    /// <summary>Null until an answer has arrived.</summary>
    public VelmoraUserInfo[]? rankUsersInfo { get; private set; }

    /// <summary>Seconds as days, hours and minutes; empty under a minute.</summary>
    public static string GetTimeFormatStr(int time)
    {
        var left = TimeSpan.FromSeconds(time);
        return left.TotalMinutes < 1 ? "" : $"{left.Days}天{left.Hours}时{left.Minutes}分";
    }

    public void GetGameRank(OnServiceCallback? callBack)
    {
        (mUserInfo, rankUsersInfo, getGameRankCallback) = (new(), null, callBack);
        Facade.getGameRank(onGotRankInfo);
    }

    public void onGotRankInfo(string data)
    {
        Log.d("onGotRankInfo----------------->");
        rankUsersInfo = [];
        if (
            JsonText.ParseObject(data) is { } answer
            && answer.Text("status") == "1"
            && answer["data"] is JsonObject ranks
        )
            ReadRanks(ranks);
        getGameRankCallback?.Invoke();
    }

    private void ReadRanks(JsonObject ranks)
    {
        overTime = GetTimeFormatStr(ranks.Int("time") ?? 0);
        userCount = ranks.Text("count", "100000+");
        if (ranks["count"] is null)
            Log.d("count get error.");
        imageUrl = ranks.Text("images");

        if (!ranks.ContainsKey("myrank"))
        {
            SDKManager.Instance.sdkInstance.SubmitScore(highestScore);
        }
        else if (VelmoraUserInfo.ReadOwn(ranks["myrank"] as JsonObject) is { } own)
        {
            own.nickName = "我";
            mUserInfo = own;
        }

        rankUsersInfo = VelmoraUserInfo.ReadList(ranks["rank"] as JsonArray ?? []);
        foreach (VelmoraUserInfo row in rankUsersInfo)
            row.LogShow();
    }
}
