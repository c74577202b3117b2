using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>A river whose surface runs downstream, while its banks stay.</summary>
internal sealed class FlowingTrackMaterial : TrackMaterial
{
    private const float TexturesPerSecond = 0.25f;

    public override void DynamicMaterial() =>
        otherMaterial!.TextureOffset = new Vector2(0, -Scalar.Repeat(Time.Now * TexturesPerSecond, 1));
}
