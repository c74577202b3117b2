using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Starts the module, decides whether an advert plays, and brings the result back to whoever asked.</summary>
public static partial class __InternalHelper
{
    private const string EventObjectName = "__dynamic_event__";
    private const string VipKey = "__ad_vip__";
    private const string VipAskedKey = "__vip__fix__";

    /// <summary>How long a pool refuses another show after one has started.</summary>
    private const int PlayingMilliseconds = 3_000;

    private static readonly Dictionary<string, Action<bool>> callMap = [];
    private static readonly Dictionary<AdType, bool> playStatusMap = [];
    private static readonly Dictionary<(string? Channel, string? Unit), int> PosMap = [];

    public static bool VIP
    {
        get => Preferences.GetInt(VipKey) == 1;
        set => DataHelper.SetInt(VipKey, value ? 1 : 0);
    }

    private static IPlat Plat => PlatManager.CurrentPlat;

    public static void init()
    {
        LoadEvents.PlayResultEvent += AnswerCaller;
        if (World.Current.IsInEditor)
            return;

        new SceneObject(EventObjectName).Add<LoadEvents>();
        Plat.setEventObjName(EventObjectName);
        AdHelper.Instance.LoadADConfig();
        if (Preferences.GetInt(VipAskedKey) == 0)
        {
            VIP = Plat.CheckIsVIP();
            DataHelper.SetInt(VipAskedKey, 1);
        }
    }

    /// <summary>Shows a banner, a video or an interstitial.</summary>
    public static AdStatus showAd(
        int position,
        AdType pool,
        bool bottom,
        string bgColor,
        Action<bool> callback
    )
    {
        Decision decision = Show(position, pool, callback, unit =>
            (unit.bottom, unit.bgColor) = (bottom, bgColor)
        );
        LogRequest(pool, position, decision);
        return decision.Status;
    }

    /// <summary>Shows a floating icon.</summary>
    public static AdStatus showAd(
        int position,
        AdType pool,
        string offsetX,
        string offsetY,
        Action<bool> callback
    )
    {
        Decision decision = Show(position, pool, callback, unit =>
            (unit.offsetX, unit.offsetY) = (offsetX, offsetY)
        );
        LogFloatRequest(pool, decision);
        return decision.Status;
    }

    /// <summary>The unit that would play, leaving aside VIP, chance and an advert that has just started.</summary>
    public static AdDetail? getNextPlayAd(int position, AdType pool) =>
        pool == AdType.AD && (LacksCover(position) || IsAboveCap(position, "不播放插屏"))
            ? null
            : LoaderManager.getReadyAd(pool);

    public static bool checkCanShowAdEnter(AdType pool, int position) =>
        PushDataManager.getPosStr(pool) switch
        {
            "" or "all" => true,
            "none" => false,
            _ => ControlledPositions(pool).Contains(position),
        };

    /// <summary>The pool's position control as a JSON list of video positions, which are negative.</summary>
    public static string getDisplayPosInfo(AdType pool) =>
        $"[{string.Join(',', ControlledPositions(pool).Select(at => NumberText.Of(at > 0 ? -at : at)))}]";

    /// <summary>What the logs call a pool.</summary>
    public static string getAdName(AdType pool) =>
        pool switch
        {
            AdType.AD => "ScreenAd",
            AdType.Video => "Video",
            AdType.Banner => "Banner",
            AdType.ScreenVideo => "ScreenVideo",
            AdType.NativeModel => "NativeModel",
            AdType.NatveRendering => "NativeRender",
            AdType.OpenScreen => "OpenAd",
            _ => "unkown",
        };

    public static string getAdDetailKey(AdDetail unit) =>
        $"{unit.mAdPlat}_{unit.mAdUnitType}_{unit.mAdUnitID}";

    /// <summary>Where a unit was last shown; 0 if it never was.</summary>
    public static int getPos(string? channel, string? unit) => PosMap.GetValueOrDefault((channel, unit));

    public static int GetBannerHeight() => Plat.GetBannerHeight();

    public static bool IsBannerShown() => Plat.IsBannerShown();

    public static void CloseFloatIcon() => Plat.CloseFloatIcon();

    public static void HideBanner()
    {
        BannerController.cancelReplaceLogic();
        Plat.HideBanner();
    }

    private static IEnumerable<int> ControlledPositions(AdType pool) =>
        PushDataManager.getPosStr(pool).Split(',').Select(part => NumberText.ToInt(part) ?? 0);

    private static Decision Show(int position, AdType pool, Action<bool> callback, Action<AdDetail> place)
    {
        Decision decision = Decide(position, pool);
        if (decision.Unit is not { } unit)
        {
            callback(false);
            return decision;
        }

        callMap[getAdDetailKey(unit)] = callback;
        PosMap[(unit.mAdPlat, unit.mAdUnitID)] = position;
        place(unit);
        if (pool == AdType.Banner)
            BannerController.doCheckReplace(unit);
        Plat.ShowAd(position, pool, unit);
        playStatusMap[pool] = true;
        GHandler.WaitForMillSeconds(PlayingMilliseconds, () => playStatusMap[pool] = false);
        return decision;
    }

    private static void AnswerCaller(bool wasPlayed, int position, EventData report)
    {
        LogHelper.logI($"播放成功: {report.unit}");

        // The callback is taken out first, since it may ask for the same unit again. A fault in it must
        // not keep the report from the loader.
        if (report.FindUnit() is { } unit && callMap.Remove(getAdDetailKey(unit), out Action<bool>? callback))
            DebugLog.Guard(() => callback(wasPlayed));
    }
}
