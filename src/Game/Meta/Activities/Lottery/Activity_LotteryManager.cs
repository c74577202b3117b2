/*
 * Loads the egg lottery's rows when the script wakes, and again when a config update arrives under
 * the table's name, and keeps them in a static list that getConfig reads. The free times and the
 * free flag have no field of their own: each get and set goes through ActivityTime or PlayerUtils
 * under the keys below. A draw is free once the clock has passed its time, so a new wait starts by
 * writing a later one.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The egg lottery's table and its two saved free timers.</summary>
public sealed class Activity_LotteryManager : Script
{
    public const string NextNormalLotteryTimeKey = "nextNormalLotteryTime";
    public const string NextAdvancedLotteryTimeKey = "nextAdvancedLotteryTime";
    public const string IsLotteryFreeKey = "isLotteryFree";

    public static List<LotteryConfig> LotteryConfigDates = [];

    public string xmlPath_LotteryConfig = "LotteryConfig";

    public static DateTime nextNormalLotteryTime
    {
        get => ActivityTime.Read(NextNormalLotteryTimeKey);
        set => ActivityTime.Write(NextNormalLotteryTimeKey, value);
    }

    public static DateTime nextAdvancedLotteryTime
    {
        get => ActivityTime.Read(NextAdvancedLotteryTimeKey);
        set => ActivityTime.Write(NextAdvancedLotteryTimeKey, value);
    }

    public static bool isLotteryFree
    {
        get => PlayerUtils.GetInt(IsLotteryFreeKey, 1) == 1;
        set => PlayerUtils.Save(IsLotteryFreeKey, value ? 1 : 0);
    }

    protected override void OnWake() => LoadLotteryXml();

    public void LoadLotteryXml()
    {
        LotteryConfigDates = Catalogue.Load<LotteryConfig>(xmlPath_LotteryConfig, OnCfgUpdateResult);
        // The prize lists are left out of the XML, so a row has none until init builds them from
        // its entry string.
        foreach (LotteryConfig row in LotteryConfigDates)
            row.init();
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_LotteryConfig)
            LoadLotteryXml();
    }

    /// <summary>Row 0, which the draws and the panels use.</summary>
    public static LotteryConfig getConfig() => LotteryConfigDates[0];

    /// <summary>
    /// An unknown id falls back to row 0, so the table must hold at least one row.
    /// </summary>
    public static LotteryConfig getConfig(int configId) =>
        LotteryConfigDates.Find(row => row.configId == configId) ?? LotteryConfigDates[0];

    /// <summary>Whether either draw is free now; other menus mark the lottery's entry with it.</summary>
    public static bool isHaveFreeLotteryChance()
    {
        DateTime now = Clock.Now;
        return now > nextAdvancedLotteryTime || now > nextNormalLotteryTime;
    }
}
