/*
 * Walks a chunk's waypoints once, remembering where the last light fell, and overwrites the track
 * and sidewall colours of each.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Paints a cave dark, with a pool of light at its start and then at regular distances.</summary>
public sealed class WaypointModifierCaveLighting() : WaypointModifier(WaypointModifierType.CaveLighting)
{
    public float lightsDistance = 20f;

    public ByteColor lightColor = ByteColor.White;

    public ByteColor noLightColor = new(127, 127, 127);

    public override void Modify(TrackChunk chunk, TrackWaypoint[] waypoints)
    {
        if (waypoints.Length < 2)
            return;

        var lastLight = 0f;
        for (var i = 0; i < waypoints.Length; i++)
        {
            // Measured from the chunk's first waypoint, so the pattern restarts with the chunk.
            var distance = waypoints[i].trackDistanceAbsolute - waypoints[0].trackDistanceAbsolute;
            // The gap must be exceeded, and counts from the waypoint actually lit: with waypoints
            // 8 apart and a gap of 20, lights fall at 0, 24 and 48.
            var isLit = i == 0 || distance > lastLight + lightsDistance;
            if (isLit)
                lastLight = distance;

            waypoints[i].trackColor = waypoints[i].sidewallColor = isLit ? lightColor : noLightColor;
        }
    }

    public override void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("lightsDistance", ref lightsDistance);
        serializer.Serialize("lightColor", ref lightColor);
        serializer.Serialize("noLightColor", ref noLightColor);
    }
}
