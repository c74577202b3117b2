using LaneRunner.Content.Models.Scenery;
using LaneRunner.Engine.Maths;
using LaneRunner.Engine.Rendering;
using LaneRunner.Testing;

namespace LaneRunner.Content.Tests.Models;

public sealed class FarMeshTests
{
    /// <summary>How far a coarser outline may reach past the model, as a share of the model's size.</summary>
    private const float Slack = 0.1f;

    // A stand-in that costs as much as the model saves nothing, and one left out of place or out of scale jumps when the
    // camera comes near: it must be lighter, and keep to the model's box.
    [Fact]
    public void Every_far_mesh_is_lighter_than_its_model_and_keeps_to_its_box()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);

        var faults =
            from build in Builds.All
            from part in build.Value().Subtree()
            let renderer = part.Get<MeshRenderer>()
            where renderer is { Mesh: not null, FarMesh: not null }
            let near = renderer.Mesh!
            let far = renderer.FarMesh!
            where far.Triangles.Length >= near.Triangles.Length || !Encloses(Grown(near.Bounds), far.Bounds)
            select $"{build.Key}/{part.Name}: {far.Triangles.Length / 3} of {near.Triangles.Length / 3} triangles, "
                + $"{far.Bounds} in {near.Bounds}";

        Assert.Empty(faults);
    }

    // The town's street is lined with these by the dozen, most of them beyond the near few, so what they shed from
    // afar is most of what a busy street costs to draw. The shares are the most that each may keep.
    [Theory]
    [InlineData("MarketStalls", 0.4f)]
    [InlineData("TownHouses", 0.8f)]
    [InlineData("TeaHouse", 0.4f)]
    [InlineData("StoneBridge", 0.5f)]
    [InlineData("KerbStrip", 0.4f)]
    public void The_towns_most_repeated_builds_keep_a_small_share_of_their_triangles_from_afar(
        string build,
        float share
    )
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);

        MeshRenderer renderer = Builds.All[build]().Require<MeshRenderer>();

        Assert.NotNull(renderer.FarMesh);
        Assert.InRange(renderer.FarMesh.Triangles.Length, 1, share * renderer.Mesh!.Triangles.Length);
    }

    private static Bounds Grown(Bounds box) =>
        Bounds.FromMinMax(box.Min - box.Size * Slack, box.Max + box.Size * Slack);

    private static bool Encloses(Bounds outer, Bounds inner) =>
        Vector3.Min(outer.Min, inner.Min) == outer.Min && Vector3.Max(outer.Max, inner.Max) == outer.Max;
}
