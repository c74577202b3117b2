/*
 * Tests the object pools and the resource cache, which build scene objects from named resources
 * and hand them out again. The constructor registers two resources whose factories create an
 * object with a Bullet, then loads one into the shared pool, as needed before Show. Reuse is
 * judged by identity: the same Bullet must come back, or a different one must be made.
 */
namespace LaneRunner.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TolvaneOstrelPool<Bullet> pool = new();

    public PoolTests()
    {
        foreach (var name in new[] { "Dart", "Ball" })
            world.Resources.Add(name, () => new SceneObject(name).Add<Bullet>().Owner);
        pool.LoadResources("Dart");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_reuses_the_first_inactive_item_and_passes_over_destroyed_ones()
    {
        Bullet[] shown = [pool.Show(), pool.Show(), pool.Show()];
        // Hide makes all three items inactive. With the first destroyed, the next two calls return
        // the second and third in order, and the one after finds nothing free and has to create an
        // item.
        pool.Hide();
        shown[0].Owner.DestroyNow();

        Assert.Same(shown[1], pool.Show());
        Assert.Same(shown[2], pool.Show());
        Assert.DoesNotContain(pool.Show(), shown);
        Assert.True(shown[1].Owner.IsActive);
    }

    [Fact]
    public void An_item_under_a_hidden_parent_is_still_in_use()
    {
        var holder = new SceneObject("Holder");
        var held = pool.Show();
        held.Owner.Parent = holder;
        // The item's own active flag stays set when its parent is hidden. The pool goes by that
        // flag; otherwise it would hand out an item that its user still holds.
        holder.SetActive(false);

        Assert.NotSame(held, pool.Show());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Delete_removes_the_clones_from_the_scene_and_Clear_leaves_them(bool delete, int left)
    {
        var pools = new TolvaneOstrelDicPool<Bullet>();
        // Deactivating the clone lets the later Show("Dart") reuse it, so the scene holds two
        // clones, one Dart and one Ball, and not three.
        pools.Show("Dart").Owner.SetActive(false);
        Assert.StartsWith("Ball", pools.Show("Ball").Owner.Name, StringComparison.Ordinal);
        pools.Show("Dart");

        (delete ? (Action)pools.Delete : pools.Clear)();
        world.Step();

        Assert.Equal(left, Scenes.Roots.Count);
    }

    [Fact]
    public void Only_the_editor_gathers_items_under_a_parent()
    {
        Assert.Null(pool.Show().Owner.Parent);

        // The flag is set before the resource is loaded again; the item shown above, from the load
        // outside the editor, has no parent.
        world.World.IsInEditor = true;
        pool.LoadResources("Dart");

        Assert.Equal("Dart_Parent", pool.Show().Owner.Parent?.Name);
    }

    [Fact]
    public void The_resource_cache_places_its_copies_and_takes_them_with_it()
    {
        var hand = new SceneObject("Hand") { Position = Vector3.Up };

        // The position is relative to the parent: (1, 0, 0) under a hand at (0, 1, 0) gives (1, 1,
        // 0) in the world.
        var copy = TolvaneResources.Instance.Show(
            "Ball",
            hand,
            Vector3.Right,
            Quaternion.Identity,
            Vector3.One
        )!;

        Assert.Equal(new Vector3(1, 1, 0), copy.Position);
        Assert.Null(TolvaneResources.Instance.Show(""));
        // The copy hangs under the hand, yet destroying the cache destroys it too, so copies must
        // not be expected to outlive the cache.
        TolvaneResources.Destroy();
        world.Step(2);
        Assert.True(copy.IsDestroyed);
    }

    private sealed class Bullet : Component;
}
