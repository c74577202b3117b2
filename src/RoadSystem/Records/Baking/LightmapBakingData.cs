using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Baking;

/// <summary>The lightmap settings of one renderer.</summary>
public sealed class LightmapBakingData : IDataSerializable
{
    public int lightmapIndex;

    /// <summary>The scale in X and Y, the offset in Z and W.</summary>
    public Vector4 lightmapTilingOffset;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("lightmapIndex", ref lightmapIndex);
        serializer.Serialize("lightmapTilingOffset", ref lightmapTilingOffset);
    }
}

/// <summary>Makes <see cref="LightmapBakingData"/> records.</summary>
public sealed class LightmapBakingFactory : DefaultDataSerializableFactory<LightmapBakingData>;
