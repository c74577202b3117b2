namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// One reward on each day the player collects one, for seven collections. VIP players get the VIP row of the day,
/// and buying VIP tops the day up. Progress is the date of the last collection and the count of collections.
/// </summary>
public sealed class SevenDayRewardManager
{
    public const string ConfigName = "SevenDayRewardCfg";
    public const string LoginDayKey = "LOGIN_DAY";
    public const int Days = 7;
    private const float TipDelaySeconds = 1f;
    private const float TipSeconds = 3f;

    // The gifts' panel fills the screen: a tip at the usual height hides the second row of days, and one over the
    // middle hides the day's model. Over it the tips rise in the band between the model's stand and the buttons.
    private static readonly TipPath OverTheGifts = new(new(0, -390, 0), new(0, -355, 0), new(0, -300, 0));

    // A top-up for VIP bought elsewhere rises as a VIP tip does over any screen.
    private static readonly TipPath Elsewhere = new(new(0, -100, 0), Vector3.Zero, new(0, 200, 0));

    private static SevenDayRewardManager? s_instance;

    public Dictionary<bool, List<SevenDayRewardData>> m_RewardDataMap = new() { [true] = [], [false] = [] };
    public bool Is_TodayGet;
    public int m_LogInDay = -1;

    public static SevenDayRewardManager instance => s_instance ??= new SevenDayRewardManager();

    /// <summary>Loads the table and reads the saved count; the data hub calls it at start-up.</summary>
    public static void Initialize()
    {
        instance.LoadConfig();
        instance.m_LogInDay = instance.GetLogInDay();
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == ConfigName)
            LoadConfig();
    }

    /// <summary>1 while today's reward is due, 0 once it is taken, -1 after all seven.</summary>
    public static int CheckIsShow()
    {
        if (Saved() is not { } saved)
            return 1;
        if (saved.Count > Days - 1)
            return -1;
        return IsBeforeToday(saved.Date) ? 1 : 0;
    }

    /// <summary>The saved count of collections; also tells whether today's was taken.</summary>
    public int GetLogInDay()
    {
        (DateTime Date, int Count)? saved = Saved();
        Is_TodayGet = saved is { } value && !IsBeforeToday(value.Date);
        return saved?.Count ?? 0;
    }

    public SevenDayRewardData? GetRewardDataByDay(bool isVip, int day)
    {
        SevenDayRewardData? row = m_RewardDataMap[isVip].Find(data => data.DayNum == day);
        if (row is null)
            Log.e("dont find the day " + NumberText.Of(day));
        return row;
    }

    /// <summary>Grants the day's row for the player's VIP state.</summary>
    public void GetReward(int day)
    {
        if (GetRewardDataByDay(VIPManager.HasVip(), day) is not { } row)
            return;
        foreach ((Item item, int count) in Rewards(row))
        {
            Grant(item, count);
            Tell("Congratulation for acquire \n" + item.name + " x" + NumberText.Of(count), delay: -1);
        }
    }

    /// <summary>Grants the day and counts it as collected.</summary>
    public void GetRewardByDay(int day)
    {
        GetReward(day);
        m_LogInDay++;
        Is_TodayGet = true;
        SaveLogInDay();
    }

    /// <summary>
    /// The VIP row of the day as a top-up after buying VIP: whole when today's reward is still due, which also
    /// counts the day, and with stackable counts halved once it was taken.
    /// </summary>
    public void GetRewardSpecialByDay(int day)
    {
        if (GetRewardDataByDay(true, day) is not { } row)
            return;
        bool wasTaken = Is_TodayGet;
        string lastName = "";
        int lastAmount = 0;
        foreach ((Item item, int count) in Rewards(row))
        {
            int amount = IsCollectible(item) || !wasTaken ? count : count / 2;
            Grant(item, amount);
            (lastName, lastAmount) = (item.name, IsCollectible(item) ? 1 : amount);
        }
        if (lastName.Length > 0)
            Tell("VIP sign to get：\n" + lastName + " x" + NumberText.Of(lastAmount), TipDelaySeconds);
        if (!wasTaken)
            m_LogInDay++;
        Is_TodayGet = true;
        SaveLogInDay();
    }

    public void SaveLogInDay() => Save(Clock.Today, m_LogInDay);

    /// <summary>The year of the last collection, or the given one while none is saved.</summary>
    public static int SavedYear(int otherwise) =>
        Saved() is { Date: var date } && date != DateTime.MinValue ? date.Year : otherwise;

    /// <summary>Saves a date and a count in the plain form "year_month_day_count".</summary>
    public static void Save(DateTime date, int count)
    {
        Preferences.SetText(
            LoginDayKey,
            string.Join(
                '_',
                NumberText.Of(date.Year),
                NumberText.Of(date.Month),
                NumberText.Of(date.Day),
                NumberText.Of(count)
            )
        );
        Preferences.Flush();
    }

    private void LoadConfig()
    {
        List<SevenDayRewardData> rows = Catalogue.Load<SevenDayRewardData>(ConfigName, OnCfgUpdateResult);
        if (rows.Count == 0)
            return;
        m_RewardDataMap = new() { [true] = [], [false] = [] };
        foreach (SevenDayRewardData row in rows)
        {
            row.BuildRewardList();
            m_RewardDataMap[row.Is_Vip == 1].Add(row);
        }
    }

    /// <summary>The rewards that name an item; the others are logged and left out.</summary>
    private static IEnumerable<(Item Item, int Count)> Rewards(SevenDayRewardData row)
    {
        foreach (string reward in row.DailyRewardList)
        {
            string[] pair = reward.Split('_');
            int id = pair.Length > 0 ? NumberText.ToInt(pair[0]) ?? 0 : 0;
            int count = pair.Length > 1 ? NumberText.ToInt(pair[1]) ?? 0 : 0;
            if (!ItemManager.instance.getItems().ContainsKey(id))
            {
                Log.e("wrong" + (pair.Length > 0 ? pair[0] : ""));
                continue;
            }
            yield return (ItemManager.instance.GetItem(id), count);
        }
    }

    /// <summary>Roles, pets, mounts and weapons are owned once; other items stack.</summary>
    private static bool IsCollectible(Item item) => item.tag is "role" or "pet" or "rider" or "weapon";

    private static void Grant(Item item, int count) =>
        ItemManager.instance.AddItem(item.itemId, IsCollectible(item) ? 1 - item.Count : count);

    private static void Tell(string tip, float delay)
    {
        TipPath path = UIManager.instance.GetPanel(UIPanelNames.SevenDayRewardUI) is { IsActive: true }
            ? OverTheGifts
            : Elsewhere;
        UIManager.instance.ShowAlertTip(tip, delay, TipSeconds, path.From, path.Top, path.To);
    }

    private static (DateTime Date, int Count)? Saved()
    {
        string[] parts = Preferences.GetText(LoginDayKey).Split('_');
        if (parts.Length < 4)
            return null;
        int[] numbers = [.. parts.Take(4).Select(part => NumberText.ToInt(part) ?? 0)];
        DateTime date =
            numbers[0] < 1 || numbers[1] is < 1 or > 12 || numbers[2] < 1
                ? DateTime.MinValue
                : new DateTime(
                    numbers[0],
                    numbers[1],
                    Math.Min(numbers[2], DateTime.DaysInMonth(numbers[0], numbers[1])),
                    0,
                    0,
                    0,
                    DateTimeKind.Local
                );
        return (date, numbers[3]);
    }

    private static bool IsBeforeToday(DateTime saved) => saved.Date < Clock.Today;

    private readonly record struct TipPath(Vector3 From, Vector3 Top, Vector3 To);
}
