namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// The energy clock. Energy, item 240, refills by a point every <see cref="Recover_Interval"/> seconds up to
/// <see cref="Physical_Limit"/>. Bought unlimited energy, or VIP, keeps it full.
/// </summary>
public sealed class PhysicalSystem
{
    public const int Recover_Interval = 300;
    public const int Physical_Limit = 100;
    public const string Save_Remain = "Physical_RemainTime";
    public const string Save_LastChange = "Physical_LastChangeTime";
    public const string Permanent_Physical = "Physucal_isPermanent";

    private static PhysicalSystem? instance;

    /// <summary>Seconds until the next point.</summary>
    public int remainTime;
    public DateTime Last_Change_Time;
    public bool isPermanentPhysical;

    private PhysicalSystem() => Read();

    public static PhysicalSystem Instance => instance ??= new();

    private static ItemManager Items => ItemManager.instance;

    private static int Count => Items.GetItem(ItemID.Physical).Count;

    public int getPhysicalPoint()
    {
        changeThePhysicalMessage();
        return Count;
    }

    public int getPhysicalLimit() => Physical_Limit;

    public int getPhysicalRecoverRemainTime()
    {
        changeThePhysicalMessage();
        return remainTime;
    }

    public bool isPermanent() => isPermanentPhysical || Items.GetItem(ItemID.VIP).Count >= 1;

    public void addPhysicalNumber(int points)
    {
        Items.AddItem(ItemID.Physical, points);
        changeThePhysicalMessage();
    }

    public bool buyPhysicalByPoint(int points)
    {
        if (isPermanent())
            return false;

        addPhysicalNumber(points);
        return true;
    }

    public bool buyPermanent()
    {
        if (isPermanent())
            return false;

        isPermanentPhysical = true;
        physicalFull();
        Save();
        return true;
    }

    /// <summary>Spends energy, or nothing while it is unlimited.</summary>
    public bool costPhysicalPoint(int points)
    {
        if (isPermanent())
            return true;

        changeThePhysicalMessage();
        if (Count < points || !Items.UseItem(ItemID.Physical, points))
            return false;

        Save();
        return true;
    }

    /// <summary>Gives back what a lost level cost, unless energy was bought unlimited.</summary>
    public void returnPhysicalForFailed(int points)
    {
        if (!isPermanentPhysical)
            addPhysicalNumber(points);
    }

    /// <summary>Sets the count to the limit, also down from above it, and restarts the countdown.</summary>
    public void physicalFull()
    {
        Fill();
        remainTime = Recover_Interval;
        Last_Change_Time = ModelLevelUtil.GetNowTime();
    }

    public int getPhysicalLimitUpdate() => 0;

    public void Read()
    {
        if (
            PlayerUtils.HasKey(Permanent_Physical)
            && (PlayerUtils.GetInt(Permanent_Physical) == 1 || Items.GetItem(ItemID.VIP).Count >= 1)
        )
        {
            isPermanentPhysical = true;
            return;
        }

        isPermanentPhysical = false;
        if (
            PlayerUtils.HasKey(Save_LastChange)
            && NumberText.ToLong(PlayerUtils.GetString(Save_LastChange)) is long ticks
        )
        {
            remainTime = PlayerUtils.GetInt(Save_Remain);
            Last_Change_Time = new DateTime(ticks, DateTimeKind.Local);
        }
        else
        {
            physicalFull();
            Save();
        }
        changeThePhysicalMessage();
    }

    public void Save()
    {
        PlayerUtils.Save(Save_Remain, remainTime);
        PlayerUtils.Save(Save_LastChange, NumberText.Of(Last_Change_Time.Ticks));
        PlayerUtils.Save(Permanent_Physical, isPermanent() ? 1 : 0);
    }

    /// <summary>
    /// Credits the points that the time since the last run has earned. A clock set back credits nothing and
    /// counts on from the new time. Whenever points are credited the stamp and the countdown are saved with
    /// the count, so a restart never credits the same time twice.
    /// </summary>
    public void changeThePhysicalMessage()
    {
        if (isPermanent())
        {
            Fill();
            return;
        }

        DateTime now = ModelLevelUtil.GetNowTime();
        long elapsed = (long)(now - Last_Change_Time).TotalSeconds;
        int before = Count;
        if (before >= Physical_Limit)
            Cap();

        if (elapsed >= 0)
        {
            if (elapsed < remainTime)
                remainTime -= (int)elapsed;
            else
            {
                long over = elapsed - remainTime;
                int points = (int)Math.Min(over / Recover_Interval + 1, Physical_Limit);
                Items.AddItem(ItemID.Physical, points);
                remainTime = Recover_Interval - (int)(over % Recover_Interval);
                if (Count >= Physical_Limit)
                    Cap();
            }
        }
        Last_Change_Time = now;
        if (Count != before)
            Save();
    }

    private void Cap()
    {
        Fill();
        remainTime = Recover_Interval;
    }

    private static void Fill()
    {
        if (Count != Physical_Limit)
            Items.AddItem(ItemID.Physical, Physical_Limit - Count);
    }
}
