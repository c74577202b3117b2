using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.Analytics;
using LaneRunner.Sdk.Answers;
using LaneRunner.Sdk.Logs;
using LaneRunner.Sdk.Payments;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Sdk;

/// <summary>
/// The game's one entry to the platform's services. Every call returns at once, and a callback that is null is
/// simply not called. This file has the start-up and the events.
/// </summary>
public static partial class OrvexSDK
{
    private const string FirstOpenDayKey = "first_open_day_";

    private static readonly List<string> missOrdersBeforeEventReg = [];

    private static Payment payment = new();
    private static Analystics analys = new();
    private static Push push = new();
    private static Action<string>? _onOrvexMissOrderEvent;
    private static Action? _onRefuseStoragePermissionEvent;
    private static bool isAlreadyRefuseStoragePermission;

    /// <summary>A purchase was paid for but never delivered. Orders that nobody heard go to the next subscriber.</summary>
    public static event Action<string> OnOrvexMissOrderEvent
    {
        add
        {
            _onOrvexMissOrderEvent += value;
            string[] unheard = [.. missOrdersBeforeEventReg];
            missOrdersBeforeEventReg.Clear();
            foreach (string order in unheard)
                ReportMissedOrder(order);
        }
        remove => _onOrvexMissOrderEvent -= value;
    }

    /// <summary>The player refused access to storage. If nobody heard that, every subscription raises it anew.</summary>
    public static event Action OnRefuseStoragePermissionEvent
    {
        add
        {
            _onRefuseStoragePermissionEvent += value;
            if (isAlreadyRefuseStoragePermission)
                _onRefuseStoragePermissionEvent?.Invoke();
        }
        remove => _onRefuseStoragePermissionEvent -= value;
    }

    /// <summary>The game's callback; null until <see cref="Init"/>.</summary>
    public static SDKCallback? mInf { get; private set; }

    public static User user { get; private set; } = new();

    public static UPlatType SDKPlat => OrvexControl.mPlat;

    internal static __LogSender log { get; private set; } = new();

    /// <summary>The game's callback, or the default one before the start.</summary>
    internal static SDKCallback Game => mInf ?? new DefaultSDKCallback();

    private static string Today => Clock.Now.ToString("yyyy_M_d", CultureInfo.InvariantCulture);

    /// <summary>Starts the services, once.</summary>
    public static void Init(SDKCallback? callback)
    {
        DebugLog.Error("Init OrvexSDK");
        if (mInf is not null)
            return;

        mInf = callback ?? new DefaultSDKCallback();
        if (Preferences.GetText(FirstOpenDayKey) == "")
        {
            Preferences.SetText(FirstOpenDayKey, Today);
            Preferences.Flush();
        }
        tryInit();
    }

    /// <summary>Starts each service in turn. The game goes on without those after one that fails.</summary>
    public static void tryInit()
    {
        try
        {
            (payment, analys, push, user, log) = (new(), new(), new(), new(), new());
            Action[] starts = [payment.Init, user.Init, analys.Init, log.Init, push.Init];
            int step = 1;
            foreach (Action start in starts)
            {
                DebugLog.Info(NumberText.Of(step++));
                start();
            }
            DebugLog.Info(NumberText.Of(step));

            if (Device.Kind == DeviceKind.Android)
                PrepareScene();
        }
        catch (Exception failure)
        {
            DebugLog.Warning($"Init OrvexSDK Fail:{failure.Message}");
        }
    }

    public static bool isFirstOpenDay() => Preferences.GetText(FirstOpenDayKey) == Today;

    internal static void ReportMissedOrder(string order)
    {
        if (string.IsNullOrEmpty(order))
            return;

        if (_onOrvexMissOrderEvent is null)
            missOrdersBeforeEventReg.Add(order);
        else
            _onOrvexMissOrderEvent(order);
    }

    internal static void ReportStorageRefusal()
    {
        DebugLog.Error($"RefuseStoragePermission>>>>{_onRefuseStoragePermissionEvent}");
        if (_onRefuseStoragePermissionEvent is null)
            isAlreadyRefuseStoragePermission = true;
        else
            _onRefuseStoragePermissionEvent();
    }

    private static void PrepareScene()
    {
        if (Scenes.FindFirst<VornPayConfig>() == null)
            DebugLog.Error("你需要在场景中挂载VornPayConfig脚本，用来配置各种计费点的信息");
        SDKLinkUI.FindOrCreate();
    }
}
