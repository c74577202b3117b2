namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The lucky wheel's rules: its twelve slots built from the wheel table, the draws, the prize lists, the bonus of
/// each paid ten-bet and the saved free timers.
/// </summary>
public sealed class BigWheelManager : Script
{
    public const string PayTenBetTimesKey = "PayTenBetTimes";
    public const string NextNormalBetTimeKey = "NextNormalBetTime";
    public const string NextAdvancedBetTimeKey = "NextAdvancedBetTime";
    private const int NoSlot = 1;
    private const int PercentRange = 100;

    public static BigWheelManager? instance;

    public string xmlPath_BigWheel = "BigWheelConfig";
    public string xmlPath_BigWheelAddReward = "BigWheelAddRewardConfig";

    public List<BigWheelData> BigWheelConfigDates = [];
    public List<BigWheelAddItem> bigWheelAddConfigDates = [];
    public List<BigWheelShowItem> ShowItemList = [];
    public List<Item> curTenItems = [];
    public Activity_LotteryType curTenType = Activity_LotteryType.Advanced;

    public int NormalPayConfig => 33;

    public int AdvancedPayConfig => 34;

    /// <summary>Paid ten-bets so far minus one, which is the bonus row granted last; never past the last row.</summary>
    public int PayTenBetTimes
    {
        get
        {
            int saved = PlayerUtils.GetInt(PayTenBetTimesKey, -1);
            return saved < bigWheelAddConfigDates.Count ? saved : bigWheelAddConfigDates.Count - 1;
        }
        set => PlayerUtils.Save(PayTenBetTimesKey, value);
    }

    public DateTime NextNormalBetTime
    {
        get => ActivityTime.Read(NextNormalBetTimeKey);
        set => ActivityTime.Write(NextNormalBetTimeKey, value);
    }

    public DateTime NextAdvancedBetTime
    {
        get => ActivityTime.Read(NextAdvancedBetTimeKey);
        set => ActivityTime.Write(NextAdvancedBetTimeKey, value);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        LoadBigWheelConfigXml();
        LoadBigWheelAddConfigXml();
        GetNewShowItemList();
    }

    public void LoadBigWheelConfigXml()
    {
        BigWheelConfigDates = Catalogue.Load<BigWheelData>(xmlPath_BigWheel, OnCfgUpdateResult);
        foreach (BigWheelData row in BigWheelConfigDates)
            row.Init();
    }

    public void LoadBigWheelAddConfigXml()
    {
        bigWheelAddConfigDates = Catalogue.Load<BigWheelAddItem>(
            xmlPath_BigWheelAddReward,
            OnAddcfgUpdateResult
        );
        foreach (BigWheelAddItem row in bigWheelAddConfigDates)
            row.Init();
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == xmlPath_BigWheel)
            LoadBigWheelConfigXml();
    }

    public void OnAddcfgUpdateResult(string name)
    {
        if (name == xmlPath_BigWheelAddReward)
            LoadBigWheelAddConfigXml();
    }

    /// <summary>
    /// Fills the slots anew: each row gives its count of distinct entries, drawn at random, and the first slot of
    /// the grand prize group moves to the front. A row with fewer entries than its count is left out.
    /// </summary>
    public List<BigWheelShowItem> GetNewShowItemList()
    {
        ShowItemList.Clear();
        foreach (BigWheelData row in BigWheelConfigDates)
        {
            if (row.itemList.Length < row.count)
            {
                DebugLog.Warning(
                    $"BigWheelConfig: a row of type {row.type} asks for {row.count} slots but has {row.itemList.Length} prizes"
                );
                continue;
            }
            List<string> left = [.. row.itemList];
            for (int i = 0; i < row.count; i++)
            {
                int at = Chance.Range(0, left.Count);
                (int id, int count) = BigWheelShowItem.ParsePrize(left[at]);
                left.RemoveAt(at);
                var slot = new BigWheelShowItem();
                slot.Init(id, row.rate / row.count, count, row.type);
                ShowItemList.Add(slot);
            }
        }
        int grand = ShowItemList.FindIndex(slot => slot.type == BigWheelData.GrandPrizeType);
        if (grand > 0)
        {
            BigWheelShowItem slot = ShowItemList[grand];
            ShowItemList.RemoveAt(grand);
            ShowItemList.Insert(0, slot);
        }
        return ShowItemList;
    }

    /// <summary>The slot of a paid bet.</summary>
    public int GetRandBetIndex() => ShowItemList.Count == 0 ? NoSlot : Walk(Chance.Range(0, PercentRange));

    /// <summary>The slot of a free bet, which never wins the grand prize at slot 0.</summary>
    public int GetFreeBetIndex()
    {
        int index = GetRandBetIndex();
        return index == 0 ? 1 : index;
    }

    /// <summary>The slot whose running sum of rates first reaches r; slot 1 when none does.</summary>
    public int Walk(int r)
    {
        float sum = 0;
        for (int i = 0; i < ShowItemList.Count; i++)
        {
            sum += ShowItemList[i].rate;
            if (sum >= r)
                return i;
        }
        return NoSlot;
    }

    /// <summary>The given slot's prize, then n - 1 further draws of the same kind, in draw order.</summary>
    public List<Item> GetBetReward(int index, int n, bool isFree)
    {
        List<Item> prizes = [Prize(index)];
        for (int i = 1; i < n; i++)
            prizes.Add(Prize(isFree ? GetFreeBetIndex() : GetRandBetIndex()));
        return prizes;
    }

    /// <summary>The bonus row of the paid ten-bet just counted, granted; a copy for the bonus panel, or none.</summary>
    public Item? GrantPayAddReward()
    {
        int i = PayTenBetTimes;
        if (i < 0)
        {
            Log.d("Index----------------:" + NumberText.Of(i));
            return null;
        }
        BigWheelAddItem row = bigWheelAddConfigDates[i];
        Item shown = ItemManager.instance.CloneItem(row.itemId, row.count);
        ItemManager.instance.AddItem(row.itemId, row.count);
        return shown;
    }

    /// <summary>Grants the bonus of a paid ten-bet and announces it.</summary>
    public void GetPayAddReward()
    {
        if (GrantPayAddReward() is { } shown)
            BetAddRewardUI.ShowUI(shown);
    }

    public bool IsHaveFreeBetChance()
    {
        DateTime now = Clock.Now;
        return now > NextAdvancedBetTime || now > NextNormalBetTime;
    }

    /// <summary>Whether the bonus to come is previewed as a model rather than as diamonds.</summary>
    public bool IsShowModel() => PayTenBetTimes + 1 < bigWheelAddConfigDates.Count - 2;

    public bool IsFreeOneBet() => true;

    private Item Prize(int index)
    {
        // Only an empty wheel draws a slot it lacks; its prize is then nothing.
        if (index >= ShowItemList.Count)
            return new Item(0) { Count = 0 };
        BigWheelShowItem slot = ShowItemList[index];
        return new Item(slot.itemId) { Count = slot.count };
    }
}
