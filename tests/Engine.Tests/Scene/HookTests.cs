/*
 * Checks when scripts get their hooks and in what order. Probes write into a shared HookTrace
 * while a test attaches, activates, loads or destroys objects and steps the world; Take returns
 * the notes and empties the trace, so a comparison covers what happened since the last one. Some
 * hooks run inside the call that causes them and others wait for a step, so the place of a Take
 * matters. The small scripts at the end add what a Probe lacks, such as throwing or hearing
 * messages.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class HookTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly HookTrace trace = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_component_wakes_as_it_is_attached_and_starts_before_its_first_frame()
    {
        trace.Watch("a");
        trace.Watch("b");
        Assert.Equal("a.wake a.enable b.wake b.enable", trace.Take());

        world.Step();
        // Hooks go phase by phase, not object by object: both scripts start before either updates.
        Assert.Equal("a.start b.start a.update b.update a.late b.late", trace.Take());
    }

    [Fact]
    public void An_inactive_tree_wakes_in_its_first_activation_parents_first()
    {
        var holder = new SceneObject("holder");
        holder.SetActive(false);
        Probe child = trace.Watch("b", trace.Watch("a", holder).Owner);
        world.Step();
        Assert.Equal("", trace.Take());
        Assert.True(child.Owner is { IsActiveSelf: true, IsActive: false });

        holder.SetActive(true);
        holder.SetActive(false);
        holder.SetActive(true);
        // Waking happens once, in the first activation, while enable and disable repeat. Start
        // still waits for the step.
        Assert.Equal("a.wake a.enable b.wake b.enable a.disable b.disable a.enable b.enable", trace.Take());

        world.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", trace.Take());
    }

    [Fact]
    public void A_disabled_script_wakes_but_starts_only_once_enabled()
    {
        // IsEnabled is cleared before Add, since attaching would otherwise enable the script at
        // once.
        Probe probe = new SceneObject("a").Add(new Probe { trace = trace, IsEnabled = false });
        world.Step();
        Assert.Equal("a.wake", trace.Take());

        probe.IsEnabled = true;
        world.Step();
        Assert.Equal("a.enable a.start a.update a.late", trace.Take());
    }

    [Fact]
    public void A_scene_wakes_whole_before_any_start_and_replaces_all_but_kept_objects()
    {
        world.Scenes.Add(1, "Next", () => trace.Watch("b", trace.Watch("a").Owner));
        Probe old = trace.Watch("old");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();

        SceneLoad load = Scenes.LoadInBackground("Next");
        world.Step();
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        world.WaitUntil(() => load.IsDone);

        // The old scene keeps running while the next one loads, so its updates come first in
        // unknown number and just the end is compared.
        Assert.EndsWith(
            "old.disable old.destroy a.wake a.enable b.wake b.enable a.start b.start a.update b.update a.late b.late",
            trace.Take(),
            StringComparison.Ordinal
        );
        Assert.Equal(1f, load.Progress);
        Assert.True(old == null && kept != null);
        Assert.Equal("a/b", Scenes.Find("b")?.Path);
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_then_reads_as_absent()
    {
        Probe probe = trace.Watch("a");
        SceneObject doomed = new("doomed", probe.Owner);
        SceneObject rider = new("rider", probe.Owner);

        probe.Owner.Destroy();
        // rider leaves before the frame ends and survives; doomed is still a child by then and
        // goes with its parent.
        rider.Parent = null;
        Assert.False(probe.IsDestroyed);
        world.Step();

        Assert.EndsWith("a.late a.disable a.destroy", trace.Take(), StringComparison.Ordinal);
        Assert.Same(trace, probe.trace);
        Assert.Null(probe.OrNull());
        // The variables still hold their objects: == is overloaded to call a destroyed one null,
        // while OrNull returns a real null.
        Assert.True(probe == null && doomed == null && rider != null);
    }

    [Fact]
    public void A_destroyed_parent_counts_as_none_for_new_objects_and_clones()
    {
        var gone = new SceneObject("Gone");
        gone.DestroyNow();

        var made = new SceneObject("Made", gone);
        // The pattern bypasses the overloaded ==, so Parent has to be a real null and not the
        // destroyed object.
        Assert.All([made, made.Clone(gone)], child => Assert.True(child is { IsActive: true, Parent: null }));
    }

    [Fact]
    public void Destruction_can_be_immediate_or_timed_and_can_spare_the_object()
    {
        Probe probe = trace.Watch("a");
        SceneObject owner = probe.Owner;
        // DestroyNow takes effect inside the call, and on a component it spares the owner.
        new SceneObject("child", owner).DestroyNow();
        probe.DestroyNow();
        Assert.Empty(owner.Children);
        Assert.False(owner.Has<Probe>());

        owner.Destroy(afterSeconds: 0.5f);
        // Thirty steps make half a second, so the 30th is the one that destroys.
        world.Step(29);
        Assert.False(owner.IsDestroyed);
        world.Step();
        Assert.True(owner.IsDestroyed);
    }

    [Fact]
    public void A_world_in_the_background_steps_no_frame_and_its_scripts_hear_when_it_comes_back()
    {
        trace.Watch("a");
        new SceneObject("Focus").Add(new FocusProbe { trace = trace });
        world.Step();
        trace.Take();
        float then = Time.Now;

        world.World.HasFocus = false;
        world.Step(30);
        string away = trace.Take();
        float stood = Time.Now - then;
        world.World.HasFocus = true;
        world.Step();

        // Thirty steps without focus leave one note and do not move the clock.
        Assert.Equal(("Focus.lost", 0f), (away, stood));
        Assert.Equal("Focus.back a.update a.late", trace.Take());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_with_its_object_and_the_frame_goes_on()
    {
        world.ExpectsExceptions = true;
        new SceneObject("Culprit").Add<Thrower>();
        // Made after Culprit, so that its update shows the throw did not end the frame.
        trace.Watch("a");

        world.Step();

        Assert.Contains("Culprit", Assert.Single(world.Log).Message, StringComparison.Ordinal);
        Assert.EndsWith("a.update a.late", trace.Take(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_edited_world_runs_only_the_scripts_that_ask_for_it()
    {
        world.World.IsPlaying = false;
        Ruler ruler = trace.Watch("a").Owner.Add<Ruler>();

        world.Step(2);

        Assert.Equal("", trace.Take());
        Assert.Equal(2, ruler.updates);
    }

    /// <summary>
    /// Null reaches neither Hear, not even the one that takes a string. Nod has no parameter, so
    /// its argument is dropped, and the failing "nod" shows that case counts.
    /// </summary>
    [Theory]
    [InlineData("Hear", "hello", "text hello")]
    [InlineData("Hear", 3, "number 3")]
    [InlineData("Hear", null, "")]
    [InlineData("Nod", "ignored", "nod")]
    [InlineData("nod", null, "")]
    public void A_message_finds_the_method_that_fits_its_argument(string name, object? argument, string heard)
    {
        var parent = new SceneObject("parent");
        // The listener is disabled, sits one level above the sender and has private methods, and
        // is still heard from.
        parent.Add(new Listener { trace = trace, IsEnabled = false });

        bool received = new SceneObject("child", parent).SendUpwards(name, argument);

        Assert.Equal(heard, trace.Take());
        Assert.Equal(heard != "", received);
    }

    private sealed class Thrower : Script
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// The attribute sets Ruler apart from the Probe on the same object, which does not even wake
    /// in an edited world.
    /// </summary>
    [RunsWhileEditing]
    private sealed class Ruler : Script
    {
        public int updates;

        protected override void OnUpdate() => updates++;
    }

    private sealed class Listener : Script
    {
        public HookTrace trace;

        private void Hear(string text) => trace.Add($"text {text}");

        private void Hear(int number) => trace.Add($"number {number}");

        private void Nod() => trace.Add("nod");
    }
}

/// <summary>
/// Kept outside HookTests because LettingGoTests attaches it too. It writes a fixed "Focus" in
/// place of its object's name.
/// </summary>
internal sealed class FocusProbe : Script
{
    public HookTrace trace;

    protected override void OnFocusChanged(bool hasFocus) =>
        trace.Add(hasFocus ? "Focus.back" : "Focus.lost");
}
