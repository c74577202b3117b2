namespace LaneRunner.Game.Gameplay.Run;

// How far the player has come along the road in a frame. Enemies keep pace by it.
public sealed partial class Running
{
    /// <summary>The player's segment and share of it in this frame.</summary>
    public TrackInfo curTrackInfo = new();

    /// <summary>The same for the frame before, once there has been one.</summary>
    public TrackInfo? preTrackInfo;

    public static float GetGroundDistance(SceneObject[] nodes, int index) => nodes.Segment(index).Length;

    /// <summary>The road distance covered since the last frame, also across the joint of two pieces.</summary>
    public float GetDeltaDistance()
    {
        if (preTrackInfo is not { } before)
            return 0f;

        Ground piece = GroundManager.instance.curGround;
        SceneObject[] nodes = piece.trackNode;
        float intoSegment = GetGroundDistance(nodes, curTrackInfo.id) * curTrackInfo.percent;
        if (curTrackInfo.id >= before.id)
            return nodes.LengthBetween(before.id, curTrackInfo.id) - IntoOldSegment(nodes) + intoSegment;

        // The old place is not on the piece behind when the player was put here, or came by a spline.
        if (piece.preGround.OrNull()?.trackNode is not { } behind || before.id > behind.LastSegment())
            return 0f;

        float restOfPiece = behind.LengthFrom(before.id) - IntoOldSegment(behind);
        return restOfPiece + nodes.LengthBetween(0, curTrackInfo.id) + intoSegment;

        float IntoOldSegment(SceneObject[] track) => GetGroundDistance(track, before.id) * before.percent;
    }

    private void RecordTrackPosition()
    {
        CopyPlace(curTrackInfo, preTrackInfo ??= new TrackInfo());
        TrackInfo now = hadCalculateGroundTrackInfo
            ? groundTrackInfo
            : character.GetMoveDirection(Owner.Position);
        CopyPlace(now, curTrackInfo);
    }

    private static void CopyPlace(TrackInfo from, TrackInfo to) =>
        (to.id, to.percent) = (from.id, from.percent);
}
