/*
 * Checks which volumes report a contact, when it starts, lasts and ends, and how bodies move.
 * Listener scripts write "A meets B", "A holds B" or "A leaves B" into the shared list heard, and
 * NextFrame runs one frame and returns just what was written in it. Tests that move something
 * usually run a frame first, so that the engine has a previous position to sweep from, and then
 * set positions directly.
 */
using LaneRunner.Engine.Physics;
using static LaneRunner.Engine.Tests.Physics.Course;

namespace LaneRunner.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_sides_hear_of_a_contact_from_start_to_end_even_when_disabled()
    {
        var runner = Listen(Runner());
        // The trigger's listener is switched off and is still expected to hear everything.
        Listen(Trigger(new(0, 1, 20))).Require<Listener>().IsEnabled = false;
        world.Step();

        runner.Position = new(0, 0, 20);
        Assert.Equal(["Trigger meets Runner", "Runner meets Trigger"], NextFrame());
        Assert.Equal(["Trigger holds Runner", "Runner holds Trigger"], NextFrame());

        runner.Position = new(0, 0, 22);
        Assert.Equal(["Trigger leaves Runner", "Runner leaves Trigger"], NextFrame());
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void Thin_triggers_passed_within_one_frame_are_met_in_order()
    {
        var runner = Listen(Runner());
        // Far is created before Near, so the expected order can come only from the path. At 0.01
        // thick, both lie between the start and the end of the move and touch the runner at
        // neither.
        Trigger(new(0, 1, 3), "Far").Size = new(3, 3, 0.01f);
        Trigger(new(0, 1, 1), "Near").Size = new(3, 3, 0.01f);
        // Its centre is 1.05 to the side of the path, just out of the runner's reach.
        Trigger(new(1.05f, 1, 2), "Beside");
        world.Step();

        runner.Position = new(0, 0, 4);

        Assert.Equal(["Runner meets Near", "Runner meets Far"], NextFrame());
        // Sorted, because the order in which contacts end is not part of the rule.
        Assert.Equal(["Runner leaves Far", "Runner leaves Near"], NextFrame().Order());
    }

    [Theory]
    [InlineData("far")]
    [InlineData("pooled")]
    [InlineData("declared")]
    public void A_jump_from_place_to_place_touches_nothing_between(string kind)
    {
        var runner = Listen(Runner());
        Trigger(new(0, 1, 2));
        world.Step();

        runner.SetActive(kind != "pooled");
        // The trigger at 2 lies on the way in each case. A plain move of 4 would sweep through it,
        // so the other two kinds need the switch off and on or the call to SkipSweep, while 40 is
        // far enough by itself.
        runner.Position = new(0, 0, kind == "far" ? 40 : 4);
        runner.SetActive(true);
        if (kind == "declared")
            runner.Require<Volume>().SkipSweep();

        Assert.Empty(NextFrame());
    }

    [Fact]
    public void Movement_is_judged_between_the_two_so_a_follower_never_touches_its_leader()
    {
        var runner = Listen(Runner());
        var leader = Trigger(new(0, 1, 1.5f)).Owner;
        world.Step();

        // The runner passes the place where the leader stood, but both move by 3, so the distance
        // between them never changes.
        runner.Position += Vector3.Forward * 3;
        leader.Position += Vector3.Forward * 3;
        Assert.Empty(NextFrame());

        // The leader goes from 4.5 to 0.5, through the runner at 3. At the end they are 2.5 apart,
        // so only the sweep can find this contact.
        leader.Position += Vector3.Back * 4;
        Assert.Equal(["Runner meets Trigger"], NextFrame());
    }

    [Fact]
    public void A_trigger_meets_scenery_and_other_triggers_only_once_it_has_a_body()
    {
        FlatRoad();
        Trigger(new(0, 1, 0), "Chest");
        var probe = Listen(Trigger(new(0, 0.3f, 0), "Probe"));
        Assert.Empty(NextFrame());

        // Nothing moves here: the body alone turns overlaps that were already there into contacts,
        // and removing it ends them.
        var body = probe.Add<Body>();
        Assert.Equal(["Probe meets Chest", "Probe meets Road"], NextFrame().Order());

        body.DestroyNow();
        Assert.Equal(["Probe leaves Chest", "Probe leaves Road"], NextFrame().Order());
    }

    [Fact]
    public void A_body_hears_for_the_volumes_beneath_it_which_ignore_each_other()
    {
        var boss = new SceneObject("Boss");
        boss.Add<Body>();
        boss.Add(new Listener { heard = heard });
        // Head and Arm overlap but share the boss's body, so they stay silent. Shot is 0.9 from
        // Arm and 1.8 from Head and touches only Arm. The listener sits on the boss, which has no
        // volume of its own.
        Trigger(Vector3.Zero, "Head").Owner.Parent = boss;
        Trigger(Vector3.Right * 0.9f, "Arm").Owner.Parent = boss;
        Trigger(Vector3.Right * 1.8f, "Shot");

        Assert.Equal(["Boss meets Shot"], NextFrame());
    }

    [Fact]
    public void Solids_and_separated_layers_report_nothing()
    {
        Listen(Runner());
        Block(Vector3.Up, Vector3.One);
        // Overlaps the runner, so only the separated layers keep it quiet. The block is silent
        // because it is solid.
        Trigger(Vector3.Up).Owner.Layer = Layer.UI;
        LayerMatrix.Separate(Layer.Default, Layer.UI);

        Assert.Empty(NextFrame());
    }

    [Fact]
    public void A_trigger_that_hides_itself_is_still_heard_has_no_end_and_fires_anew_when_shown()
    {
        Listen(Runner());
        var coin = Trigger(Vector3.Up, "Coin").Owner;
        coin.Add<HidesOnContact>();

        // The coin switches itself off while the contact is being reported, and the runner must
        // hear of it all the same.
        Assert.Equal(["Runner meets Coin"], NextFrame());
        coin.SetActive(true);
        // No "leaves" comes before this, and the coin counts as newly met. It has hidden itself
        // again by the next frame.
        Assert.Equal(["Runner meets Coin"], NextFrame());
        Assert.Empty(NextFrame());
    }

    /// <summary>
    /// A box of side 1 standing on its corner reaches 0.707 sideways, and the block 0.5, together
    /// 1.207. The two distances lie on either side of that.
    /// </summary>
    [Theory]
    [InlineData(1.15f, true)]
    [InlineData(1.25f, false)]
    public void Turned_boxes_touch_by_their_shapes(float distance, bool touches)
    {
        var turn = Quaternion.Euler(0, 30, 0);
        var diamond = Listen(Trigger(turn * Vector3.Right * distance));
        diamond.Rotation = turn * Quaternion.Euler(0, 0, 45);
        // Needed because a trigger without a body does not meet scenery.
        diamond.Add<Body>();
        Block(Vector3.Zero, Vector3.One).Owner.Rotation = turn;

        Assert.Equal(touches, NextFrame().Length > 0);
    }

    [Fact]
    public void A_mesh_trigger_is_met_at_its_triangles()
    {
        // The road slopes from height 10 at z = 0 down to 0 at z = 10. At 6.5 the runner stands
        // beneath it, inside its bounds but clear of its surface.
        Road(Vector3.Zero, (0, 10), (10, 0)).IsTrigger = true;
        var runner = Listen(Runner(new(0, 0, 6.5f)));
        Assert.Empty(NextFrame());

        // At 11 the runner is past the end of the road, so the contact is found on the way and not
        // at the place it reaches.
        runner.Position = new(0, 0, 11);

        Assert.Equal(["Runner meets Road"], NextFrame());
    }

    [Fact]
    public void A_kicked_body_flies_and_falls()
    {
        var body = new SceneObject("Ball").Add(new Body { UsesGravity = true });

        body.Push(Vector3.Forward * 100);
        world.Wait(1);

        // The push gives a speed of about 2, kept for one second.
        Assert.Equal(2f, body.Owner.Position.Z, tolerance: 0.05f);
        // Half of 9.8 after one second, with room for the error of moving in steps.
        Assert.Equal(-4.9f, body.Owner.Position.Y, tolerance: 0.15f);
    }

    [Fact]
    public void A_pooled_body_that_was_kicked_lies_still_when_it_is_laid_again()
    {
        var body = new SceneObject("Can").Add(new Body());
        world.Step();
        // Set after the body has been laid, so that it counts as a change to be undone and not as
        // how the body was made.
        body.UsesGravity = true;
        body.Push(Vector3.Forward * 100);
        world.Wait(0.5f);

        // Switching the body alone off and on is no return to the pool.
        body.IsEnabled = false;
        body.IsEnabled = true;
        Assert.True(body.UsesGravity);
        Assert.NotEqual(Vector3.Zero, body.Velocity);

        // Switching off the whole object is the return to the pool: it must clear the speed and
        // restore UsesGravity.
        body.Owner.SetActive(false);
        body.Owner.Position = new(0, 0, 40);
        body.Owner.SetActive(true);
        world.Wait(1);

        Assert.Equal(new Vector3(0, 0, 40), body.Owner.Position);
        Assert.False(body.UsesGravity);
    }

    /// <summary>
    /// Returns the object and not the volume, so that a test can go on to move it or switch it.
    /// </summary>
    private SceneObject Listen(Volume volume) => volume.Owner.Add(new Listener { heard = heard }).Owner;

    private string[] NextFrame()
    {
        heard.Clear();
        world.Step();
        // A copy, because the next call clears the list.
        return [.. heard];
    }

    private sealed class Listener : Script
    {
        public List<string> heard;

        protected override void OnContact(Volume other) =>
            heard.Add($"{Owner.Name} meets {other.Owner.Name}");

        protected override void OnContactStay(Volume other) =>
            heard.Add($"{Owner.Name} holds {other.Owner.Name}");

        protected override void OnContactEnd(Volume other) =>
            heard.Add($"{Owner.Name} leaves {other.Owner.Name}");
    }

    private sealed class HidesOnContact : Script
    {
        /// <summary>
        /// Changes the scene in the middle of the reporting, the very case its test needs.
        /// </summary>
        protected override void OnContact(Volume other) => Owner.SetActive(false);
    }
}
