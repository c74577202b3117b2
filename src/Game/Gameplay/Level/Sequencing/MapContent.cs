using System.Globalization;

namespace LaneRunner.Game.Gameplay.Level;

/// <summary>One entry of a road sequence.</summary>
public sealed class MapContent
{
    public MapType type;

    /// <summary>By type: the piece, the command, or the number (from 1) of a library, group or list of groups.</summary>
    public int mapID = 1;

    // For a named piece only: libraries and groups carry these in their codes.
    public int obstacleID = 1;
    public int decorationID = 1;
    public int pathID = 1;

    /// <summary>The speed of every piece that the entry yields, or a command's number.</summary>
    public float speed;
    public float[]? speeds;

    public MapContent() { }

    /// <summary>Reads "A:piece_obstacles:speed", "R:library:speed", "Z:group:speed" or "Boss:roads".</summary>
    public MapContent(string text)
    {
        switch (text.Split(':'))
        {
            case ["A", var code, var pace, ..]:
                (mapID, obstacleID, _, _) = PieceCode.Parse(code);
                speed = ParseSpeed(pace);
                break;
            case [("R" or "Z") and var kind, var number, var pace, ..]:
                type = kind == "R" ? MapType.随机 : MapType.打组;
                mapID = PieceCode.ParseNumber(number);
                speed = ParseSpeed(pace);
                break;
            case ["Boss", var roads, ..]:
                type = MapType.特殊;
                mapID = GroundManager.Special_Type_Boss;
                speed = ParseSpeed(roads);
                break;
        }
    }

    public bool IsCommand => type == MapType.特殊;

    /// <summary>What the chain is told for a named piece or a command.</summary>
    public MapConfig ToConfig(int theme) =>
        new(type, theme, mapID, IsCommand ? 0 : obstacleID, speed, Speeds, decorationID, pathID);

    /// <summary>What the chain is told for a piece that this entry drew.</summary>
    public MapConfig ToConfig(int theme, PieceCode code) =>
        new(MapType.指定, theme, code.MapId, code.ObstacleId, speed, Speeds, code.DecorationId, code.PathId);

    public override string ToString() => $"{type} {mapID}  {obstacleID}  {NumberText.Of(speed)}";

    private float[] Speeds => speeds ??= [speed, 0f];

    private static float ParseSpeed(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
