using System.Globalization;
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

// Scores, the rank list and the name that stands in it.
public sealed partial class VelmoraSDK
{
    private OnGetServiceData? getRankDataCallBack;
    private CallBack_Void_B? mUpdateNicknameCallback;

    public void getGameRank(OnGetServiceData callBack)
    {
        if (!IsHaveInternet())
        {
            Screens?.showNotePanel(NOTE_FROM.GET_RANK_DATA, NOTE_REASON.NO_NET, "");
            return;
        }
        getRankDataCallBack = callBack;
        Service.getGameRank(callBack);
    }

    public void onGotRankInfo(string data) => getRankDataCallBack?.Invoke(data);

    /// <summary>Asks what share of the players a score beats. The rank manager gets the answer.</summary>
    public void getBeatRat(int score) => Service.getBeatRat(score, onGotBeatRat);

    public void onGotBeatRat(string data)
    {
        if (string.IsNullOrEmpty(data))
            return;

        Log.d($"onGotBeatRat:{data}");
        RankManager.instance.onGotBeatOver(data);
    }

    public void addRankData(int score)
    {
        if (!IsHaveInternet())
            return;

        bool hasStarted = GameDataManager.getVali(G_DataType.Game_Status) != 0;
        string record = new JsonObject
        {
            ["score"] = score,
            ["startTime"] = hasStarted ? GameDataManager.getValstr(G_DataType.Game_Time_Start) : "0",
            ["nickname"] = getNickName(),
            // The service expects the time of the upload under this name.
            ["distance"] = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        }.ToText();
        Log.d($"uploadScore:{record}");
        Service.addRankData(record);
    }

    /// <summary>Whether the request was sent. The callback learns whether the name was accepted.</summary>
    public bool UpdateNickName(string nickName, string phoneNum, CallBack_Void_B? callback)
    {
        if (!RequireNetwork())
            return false;

        mUpdateNicknameCallback = callback;
        return Service.UpdateNickName(nickName, phoneNum, IsNameOK);
    }

    public void IsNameOK(string res)
    {
        Log.d($"IsNameOK___{res}");
        if (mUpdateNicknameCallback is not { } callback)
            return;

        int? status = JsonText.ParseObject(res).Int("status");
        if (status == 0)
            Screens?.ShowAlertTip(getLangugae().getSensitivewordTip());
        if (status is null or 0 or 1)
            callback(status == 1);
    }
}
