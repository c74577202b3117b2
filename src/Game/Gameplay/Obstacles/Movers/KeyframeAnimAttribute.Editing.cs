namespace LaneRunner.Game.Gameplay.Obstacles;

// Finding the key-frame point on a segment's track, while the segment is edited.
public sealed partial class KeyframeAnimAttribute
{
    private const float MaxSideDistance = 20f;
    private const float MarkerRadius = 0.5f;

    /// <summary>The speed for which the editing tools show the two points.</summary>
    public float playerSpeed;

    /// <summary>Where the player is at the key frame, and has to react.</summary>
    public Vector3 respondPos;

    /// <summary>Keeps the settings within a leg, and gives the seconds that the part moves until the player arrives.</summary>
    public float FitInto(float legSeconds, ClipPlayer? animation)
    {
        time = Scalar.Clamp(time, 0f, legSeconds);
        playerSpeed = MathF.Max(playerSpeed, 0f);
        float reaction = MathF.Max(RespondTime - LeadSeconds(animation), 0f);
        return MathF.Min(legSeconds, reaction + time);
    }

    /// <summary>Finds the key-frame point on the track of the segment that the obstacle is edited in.</summary>
    public void KeyFrameAnimLogic(SceneObject obstacle, ClipPlayer? animation)
    {
        if (
            obstacle.GetInParents<SegmentGeneratorEditorBehavior>()?.segmentGenerator
            is not SegmentSequence segment
        )
            return;

        List<Vector3> track = WayPointsOf(segment);
        if (FindOn(track, obstacle.LocalRotation * position + obstacle.LocalPosition) is not { } beside)
            return;

        targetPos = GetPoint(track, playerSpeed * WarningSeconds(animation), beside.X, beside.Y);
        respondPos = GetPoint(track, playerSpeed * RespondTime, beside.X, beside.Y);
    }

    /// <summary>The point a distance before the key-frame point. Before the track, its first stretch runs on.</summary>
    public Vector3 GetPoint(IReadOnlyList<Vector3> wayPoints, float distance, float right, float height)
    {
        int stretch = wayPointIndex;
        float along = deltaDistance - distance;
        for (; along < 0f && stretch > 0; stretch--)
            along += Vector3.Distance(wayPoints[stretch], wayPoints[stretch - 1]);

        Quaternion axes = Quaternion.LookAlong(wayPoints[stretch + 1] - wayPoints[stretch]);
        return wayPoints[stretch] + axes * new Vector3(right, height, along);
    }

    public void DrawGizmosSelected(ObstacleComponent obstacle)
    {
        SceneObject own = obstacle.Owner;
        Guides.Sphere(own.Rotation * position + own.Position, MarkerRadius, Color.Green);
        if (own.World.IsPlaying)
        {
            Guides.Sphere(targetPos, MarkerRadius, Color.Red);
            return;
        }

        Matrix scheme = own.Parent?.LocalToWorld ?? Matrix.Identity;
        Guides.Sphere(scheme.TransformPoint(targetPos), MarkerRadius, Color.Red);
        Guides.Sphere(scheme.TransformPoint(respondPos), MarkerRadius, Color.Blue);
    }

    private static List<Vector3> WayPointsOf(SegmentSequence segment)
    {
        List<Vector3> points = [];
        foreach (TrackChunk chunk in segment.chunks ?? [])
        {
            // A chunk starts on the last point of the one before.
            if (points.Count > 0)
                points.RemoveAt(points.Count - 1);

            chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
            foreach (TrackWaypoint waypoint in chunk.interpolatedWaypoints)
                points.Add(chunk.rotation * waypoint.position + chunk.position);
        }
        return points;
    }

    /// <summary>Notes the first stretch that a point lies beside, and gives its offset to the right and up.</summary>
    private Vector2? FindOn(List<Vector3> track, Vector3 point)
    {
        for (int i = 0; i + 1 < track.Count; i++)
        {
            Vector3 way = track[i + 1] - track[i];
            Vector3 offset = Quaternion.LookAlong(way).Inverse * (point - track[i]);
            if (offset.Z >= 0f && offset.Z <= way.Length && MathF.Abs(offset.X) < MaxSideDistance)
            {
                (wayPointIndex, deltaDistance) = (i, offset.Z);
                return offset.XY;
            }
        }
        (wayPointIndex, deltaDistance) = (OffTrack, 0f);
        return null;
    }
}
