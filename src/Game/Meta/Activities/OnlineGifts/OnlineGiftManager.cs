namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// Online gifts: each day a chain of gifts, each claimable once its wait after the previous claim has passed, and
/// one bundle for coins or diamonds whose first item the player lacks. The waits run on the wall clock, so they go
/// on while the game is closed; a new day is decided only at start-up.
/// </summary>
public sealed class OnlineGiftManager : Script
{
    public const string GiftTable = "OnlineGiftConfig";
    public const string BundleTable = "myRecommandItems";
    public const string IndexKey = "Index";
    public const string StartTimeKey = "StartTime";
    public const string EndTimeKey = "EndTime";
    public const string LastStartTimeKey = "LastStartTime";
    public const string IsNewDayKey = "IsNewDay";
    public const string AcquireTip = "Congratulation for acquire ";
    private const string EmptyTableError = "加载人物配置文件出错";
    private const int Diamonds = 1;
    private const int Coins = 2;

    public static OnlineGiftManager? instance;

    public OrderedDictionary<int, OnlineGiftItem> mOnlineGiftItems = [];
    public OnlineGiftState mState = OnlineGiftState.None;
    public List<RecommandItem> mRecommandItems = [];
    public List<OnlineItem> m_Items = [];
    public List<OnlineItem> m_Recommand_Items = [];
    public RecommandItem? mCurRecItems;
    public int mID;
    public int mOnlineTime;
    public string mItems = "";

    /// <summary>The number of gifts a day.</summary>
    public int deadlineIndex = 4;

    public int Index
    {
        get => PlayerUtils.GetInt(IndexKey);
        set => PlayerUtils.Save(IndexKey, value);
    }

    public DateTime StartTime
    {
        get => ActivityTime.Read(StartTimeKey);
        set => ActivityTime.Write(StartTimeKey, value);
    }

    public DateTime EndTime
    {
        get => ActivityTime.Read(EndTimeKey);
        set => ActivityTime.Write(EndTimeKey, value);
    }

    public DateTime LastStartTime
    {
        get => ActivityTime.Read(LastStartTimeKey);
        set => ActivityTime.Write(LastStartTimeKey, value);
    }

    /// <summary>
    /// True at the very first start, which it marks as past, and when the day of the year of the chain's start is
    /// not today's; the year itself is not compared.
    /// </summary>
    public bool IsNewDay
    {
        get
        {
            if (PlayerUtils.GetInt(IsNewDayKey) == 0)
            {
                PlayerUtils.Save(IsNewDayKey, 1);
                return true;
            }
            return LastStartTime.DayOfYear != Clock.Now.DayOfYear;
        }
    }

    /// <summary>Whole seconds until the current gift can be claimed; negative once it can.</summary>
    public int LeftTime => (int)(EndTime - Clock.Now).TotalSeconds;

    public int Countdown => LeftTime < 1 ? 0 : LeftTime;

    /// <summary>
    /// The gifts a day: the set number, or fewer when the table lacks a row on the way, for a gift that has no row
    /// can never be given.
    /// </summary>
    private int ChainLength
    {
        get
        {
            int length = 0;
            while (length < deadlineIndex && mOnlineGiftItems.ContainsKey(length))
                length++;
            return length;
        }
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        LoadGifts();
        LoadBundles();
        SetTodayData();
        RefreshRecommandData();
    }

    public void OnGiftTableUpdated(string name)
    {
        if (name == GiftTable)
            LoadGifts();
    }

    public void OnBundleTableUpdated(string name)
    {
        if (name == BundleTable)
            LoadBundles();
    }

    public OnlineGiftState GetState()
    {
        mState =
            Index >= ChainLength ? OnlineGiftState.TodayFinish
            : LeftTime < 1 ? OnlineGiftState.ItemFinish
            : OnlineGiftState.OnGoing;
        return mState;
    }

    /// <summary>The saved index, held at the last gift once the day's chain is done.</summary>
    public int GetCurIndex() => Math.Min(Index, deadlineIndex - 1);

