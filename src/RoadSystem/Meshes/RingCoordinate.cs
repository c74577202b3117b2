namespace LaneRunner.RoadSystem.Meshes;

/// <summary>A ring's texture coordinate along the road, in the first and in the second set.</summary>
internal readonly record struct RingCoordinate(float Run, float Progress);
