using LaneRunner.Engine.Platform;

namespace LaneRunner.Common;

/// <summary>The numbered slots through which the game shares the state of a run and the server's switches.</summary>
public static partial class GameDataManager
{
    /// <summary>The level of a run outside level mode.</summary>
    public const int NoLevel = -9999;

    /// <summary>The weapon, pet, rider or snowboard of a run that has none.</summary>
    public const int NotChosen = -1;

    private const string LastLevelKey = "last_game_level__";

    private static readonly Dictionary<G_DataType, GameEvent> events = new()
    {
        [G_DataType.Game_Status] = new G_GameStatusEvent(),
        [G_DataType.Last_Consume_Prop] = new G_ConsumeEvent(0),
        [G_DataType.Health] = new G_HealthEvent(),
        [G_DataType.Coin_Collection] = new G_CollectionCoinEvent(),
        [G_DataType.Kill_NPC] = new G_KillNpcEvent(),
        [G_DataType.Task_Progress] = new G_TaskProgressChangeEvent(),
        [G_DataType.Game_Time_Remain] = new G_TimeRemainChangeEvent(),
    };

    private static G_DataInfo? mData;

    /// <summary>Makes the slots. It must run before any other use; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (mData is not null)
            return;

        mData = new G_DataInfo();
        setVal(G_DataType.Activity_ID, getActivityId());
        setVal(G_DataType.Weapon_Id, NotChosen);
        setVal(G_DataType.Pet_ID, NotChosen);
        setVal(G_DataType.Rider_ID, NotChosen);
        setVal(G_DataType.Snow_Board_Index, NotChosen);
        setVal(G_DataType.Game_Level, NoLevel);
        CurrentGaming = false;
    }

    public static G_Data getData(G_DataType type) =>
        (mData ?? throw new InvalidOperationException("The data slots aren't initialized.")).data[(int)type];

    /// <summary>Whether writing the slot raises an event.</summary>
    public static bool hasEvent(G_DataType type) => events.ContainsKey(type);

    /// <summary>Empties a slot and its sub-slots without raising its event.</summary>
    public static void resetVal(G_DataType type) => getData(type).Reset();

    /// <inheritdoc cref="G_Data.getVali"/>
    public static int getVali(G_DataType type, bool tryParse = false) => getData(type).getVali(tryParse);

    /// <inheritdoc cref="G_Data.getValf"/>
    public static float getValf(G_DataType type, bool tryParse = false) => getData(type).getValf(tryParse);

    /// <inheritdoc cref="G_Data.getValstr"/>
    public static string getValstr(G_DataType type, bool tryParse = false) =>
        getData(type).getValstr(tryParse);

    /// <summary>A sub-slot's value: 0 past the end, and the slot's own for a negative index.</summary>
    public static int getVali(G_DataType type, int index) => getData(type).At(index)?.Ival ?? 0;

    /// <inheritdoc cref="getVali(G_DataType, int)"/>
    public static float getValf(G_DataType type, int index) => getData(type).At(index)?.Fval ?? 0;

    public static void setVal(G_DataType type, int value)
    {
        getData(type).setVal(value);
        AfterIntWrite(type);
        if (type == G_DataType.Game_Level)
            PlayerUtils.Save(LastLevelKey, value);
    }

    public static void addVal(G_DataType type, int amount)
    {
        getData(type).addVal(amount);
        AfterIntWrite(type);
    }

    public static void setVal(G_DataType type, float value)
    {
        getData(type).setVal(value);
        Announce(type);
        if (BestOf(type) is { } best && getValf(best) < getValf(type))
            setVal(best, getValf(type));
    }

    public static void addVal(G_DataType type, float amount) => setVal(type, getValf(type) + amount);

    public static void setVal(G_DataType type, string value)
    {
        getData(type).setVal(value);
        Announce(type);
    }

    /// <summary>Writes a sub-slot, and then the slot itself in the same way.</summary>
    public static void setVal(G_DataType type, int index, int value)
    {
        getData(type).GrowTo(index)?.setVal(value);
        setVal(type, value);
    }

    /// <inheritdoc cref="setVal(G_DataType, int, int)"/>
    public static void setVal(G_DataType type, int index, float value)
    {
        getData(type).GrowTo(index)?.setVal(value);
        setVal(type, value);
    }

    /// <summary>Adds to a sub-slot, and to the slot itself, which so holds the total.</summary>
    public static void addVal(G_DataType type, int index, int amount)
    {
        getData(type).GrowTo(index)?.addVal(amount);
        addVal(type, amount);
    }

    /// <inheritdoc cref="addVal(G_DataType, int, int)"/>
    public static void addVal(G_DataType type, int index, float amount)
    {
        getData(type).GrowTo(index)?.addVal(amount);
        addVal(type, amount);
    }

    /// <summary>The seasonal activity of today's date, one of <see cref="ActivityIdD"/>.</summary>
    public static int getActivityId() =>
        Clock.Now switch
        {
            { Month: 10, Day: 31 } or { Month: 11, Day: <= 6 } => ActivityIdD.Activity_Wanshengji,
            { Month: 12, Day: >= 19 } => ActivityIdD.Activity_Christmas,
            _ => ActivityIdD.Normal,
        };

    public static GameChannel getCurrentChannel() => (GameChannel)getVali(G_DataType.GAME_CHANNEL);

    public static void setCurrentChannel(GameChannel channel) =>
        setVal(G_DataType.GAME_CHANNEL, (int)channel);

    public static int GetCurrentGameMode() => getVali(G_DataType.Game_Mode);

    public static void SetGameMode(int mode) => setVal(G_DataType.Game_Mode, mode);

    private static void AfterIntWrite(G_DataType type)
    {
        Announce(type);
        if (BestOf(type) is { } best && getVali(best) < getVali(type))
            setVal(best, getVali(type));
    }

    private static void Announce(G_DataType type) =>
        GameEventDispatcher.dispatcherEvent(null, events.GetValueOrDefault(type));

    private static G_DataType? BestOf(G_DataType type) =>
        type switch
        {
            G_DataType.Distance_Game => G_DataType.Distance_Highest,
            G_DataType.Score_Game => G_DataType.Score_Highest,
            _ => null,
        };
}