    /// <summary>Takes the current gift's row; with none, there is nothing to show or give.</summary>
    public void ResetGiftItem()
    {
        if (!mOnlineGiftItems.TryGetValue(GetCurIndex(), out OnlineGiftItem? row))
        {
            m_Items = [];
            return;
        }
        (mID, mOnlineTime, mItems) = (row.id, row.onlineTime, row.items);
        m_Items = OnlineItem.Parse(row.items);
    }

    /// <summary>Gives the current gift and starts the next one's wait; the caller has checked that it is due.</summary>
    public void GiveOnlineReward()
    {
        Give(m_Items);
        RefreshNewDate();
    }

    public void RefreshNewDate()
    {
        StartTime = Clock.Now;
        int next = Index + 1;
        Index = next;
        if (next >= deadlineIndex)
            return;
        if (mOnlineGiftItems.TryGetValue(next, out OnlineGiftItem? row))
            EndTime = StartTime.AddSeconds(row.onlineTime);
        ResetGiftItem();
    }

    /// <summary>
    /// Draws bundles until one whose first item the player lacks; the last row is taken whenever it is drawn.
    /// Null when no bundle can be offered.
    /// </summary>
    public RecommandItem? GetNewRecommandItem()
    {
        if (mRecommandItems.Count == 0)
            return null;
        while (true)
        {
            int drawn = Chance.Range(0, mRecommandItems.Count);
            RecommandItem row = mRecommandItems[drawn];
            if (drawn == mRecommandItems.Count - 1)
                return row;
            List<OnlineItem> items = OnlineItem.Parse(row.items);
            if (items.Count == 0 || ItemManager.instance.GetItem(items[0].item_id).Count == 0)
                return row;
        }
    }

    public void RefreshRecommandData()
    {
        mCurRecItems = GetNewRecommandItem();
        m_Recommand_Items = mCurRecItems is null ? [] : OnlineItem.Parse(mCurRecItems.items);
    }

    /// <summary>The bundle's price in its currency, as the shop's payment takes it.</summary>
    public PayConfigItem? CurrentPrice() =>
        mCurRecItems switch
        {
            null => null,
            { costId: Diamonds } row => new PayConfigItem { priceInDiamond = row.price },
            { } row => new PayConfigItem { priceInCoin = row.price },
        };

    /// <summary>Gives the bought bundle and offers another.</summary>
    public void GiveRecommandItems()
    {
        Give(m_Recommand_Items);
        RefreshRecommandData();
    }

    private void SetTodayData()
    {
        if (IsNewDay)
        {
            DateTime now = Clock.Now;
            LastStartTime = now;
            StartTime = now;
            Index = 0;
            EndTime = now.AddSeconds(mOnlineGiftItems.GetValueOrDefault(0)?.onlineTime ?? 0);
            mState = OnlineGiftState.OnGoing;
        }
        ResetGiftItem();
    }

    private static void Give(List<OnlineItem> items)
    {
        string tip = AcquireTip;
        foreach (OnlineItem reward in items)
        {
            ItemManager.instance.AddItem(reward.item_id, reward.item_count);
            tip +=
                "\n"
                + ItemManager.instance.GetItem(reward.item_id).name
                + " x"
                + NumberText.Of(reward.item_count);
        }
        UIManager.instance.showAlertTip(tip);
    }

    private void LoadGifts()
    {
        OrderedDictionary<int, OnlineGiftItem> rows = Catalogue.Load<OnlineGiftItem>(
            GiftTable,
            OnGiftTableUpdated,
            row => row.id
        );
        if (rows.Count == 0)
            Log.e(EmptyTableError);
        else
            mOnlineGiftItems = rows;
    }

    private void LoadBundles()
    {
        List<RecommandItem> rows = Catalogue.Load<RecommandItem>(BundleTable, OnBundleTableUpdated);
        if (rows.Count == 0)
        {
            Log.e(EmptyTableError);
            return;
        }
        // A bundle in another currency would have no price and be given away.
        foreach (RecommandItem row in rows.Where(row => row.costId is not (Diamonds or Coins)))
            DebugLog.Error(
                $"The bundle {row.id} of {BundleTable} names the currency {row.costId}; it is never offered."
            );
        mRecommandItems = [.. rows.Where(row => row.costId is Diamonds or Coins)];
    }
}
