using System.Text;

namespace LaneRunner.Game.Services;

/// <summary>Texts by key for the distribution channel, with the default channel's behind them.</summary>
public static class LocalizeManager
{
    private const string Table = "localize";

    private static Dictionary<string, string>? mLocalizeMap;
    private static readonly Dictionary<string, string> mDefaultLocalizeMap = [];

    public static string GetString(string key, string defaultVal)
    {
        mLocalizeMap ??= BuildMaps();
        return TextIn(mLocalizeMap, key) ?? TextIn(mDefaultLocalizeMap, key) ?? defaultVal;
    }

    /// <summary>An editing tool: writes a blank table.</summary>
    public static void CreateDefault()
    {
        static Localize Blank(string channel) => new() { channel = channel, items = [new(), new()] };

        FileUtil.writeConfigToFile(
            Table,
            new List<Localize> { Blank("0002160"), Blank(Localize.DefaultChannel) }
        );
    }

    /// <summary>An editing tool: writes the class <c>Res</c>, with a constant for each key, into a folder.</summary>
    public static void CreateResCls(string clsPath)
    {
        IEnumerable<string> constants = LoadRows()
            .SelectMany(row => row.items, (_, item) => item.key)
            .Where(key => key != "")
            .Distinct()
            .Select(key => $"    public const string {key} = \"{key}\";\n");
        string source = $"public static class Res\n{{\n{string.Concat(constants)}}}\n";
        WholeFile.Write(Path.Combine(clsPath, "Res.cs"), Encoding.UTF8.GetBytes(source));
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
