using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The base of the generators of a chunk's sidewalls.</summary>
public class SidewallMeshGenerator(int type) : IDataSerializable
{
    public readonly int type = type;

    public virtual void Serialize(DataSerializer serializer) { }
}
