namespace LaneRunner.Game.Gameplay.Level;

// Where on the selected way a position is. Segment i runs from node i to node i + 1.
public sealed partial class Ground
{
    /// <summary>A turn by more than this, between two segments, is a sharp corner.</summary>
    public const float SharpCornerDegrees = 85f;

    /// <summary>A step that rises this much is a ramp, however sharply it turns.</summary>
    private const float RampRise = 1f;

    /// <summary>
    /// A change of lane begun in the frame that reaches a corner has yet to move: it is a whole lane width from its
    /// lane, give or take rounding.
    /// </summary>
    private const float LaneChangeSlack = 0.01f;

    private int LastSegment => trackNode.Length - 2;

    /// <summary>Whether the corner at <paramref name="b"/> is sharp.</summary>
    public static bool IsBreakPoint(Vector3 a, Vector3 b, Vector3 c) =>
        b.Y - a.Y < RampRise && c.Y - b.Y < RampRise && Vector3.Angle(b - a, c - b) > SharpCornerDegrees;

    /// <summary>
    /// Gives the player the lane that a position has on a segment. A change of lane under way, which has at most
    /// the lane width to go to its lane, goes on to it: the swipe that began it would otherwise be undone.
    /// </summary>
    public static void ResetTrackID(Vector3 position, TrackInfo info)
    {
        PlayerControl player = PlayerControl.Instance;
        float offset = Vector3.Dot(position - info.start, Lane.RightOf(info.direct));
        float toGo = MathF.Abs(offset - player.character.trackId * player.roadWidth);
        bool isOnItsWay = toGo <= player.roadWidth + LaneChangeSlack;
        if (!isOnItsWay)
            player.character.trackId = Lane.At(position, info, player.roadWidth);
    }

    /// <summary>Fills a record for the first segment, from the one reached, that holds a position.</summary>
    /// <returns>False, with the record untouched, when none holds it.</returns>
    public bool MoveDirection(Vector3 position, TrackInfo info, bool changeStartNode)
    {
        for (int segment = startNodeId; segment <= LastSegment; segment++)
        {
            if (SegmentHolds(segment, position))
            {
                SetTrackInfo(segment, position, info, changeStartNode);
                return true;
            }
        }
        return false;
    }

    /// <summary>A new record for the last of all segments that holds a position.</summary>
    public TrackInfo? GetTrackInfo(Vector3 position)
    {
        for (int segment = LastSegment; segment >= 0; segment--)
        {
            if (SegmentHolds(segment, position))
            {
                var info = new TrackInfo();
                SetTrackInfo(segment, position, info, changeStartNode: false);
                return info;
            }
        }
        return null;
    }

    public void SetTrackInfo(int segment, Vector3 position, TrackInfo info, bool changeStartNode)
    {
        info.id = segment;
        info.start = trackNode[segment].Position;
        info.end = trackNode[segment + 1].Position;
        info.direct = info.end - info.start;
        info.nextDirect = DirectionAfter(segment);
        info.percent = Vector3.Dot(position - info.start, info.direct.Normalized) / info.direct.Length;

        if (!changeStartNode || segment == startNodeId)
            return;

        if (roadBreakPoint[startNodeId])
            ResetTrackID(position, info);
        startNodeId = segment;
    }

    /// <summary>How far along the piece a record is.</summary>
    public float GetDistance(TrackInfo info)
    {
        float distance = info.percent * Vector3.Distance(info.start, info.end);
        for (int segment = 0; segment < info.id; segment++)
            distance += DirectionOf(segment).Length;
        return distance;
    }

    private Vector3 DirectionOf(int segment) => trackNode[segment + 1].Position - trackNode[segment].Position;

    private Vector3 DirectionAfter(int segment)
    {
        if (segment < LastSegment)
            return DirectionOf(segment + 1);

        return nextGround != null ? nextGround.DirectionOf(0) : DirectionOf(segment);
    }

    // Regions are mitred at ordinary joints, and follow the node's own axis at sharp corners and at the ends.
    private bool SegmentHolds(int segment, Vector3 point)
    {
        SceneObject from = trackNode[segment];
        SceneObject to = trackNode[segment + 1];

        if (segment == 0 && GroundUtil.IsPointInQuad(point, from, to, RoadWidth))
            return true;
        if (segment == LastSegment)
            return GroundUtil.IsPointInQuad(point, from.Position, to, RoadWidth);
        if (roadBreakPoint[segment] && GroundUtil.IsPointInQuad(point, from.Position, to, RoadWidth))
            return true;

        bool followsCorner = segment > 0 && roadBreakPoint[segment - 1];
        if (followsCorner && GroundUtil.IsPointInQuad(point, from, to.Position, RoadWidth))
            return true;

        Vector3 beyond = trackNode[segment + 2].Position;
        return GroundUtil.IsPointInQuad(point, from.Position, to.Position, beyond, RoadWidth);
    }
}
