namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The rules of big-or-small: the rows of each competition version, the current row, the saved stars and lost
/// marks, the draw of each bet, the continue price and the choice of a fresh prize row.
/// </summary>
public sealed class UIGuessManager : Script
{
    public const string GuessConfigTable = "GuessConfigList";
    public const string ColorsTable = "PaoMaDengColorsConfigList";
    public const string BroadCastTable = "GuessBroadCastConfigList";
    public const string LoseMark = "Lose";
    private const string NoRow = "-1";
    private const int PercentRange = 100;
    private const int SmallLowest = 1;
    private const int BigLowest = 6;
    private const int HighestCard = 10;

    public static UIGuessManager? instance;

    public UIGuessInf? mInf;
    public bool isMusicOn;
    public List<GuessConfig> guessConfigList = [];
    public List<PaoMaDengColorsConfig> pmdColorsConfigList = [];
    public int curCompetition_version;
    public List<GuessConfig> curcompetition_version_guessconfigList = [];
    public int guessCfgId = -1;
    public bool isUseBroadCast;
    public int BroadCast_MaxTime = 10;
    public List<GuessBroadCastConfig> gBroadCastConfigList = [];
    public float allchance;

    public static UIGuessManager? SharedUIGuessManager => instance;

    /// <summary>The current row, read at the position that its id names.</summary>
    public GuessConfig CurrentConfig => guessConfigList[guessCfgId];

    protected override void OnWake()
    {
        instance = this;
        isMusicOn = true;
        LoadConfigXml();
    }

    protected override void OnStart()
    {
        if (isUseBroadCast)
            allchance = gBroadCastConfigList.Sum(row => (float)row.chance);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void LoadConfigXml()
    {
        guessConfigList = Load<GuessConfig>(GuessConfigTable);
        pmdColorsConfigList = Load<PaoMaDengColorsConfig>(ColorsTable);
        gBroadCastConfigList = Load<GuessBroadCastConfig>(BroadCastTable);
    }

    public void RegisterInf(UIGuessInf inf) => mInf = inf;

    /// <summary>Makes a version current, with its saved row or, the first time, its first row.</summary>
    public void init(int cv)
    {
        curCompetition_version = cv;
        MakeCurCompetitionVersionGuessConfigList(cv);
        guessCfgId = NumberText.ToInt(PlayerUtils.GetString(VersionKey(cv), NoRow)) ?? -1;
        if (guessCfgId != -1)
            return;
        if (curcompetition_version_guessconfigList.Count == 0)
        {
            DebugLog.Error($"{GuessConfigTable} has no row for the competition version {cv}");
            return;
        }
        guessCfgId = curcompetition_version_guessconfigList[0].id;
        PlayerUtils.Save(VersionKey(cv), guessCfgId);
    }

    public void MakeCurCompetitionVersionGuessConfigList(int cv) =>
        curcompetition_version_guessconfigList = [
            .. guessConfigList.Where(row => row.competition_version == cv),
        ];

    /// <summary>Writes each table with one row of defaults into the configuration folder.</summary>
    public void CreateXml()
    {
        Log.d("猜大小配置信息");
        FileUtil.writeConfigToFile(GuessConfigTable, new List<GuessConfig> { new() }, encrypt: false);
        Log.d("跑马灯颜色配置信息");
        FileUtil.writeConfigToFile(ColorsTable, new List<PaoMaDengColorsConfig> { new() }, encrypt: false);
        Log.d("广播信息");
        FileUtil.writeConfigToFile(BroadCastTable, new List<GuessBroadCastConfig> { new() }, encrypt: false);
    }

    /// <summary>The stars of a row: saved ones for a row that keeps them, else none.</summary>
    public static int SavedStars(GuessConfig row) =>
        row.SavesStars
            ? Math.Max(0, NumberText.ToInt(PlayerUtils.GetString(StarsKey(row.id), NoRow)) ?? 0)
            : 0;

    public static bool HasStake(GuessConfig row) =>
        ItemManager.instance.GetItem(row.use_itemid).Count >= row.use_itemnum;

    /// <summary>
    /// Decides a bet at the given stars: it wins when a draw from 0 to 99 is at most the stage's percentage, whichever
    /// button was pressed. A won bet adds a star, and the last star pays the prize and starts the stars again. The
    /// stake is not taken here.
    /// </summary>
    public static GuessResult Bet(GuessConfig row, ref int stars)
    {
        List<int> percentages = row.ChanceList;
        int r = Chance.Range(0, PercentRange);
        Device.Vibrate();
        if (r > percentages[stars])
        {
            if (row.SavesStars)
                PlayerUtils.Save(LoseKey(row.id, stars), LoseMark);
            return GuessResult.Lose;
        }

        stars++;
        if (row.SavesStars)
            PlayerUtils.Save(StarsKey(row.id), stars);
        if (stars < percentages.Count)
            return GuessResult.Win;
        PlayerUtils.Save(StarsKey(row.id), 0);
        ItemManager.instance.AddItem(row.rewarditem_id, 1);
        return GuessResult.BigWin;
    }

    public static void TakeStake(GuessConfig row) =>
        ItemManager.instance.UseItem(row.use_itemid, row.use_itemnum);

    /// <summary>A high card for a won Big or a lost Small, a low one otherwise.</summary>
    public static int CardValue(bool bigPressed, GuessResult result)
    {
        bool high = bigPressed == (result != GuessResult.Lose);
        return high ? Chance.Range(BigLowest, HighestCard + 1) : Chance.Range(SmallLowest, BigLowest);
    }

    /// <summary>Whether a row that keeps its stars was lost at that stage and has not been paid on since.</summary>
    public static bool IsLost(GuessConfig row, int stage) =>
        row.SavesStars && PlayerUtils.GetString(LoseKey(row.id, stage), NoRow) == LoseMark;

    /// <summary>
    /// Takes the price of going on after a loss at a stage; false, with nothing taken, when the player lacks it.
    /// A paid stage is no longer marked lost, so a later opening does not ask for it again.
    /// </summary>
    public static bool PayContinue(GuessConfig row, int stage)
    {
        if (!ItemManager.instance.UseItem(row.continue_itemid, row.coutinue_itemnum))
            return false;
        if (IsLost(row, stage))
            PlayerUtils.Save(LoseKey(row.id, stage), NoRow);
        return true;
    }

    public static bool IsPrizeOwned(GuessConfig row) =>
        row.IsSingle && ItemManager.instance.GetItem(row.rewarditem_id).Count > 0;

    /// <summary>
    /// Makes another row of the version current, drawn among those whose one-time prize is not owned yet; with
    /// none, the current row stays.
    /// </summary>
    public void PickAnotherRow()
    {
        List<GuessConfig> candidates =
        [
            .. curcompetition_version_guessconfigList.Where(row =>
                row.id != guessCfgId && !IsPrizeOwned(row)
            ),
        ];
        if (candidates.Count == 0)
            return;
        guessCfgId = Chance.Pick(candidates).id;
        PlayerUtils.Save(VersionKey(curCompetition_version), guessCfgId);
    }

    public static string VersionKey(int cv) => "GuessCompetitionVersion." + NumberText.Of(cv);

    public static string StarsKey(int rowId) => "GuessManager." + NumberText.Of(rowId);

    public static string LoseKey(int rowId, int stage) => StarsKey(rowId) + "." + NumberText.Of(stage);

    // The tables are read once, when the manager wakes; updates apply at the next launch.
    private static List<T> Load<T>(string name)
        where T : class => Catalogue.Load<T>(name, _ => { });
}
