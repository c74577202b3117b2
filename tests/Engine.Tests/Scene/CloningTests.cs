/*
 * Checks what a clone copies, redirects, shares or leaves out, and how templates built by
 * registered resources behave. Gadget gathers the members at stake: object references, plain
 * records, a dictionary, an asset, a signal and a property with a private setter. The tests fill
 * one, clone it and compare both sides.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class CloningTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_sleeps_and_its_clone_wakes_inside_the_call()
    {
        var trace = new HookTrace();
        world.Resources.Add("Props/Crate", () => trace.Watch("Crate").Owner);

        // The different case still finds the entry, and the factory runs no earlier than here.
        // Stepping afterwards gives the template no hooks.
        SceneObject template = Resources.Require<SceneObject>("props/crate");
        world.Step();
        Assert.Equal("", trace.Take());
        Assert.Null(Scenes.Find("Crate"));

        template.Clone();
        Assert.Equal("Crate(Clone).wake Crate(Clone).enable", trace.Take());
    }

    [Fact]
    public void Only_a_resource_that_should_exist_counts_as_missing()
    {
        Assert.Null(Resources.Find<SceneObject>("Maybe"));
        // Both calls return null, but Load notes the miss and Find does not.
        Assert.Null(Resources.Load<SceneObject>("Surely"));

        Assert.Equal(["Surely"], Resources.Missing);
    }

    [Fact]
    public void A_clone_aims_inner_references_at_itself_and_copies_records_in_depth()
    {
        var outsider = new SceneObject("outsider");
        var root = new SceneObject("root");
        var inner = new SceneObject("inner", root);
        Gadget original = root.Add<Gadget>();
        original.targets = [inner, outsider];
        original.stops = [new Stop { at = inner }];
        original.byName = new(StringComparer.OrdinalIgnoreCase) { ["first"] = original.stops[0] };
        original.asset = new HookTrace();
        original.Press(5);

        Gadget copy = original.CloneObject();

        SceneObject innerCopy = copy.Owner.Child("inner");
        Assert.Equal([innerCopy, outsider], copy.targets);
        Assert.Same(innerCopy, copy.stops[0].at);
        Assert.Same(inner, original.stops[0].at);
        // stops and byName held one and the same Stop, so their copies must share one too. Looking
        // up FIRST shows that the dictionary's comparer came along.
        Assert.Same(copy.stops[0], copy.byName["FIRST"]);
        Assert.Same(original.asset, copy.asset);
        Assert.Equal(0, copy.Presses);
    }

    [Fact]
    public void Bound_listeners_follow_a_clone_and_added_ones_stay_behind()
    {
        Gadget original = new SceneObject("root").Add<Gadget>();
        original.Fired.Bind(original.PressOnce);
        // The lambda captures original, yet on the clone it has to press the copy, giving 1 + 10 =
        // 11. The added listener's 100 shows up on neither side.
        original.Fired.Bind(() => original.Press(10));
        original.Fired.Add(() => original.Press(100));

        Gadget copy = original.CloneObject();
        copy.Fired.Raise();

        Assert.Equal((0, 11), (original.Presses, copy.Presses));
    }

    private sealed class Stop
    {
        public SceneObject at;
    }

    private sealed class Gadget : Script
    {
        public SceneObject[] targets;
        public List<Stop> stops;
        public Dictionary<string, Stop> byName;
        public HookTrace asset;

        public Signal Fired { get; } = new();
        public int Presses { get; private set; }

        public void PressOnce() => Presses++;

        public void Press(int times) => Presses += times;
    }
}
