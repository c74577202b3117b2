namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Tells, over the run, the pieces before, under and after the runner, or the distance run.</summary>
public sealed class DebugMapInfo : Script
{
    public const int MapOverlay = 0;
    public const int DistanceOverlay = 1;

    // Wide enough for a line of our font; at 300 a line would wrap.
    private const float BoxWidth = 640;
    private const float LineHeight = 28;

    /// <summary>0 the pieces, 1 the distance.</summary>
    public int type;

    protected override void OnOverlay()
    {
        if (GroundManager.instance.OrNull() is not { } grounds)
            return;

        string text =
            type == DistanceOverlay
                ? $"当前距离: {DynamicData.RunDistance}米"
                : PiecesAround(grounds.curGround.OrNull());
        if (text.Length == 0)
            return;

        int lines = text.Count(letter => letter == '\n') + 1;
        Overlay.Box(new Rect(10, 10, BoxWidth, LineHeight * lines), text);
    }

    /// <summary>One line each for the piece before (if any), the piece underfoot and the next (if any).</summary>
    public static string PiecesAround(Ground? piece)
    {
        if (piece == null)
            return "";

        List<string> lines = [];
        if (piece.preGround.OrNull() is { } before)
            lines.Add(Describe("上张地图名称: ", before));
        lines.Add(Describe("当前地图名称: ", piece));
        if (piece.nextGround.OrNull() is { } after)
            lines.Add(Describe("下张地图名称: ", after));
        return string.Join("\n", lines);
    }

    private static string Describe(string label, Ground piece) =>
        $"{label}{piece.Owner.Name}, 障碍ID: {piece.obstacleID}, 建筑ID: {piece.buildID}";
}
