/*
 * Tests the two singleton bases, one living as a component in the scene and one a plain object.
 * Both create their instance on first access and drop it on Destroy, and small private subclasses
 * count or record the hooks they receive.
 */
namespace LaneRunner.Framework.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_scene_singleton_is_made_once_and_again_after_its_destruction()
    {
        using var world = new TestWorld();

        var first = Keeper.Instance;
        var rival = new SceneObject("Rival").Add<Keeper>();

        Assert.Same(first, Keeper.Instance);
        // By now OnInstance has run twice on the chosen keeper and not once on the rival, so an
        // override must bear repetition.
        Assert.Equal((nameof(Keeper), 2, 0), (first.Owner.Name, first.SetUps, rival.SetUps));

        Keeper.Destroy();
        world.Step();
        // With the first keeper gone, access adopts the component already in the scene instead of
        // making another.
        Assert.Same(rival, Keeper.Instance);
    }

    [Fact]
    public void A_plain_singleton_is_fresh_after_it_is_destroyed()
    {
        // No instance exists yet, so this also shows that Destroy may be called early without
        // harm.
        Plain.Destroy();
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);

        Plain.Destroy();

        Assert.NotSame(first, Plain.Instance);
        Assert.Equal(["made", "ended"], first.Hooks);
    }

    private sealed class Keeper : TolvaneInstanceOstrel<Keeper>
    {
        public int SetUps { get; private set; }

        protected override void OnInstance() => SetUps++;
    }

    private sealed class Plain : TolvaneInstanceEasy<Plain>
    {
        public List<string> Hooks { get; } = [];

        protected override void OnInstance() => Hooks.Add("made");

        protected override void OnDestroy() => Hooks.Add("ended");
    }
}
