using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The base of the generators of a chunk's outer sidewalls.</summary>
public class ExtraSidewallMeshGenerator(int type) : IDataSerializable
{
    public readonly int type = type;

    public virtual void Serialize(DataSerializer serializer) { }
}
