/*
 * Corrects one waypoint per Update according to its place in the tree. Its index among the chunk's
 * waypoints and the chunk's index among the segment's chunks decide which rules run. Each rule
 * goes through an Edit, which changes the waypoint and its object's local transform together and
 * remembers whether it did.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>
/// Keeps chunks joining cleanly: each starts at its origin with the roll of the one before and ends without
/// pitch, and the road as a whole starts straight and ends level.
/// </summary>
public sealed class CustomDataSerializableWaypointBehavior : CustomDataSerializableBehavior
{
    /// <summary>A roll loses this much at most on its way through a rotation and back.</summary>
    private const float RollRoundingDegrees = 0.001f;

    public override bool UseTransformRotation() => true;

    public override bool UseTransformPosition() => true;

    public override IDataSerializable Update(
        DataSerializableBehavior behavior,
        IDataSerializable record,
        ref bool dirty
    )
    {
        DataSerializableBehavior? chunk = behavior.FindParentWithDataOfType(typeof(TrackChunk));
        DataSerializableBehavior? segment = behavior.FindParentWithDataOfType(typeof(SegmentSequence));
        DataSerializableProxyBehavior[] chunks = segment
            ?.GetArrayBehavior(nameof(SegmentSequence.chunks))
            ?.GetSortedProxies()
            ?? [];
        DataSerializableProxyBehavior[] waypoints = WaypointsOf(chunk);
        int chunkIndex = Array.IndexOf(chunks, chunk);
        int waypointIndex = Array.IndexOf(waypoints, behavior);
        // Without an enclosing chunk or segment the arrays are empty and the lookups give -1, so
        // such a waypoint is left alone.
        if (chunkIndex < 0 || waypointIndex < 0)
            return record;

        var edit = new Edit((TrackWaypoint)record, behavior.Owner);
        if (waypointIndex == 0)
            edit.StartAtOrigin(startsRoad: chunkIndex == 0);

        if (waypointIndex == waypoints.Length - 1)
            edit.EndWithoutPitch(endsRoad: chunkIndex == chunks.Length - 1);

        // The pattern matches only if the chunk before has at least two waypoints, and takes the
        // last. Its roll is read from the object, not from the record.
        if (waypointIndex == 0 && chunkIndex > 0 && WaypointsOf(chunks[chunkIndex - 1]) is [_, .., var joint])
            edit.ContinueRoll(joint.Owner.LocalRotation.EulerAngles.Z);

        dirty |= edit.HasChanged;
        return dirty ? edit.Waypoint : record;
    }

    public override void OnEditorGizmos(DataSerializableBehavior behavior, IDataSerializable record) =>
        ArrowEditorBehavior.Draw(behavior.Owner, width: 2f * ((TrackWaypoint)record).halfWidth);

    public override void OnEditorGizmosSelected(
        DataSerializableBehavior behavior,
        IDataSerializable record
    ) => OnEditorGizmos(behavior, record);

    private static DataSerializableProxyBehavior[] WaypointsOf(DataSerializableBehavior? chunk) =>
        chunk?.GetArrayBehavior(nameof(TrackChunk.waypoints))?.GetSortedProxies() ?? [];

    /// <summary>Corrects a waypoint and its object together.</summary>
    private struct Edit(TrackWaypoint waypoint, SceneObject owner)
    {
        public TrackWaypoint Waypoint = waypoint;

        public bool HasChanged { get; private set; }

        public void StartAtOrigin(bool startsRoad)
        {
            if (Waypoint.position != Vector3.Zero)
            {
                owner.LocalPosition = Waypoint.position = Vector3.Zero;
                HasChanged = true;
            }

            // Only the road's first chunk is straightened here; later ones get their rotation from
            // ContinueRoll.
            if (startsRoad && Waypoint.rotation != Quaternion.Identity)
                Turn(yaw: 0f, roll: 0f);
        }

        /// <summary>
        /// Keeps the yaw. Pitch 10, yaw 30, roll 5 becomes 0, 30, 5 inside the road and 0, 30, 0 at
        /// its end.
        /// </summary>
        public void EndWithoutPitch(bool endsRoad)
        {
            var (pitch, yaw, roll) = Waypoint.rotation.EulerAngles;
            if (pitch != 0f || (endsRoad && roll != 0f))
                Turn(yaw, endsRoad ? 0f : roll);
        }

        public void ContinueRoll(float rollBefore)
        {
            var (pitch, yaw, roll) = Waypoint.rotation.EulerAngles;
            // DeltaAngle measures the shorter way round, so rolls of 359.9995 and 0 differ by
            // 0.0005 and pass. An exact test could flag a merely rounded roll as a change frame
            // after frame.
            if (
                pitch != 0f
                || yaw != 0f
                || MathF.Abs(Scalar.DeltaAngle(roll, rollBefore)) > RollRoundingDegrees
            )
                Turn(yaw: 0f, rollBefore);
        }

        private void Turn(float yaw, float roll)
        {
            // Pitch is 0 in each correction. One assignment serves both object and waypoint, so
            // that the two agree.
            owner.LocalRotation = Waypoint.rotation = Quaternion.Euler(0f, yaw, roll);
            HasChanged = true;
        }
    }
}
