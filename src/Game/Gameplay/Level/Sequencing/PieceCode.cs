namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A piece as libraries and groups write it: "piece_obstacles", then optionally "_scenery" and "_path".</summary>
public readonly record struct PieceCode(int MapId, int ObstacleId, int DecorationId = 0, int PathId = 1)
{
    /// <exception cref="InvalidDataException">The text is no code.</exception>
    public static PieceCode Parse(string code) =>
        Array.ConvertAll(code.Split('_'), ParseNumber) switch
        {
            [var map, var obstacles] => new(map, obstacles),
            [var map, var obstacles, var scenery] => new(map, obstacles, scenery),
            [var map, var obstacles, var scenery, var path, ..] => new(map, obstacles, scenery, path),
            _ => throw new InvalidDataException($"The code '{code}' names no obstacle scheme."),
        };

    /// <exception cref="InvalidDataException">The text is no number.</exception>
    internal static int ParseNumber(string text) =>
        NumberText.ToInt(text) ?? throw new InvalidDataException($"'{text}' is not a number.");

    /// <summary>An entry that names this piece.</summary>
    public MapContent ToContent(float speed) =>
        new()
        {
            mapID = MapId,
            obstacleID = ObstacleId,
            decorationID = DecorationId,
            pathID = PathId,
            speed = speed,
        };
}
