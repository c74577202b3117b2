using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Roads.Kit;

// The track nodes that the game makes of the chunks, for records that name a place by node.
public sealed partial class Road
{
    /// <summary>The node before a spot on the centre line, counted over the whole segment, and how far past it.</summary>
    internal (int Index, float Offset) TrackPointAt(float distance) =>
        TrackPointAt(PoseAt(new Spot(distance)).Position);

    /// <summary>The node before the point of the track nearest a place, and how far past it.</summary>
    internal (int Index, float Offset) TrackPointAt(Vector3 centre)
    {
        List<Vector3> nodes = TrackNodes();
        (int index, float offset, float miss) = (0, 0f, float.MaxValue);
        for (int i = 0; i + 1 < nodes.Count; i++)
        {
            Vector3 step = nodes[i + 1] - nodes[i];
            float along = Scalar.Clamp(Vector3.Dot(centre - nodes[i], step.Normalized), 0, step.Length);
            float away = Vector3.Distance(nodes[i] + step.Normalized * along, centre);
            if (away < miss)
                (index, offset, miss) = (i, along, away);
        }
        return (index, offset);
    }

    /// <summary>The chunks share their joints, as the game lays them.</summary>
    private List<Vector3> TrackNodes()
    {
        var nodes = new List<Vector3>();
        foreach (var (_, chunk) in chunks)
        {
            IEnumerable<TrackWaypoint> points =
                nodes.Count == 0 ? chunk.interpolatedWaypoints : chunk.interpolatedWaypoints.Skip(1);
            nodes.AddRange(
                points.Select(point => point.Transformed(chunk.position, chunk.rotation).position)
            );
        }
        return nodes;
    }
}
