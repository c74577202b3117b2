/*
 * Checks how an object's pose follows from its parent's, and how lookups treat inactive objects.
 * Small trees are built in a fresh world, then moved, given another parent or deactivated. No
 * frame is stepped, so the results must hold at once.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class HierarchyTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_changes_parents()
    {
        var turned = new SceneObject("turned")
        {
            EulerAngles = new Vector3(0, 90, 0),
            LocalScale = Vector3.One * 2,
        };
        var child = new SceneObject("child", turned) { LocalPosition = Vector3.Forward };
        // Forward, (0, 0, 1), turned 90 degrees about Y points along X, and the parent's scale
        // doubles it.
        Assert.Equal(0f, Vector3.Distance(new Vector3(2, 0, 0), child.Position), tolerance: 1e-4f);

        turned.Position = Vector3.Up;
        child.Parent = new SceneObject("other") { Position = Vector3.One, LocalScale = Vector3.One * 4 };

        Assert.Equal(0f, Vector3.Distance(new Vector3(2, 1, 0), child.Position), tolerance: 1e-4f);
        Assert.Equal(90f, child.EulerAngles.Y, tolerance: 1e-3f);
        // The world scale stays 2 under a parent of scale 4, so the local one becomes 2 / 4 = 0.5.
        Assert.Equal(Vector3.One * 0.5f, child.LocalScale);
    }

    [Fact]
    public void The_zero_quaternion_leaves_an_object_unturned()
    {
        // default is (0, 0, 0, 0), which is not the identity but has to act like it.
        var placed = new SceneObject("placed") { Rotation = default };

        Assert.Equal(Vector3.One, placed.TransformPoint(Vector3.One));
    }

    [Fact]
    public void A_child_lookup_sees_inactive_objects_and_a_scene_search_does_not()
    {
        var root = new SceneObject("root");
        // A first "a" that has no "b": the path search must go on to the second one.
        _ = new SceneObject("a", root);
        var leaf = new SceneObject("b", new SceneObject("a", root));
        Probe probe = leaf.Add(new Probe { trace = new HookTrace() });
        Assert.Same(leaf, Scenes.Find("a/b"));
        Assert.Same(probe, Scenes.FindFirst<Probe>());

        leaf.SetActive(false);

        Assert.Same(leaf, root.Find("a/b"));
        Assert.Null(Scenes.Find("a/b"));
        Assert.Empty(Scenes.FindAll<Probe>());
    }
}
