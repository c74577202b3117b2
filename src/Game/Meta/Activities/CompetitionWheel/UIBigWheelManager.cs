/*
 * Loads the wheel's five tables when it wakes and keeps the choice of version, prize row and
 * reward count that the main panel reads when it starts. A version is started by drawing a row
 * whose one-time prize is not yet owned, by looking a row up by its prize, or by naming a row
 * outright. These ways share one path: the version's rows, free items and broadcast weights are
 * set first, then the row id is chosen and saved. The tables must be loaded before any of this,
 * and a table that is reported as updated is loaded again by name.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// Holds the competition wheel's tables and the row that is current: which prize the wheel plays for, in which
/// competition version, and what may pay a spin there. Its object also carries the wheel's sound source.
/// </summary>
public sealed class UIBigWheelManager : Script
{
    public const string ConfigTable = "BigWheelConfigList";
    public const string ChanceTable = "BigWheelChanceConfigList";
    public const string ColorsTable = "BigWheelDengColorsConfigList";
    public const string BroadCastTable = "BigWheelBroadCastConfigList";
    public const string CompetitionTable = "CompetitionConfigList";
    public const string StarsKey = "BigWheelManager.";
    private const string ChosenRowKey = "BigWheelCompetitionVersion.";

    public static UIBigWheelManager? instance;

    public UIBigWheelInf? mInf;
    public bool isMusicOn;
    public Dictionary<int, BigWheelConfig> bigWheelConfigDict = [];
    public List<BigWheelConfig> bigWheelConfigList = [];
    public List<BigWheelDengColorsConfig> bwdColorsConfigList = [];
    public int curCompetition_version;
    public List<BigWheelConfig> curcompetition_version_bigwheelconfigList = [];
    /// <summary>
    /// Zero when no row was found; CurrentRow then falls back to the table's first row unless some
    /// row has id 0.
    /// </summary>
    public int bigWheelCfgId;
    public List<BigWheelChanceConfig> bigWheelChanceConfigList = [];
    public bool isUseBroadCast = true;

    /// <summary>Longest gap between two broadcasts, in seconds.</summary>
    public int BroadCast_MaxTime = 8;
    public List<BigWheelBroadCastConfig> bwBroadCastConfigList = [];
    /// <summary>
    /// The panel draws its broadcasts against this total and gives rows of other versions no
    /// weight, so it has to be summed again whenever the version or the table changes.
    /// </summary>
    public float allBroadCastchance;
    public List<CompetitionConfig> competitionConfigList = [];
    /// <summary>
    /// The hint panel offers the last id of this list, so the order in the competition table
    /// matters.
    /// </summary>
    public List<int> freeitemidList = [];
    public List<int> freeitemuseNumList = [];
    public int RewardNums = 1;
    public bool isClearAllStars = true;

    public static UIBigWheelManager? SharedUIBigWheelManager => instance;

    /// <summary>The current row; the table's first when the current id names none.</summary>
    public BigWheelConfig CurrentRow =>
        bigWheelConfigDict.GetValueOrDefault(bigWheelCfgId) ?? bigWheelConfigList[0];

    protected override void OnWake()
    {
        instance = this;
        // The tables come first because both loops below run over the loaded rows.
        LoadConfigXml();
        // Puts each hint mark back to 0, so the free item hint can show again after a wake. The
        // panel looks the mark up by version number, so a row's competition_id has to equal its
        // version.
        foreach (CompetitionConfig row in competitionConfigList)
            PlayerUtils.Save(HintKey(row.competition_id), "0");
        isMusicOn = true;
        // With the flag on, star counts saved earlier do not outlast this wake, and each row
        // starts again from an empty row of stars.
        if (isClearAllStars)
            clearAllStars();
    }

    protected override void OnDestroy()
    {
        // An old manager destroyed after a new one has woken must not clear the new one's
        // reference.
        if (instance == this)
            instance = null;
    }

    public static string StarKey(int rowId) => StarsKey + NumberText.Of(rowId);

    /// <summary>
    /// The ending keeps version and row numbers apart: version 2 gives "BigWheelManager.2.Free",
    /// while the stars of row 2 are under "BigWheelManager.2".
    /// </summary>
    public static string FreeKey(int version) => StarsKey + NumberText.Of(version) + ".Free";

    public static string HintKey(int version) => StarsKey + NumberText.Of(version) + ".Hint";

    public void RegisterInf(UIBigWheelInf inf) => mInf = inf;

    public void LoadConfigXml()
    {
        LoadRows();
        bigWheelChanceConfigList = Catalogue.Load<BigWheelChanceConfig>(ChanceTable, OnCfgUpdateResult);
        bwdColorsConfigList = Catalogue.Load<BigWheelDengColorsConfig>(ColorsTable, OnCfgUpdateResult);
        bwBroadCastConfigList = Catalogue.Load<BigWheelBroadCastConfig>(BroadCastTable, OnCfgUpdateResult);
        competitionConfigList = Catalogue.Load<CompetitionConfig>(CompetitionTable, OnCfgUpdateResult);
    }

    /// <summary>
    /// Reloads just the table that is named and hands itself on as the callback again; an unknown
    /// name changes nothing.
    /// </summary>
    public void OnCfgUpdateResult(string cfgName)
    {
        switch (cfgName)
        {
            case ConfigTable:
                LoadRows();
                break;
            case ChanceTable:
                bigWheelChanceConfigList = Catalogue.Load<BigWheelChanceConfig>(
                    ChanceTable,
                    OnCfgUpdateResult
                );
                break;
            case ColorsTable:
                bwdColorsConfigList = Catalogue.Load<BigWheelDengColorsConfig>(
                    ColorsTable,
                    OnCfgUpdateResult
                );
                break;
            case BroadCastTable:
                bwBroadCastConfigList = Catalogue.Load<BigWheelBroadCastConfig>(
                    BroadCastTable,
                    OnCfgUpdateResult
                );
                // The weights may have changed with the rows, so the total for the running version
                // is summed again.
                initBroadCast(curCompetition_version);
                break;
            case CompetitionTable:
                competitionConfigList = Catalogue.Load<CompetitionConfig>(
                    CompetitionTable,
                    OnCfgUpdateResult
                );
                break;
        }
    }

    /// <summary>Starts a version on a drawn row whose one-time prize is not yet owned.</summary>
    public void init(int cv, int rewardNums, bool clearStar)
    {
        // Must run before the draw, since the candidates are taken from the version's rows that it
        // gathers.
        Begin(cv, rewardNums);
        // With three rows of which one is an owned one-time prize, two candidates remain and the
        // draw picks index 0 or 1.
        List<BigWheelConfig> candidates =
        [
            .. curcompetition_version_bigwheelconfigList.Where(row => !row.IsOwnedSingle()),
        ];
        if (candidates.Count == 0)
        {
            DebugLog.Error("玩家奖品都获得了，无法随机显示");
            // The version's first row then stands, and the panel shows that its prize is owned.
            bigWheelCfgId =
                curcompetition_version_bigwheelconfigList.Count > 0
                    ? curcompetition_version_bigwheelconfigList[0].id
                    : 0;
        }
        else
            bigWheelCfgId = candidates[Chance.Range(0, candidates.Count)].id;
        SaveChosenRow(cv);
        // Empties the stars of the drawn row alone; without the flag the panel picks up the count
        // saved for that row.
        if (clearStar)
            PlayerUtils.Save(StarKey(bigWheelCfgId), 0);
    }

    /// <summary>Starts a version on the row that pays the given item, owned or not.</summary>
    public void init(int cv, int rewarditemid, int rewardNums) =>
        UseRow(cv, GetBigWheelCfgId(cv, rewarditemid), rewardNums);

    /// <summary>Starts a version on a row already chosen.</summary>
    public void UseRow(int cv, int rowId, int rewardNums)
    {
        Begin(cv, rewardNums);
        // The id is taken as given, without a check that the row exists or belongs to this
        // version.
        bigWheelCfgId = rowId;
        SaveChosenRow(cv);
    }

    public void MakeCurCompetitionVersionBigWheelConfigList(int cv) =>
        curcompetition_version_bigwheelconfigList = [
            .. bigWheelConfigList.Where(row => row.competition_version == cv),
        ];

    /// <summary>
    /// The first match in table order wins, and 0 stands for no match.
    /// </summary>
    public int GetBigWheelCfgId(int cv, int rewarditemid) =>
        bigWheelConfigList
            .FirstOrDefault(row => row.competition_version == cv && row.rewarditem_id == rewarditemid)
            ?.id
        ?? 0;

    public void clearStars(int cv, int rewarditemid) =>
        PlayerUtils.Save(StarKey(GetBigWheelCfgId(cv, rewarditemid)), 0);

    public void clearAllStars()
    {
        foreach (BigWheelConfig row in bigWheelConfigList)
            PlayerUtils.Save(StarKey(row.id), 0);
    }

    /// <summary>The sum of the broadcast weights of a version, when broadcasts are on.</summary>
    public void initBroadCast(int version)
    {
        // With broadcasts off the old total stays, which does no harm because the ticker returns
        // early on the same flag.
        if (!isUseBroadCast)
            return;
        // For version 2, rows weighing 10 and 30 give 40, whatever the rows of other versions
        // weigh.
        allBroadCastchance = bwBroadCastConfigList
            .Where(row => row.competition_version == version)
            .Sum(row => row.chance);
    }

    /// <summary>The competition row of the current version, which sits at the version's position.</summary>
    public CompetitionConfig? CurrentCompetition =>
        curCompetition_version >= 0 && curCompetition_version < competitionConfigList.Count
            ? competitionConfigList[curCompetition_version]
            : null;

    /// <summary>Writes one default row of each wheel table, unscrambled, for an author to fill in.</summary>
    public void CreateXml()
    {
        Log.d("转盘配置信息");
        FileUtil.writeConfigToFile(ConfigTable, new List<BigWheelConfig> { new() }, encrypt: false);
        Log.d("转盘每颗星时不同的概率配置信息");
        FileUtil.writeConfigToFile(ChanceTable, new List<BigWheelChanceConfig> { new() }, encrypt: false);
        Log.d("转盘灯颜色配置信息");
        FileUtil.writeConfigToFile(ColorsTable, new List<BigWheelDengColorsConfig> { new() }, encrypt: false);
        Log.d("转盘广播信息");
        FileUtil.writeConfigToFile(
            BroadCastTable,
            new List<BigWheelBroadCastConfig> { new() },
            encrypt: false
        );
    }

    public void CreateCompetitionXml()
    {
        Log.d("赛事版本配置信息");
        FileUtil.writeConfigToFile(CompetitionTable, new List<CompetitionConfig> { new() }, encrypt: false);
    }

    private void LoadRows()
    {
        bigWheelConfigList = Catalogue.Load<BigWheelConfig>(ConfigTable, OnCfgUpdateResult);
        // Grouping first keeps a duplicate id from throwing in ToDictionary; the earlier row wins.
        bigWheelConfigDict = bigWheelConfigList
            .GroupBy(row => row.id)
            .ToDictionary(group => group.Key, group => group.First());
    }

    private void Begin(int cv, int rewardNums)
    {
        // Set before the competition row is looked up, because CurrentCompetition finds it by this
        // number.
        curCompetition_version = cv;
        RewardNums = rewardNums;
        MakeCurCompetitionVersionBigWheelConfigList(cv);
        // Without a competition row the free items of the previous version stand.
        if (CurrentCompetition is { } competition)
        {
            ListText.TryInts(competition.freeitem_ids, out freeitemidList);
            ListText.TryInts(competition.freeitem_needNums, out freeitemuseNumList);
        }
        initBroadCast(cv);
    }

    /// <summary>
    /// Each version has its own key, so starting one leaves the row saved for another untouched.
    /// </summary>
    private void SaveChosenRow(int cv) =>
        PlayerUtils.Save(ChosenRowKey + NumberText.Of(cv), NumberText.Of(bigWheelCfgId));
}
