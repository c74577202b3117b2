namespace LaneRunner.Game.Services;

/// <summary>
/// Takes analytics records. Each comes twice between <see cref="InitLog"/> and <see cref="SendLog"/>, as one
/// typed call and field by field, and an implementation overrides the form that it wants.
/// </summary>
public class ILog
{
    public virtual void doInitLog() { }

    public virtual void InitLog(LogType type) { }

    public virtual void SendLog(LogType type) { }

    public virtual void sendPlayLog(
        string baseData,
        int score,
        int game_star,
        int coin,
        int distance,
        int game_level,
        int resurrect_count,
        string cost,
        int diamond,
        int code,
        string items,
        int time,
        int path
    ) { }

    public virtual void sendConsumeLog(
        bool isBuy,
        string baseData,
        int costItemId,
        int itemId,
        int curLv,
        int costNum,
        int path,
        int maxLv
    ) { }

    public virtual void sendPaymentLog(
        int chargeId,
        string baseData,
        float money,
        int curLv,
        int path,
        int maxLv
    ) { }

    public virtual void SendCollectInfo(int type, string message, int model) { }

    public virtual void SendTmpLog(string baseData, string message, int type, int level, int petId) { }

    public virtual void SendDebugLog(string baseData, string uniqueId, int page, int param) { }

    public virtual void SendPageLog(bool isPage, string from, string to, string mark) { }

    /// <summary>Sets one field of the open record.</summary>
    public virtual void CallMethod(string method, float param) { }

    public virtual void CallMethod(string method, int param) { }

    public virtual void CallMethod(string method, string param) { }
}
