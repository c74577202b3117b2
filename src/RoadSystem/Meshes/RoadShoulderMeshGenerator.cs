using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The base of the generators of a chunk's road shoulders.</summary>
public class RoadShoulderMeshGenerator(int type) : IDataSerializable
{
    public readonly int type = type;

    public virtual void Serialize(DataSerializer serializer) { }
}
