/*
 * Checks how the material factory treats faulty children and a rival factory, going by what it
 * returns and by what it logs. TestRoad provides the first factory and its valid materials, and
 * the tests then add to or destroy parts of that scene.
 */
using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Tests.Meshes;

public sealed class TrackMaterialFactoryTests : IDisposable
{
    private readonly TestRoad road = new();

    public void Dispose() => road.Dispose();

    [Fact]
    public void Bad_children_are_reported_and_passed_over()
    {
        _ = new SceneObject("Bare", road.Materials);
        // The type is left at its default, which is Snow, so this clashes with the material
        // TestRoad added earlier. The earlier one must still be returned.
        new SceneObject("Again", road.Materials).Add<TrackMaterial>();

        Assert.Same(road.Snow, TrackMaterialFactory.Instance!.GetMaterial(TrackMaterialType.Snow));
        Assert.Equal(
            [
                "The child 'Bare' doesn't contain an 'TrackMaterial' component",
                "Duplicated track material type 'Snow' in child 'Again'",
            ],
            road.Messages
        );
    }

    [Fact]
    public void A_second_factory_takes_over_only_when_the_first_is_gone()
    {
        var second = new SceneObject("Second").Add<TrackMaterialFactory>();
        Assert.Same(road.Materials, TrackMaterialFactory.Instance!.Owner);
        Assert.StartsWith(
            "Two instances of the same singleton '",
            road.Messages.Single(),
            StringComparison.Ordinal
        );

        // With its owner gone the singleton counts as uninitialised until Instance is asked again,
        // which then finds the second factory.
        road.Materials.DestroyNow();
        Assert.False(TrackMaterialFactory.IsInitialized());
        Assert.Same(second, TrackMaterialFactory.Instance);

        TrackMaterialFactory.Dispose();
        road.World.Step();
        Assert.False(TrackMaterialFactory.IsAvailable());
        Assert.Null(TrackMaterialFactory.Instance);
        // The one message is still the warning about two instances; neither the takeover nor the
        // disposal adds another.
        Assert.Single(road.Messages);
    }
}
