/*
 * Decides whether a request for an advert is refused or which unit it plays, and reports the
 * outcome. Show calls Decide, which runs its tests in a fixed order and stops at the first
 * refusal; only the AD pool also passes through RefuseInterstitial. A Decision with a unit means
 * play, and one without means refusal. The showAd methods then hand it to LogRequest or
 * LogFloatRequest, which both send the analytics events through CountRequest.
 */
namespace LaneRunner.Sdk.Adverts;

public static partial class __InternalHelper
{
    /// <summary>
    /// The time of each pool's last request in whole seconds, which LogRequest uses to spot
    /// repeats.
    /// </summary>
    private static readonly Dictionary<AdType, int> playResultLogMap = [];
    /// <summary>
    /// The reason last sent by LogRequest. It is shared by all pools, while the times above are
    /// kept for each pool.
    /// </summary>
    private static string lastSendAction = "";

    private static Decision Decide(int position, AdType pool)
    {
        if (!PushDataManager.HasData)
            return Decision.NoData;
        // Show sets this flag when it starts an advert and clears it by a timer after
        // PlayingMilliseconds, so it marks a recent start and not the real end of the advert.
        if (playStatusMap.GetValueOrDefault(pool))
            return Decision.Playing;
        if (IsAboveCap(position, "不播放广告"))
            return Decision.Limit;
        if (pool == AdType.AD && RefuseInterstitial(position) is { } refusal)
            return refusal;
        if (LoaderManager.getReadyAd(pool) is { } unit)
            return new Decision("play", AdStatus.PLAYING, unit);

        LogHelper.logI("no ready");
        return Decision.NoReady;
    }

    private static Decision? RefuseInterstitial(int position)
    {
        if (VIP)
            return Decision.Vip;
        if (LacksCover(position))
            return Decision.NoAdvance;

        // Cannot be null here, because LacksCover has just returned for a position without one;
        // keep that test first.
        AdCoverParam cover = PushDataManager.findConvertParam(position)!;
        // The rate works as a percentage: at a rate of 30, a roll of 30 plays and a roll of 31 is
        // refused.
        int roll = Chance.Range(1, 101);
        bool plays = roll <= cover.mPushRate;
        LogHelper.logI(
            plays
                ? "位置{0} 今日已播放{1} / {2}次， 概率通过{3} -> {4}, 播放插屏"
                : "位置{0} 今日已播放{1} / {2}次， 概率控制不播放插屏{3} -> {4}",
            position,
            AdHelper.GetAdPlayedTimesToDayAtPosition(position),
            cover.maxPlayTimeOneDay,
            roll,
            cover.mPushRate
        );
        return plays ? null : Decision.NoRate;
    }

    private static bool LacksCover(int position)
    {
        bool lacks = PushDataManager.findConvertParam(position) is null;
        if (lacks)
            LogHelper.logI("位置{0} 没有配置高级选项， 不播放插屏", position);
        return lacks;
    }

    /// <summary>A position that has only reached its cap still plays once more.</summary>
    private static bool IsAboveCap(int position, string consequence)
    {
        // A position without a cover has no cap. With a cap of 5, a count of 5 passes and 6 is
        // refused.
        int played = AdHelper.GetAdPlayedTimesToDayAtPosition(position);
        if (PushDataManager.findConvertParam(position) is not { } cover || played <= cover.maxPlayTimeOneDay)
            return false;

        LogHelper.logI(
            "位置{0} 今日播放次数已超过上限{1} / {2}， {3}",
            position,
            played,
            cover.maxPlayTimeOneDay,
            consequence
        );
        return true;
    }

    private static void LogRequest(AdType pool, int position, Decision decision)
    {
        // Counted before the repeat test, so the Facebook and Firebase events go out even when the
        // line below is held back.
        string request = CountRequest(pool, decision);
        int now = (int)Time.Real;
        bool isRepeat =
            (lastSendAction == Decision.Playing.Reason || lastSendAction == Decision.NoReady.Reason)
            && now - playResultLogMap.GetValueOrDefault(pool) <= 1;
        // Renewed even for a request that is held back, so steady polling stays quiet: with
        // no_ready at seconds 10, 11 and 12, only the first is sent.
        playResultLogMap[pool] = now;
        if (isRepeat || decision == Decision.NoData || decision == Decision.NoAdvance)
            return;

        lastSendAction = decision.Reason;
        Plat.SendWexoLog(decision.Network, (int)pool, position, request, decision.Reason);
    }

    /// <summary>
    /// Floating icons are logged under position 0, without the repeat test or the skipped reasons
    /// of LogRequest.
    /// </summary>
    private static void LogFloatRequest(AdType pool, Decision decision) =>
        Plat.SendWexoLog(decision.Network, (int)pool, 0, CountRequest(pool, decision), decision.Reason);

    /// <summary>Sends the analytics events of a request, and gives their name.</summary>
    private static string CountRequest(AdType pool, Decision decision)
    {
        string request = getAdName(pool) + "Request";
        Plat.SendFacebookLog(request, decision.Reason);
        Plat.SendFirebaseLog(request, decision.Reason);
        return request;
    }

    /// <summary>A refusal, or the unit to play.</summary>
    private sealed record Decision(string Reason, AdStatus Status, AdDetail? Unit = null)
    {
        public static readonly Decision NoData = new("no_data", AdStatus.NO_CONFIG);
        /// <summary>
        /// Shares its status with the decision that plays a unit; the null Unit is what makes Show
        /// treat it as a refusal.
        /// </summary>
        public static readonly Decision Playing = new("playing", AdStatus.PLAYING);
        public static readonly Decision Limit = new("limit", AdStatus.PALY_TIMES_LIMIT);
        public static readonly Decision Vip = new("vip", AdStatus.VIP);
        public static readonly Decision NoAdvance = new("no_advance", AdStatus.NO_ADVANCE);
        public static readonly Decision NoRate = new("no_rate", AdStatus.RATE_SKIP);
        public static readonly Decision NoReady = new("no_ready", AdStatus.NO_READY);

        public string Network => Unit?.mAdPlat ?? "";
    }
}
