/*
 * Answers what the VIP item allows today and in the current run, and keeps the counters behind
 * those answers in PlayerUtils. Init stores the screen callbacks and loads the table; until then
 * messages is empty and TryShowVipRewardUI opens nothing. Daily state needs no reset because its
 * keys contain the date, while the per-run revive count has one fixed key and must be cleared
 * through ResetResurrectNum.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The VIP rules: VIP is item 803, whose count is the VIP level and whose level gives free revives.</summary>
public static class VIPManager
{
    public const string CfgName = "VipCfg";
    private const string CollectedKey = "collection_vip_reward_";
    private const string RunRevivesKey = "ResurrectionNum";
    private const string FreeRescueKey = "FreeSavePartner_vip";

    public static OrderedDictionary<int, VipMessage> messages = [];
    public static VIPInf? mInf;

    private static Item Vip => ItemManager.instance.GetItem(ItemID.VIP);

    /// <summary>Today as year_month_day, without leading zeros.</summary>
    private static string Today
    {
        get
        {
            // The clock is read once, so year, month and day come from the same moment even around
            // midnight.
            DateTime now = Clock.Now;
            return $"{now.Year}_{now.Month}_{now.Day}";
        }
    }

    public static void Init(VIPInf inf)
    {
        mInf = inf;
        LoadCfg();
    }

    public static void LoadCfg()
    {
        OrderedDictionary<int, VipMessage> rows = Catalogue.Load<VipMessage>(
            CfgName,
            OnCfgUpdateResult,
            row => row.level
        );
        // An empty load keeps the rows held, so a failed update does not wipe the table.
        if (rows.Count > 0)
            messages = rows;
    }

    public static void OnCfgUpdateResult(string cfgName)
    {
        if (cfgName == CfgName)
            LoadCfg();
    }

    /// <summary>The row of level 1, whatever the level asked; the first row when there is no level 1.</summary>
    public static VipMessage? getMessage(int level) =>
        messages.GetValueOrDefault(1) ?? messages.Values.FirstOrDefault();

    public static int getVipLevel() => Vip.Count;

    public static bool HasVip() => Vip.Count > 0;

    public static bool hasNextLevel(int level) => Vip.Count < messages.Count;

    public static bool levelUp()
    {
        GearPrice.OwnExactlyOne((int)ItemID.VIP);
        ItemManager.instance.UpgradeItemTo(ItemID.VIP, 1);
        return true;
    }

    public static bool isTodayHasCollected(int level) => PlayerUtils.GetInt(CollectedKeyOf(level), 0) > 0;

    public static void setTodayHasCollected(int level, bool isCollection) =>
        PlayerUtils.Save(CollectedKeyOf(level), isCollection ? 1 : 0);

    /// <summary>A free revive is left today.</summary>
    public static bool canResurrect() => HasVip() && PlayerUtils.GetInt(Today, 0) < Vip.Level;

    /// <summary>
    /// Records one use without checking the limit; canResurrect has to be asked first.
    /// </summary>
    public static void AddResurrectd() => PlayerUtils.Save(Today, PlayerUtils.GetInt(Today, 0) + 1);

    /// <summary>A free revive is left in this run.</summary>
    public static bool canResurrection() => HasVip() && PlayerUtils.GetInt(RunRevivesKey, 0) < Vip.Level;

    public static void AddRessurectionNum() =>
        PlayerUtils.Save(RunRevivesKey, PlayerUtils.GetInt(RunRevivesKey, 0) + 1);

    public static void ResetResurrectNum()
    {
        // Skips the save when the count is already 0. Without VIP the count is left alone, and
        // canResurrection is false anyway.
        if (HasVip() && PlayerUtils.GetInt(RunRevivesKey, 0) != 0)
            PlayerUtils.Save(RunRevivesKey, 0);
    }

    public static bool isTodayUsedFreeSavePartner() => PlayerUtils.GetInt(FreeRescueKey + Today, 0) > 0;

    public static void setTodayUsedFreeSavePartner(bool isUsed) =>
        PlayerUtils.Save(FreeRescueKey + Today, isUsed ? 1 : 0);

    public static void TryShowVipRewardUI()
    {
        // Looks at the flag of level 0, so collecting the reward must be recorded with level 0 to
        // stop the panel from opening again today.
        if (HasVip() && !isTodayHasCollected(0))
            mInf?.ShowVIPRewardUI();
    }

    private static string CollectedKeyOf(int level) => CollectedKey + Today + "_" + NumberText.Of(level);
}
