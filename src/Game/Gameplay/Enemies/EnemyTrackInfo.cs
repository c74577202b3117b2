namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A place on the road in the road's own terms: a piece, a segment of its track and a distance along that.
/// <see cref="MovementBehaviour"/> moves it.
/// </summary>
public sealed class EnemyTrackInfo
{
    public TrackIndexAndOffset trackPoint = new();

    /// <summary>None once the position has run off either end of the chain.</summary>
    public Ground? curGround;
    public SceneObject[] curGroundNodes = [];

    // The current segment's start, unit direction and length, as last measured.
    public Vector3 start;
    public Vector3 moveDir;
    public float wayPointDis;

    /// <summary>
    /// How far along the road the first position is ahead of the second. For pieces that are not neighbours
    /// it is not a number, which fails every comparison.
    /// </summary>
    public static float operator -(EnemyTrackInfo t1, EnemyTrackInfo t2)
    {
        if (t1.curGround != null && t2.curGround != null)
        {
            if (t1.curGround == t2.curGround)
                return OnOnePiece(t1, t2);
            if (t1.curGround.preGround == t2.curGround)
                return AcrossJoint(behind: t2, ahead: t1);
            if (t1.curGround.nextGround == t2.curGround)
                return -AcrossJoint(behind: t1, ahead: t2);
        }

        TolvaneLog.Error($"错误: t1({t1.PieceName})和t2({t2.PieceName})道路不相连");
        return float.NaN;
    }

    private int Index => trackPoint.curIndex;
    private float Offset => trackPoint.deltaDistance;
    private float RestOfSegment => wayPointDis - Offset;
    private string? PieceName => curGround.OrNull()?.Owner.Name;

    /// <summary>Copies the other position into this one. The two stay independent.</summary>
    public void Clone(EnemyTrackInfo other)
    {
        trackPoint.Clone(other.trackPoint);
        (curGround, curGroundNodes) = (other.curGround, other.curGroundNodes);
        (start, moveDir, wayPointDis) = (other.start, other.moveDir, other.wayPointDis);
    }

    public Vector3 GetCurrentPosition() => start + moveDir * Offset;

    /// <summary>The distance still to go on this piece.</summary>
    public float GetLastDistance() => curGroundNodes.LengthFrom(Index) - Offset;

    /// <summary>The distance from the start of this piece.</summary>
    public float GetPreDistance() => curGroundNodes.LengthBetween(0, Index) + Offset;

    private static float OnOnePiece(EnemyTrackInfo t1, EnemyTrackInfo t2)
    {
        if (t1.Index == t2.Index)
            return t1.Offset - t2.Offset;

        return t1.Index > t2.Index ? Between(t2, t1) : -Between(t1, t2);

        float Between(EnemyTrackInfo behind, EnemyTrackInfo ahead) =>
            behind.RestOfSegment
            + t1.curGroundNodes.LengthBetween(behind.Index + 1, ahead.Index)
            + ahead.Offset;
    }

    private static float AcrossJoint(EnemyTrackInfo behind, EnemyTrackInfo ahead) =>
        behind.RestOfSegment + behind.curGroundNodes.LengthFrom(behind.Index + 1) + ahead.GetPreDistance();
}
