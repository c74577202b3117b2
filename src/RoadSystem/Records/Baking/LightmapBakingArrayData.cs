using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Baking;

/// <summary>The lightmap settings of one part of a build group, in renderer order.</summary>
public sealed class LightmapBakingArrayData : IDataSerializable
{
    [DataSerializable(unfolds = false)]
    public LightmapBakingData[]? lightmapBakingData;

    public void Serialize(DataSerializer serializer) =>
        serializer.Serialize("lightmapBakingData", ref lightmapBakingData, LightmapBakingFactory.Instance);
}

/// <summary>Makes <see cref="LightmapBakingArrayData"/> records.</summary>
public sealed class LightmapBakingArrayFactory : DefaultDataSerializableFactory<LightmapBakingArrayData>;
