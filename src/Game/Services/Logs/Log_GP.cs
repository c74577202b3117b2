/*
 * Forwards three kinds of log call straight to OrvexSDK, keeping no state and passing on only some
 * of the arguments.
 */
using LaneRunner.Sdk;

namespace LaneRunner.Game.Services;

/// <summary>Hands the play, consume and page logs to the platform. The others reach nobody.</summary>
public sealed class Log_GP : ILog
{
    public override void sendPlayLog(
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
    )
    {
        // A run's start and end both arrive here and are told apart by the code. One that isn't
        // RunStarted reports an end, which counts as a win only above 0.
        if (code == LogSender.RunStarted)
            OrvexSDK.SendStartGameLog();
        else
            OrvexSDK.SendGameOverLog(isWin: code > 0, resurrect_count, distance, score, time, coin);
    }

    public override void sendConsumeLog(
        bool isBuy,
        string baseData,
        int costItemId,
        int itemId,
        int curLv,
        int costNum,
        int path,
        int maxLv
    ) => OrvexSDK.SendConsumeLog(isBuy, costNum, costItemId, itemId, path);

    public override void SendPageLog(bool isPage, string from, string to, string mark) =>
        OrvexSDK.SendPageLog(isPage, from, to, mark);
}
