namespace LaneRunner.RoadSystem.Meshes;

/// <summary>A gap in the road: no surface and no collider.</summary>
public sealed class TrackMeshGeneratorEmpty : TrackMeshGenerator
{
    public TrackMeshGeneratorEmpty()
        : base((int)TrackMeshGeneratorType.Empty) => hasFloor = false;
}
