using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of <see cref="SidewallMeshGenerator"/>.</summary>
public enum SidewallMeshGeneratorType
{
    None = 0,
    Wall = 1,
    Cave = 2,
    Empty = 3,
    Hill = 4,
}

/// <summary>Builds what hangs on both sides of a chunk beyond its shoulders. This base kind builds none.</summary>
public class SidewallMeshGenerator(int type) : MeshGenerator<SidewallMeshGenerator>(type)
{
    /// <summary>Where each side starts, measured from the road's edge: x outward, y up.</summary>
    protected Vector2 offset_left;

    /// <inheritdoc cref="offset_left"/>
    protected Vector2 offset_right;

    /// <summary>Whether the kind has a mesh of its own to show.</summary>
    public bool IsVisible =>
        (SidewallMeshGeneratorType)type
            is not (SidewallMeshGeneratorType.None or SidewallMeshGeneratorType.Empty);

    public void Offset(Vector2 left, Vector2 right)
    {
        offset_left = left;
        offset_right = right;
    }

    /// <summary>Starts both sides where the chunk's outermost shoulders end, or at the road's edges.</summary>
    public void OffsetPastShoulders(TrackChunk chunk, TrackMaterial material)
    {
        if (chunk.roadShoulderMeshGenerator is RoadShoulderMeshGeneratorDefult)
            Offset(
                RoadShoulderTextureAttribute.Reach(material.leftRoadShoulder),
                RoadShoulderTextureAttribute.Reach(material.rightRoadShoulder)
            );
        else
            Offset(Vector2.Zero, Vector2.Zero);
    }

    protected sealed override SidewallMeshGenerator? GeneratorOf(TrackChunk chunk) =>
        chunk.sidewallMeshGenerator;
}
