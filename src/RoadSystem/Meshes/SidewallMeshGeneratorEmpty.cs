namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Leaves the sides of the road open.</summary>
public sealed class SidewallMeshGeneratorEmpty()
    : SidewallMeshGenerator((int)SidewallMeshGeneratorType.Empty);
