namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The base of whatever travels along the road by itself. Its operations work on any track position.</summary>
public abstract class MovementBehaviour : Script
{
    /// <summary>Advances a position and returns its displacement. It leaves the chain at the last node.</summary>
    public static Vector3 MoveForward(EnemyTrackInfo track, float distance)
    {
        TrackIndexAndOffset point = track.trackPoint;
        Vector3 moved = Vector3.Zero;
        while (track.curGround != null)
        {
            float rest = track.wayPointDis - point.deltaDistance;
            if (distance < rest)
            {
                point.deltaDistance += distance;
                return moved + track.moveDir * distance;
            }

            moved += track.moveDir * rest;
            distance -= rest;
            point.deltaDistance = TryEnterNextSegment(track, track.curGround) ? 0f : track.wayPointDis;
        }
        return moved;
    }

    /// <summary>Takes a position back. The displacement that it returns points forward, to be subtracted.</summary>
    public static Vector3 MoveBack(EnemyTrackInfo track, float distance)
    {
        TrackIndexAndOffset point = track.trackPoint;
        Vector3 moved = Vector3.Zero;
        while (track.curGround != null)
        {
            if (distance <= point.deltaDistance)
            {
                point.deltaDistance -= distance;
                return moved + track.moveDir * distance;
            }

            moved += track.moveDir * point.deltaDistance;
            distance -= point.deltaDistance;
            point.deltaDistance = TryEnterPreviousSegment(track, track.curGround) ? track.wayPointDis : 0f;
        }
        return moved;
    }

    /// <summary>Measures the current segment anew. Due after every change of the nodes or the index.</summary>
    public static void RefreshGroundNode(EnemyTrackInfo track)
    {
        int index = track.trackPoint.curIndex;
        Vector3 segment = track.curGroundNodes.Segment(index);
        track.start = track.curGroundNodes[index].Position;
        track.moveDir = segment.Normalized;
        track.wayPointDis = segment.Length;
    }

    /// <summary>The direction of travel, blended into that of the next segment. It is not normalised.</summary>
    public virtual Vector3 GetDirectionLerp(EnemyTrackInfo track) => RoadDirectionAt(track);

    /// <summary>The direction of travel at a position, blended into that of the next segment; not normalised.</summary>
    public static Vector3 RoadDirectionAt(EnemyTrackInfo track) =>
        Vector3.Lerp(track.moveDir, GetNextDirection(track), ShareOfSegment(track));

    public static Vector3 GetNextDirection(EnemyTrackInfo track)
    {
        if (!IsOnLastSegment(track))
            return track.curGroundNodes.Segment(track.trackPoint.curIndex + 1).Normalized;

        return NextPieceNodes(track)?.Segment(0).Normalized ?? track.moveDir;
    }

    public static Quaternion GetQuaternionLerp(EnemyTrackInfo track) =>
        Quaternion.Lerp(
            track.curGroundNodes[track.trackPoint.curIndex].Rotation,
            GetNextQuaternoin(track),
            ShareOfSegment(track)
        );

    /// <summary>The rotation towards which the current segment blends.</summary>
    public static Quaternion GetNextQuaternoin(EnemyTrackInfo track) =>
        IsOnLastSegment(track) && NextPieceNodes(track) is { } ahead
            ? ahead[1].Rotation
            : track.curGroundNodes[track.trackPoint.curIndex + 1].Rotation;

    /// <summary>A new position at the player's place, if there is a current piece.</summary>
    public static EnemyTrackInfo? GetPlayerTrackInfo()
    {
        Ground piece = GroundManager.instance.curGround;
        if (piece == null)
            return null;

        var track = new EnemyTrackInfo { curGround = piece, curGroundNodes = piece.trackNode };
        TrackIndexAndOffset point = track.trackPoint;
        PlayerControl player = PlayerControl.Instance;
        if (player.IsSplineRun())
        {
            point.curIndex = player.splineRun.trackInfo.wayPointIndex;
            point.deltaDistance = player.splineRun.trackInfo.deltaDistance;
        }
        else
        {
            TrackInfo place = player.running.curTrackInfo;
            point.curIndex = place.id;
            point.deltaDistance = Running.GetGroundDistance(piece.trackNode, place.id) * place.percent;
        }

        RefreshGroundNode(track);
        return track;
    }

    private static bool TryEnterNextSegment(EnemyTrackInfo track, Ground piece)
    {
        if (!IsOnLastSegment(track))
            track.trackPoint.curIndex++;
        else if (TryEnterPiece(track, piece.nextGround))
            track.trackPoint.curIndex = 0;
        else
            return false;

        RefreshGroundNode(track);
        return true;
    }

    private static bool TryEnterPreviousSegment(EnemyTrackInfo track, Ground piece)
    {
        if (track.trackPoint.curIndex > 0)
            track.trackPoint.curIndex--;
        else if (TryEnterPiece(track, piece.preGround))
            track.trackPoint.curIndex = track.curGroundNodes.LastSegment();
        else
            return false;

        RefreshGroundNode(track);
        return true;
    }

    /// <summary>Goes onto a piece's first track. Without a piece the position leaves the chain but keeps its nodes.</summary>
    private static bool TryEnterPiece(EnemyTrackInfo track, Ground? piece)
    {
        track.curGround = piece;
        if (piece == null)
            return false;

        track.curGroundNodes = piece.trackNodes[0].nodes;
        return true;
    }

    private static bool IsOnLastSegment(EnemyTrackInfo track) =>
        track.trackPoint.curIndex >= track.curGroundNodes.LastSegment();

    private static SceneObject[]? NextPieceNodes(EnemyTrackInfo track) =>
        track.curGround.OrNull()?.nextGround.OrNull()?.trackNodes[0].nodes;

    private static float ShareOfSegment(EnemyTrackInfo track) =>
        Scalar.InverseLerp(0f, track.wayPointDis, track.trackPoint.deltaDistance);
}
