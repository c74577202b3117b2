namespace LaneRunner.RoadSystem.Track;

/// <summary>The kinds of waypoint modifier, by their stored type numbers.</summary>
public enum WaypointModifierType
{
    None = 0,
    CaveLighting = 1,
}
