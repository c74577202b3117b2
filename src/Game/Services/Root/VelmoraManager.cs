namespace LaneRunner.Game.Services;

/// <summary>The root of the services. It starts them once the payment record is loaded, and outlives every scene.</summary>
public sealed class VelmoraManager : Script
{
    public static VelmoraManager instance;

    /// <summary>Words the services' tips.</summary>
    public static LanguageInf mLanguageInf = new();

    public VelmoraSDK velmoraSDK;
    public LogSender logSender;

    /// <summary>Shows the services' tips and panels.</summary>
    public UIInf? mUIInf;

    /// <summary>A dialog of the platform opened (true) or closed.</summary>
    public static event Action<bool>? OnSDKDialogShowEvent;

    /// <summary>As <see cref="OnSDKDialogShowEvent"/>, with the number of open dialogs.</summary>
    public static event Action<bool, int>? OnSDKDialogShowEvent2;

    public static int dialogCount { get; private set; }

    /// <summary>The root, also before it has woken. A world without services has none.</summary>
    public static VelmoraManager Instance =>
        instance.OrNull() ?? (instance = Scenes.FindFirst<VelmoraManager>()!);

    protected override void OnWake()
    {
        instance = this;
        if (PaymentManager.isInited)
            InitVelmoraManager(new EmptyGameDataInf());
        else
            PaymentManager.onResult = () => InitVelmoraManager(new EmptyGameDataInf());
    }

    public static void RegisterLanguageInf(LanguageInf inf)
    {
        mLanguageInf = inf;
        Log.e($"RegisterLanguageInf:{inf.GetHashCode()}");
    }

    public void RegisterUIInf(UIInf inf) => mUIInf = inf;

    /// <summary>Called by the platform: "1" when one of its dialogs opens, anything else when one closes.</summary>
    public void SDKDialogShow(string s)
    {
        bool isShown = s == "1";
        dialogCount += isShown ? 1 : -1;
        OnSDKDialogShowEvent2?.Invoke(isShown, dialogCount);
        OnSDKDialogShowEvent?.Invoke(isShown);
    }

    public bool isLandscape() => Screen.Width > Screen.Height;

    private void InitVelmoraManager(UIInf inf)
    {
        mUIInf ??= inf;
        Owner.KeepAcrossScenes();
        logSender = Require<LogSender>();
        velmoraSDK = Require<VelmoraSDK>();
        velmoraSDK.initSDK();
        logSender.Initialize();
    }
}
