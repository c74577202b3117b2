namespace LaneRunner.Game.Services;

// The texts that say what a record is about: the intended purchase, or the run's loadout.
public sealed partial class LogSender
{
    /// <summary>Calls closer together than this belong to one purchase.</summary>
    private const float SamePurchaseSeconds = 0.1f;

    private static readonly PayLogInfo curPayLog = new();

    private float lastTime;
    private PayLogInfo? lastPayInfo;

    /// <summary>The current intent. It holds until the next one is saved.</summary>
    public static PayLogInfo LastPayInfo => curPayLog;

    /// <summary>Every screen calls this before it charges or spends.</summary>
    public static void SaveIntentPayInfo(
        int reason,
        int itemId,
        int itemLevel,
        int param2,
        int path,
        string extra
    )
    {
        curPayLog.type = reason;
        curPayLog.itemId = itemId;
        curPayLog.level = itemLevel;
        curPayLog.pos = param2;
        curPayLog.path = path;
        curPayLog.extra = extra;
        curPayLog.time = (int)Time.Real;
    }

    /// <summary>The intent in full. It complains of one that has already served an earlier purchase.</summary>
    public string getExtraData()
    {
        string text = Join(
            curPayLog.type,
            curPayLog.itemId,
            curPayLog.level,
            curPayLog.pos,
            Slot(G_DataType.Game_Mode),
            Slot(G_DataType.Game_Level)
        );
        if (curPayLog == lastPayInfo && Time.Real - lastTime > SamePurchaseSeconds)
        {
            DebugLog.Error(
                "Current log-info equal with last , Are you sure have call SaveIntentPayInfo for this SendLog , please check your code ! "
            );
        }

        lastTime = Time.Real;
        lastPayInfo = PayLogInfo.copy(curPayLog);
        return string.IsNullOrEmpty(curPayLog.extra) ? text : $"{text}_{curPayLog.extra}";
    }

    /// <summary>The loadout of a run, or else the intent.</summary>
    public string ParseHeroId(bool isGaming) =>
        isGaming
            ? Loadout()
            : Join(curPayLog.type, curPayLog.itemId, curPayLog.level, 0, 0, Slot(G_DataType.Game_Mode));

    private static string Loadout()
    {
        int role = GameDataManager.getCurrentRoleId();
        int pet = GameDataManager.getCurrentPetId();
        int weapon = Slot(G_DataType.Weapon_Id);
        int rider = GameDataManager.getCurrentRiderId();
        int snowboard = GameDataManager.getCurrentSnowboardId();
        int mount = rider < 1 && snowboard > 0 ? snowboard : rider;

        Log.e($"{snowboard}__{rider}");
        if (role < 1)
            Log.w($"roleId < 0 ? {role}");
        return Join(
            role,
            LevelOf(role),
            pet,
            LevelOf(pet),
            weapon,
            LevelOf(weapon),
            mount,
            LevelOf(mount),
            Slot(G_DataType.Game_Mode)
        );
    }

    private static int LevelOf(int itemId) => itemId < 1 ? -1 : ItemManager.instance.GetItem(itemId).Level;

    private static string Join(params int[] values) => string.Join('_', values.Select(NumberText.Of));
}
