namespace LaneRunner.Game.UI.Framework;

/// <summary>The audio table: a line "key:clip|clip" for each audio key. The server names a key by its position.</summary>
public static class MusicTable
{
    public const string ClipFolder = "Audios/";
    public const string Path = ClipFolder + "MusicData";

    /// <summary>The clip names of each key, in line order.</summary>
    public static OrderedDictionary<string, string[]> Load() => Parse(Resources.Require<DataFile>(Path).Text);

    /// <summary>Lines without a colon and repeated keys take no position.</summary>
    public static OrderedDictionary<string, string[]> Parse(string text)
    {
        var table = new OrderedDictionary<string, string[]>();
        foreach (string line in text.Split('\n').Where(line => line is not ("" or "\r")))
        {
            bool isAdded =
                line.Split(':') is [string key, string clips, ..]
                && table.TryAdd(key.Replace("\r", ""), clips == "" ? [] : clips.Replace("\r", "").Split('|'));
            if (!isAdded)
                DebugLog.Warning($"Skipped the malformed or repeated audio line '{line.TrimEnd()}'.");
        }
        return table;
    }
}
