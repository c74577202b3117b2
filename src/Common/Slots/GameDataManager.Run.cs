namespace LaneRunner.Common;

// Starting a run, its loadout, and what it has cost.
public static partial class GameDataManager
{
    private const string EnteredLevelModeKey = "is_user_has_enter_level_mode";

    private static readonly Dictionary<int, Item> costItems = [];
    private static readonly G_StartGameEvent mStartGameEvent = new(-999);

    /// <summary>True once any run has started since launch; nothing sets it back.</summary>
    public static bool CurrentGaming
    {
        get => getVali(G_DataType.Count) == 1;
        set
        {
            Log.d("CurrentGaming : " + value);
            setVal(G_DataType.Count, value ? 1 : 0);
        }
    }

    /// <summary>Whether the player has ever started a level. Writing either value saves true.</summary>
    public static bool HasEnterLevelMode
    {
        get => PlayerUtils.GetInt(EnteredLevelModeKey, 0) == 1;
        set => PlayerUtils.Save(EnteredLevelModeKey, 1);
    }

    /// <summary>Begins a run: empties the per-run slots, keeps the loadout and announces the start.</summary>
    public static void ResetInGame()
    {
        Log.d("ResetInGame");
        ResetRunThrough(G_DataType.D_Reset_At_Game_Start_End - 1);

        mStartGameEvent.curLevelId = getVali(G_DataType.Game_Level);
        GameEventDispatcher.dispatcherEvent(G_StartGameEvent.EVT_TAG, mStartGameEvent);
        if (mStartGameEvent.curLevelId >= 0)
            HasEnterLevelMode = true;
        CurrentGaming = true;
    }

    /// <summary>Empties the per-run slots and the loadout, without any event.</summary>
    public static void Reset() => ResetRunThrough(G_DataType.Var_End);

    /// <summary>Resets everything and writes a fresh loadout.</summary>
    public static void StartGame(int roleId, int weaponId, int levelId, int maxHealth)
    {
        Reset();
        setVal(G_DataType.Role_Id, roleId);
        setVal(G_DataType.Weapon_Id, weaponId);
        setVal(G_DataType.Game_Level, levelId);
        setVal(G_DataType.Health_Max, maxHealth);
        setVal(G_DataType.Health, maxHealth);
    }

    /// <summary>Notes that the run has used up some of an item. The player's own count is left alone.</summary>
    public static void addCostItem(ItemID id, int nums)
    {
        if (!costItems.TryGetValue((int)id, out var cost))
            costItems[(int)id] = cost = ItemManager.instance.CloneItem(id, 0);
        cost.Count += nums;
    }

    public static Dictionary<int, Item> getCostItems() => costItems;

    // A loadout slot holds either an item id or an index within that kind of item.

    public static int getCurrentRoleIndex() => AsIndex(G_DataType.Role_Id, ItemID.Role1);

    public static int getCurrentRoleId() => (int)ItemID.Role1 + getCurrentRoleIndex();

    public static int getCurrentPetIndex() => AsIndex(G_DataType.Pet_ID, ItemID.Pet1);

    public static int getCurrentPetId() => AsId(getCurrentPetIndex(), ItemID.Pet1);

    public static int getCurrentRiderIndex() =>
        Math.Max(AsIndex(G_DataType.Rider_ID, ItemID.Rider_Start), NotChosen);

    public static int getCurrentRiderId() => AsId(getCurrentRiderIndex(), ItemID.Rider_Start);

    public static int getCurrentSnowboardIndex() =>
        Math.Max(AsIndex(G_DataType.Snow_Board_Index, ItemID.Snow_Board), NotChosen);

    public static int getCurrentSnowboardId() => AsId(getCurrentSnowboardIndex(), ItemID.Snow_Board);

    private static int AsIndex(G_DataType slot, ItemID first)
    {
        var value = getVali(slot);
        return value >= (int)first ? value - (int)first : value;
    }

    private static int AsId(int index, ItemID first) => index < 0 ? NotChosen : (int)first + index;

    private static void ResetRunThrough(G_DataType last)
    {
        for (var type = G_DataType.Var_Start; type <= last; type++)
            resetVal(type);
        costItems.Clear();
        DynamicData.Clear();
    }
}
