namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A library or a group of pieces, or a list of groups.</summary>
public sealed class MapLib(string maps, string info = "")
{
    /// <summary>Joined by ",": <see cref="PieceCode"/>s, or for a list of groups their numbers.</summary>
    public string maps = maps;

    /// <summary>The designer's note.</summary>
    public string info = info;

    private PieceCode[] parsed = [];

    public MapLib()
        : this("3_1,3_2,3_3,3_4,3_5,3_15", "地图库描述") { }

    public int Count => Codes.Length;

    /// <summary>The codes or group numbers, as written.</summary>
    public string[] Items => maps.Split(',');

    private PieceCode[] Codes => parsed.Length > 0 ? parsed : Parse();

    public int GetMapID(int index) => Codes[index].MapId;

    public int GetObstacleID(int index) => Codes[index].ObstacleId;

    public int GetDecorationID(int index) => Codes[index].DecorationId;

    /// <summary>An entry for each code, all on path 1.</summary>
    public MapContent[] GetMapContentArray(float speed) =>
        Array.ConvertAll(Parse(), code => (code with { PathId = 1 }).ToContent(speed));

    /// <summary>Reads the codes up to the first that is malformed.</summary>
    private PieceCode[] Parse()
    {
        List<PieceCode> codes = [];
        try
        {
            foreach (string item in Items)
                codes.Add(PieceCode.Parse(item));
        }
        catch (InvalidDataException malformed)
        {
            DebugLog.Error(malformed.Message);
        }
        return parsed = [.. codes];
    }
}
