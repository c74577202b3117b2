/*
 * Brings the hub up in two stages and keeps the state that depends on the calendar. OnWake
 * publishes the shared instance, subscribes to item count changes and prepares the skill and run
 * data; OnStart then registers the listeners, initialises the managers, may begin loading the
 * first scene, and ends with the daily and gift state. RefreshDaily compares the login time saved
 * through PlayerUtils with the present one. InitPaySDKDelay is a separate entry that neither stage
 * calls.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>Waking and starting the hub: the shared data first, then every data manager in a fixed order.</summary>
public sealed partial class DataController
{
    private const string VersionKey = "current_version";
    private const string LastLoginKey = "HLoginLastDate";
    private const string FirstDiamondKey = "IsFirstGetDiamond";
    private const float PaySdkDelaySeconds = 3f;

    /// <summary>The date the package was made; the lottery gifts show from a week after it.</summary>
    private static readonly DateTime PackageDate = new(2016, 5, 10, 13, 56, 10);
    /// <summary>
    /// Shared by the gift flag in SetPackageDate and by IsExaminationDate, so a change here moves
    /// both.
    /// </summary>
    private static readonly TimeSpan ExaminationSpan = TimeSpan.FromDays(7);

    protected override void OnWake()
    {
        StepLoggerManager.Instance.SendStep(1);
        instance = this;

        // The phone build has no remote to steer the focus with.
        if (!is_IPTV && IptvManager.Instance.OrNull() is { } remote)
            remote.Destroy();

        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItmeAdded);
        Owner.KeepAcrossScenes();
        SkillConfigManager.Initialize();
        GameDataManager.Initialize();
        if (PlayerUtils.GetInt(VersionKey) != CurVerCode)
            PlayerUtils.Save(VersionKey, CurVerCode);

        // AddItem takes an increment, so only the difference is added: with 100 levels and 30
        // unlocked it adds 70. A count already at or above LevelCount is left alone.
        if (
            isUnlockAllLevel
            && ItemManager.instance.GetItem(ItemID.GameLevel).Count is var unlocked
            && unlocked < LevelCount
        )
            ItemManager.instance.AddItem(ItemID.GameLevel, LevelCount - unlocked);
    }

    protected override void OnStart()
    {
        PaymentManager.instance.SetPaymentListener(new OnStartPayListenerImp());
        PetManager.Inditialize();
        RiderManager.Initialize();
        PropPageManager.Init();
        WeaponManager.instance.Initialize();
        RoleManager.instance.Initialize();
        PayConfigManager.Initialize();
        ModelLevelManager.Instance.Initialize();
        ModelLevelUIController.ModelLevelImpl = new LevelModelInterface();
        LoadPlayerSkillCfg();
        LoadPlayerSkillLevelCfg();
        VIPManager.Init(new VIPInfImp());
        GameHelperManager.instance.SetUIInterface(new BurloUIGameHelperInf());
        VelmoraManager.Instance.RegisterUIInf(this);
        PushManager.Initialize();
        LevelGiftManager.Initialize();
        EquipmentManage.instance.loadEquipmentAttrs();
        PrivilegeManage.Initialize();
        TaskCardsManager.Initialize();
        CallsManager.Initialize();
        SpeakSystem.Initialize();
        FlyEquipmentManager.instance.Initialize();
        if (isPayLog)
            Log.SetPrintLogTypes(PayLogLevel);

        StepLoggerManager.Instance.SendStep(2);
        if (opensFirstCover)
            LoadingUI.StartLoadScene(LoadingType.Init, "");
        RefreshDaily();
        SmallChargeManager.RefreshSmallPushCount();
        DoublePushManager.RefreshPushCount();
        SetPackageDate();
        LimitTimeGiftTimeControl.LastOpenPageTime = Clock.Now;
        SevenDayRewardManager.Initialize();
        SmallChargeManager.InitGiftsPool();
        OnTrialManager.instance!.Initialize();
    }

    /// <summary>Starts the carrier side of the billing service a little later, once the day's gift is taken.</summary>
    public void InitPaySDKDelay() => StartRoutine(InitPaySDK());

    /// <summary>Makes the day's first diamond available again on a new calendar day.</summary>
    private static void RefreshDaily()
    {
        DateTime now = Clock.Now;
        // Without a saved login the default is the present time, so a first start counts as the
        // same day and leaves the diamond flag untouched.
        string saved = PlayerUtils.GetString(LastLoginKey, DateText(now));
        if (!DateTime.TryParse(saved, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime last))
        {
            DebugLog.Warning($"The last login '{saved}' is no date; today counts as a new day.");
            // The earliest date differs from today's, so unreadable text takes the new-day branch
            // below.
            last = DateTime.MinValue;
        }
        // Calendar dates are compared, not elapsed hours: 23:50 to 00:10 is a new day, 00:10 to
        // 23:50 is not. A clock set back to an earlier date also counts.
        if (last.Date != now.Date)
            PlayerUtils.Save(FirstDiamondKey, 1);
        PlayerUtils.Save(LastLoginKey, DateText(now));
    }

    /// <summary>
    /// RefreshDaily parses this text with the same invariant culture, so a changed device language
    /// can't make a saved login unreadable.
    /// </summary>
    private static string DateText(DateTime time) => time.ToString("G", CultureInfo.InvariantCulture);

    private void SetPackageDate()
    {
        StorePackageDate();
        // The exact end of the span already gives 1, the moment IsExaminationDate turns false.
        m_ShowCjGifts = Clock.Now >= PackageDate + ExaminationSpan ? 1 : 0;
    }

    /// <summary>
    /// Also runs on each read of IsExaminationDate, which therefore writes a log line.
    /// </summary>
    private void StorePackageDate()
    {
        packageDateStr = DateText(PackageDate);
        Log.d("packageDateStr" + packageDateStr);
    }

    private IEnumerator<Wait> InitPaySDK()
    {
        yield return Wait.Seconds(PaySdkDelaySeconds);
        PaymentManager.instance.paymentSdk.InitOperator();
    }
}
