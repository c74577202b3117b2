using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Baking;

/// <summary>Everything baked for one road with one of its build groups.</summary>
public sealed class RoadBakingData : IDataSerializable
{
    /// <summary>The build group's index in its segment.</summary>
    public int buildId;

    /// <summary>For the road model's mesh renderers, in renderer order.</summary>
    [DataSerializable(unfolds = false)]
    public LightmapBakingData[]? roadBakingData;

    /// <summary>For those parts of the build group that have renderers.</summary>
    [DataSerializable(unfolds = false)]
    public LightmapBakingArrayData[]? buildBakingData;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("buildId", ref buildId);
        serializer.Serialize("roadBakingData", ref roadBakingData, LightmapBakingFactory.Instance);
        serializer.Serialize("buildBakingData", ref buildBakingData, LightmapBakingArrayFactory.Instance);
    }
}

/// <summary>Makes <see cref="RoadBakingData"/> records.</summary>
public sealed class RoadBakingFactory : DefaultDataSerializableFactory<RoadBakingData>;
