namespace LaneRunner.Game.Gameplay.Run;

// Finding the segment under the character.
public sealed partial class Running
{
    private const float SearchHeight = 2f;
    private const float SearchLength = 16f;
    private const int SearchedAncestors = 7;

    /// <summary>The character finds its ground by a ray of its own, as every runner but the player must.</summary>
    public bool isSelfGround;

    /// <summary>The last search of its own found the road.</summary>
    public bool isFindGround = true;

    /// <summary>The piece that its own search found in this frame.</summary>
    public Ground? selfGround;

    /// <summary>Draws and logs its own search.</summary>
    public bool isDrawNPCFindRoad;

    /// <summary>Whether its own search leads it along the track or against it.</summary>
    public PlebRunState runState;

    public void SetRunState(PlebRunState state) => runState = state;

    /// <summary>The character's own search: fills <see cref="groundTrackInfo"/> from the piece below it.</summary>
    public void GetMoveDirection()
    {
        Vector3 origin = Owner.Position + Vector3.Up * SearchHeight;
        if (isDrawNPCFindRoad)
            Guides.Line(origin, Owner.Position + Vector3.Down * SearchLength, Color.Blue);

        isFindGround = false;
        if (!Volumes.Raycast(origin, Vector3.Down, SearchLength, Layers.Ground, out RayHit hit))
        {
            TolvaneLog.Log(Owner.Name, "踏空了！");
            return;
        }

        if (isDrawNPCFindRoad)
            TolvaneLog.Log("NPC检测的对象", hit.Target);

        if (PieceOf(hit.Target) is not { } piece)
        {
            TolvaneLog.Log(Owner.Name, "出错，未找到地面！");
            return;
        }

        isFindGround = true;
        selfGround = piece;
        GetGroundPoint(piece);
    }

    /// <summary>Finds the character's segment on a piece, along the track or against it.</summary>
    public void GetGroundPoint(Ground piece)
    {
        if (runState == PlebRunState.正常行走)
            GetGroundPointNormal(piece);
        else if (runState == PlebRunState.逆向行走)
            GetGroundPointReverse(piece);
    }

    private void FindSegment()
    {
        if (isSelfGround)
            GetMoveDirection();
        else
            groundTrackInfo = character.GetMoveDirection(Owner.Position);
    }

    private static Ground? PieceOf(SceneObject? part)
    {
        for (int level = 0; level <= SearchedAncestors && part != null; level++, part = part.Parent)
        {
            if (part.Has(out Ground? piece))
                return piece;
        }
        return null;
    }

    private void GetGroundPointNormal(Ground piece)
    {
        SceneObject[] nodes = piece.trackNode;
        int end = WalkToNearestSegment(nodes, first: 0, last: nodes.Length - 2, step: 1);
        groundTrackInfo.nextDirect = nodes.Segment(end).Normalized;
    }

    private void GetGroundPointReverse(Ground piece)
    {
        SceneObject[] nodes = piece.trackNode;
        int end = WalkToNearestSegment(nodes, first: nodes.Length - 1, last: 0, step: -1);
        if (end > 0)
            groundTrackInfo.nextDirect = -nodes.Segment(end - 1).Normalized;
        else if (piece.preGround.OrNull()?.trackNode is { } before)
            groundTrackInfo.nextDirect = -before.Segment(before.LastSegment()).Normalized;
        else
            isFindGround = false;
    }

    /// <summary>
    /// Walks the nodes for as long as they come nearer, so that a later loop of the same piece is never taken.
    /// Records the segment that it stops on, and returns that segment's far node.
    /// </summary>
    private int WalkToNearestSegment(SceneObject[] nodes, int first, int last, int step)
    {
        Vector3 position = Owner.Position;
        int end = first + step;
        while (end != last && DistanceTo(end + step) < MathF.Max(DistanceTo(end - step), DistanceTo(end)))
            end += step;

        TrackInfo segment = groundTrackInfo;
        segment.id = end - step;
        segment.start = nodes[segment.id].Position;
        segment.end = nodes[end].Position;
        segment.direct = (segment.end - segment.start).Normalized;
        segment.percent = Scalar.Clamp01(TolvaneMathUtil.PointToLine(segment.start, segment.end, position));
        return end;

        float DistanceTo(int node) => Vector3.Distance(position, nodes[node].Position);
    }
}
