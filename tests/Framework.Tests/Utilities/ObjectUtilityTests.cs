/*
 * Tests helpers that search, sort and change scene objects and their components. Each test builds
 * a small hierarchy, passing the parent as the constructor's last argument, and calls the static
 * helpers on it. Where the result depends on time or on play mode, the test world supplies the
 * frames and the flag.
 */
using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Framework.Tests;

public sealed class ObjectUtilityTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Find_prefers_a_direct_child_and_then_searches_depth_first()
    {
        var root = new SceneObject("Hand");
        // Inactive and three levels down, this one still wins over the shallower match under
        // Right, because Left's whole subtree is searched first. The root bears the name too but
        // is not a match for itself.
        var deep = new SceneObject("Hand", new SceneObject("Elbow", new SceneObject("Left", root)));
        _ = new SceneObject("Hand", new SceneObject("Right", root));
        deep.SetActive(false);

        Assert.Same(deep, TolvaneTransformUtil.Find(root, "Hand"));
        // The argument is evaluated first, so the new direct child exists when the search runs and
        // takes precedence over the deep one.
        Assert.Same(new SceneObject("Hand", root), TolvaneTransformUtil.Find(root, "Hand"));
        Assert.Null(TolvaneTransformUtil.Find(root, "Foot"));
    }

    [Fact]
    public void Objects_sort_by_text_or_number_with_absent_ones_last()
    {
        SceneObject?[] nodes = [new("n10"), null, new("n2"), new("n1")];

        // By number 2 comes before 10; as text "n10" comes before "n2", because the first
        // differing character decides.
        TolvaneTransformUtil.TrasnsSortInt(nodes);
        Assert.Equal(["n1", "n2", "n10", null], nodes.Select(node => node?.Name));
        TolvaneTransformUtil.TrasnsSortStr(nodes);
        Assert.Equal(["n1", "n10", "n2", null], nodes.Select(node => node?.Name));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_component_is_removed_at_once_only_while_editing(bool playing, int left)
    {
        var target = new SceneObject("Target");
        world.World.IsPlaying = playing;
        // The target is listed twice but gets one marker, and the null is skipped. AddComponent
        // then adds a second without checking.
        TolvaneGameObjectUtil.AddOneComponent<Marker>(target, null, target);
        TolvaneGameObjectUtil.AddComponent<Marker>(target, null);

        TolvaneGameObjectUtil.DestroyComponent<Marker>(target);

        // In play the removal waits for the next frame, so both markers are still there; while
        // editing, one is gone at once. Either way only one of the two is removed.
        Assert.Equal(left, target.GetAll<Marker>().Count);
        world.Step();
        Assert.Single(target.GetAll<Marker>());
    }

    [Fact]
    public void An_effect_restarts_without_its_old_particles_and_lasts_as_long_as_its_latest_part()
    {
        var sparks = new SceneObject("Effect").Add(new ParticleEmitter { Rate = 100, Duration = 2 });
        new SceneObject("Smoke", sparks.Owner)
            .Add(new ParticleEmitter { Delay = 1.5f })
            .Owner.SetActive(false);
        // Half a second of emission leaves particles behind, without which the count of 0 below
        // would prove nothing.
        world.Wait(0.5f);
        Assert.NotEqual(0, sparks.Count);

        TolvaneGameObjectUtil.PlayParticle(sparks.Owner);

        Assert.Equal((0, true), (sparks.Count, sparks.IsPlaying));
        // The delayed smoke ends at 2.5 seconds, after the sparks' 2, and counts although its
        // object is inactive.
        Assert.Equal(2.5f, TolvaneGameObjectUtil.GetParticleLength(sparks.Owner));
    }

    private sealed class Marker : Component;
}
