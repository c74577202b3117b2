/*
 * Checks how a ClipPlayer plays, fades, queues and samples clips, when clips send events, and how
 * ClipDriver works out tracks that were put off. The constructor gives a Figure a player with two
 * clips: "reach", whose arm x equals its phase over one second, and "kick", which holds the leg at
 * x = 4. Tests then either let the TestWorld run, call Advance themselves, or pose a clip
 * directly. Expected positions are therefore simple products of time and blend weight. Joints move
 * relative to their rest pose, which is why the arm's y stays at Figure.RestY.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Tweening;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    /// <summary>
    /// A little more than the 1/60 second that one frame adds to the phase.
    /// </summary>
    private const float Near = 0.02f;

    private readonly TestWorld world = new();
    private readonly Figure figure = Figure.Make();
    private readonly ClipPlayer player;

    public ClipPlayerTests() =>
        player = figure.Owner.Add<ClipPlayer>().Add(Figure.Reach(), Figure.Hold("kick", "Leg", 4f));

    private float ArmX => figure.Arm.LocalPosition.X;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, false, 0f, 1f)]
    [InlineData(1, false, 0f, 1f)]
    [InlineData(2, true, 1.25f, 0.25f)]
    [InlineData(4, true, 1.25f, 0.75f)]
    [InlineData(8, true, 1.25f, 1f)]
    public void The_stored_wrap_modes_decide_what_follows_the_end(int wrap, bool plays, float time, float x)
    {
        player.Play();
        // The mode changes while the clip is already playing and must still apply. After 1.25
        // seconds modes 0 and 1 have stopped and rewound but left the arm at its end, 2 has
        // started over (0.25), 4 is on its way back (0.75) and 8 holds the last pose while its
        // time runs on.
        player.Wrap = (ClipWrap)wrap;

        world.Wait(1.25f);

        Assert.Equal(plays, player.IsPlaying("reach"));
        Assert.Equal(time, player["reach"].NormalizedTime, Near);
        Assert.Equal(x, ArmX, Near);
        Assert.Equal(Figure.RestY, figure.Arm.LocalPosition.Y, Near);
    }

    [Fact]
    public void A_fade_asked_for_in_every_frame_blends_untracked_joints_to_rest_and_rewinds_the_old_clip()
    {
        player.Play("kick");
        world.Wait(0.1f);

        // Asking again for the same fade must not restart it. After 15 frames, 0.25 of the 0.5
        // seconds, both weights are one half: the leg is at 4 × 0.5 and the arm at phase 0.25 ×
        // 0.5 = 0.125.
        FadeEveryFrame(15);
        Assert.Equal(2f, figure.Leg.LocalPosition.X, Near);
        Assert.Equal(0.125f, ArmX, Near);
        Assert.True(player.IsPlaying("kick"));

        // Brings the total to 36 frames, or 0.6 seconds, so the fade is over. The arm shows the
        // plain phase, and the old clip has stopped with its time back at zero.
        FadeEveryFrame(21);
        Assert.Equal(Vector3.Zero, figure.Leg.LocalPosition);
        Assert.Equal(0.6f, ArmX, Near);
        Assert.Equal((false, 0f), (player.IsPlaying("kick"), player["kick"].Time));

        void FadeEveryFrame(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                player.CrossFade("reach", 0.5f);
                world.Step();
            }
        }
    }

    [Fact]
    public void A_sampled_pose_outlasts_a_stop_and_the_next_fade_starts_from_it()
    {
        player["reach"].Time = 0.8f;
        player.Play("reach");
        // Writes the pose for the time set above without waiting for a frame; stopping right after
        // must not undo it.
        player.Sample();
        player.Stop();
        world.Wait(0.5f);
        Assert.Equal(0.8f, ArmX, Near);

        player.CrossFade("kick", 1f);
        world.Wait(0.5f);
        // Halfway through the fade the arm has gone half the way from the sampled 0.8 to its rest,
        // as "kick" does not move it.
        Assert.Equal(0.4f, ArmX, Near);
    }

    [Fact]
    public void A_queued_clip_follows_one_that_plays_backward()
    {
        (player["reach"].Speed, player["reach"].Time) = (-2f, 1f);
        player.Play("reach");
        // At speed -2 from time 1 the first clip ends at time 0 after half a second. The queue
        // must take that as its end: at 0.4 seconds the arm is at 1 - 0.8 = 0.2, and at 0.6 "kick"
        // has begun.
        player.PlayQueued("kick");

        world.Wait(0.4f);
        Assert.Equal(0.2f, ArmX, Near);
        Assert.False(player.IsPlaying("kick"));

        world.Wait(0.2f);
        Assert.Equal("kick", player.Current?.Name);
    }

    [Theory]
    [InlineData(ClipWrap.Once, 1f, "a ** z")]
    [InlineData(ClipWrap.Once, -1f, "z ** a")]
    [InlineData(ClipWrap.ClampForever, 1f, "a ** z")]
    [InlineData(ClipWrap.Loop, 1f, "a ** z a ** z a")]
    [InlineData(ClipWrap.PingPong, 1f, "a ** z ** a")]
    public void Events_fire_once_per_pass_whatever_the_step(ClipWrap wrap, float speed, string heard)
    {
        // The events are added out of order on purpose of the check: they must be heard by time,
        // and in reverse when the clip runs backward. Count(2) is heard as "**".
        Clip clip = Figure
            .Reach("talk", wrap)
            .Call(1f, "Hear", "z")
            .Call(0f, "Hear", "a")
            .Call(0.5f, "Count", 2);
        // The same 2.25 seconds in one step, in steps of 0.25 that land right on the events, and
        // in fine steps. One big step crosses several passes and must still report each event in
        // order, with the turning points of a ping-pong heard once.
        foreach (int steps in new[] { 1, 9, 100 })
        {
            // Player and figure are shared by the rounds, so both are reset and the clip is put
            // back at the end it starts from.
            player.Stop();
            figure.Heard.Clear();
            (player[clip].Speed, player[clip].Time) = (speed, speed < 0f ? 1f : 0f);
            player.Play(clip);

            for (int i = 0; i < steps; i++)
                player.Advance(2.25f / steps);

            Assert.Equal(heard, string.Join(' ', figure.Heard));
        }
    }

    [Theory]
    [InlineData(ClipEventReach.Own, "a", "", "")]
    [InlineData(ClipEventReach.Holder, "", "a", "")]
    [InlineData(ClipEventReach.Upwards, "a", "a", "a")]
    public void A_message_reaches_the_animated_object_its_holder_or_every_parent_as_sent(
        ClipEventReach reach,
        string own,
        string holder,
        string above
    )
    {
        Figure holding = Figure.Make();
        Figure top = Figure.Make();
        // Builds the chain top, holding, figure. Holder reaches only the direct parent, Own only
        // the figure itself, and Upwards all three.
        holding.Owner.SetParent(top.Owner);
        figure.Owner.SetParent(holding.Owner);
        Clip clip = new Clip("said", 1f);
        _ = reach switch
        {
            ClipEventReach.Holder => clip.CallHolder(0.5f, "Hear", "a"),
            ClipEventReach.Upwards => clip.CallUpwards(0.5f, "Hear", "a"),
            _ => clip.Call(0.5f, "Hear", "a"),
        };

        player.Play(clip);
        player.Advance(1f);

        Assert.Equal(
            (own, holder, above),
            (string.Join(' ', figure.Heard), string.Join(' ', holding.Heard), string.Join(' ', top.Heard))
        );
    }

    [Fact]
    public void Tracks_build_on_the_rest_pose_and_keys_neither_overshoot_nor_take_the_short_way()
    {
        // A rest pose other than the default shows that tracks add to it: turns are added to its
        // 10 degrees and scales multiply its 2.
        figure.Leg.SetLocalPose(Vector3.Zero, Quaternion.Euler(0f, 10f, 0f), Vector3.One * 2f);
        player.Add(
            new Clip("spin", 1f)
                .Turn("Leg", (0f, 0, 0, 0), (1f, 0, 360, 0, Ease.Linear))
                .Scale("Leg", (0f, 1f), (0.1f, 3f), (0.5f, 3f), (1f, 1f))
                .Show("Body/Arm", (0f, true), (0.2f, false), (0.3f, true))
        );

        // A quarter of the full turn is 90, plus 10 gives 100. Blending between the end rotations
        // would not turn at all, since 0 and 360 are the same. The scale lies between two equal
        // keys and must be exactly 3 × 2, and the arm is hidden from 0.2 to 0.3.
        player.ShowPose("spin", 0.25f);

        Assert.Equal(100f, figure.Leg.LocalEulerAngles.Y, Near);
        Assert.Equal(6f, figure.Leg.LocalScale.Z, Near);
        Assert.False(figure.Arm.IsActiveSelf);
    }

    [Fact]
    public void Tracks_left_for_later_are_worked_out_once_when_first_needed_and_give_way_to_tracks_added_after()
    {
        int works = 0;
        Clip later = new Clip("later", 1f).Later(clip =>
        {
            works++;
            clip.Move("Arm", (0f, 5, 0, 0)).Move("Leg", (0f, 7, 0, 0));
        });
        // A copy with a track of its own needs the put-off tracks, so the work is done here. The
        // new track replaces the copy's leg track but leaves that of the first clip at 7.
        Clip copy = later.Copy("copy").Move("Leg", (0f, 9, 0, 0));
        Assert.Equal(1, works);
        player.Add(later).Add(copy);

        player.ShowPose("later", 0.5f);
        Assert.Equal((5f, 7f), (ArmX, figure.Leg.LocalPosition.X));
        player.ShowPose("copy", 0.5f);
        Assert.Equal((5f, 9f), (ArmX, figure.Leg.LocalPosition.X));
        Assert.Equal(1, works);
    }

    [Fact]
    public void Preparing_a_tree_works_out_the_later_tracks_of_every_driver_beneath_it_shown_or_not()
    {
        List<string> worked = [];
        Clip Later(string name) => new Clip(name, 1f).Later(clip => worked.Add(clip.Name));
        player.Add(Later("wave"));
        var hidden = new SceneObject("Hidden", figure.Owner);
        // Hidden before its Animator is added, so the clip can only be worked out by the search
        // through the tree.
        hidden.SetActive(false);
        var graph = new AnimatorGraph("Graph");
        graph.State(Later("idle"));
        hidden.Add(new Animator { Graph = graph });
        var beside = new SceneObject("Beside").Add<ClipPlayer>().Add(Later("elsewhere"));

        ClipDriver.PrepareAll(figure.Owner);
        // The second call finds nothing left to do, so no name may be recorded twice.
        ClipDriver.PrepareAll(figure.Owner);

        Assert.Equal(["wave", "idle"], worked);
        // Shows that the player outside the tree did have a clip that could have been worked out.
        Assert.True(beside.HasClip("elsewhere"));
    }

    /// <summary>
    /// The share is checked between clips, so a frame does at least one clip even if that takes
    /// longer than its share: a clip of 30 milliseconds overruns 10, and the rest wait for later
    /// frames.
    /// </summary>
    [Theory]
    // A share of a second lets every quick clip fit in the routine's first frame however busy the machine is.
    [InlineData(0, 1000, 3)]
    [InlineData(30, 10, 1)]
    public void A_routine_works_out_each_clip_of_a_tree_once_within_its_share_of_each_frame(
        int millisecondsPerClip,
        int millisecondsPerFrame,
        int workedInFirstFrame
    )
    {
        List<string> worked = [];
        Clip Later(string name) =>
            new Clip(name, 1f).Later(clip =>
            {
                worked.Add(clip.Name);
                Thread.Sleep(millisecondsPerClip);
            });
        // Held by both the player and the graph, yet to be worked out once.
        Clip shared = Later("shared");
        Clip ready = Later("ready");
        // Worked out in advance and then cleared from the record, so it would show up again if the
        // routine repeated it.
        ready.Prepare();
        worked.Clear();
        player.Add(shared, ready, Later("wave"));
        var graph = new AnimatorGraph("Graph");
        graph.State(shared);
        graph.State(Later("idle"));
        new SceneObject("Source", figure.Owner).Add(new GraphSource { graph = graph });
        var host = new SceneObject("Host").Add<Host>();

        host.StartRoutine(ClipDriver.WorkOut(ClipDriver.ClipsUnder(figure.Owner), millisecondsPerFrame));

        // The world has not stepped yet: starting a routine runs it up to its first wait.
        Assert.Equal(workedInFirstFrame, worked.Count);
        world.Step(5);
        // Sorted, because the order of the clips is not part of the check.
        Assert.Equal(["idle", "shared", "wave"], worked.Order());
        Assert.True(player.Clips.All(clip => clip.IsWorkedOut));
    }

    [Fact]
    public void A_clone_made_in_mid_motion_keeps_the_rest_pose_and_moves_its_own_joints()
    {
        player.Play("reach");
        world.Wait(0.5f);
        // The arm stands at 0.5 when the copy is made. Taking that as its rest pose would bring
        // the copy to 1.25 instead of 0.75 a quarter of a second later.
        Figure copy = figure.Owner.Clone().Require<Figure>();
        player.Stop();

        world.Wait(0.25f);

        Assert.Equal(0.75f, copy.Arm.LocalPosition.X, Near);
        Assert.Equal(0.5f, ArmX, Near);
    }

    [Fact]
    public void A_puppet_reports_the_end_of_its_entrance_once_and_starts_over_when_shown_again()
    {
        Puppet puppet = new SceneObject("Puppet").Add(
            new Puppet
            {
                Design = new PuppetDesign(
                    parts => _ = new SceneObject("Arm", parts),
                    Figure.Reach("enter"),
                    Figure.Reach("idle")
                ),
            }
        );
        puppet.Ended += figure.Hear;

        world.Wait(2.5f);
        Assert.False(puppet.Play("", loops: true));
        Assert.True(puppet.Play("idle", loops: true));
        world.Wait(2.5f);
        puppet.Owner.SetActive(false);
        puppet.Owner.SetActive(true);

        // The entrance is reported once in the first 2.5 seconds, then the looping "idle" twice,
        // at the end of each full second. Showing the puppet again puts it back to "enter" without
        // a report, as no time passes afterwards.
        Assert.Equal(["enter", "idle", "idle"], figure.Heard);
        Assert.Equal("enter", puppet.Animation);
    }
}

/// <summary>Hands a graph to no driver of its own, as a holder keeps a model's graphs.</summary>
internal sealed class GraphSource : Component, IClipSource
{
    public AnimatorGraph graph = new("None");

    public IEnumerable<Clip> Clips => graph.Clips;
}

/// <summary>
/// Adds no behaviour; it only lets a test run a routine on an object outside the figure's tree.
/// </summary>
internal sealed class Host : Script;
