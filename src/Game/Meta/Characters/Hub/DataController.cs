namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The hub of the player's data. One lives on a kept object of the first scene: waking it prepares the shared
/// data, and starting it brings up every data manager in a fixed order. It also answers the switches that the
/// screens ask about, and shows the services' tips and panels.
/// </summary>
public sealed partial class DataController : Script, UIInf
{
    /// <summary>The version of the saved data.</summary>
    public const int CurVerCode = 2;

    private const string NoNetworkPanel = "NoNetworkAlertView";

    public static DataController instance;

    public bool isPayLog;
    public PrintLogLevel PayLogLevel = PrintLogLevel.NONE;

    /// <summary>Raises the unlocked levels to <see cref="LevelCount"/> on waking.</summary>
    public bool isUnlockAllLevel;
    public int LevelCount;
    public bool isDebug;

    /// <summary>The TV build, steered by the remote.</summary>
    public bool IsIPTV = true;

    /// <summary>Whether gift packages are pushed.</summary>
    public bool _pushPackage;

    /// <summary>Whether the start asks for the first cover; the launcher's own loading screen opens the second.</summary>
    public bool opensFirstCover = true;

    /// <summary>What a disabled button's texts and face turn to.</summary>
    public Color grayTextColor;
    public Material? grayMaterial;

    /// <summary>The level and the switches of the developer operations.</summary>
    public int LevelID;
    public bool AddStar;
    public bool DetailItem;
    public bool isblockTimeLimitedPackageInUUC = true;
    public string packageDateStr = "";
    public float testPrice;
    public bool IS_IOS;

    /// <summary>A build without money purchases.</summary>
    public bool Is_NoCharge;

    /// <summary>Diamonds bought beyond the shortfall when a feed step lacks them.</summary>
    public int AddCountOnNeedDiamond = 30;
    public float m_MoneyScaleSmall = 0.7f;
    public float m_MoneyScaleLarge = 1.0f;
    public int defaultRandomSkinRate = 30;
    public int defaultRandomPackageRateInMain = 50;

    private int gameTimes;

    public static bool is_IPTV => instance.IsIPTV;

    public static bool pushPackage => instance._pushPackage;

    /// <summary>Games played since launch.</summary>
    public int GameTimes
    {
        get => gameTimes;
        set => gameTimes = value;
    }

    public bool IsShowWeaponBtn
    {
        get => PlayerUtils.GetInt("IsShowWeaponBtn_inGameUI") == 1;
        set
        {
            if (value)
                PlayerUtils.Save("IsShowWeaponBtn_inGameUI", 1);
        }
    }

    /// <summary>True once after each new day; reading it uses it up.</summary>
    public bool IsFirstGetDiamond
    {
        get
        {
            bool first = PlayerUtils.GetInt(FirstDiamondKey, 1) == 1;
            PlayerUtils.Save(FirstDiamondKey, 0);
            return first;
        }
        set => PlayerUtils.Save(FirstDiamondKey, value ? 1 : 0);
    }

    public bool IsRoleUpgradeGuid
    {
        get
        {
            int value = PlayerUtils.GetInt("IsFinishedUpgradeGuid", 1);
            Log.d("TEst--------------:" + NumberText.Of(value));
            return value == 1;
        }
        set => PlayerUtils.Save("IsFinishedUpgradeGuid", value ? 1 : 0);
    }

    public void ShowAlertTip(string message) => UIManager.instance.showAlertTip(message);

    public void ShowPanel(string panelName, int depth) => UIManager.instance.ShowPanel(panelName, depth);

    public SceneObject? getPanel(string panelName) => UIManager.instance.GetPanel(panelName);

    /// <summary>Every service page that can't be reached is told with the same panel.</summary>
    public void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data) =>
        ShowPanel(NoNetworkPanel, 0);

    public static bool IsPushSDK(int levelId) => true;

    public static SceneObject InitializeObj(SceneObject template) => template.Clone();

    public void initItemCount() { }

    public void LoadLotteryCfg() { }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItmeAdded);
}
