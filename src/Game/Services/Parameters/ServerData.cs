namespace LaneRunner.Game.Services;

/// <summary>What the server has set: typed parameters, and the tables of the start-up reply, which are null until sent.</summary>
public static class ServerData
{
    /// <summary>The reply's parameters as texts. The typed getters don't look here.</summary>
    public static readonly Dictionary<string, string> Dynamicparams = [];

    public static int[][]? TresureBoxDropTable1;
    public static int[][]? TresureBoxDropTable2;
    public static int[][]? TresureBoxDropTable3;
    public static int[]? TresureBoxNumTable;
    public static Item?[]? TresureBoxItemTable;
    public static float[]? lotteryProperties;
    public static int showResurrectGiftType;

    /// <summary>In percent.</summary>
    public static int showResurrectGiftRate;
    public static bool isShowResurrectCloseBtn;
    public static List<string>? initAddPages;
    public static List<int>? autoPayPropLevelIds;

    private static IServerData Source => ServerLibControl.getServerData();

    public static bool GetBoolParam(string key, bool defaultVal) => Source.GetBoolParam(key, defaultVal);

    public static int GetIntParam(string key, int deaultVal) => Source.GetIntParam(key, deaultVal);

    public static float GetFloatParam(string key, float deaultVal) => Source.GetFloatParam(key, deaultVal);

    public static string GetStringParam(string key, string defaultVal) =>
        Source.GetStringParam(key, defaultVal);
}
