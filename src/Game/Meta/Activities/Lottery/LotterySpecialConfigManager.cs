namespace LaneRunner.Game.Meta.Activities;

/// <summary>The guaranteed prizes of the paid ten-egg draws, one row per draw, and the saved position.</summary>
public sealed class LotterySpecialConfigManager : Script
{
    public const string LotteryIndexKey = "LotteryIndex";

    public static LotterySpecialConfigManager? instance;
    public static List<LotterySpecialConfig> LotteryConfigDates = [];

    public string xmlPath_LotterySpecialConfig = "LotterySpecialConfig";

    /// <summary>The row used by the last paid ten-egg draw; -1 before the first.</summary>
    public int lotteryIndex
    {
        get => PlayerUtils.GetInt(LotteryIndexKey, -1);
        set => PlayerUtils.Save(LotteryIndexKey, value);
    }

    protected override void OnWake()
    {
        instance = this;
        LoadLotteryXml();
    }

    public void LoadLotteryXml()
    {
        LotteryConfigDates = Catalogue.Load<LotterySpecialConfig>(
            xmlPath_LotterySpecialConfig,
            OnCfgUpdateResult
        );
        foreach (LotterySpecialConfig row in LotteryConfigDates)
            row.init();
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_LotterySpecialConfig)
            LoadLotteryXml();
    }

    public int getLotteryIndex()
    {
        lotteryIndex += 1;
        return lotteryIndex;
    }

    /// <summary>Steps to the next row and gives its prizes that the player may still win; past the last, none.</summary>
    public List<Item> getMustGetItem()
    {
        int index = getLotteryIndex();
        if (index < 0 || index >= LotteryConfigDates.Count)
            return [];
        LotterySpecialConfig row = LotteryConfigDates[index];
        return [.. row.ItemList.Where((_, i) => isCanGet(row.FragmentToItem[i]))];
    }

    public string getDialogString() => CurrentRow()?.showText ?? "";

    public int getNextGetItemID() => CurrentRow()?.nextLotteryGetItem ?? -1;

    public bool isCanGet(int fragmentToItem) =>
        fragmentToItem < 1 || ItemManager.instance.GetItem(fragmentToItem).Count < 1;

    private LotterySpecialConfig? CurrentRow()
    {
        int index = lotteryIndex;
        return index >= 0 && index < LotteryConfigDates.Count ? LotteryConfigDates[index] : null;
    }
}
