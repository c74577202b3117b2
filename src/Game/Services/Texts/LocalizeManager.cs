namespace LaneRunner.Game.Services;

/// <summary>Texts by key for the distribution channel, with the default channel's behind them.</summary>
public static partial class LocalizeManager
{
    private const string Table = "localize";

    private static Dictionary<string, string>? mLocalizeMap;
    private static readonly Dictionary<string, string> mDefaultLocalizeMap = [];

    public static string GetString(string key, string defaultVal)
    {
        mLocalizeMap ??= BuildMaps();
        return TextIn(mLocalizeMap, key) ?? TextIn(mDefaultLocalizeMap, key) ?? defaultVal;
    }

    private static string? TextIn(Dictionary<string, string> texts, string key) =>
        texts.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;

    /// <summary>Fills the default texts, and gives those of the current channel.</summary>
    private static Dictionary<string, string> BuildMaps()
    {
        Dictionary<string, string> own = [];
        string channel = GameDataManager.getValstr(G_DataType.Channel_ID);
        foreach (
            Localize row in LoadRows()
                .Where(row => row.channel == channel || row.channel == Localize.DefaultChannel)
        )
        {
            foreach (LocalizeItem item in row.items)
                (row.channel == channel ? own : mDefaultLocalizeMap).TryAdd(item.key, item.value);
        }
        return own;
    }

    private static List<Localize> LoadRows()
    {
        List<Localize> rows = [];
        if (FileUtil.HasCfg(Table))
            FileUtil.loadConfig(Table, ref rows);
        return rows;
    }
}
