/*
 * Checks the small animation helpers: a weighted clip draw, a hit's effect on life, the change of
 * idles, a timed pause, a trigger that starts a clip, and key frame times. The cases that are
 * plain calculation build their object directly and read the result. The others need passing
 * frames, so they go through OnStage, build a scene inside its world, and move time on with Wait
 * or Step before they assert.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class AnimationHelperTests
{
    /// <summary>
    /// The draw is held against a running total of the weights, and a draw equal to that total
    /// still counts as inside. With weights 50 and 50, draws 0 to 50 give clip 0 and 51 to 99 give
    /// clip 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(51, 1)]
    [InlineData(99, 1)]
    public void A_weighted_draw_on_a_boundary_gives_the_first_clip(int draw, int clip)
    {
        var random = new RandomAnimation
        {
            anims = [new("a", 1f), new("b", 1f)],
            p = [50, 50],
            totalP = 100,
        };

        Assert.Equal(clip, random.Pick(draw));
    }

    /// <summary>
    /// HealthyValue is not set here, so the life left follows from the figure's own starting value
    /// and its kind. Clip 21 is expected while some life remains, and clip 31 once it reaches 0.
    /// </summary>
    [Theory]
    [InlineData(playerStates.Player_01, 1, 1f, 21)]
    [InlineData(playerStates.Player_02, 1, 0f, 31)]
    [InlineData(playerStates.Player_03, 4, 2f, 21)]
    public void A_hit_takes_the_figures_share_of_the_life(playerStates kind, int life, float left, int clip)
    {
        var figure = new Animations { PlayerState = kind };

        figure.HasHit_Anim("hit", life);

        Assert.Equal((left, clip), (figure.HealthyValue, figure.PlayAnimID));
    }

    [Fact]
    public void The_second_idle_takes_over_after_a_loop_of_the_first() =>
        OnStage(world =>
        {
            Clip first = new("Idle1", 1f, ClipWrap.Loop),
                second = new("Idle2", 1f, ClipWrap.Loop);
            var figure = new SceneObject("Figure");
            ClipPlayer player = figure.Add<ClipPlayer>().Add(first, second);
            figure.Add(
                new Animations
                {
                    Idles =
                    [
                        new() { clip = first, wrapMode = ClipWrap.Loop },
                        new() { clip = second, wrapMode = ClipWrap.Loop },
                    ],
                    PlayAnimID = 1,
                }
            );

            // Half a second is inside the first one-second loop. The further second brings the
            // time to 1.5 s, past the loop's end, where the second idle must have taken over.
            world.Wait(0.5f);
            Assert.Equal("Idle1", player.GetCurrentClipName());
            world.Wait(1f);

            Assert.True(player.IsPlaying("Idle2"));
        });

    [Fact]
    public void A_timed_pause_calls_back_after_the_smallest_wait_when_nothing_is_left() =>
        OnStage(world =>
        {
            var actor = new SceneObject("Actor");
            ClipPlayer player = actor.Add<ClipPlayer>().Add(new Clip("Bow", 1f));
            bool isDone = false;
            // Before anything plays, the current clip name is empty, and the length of a clip the
            // player lacks is 0 rather than an error.
            Assert.Equal("", player.GetCurrentClipName());
            Assert.Equal(0f, player.GetLength("Wave"));

            // RandomAnimation serves here just as a component that can run the routine. The 0.5
            // and 2 add up to 2.5 s, which the checks at 2.4 s and 2.6 s bracket.
            actor
                .Add<RandomAnimation>()
                .StartRoutine(player.PlayPause("Bow", 0.5f, 2f, 0.5f, () => isDone = true));
            world.Wait(2.4f);
            Assert.False(isDone);
            world.Wait(0.2f);

            Assert.True(isDone);
        });

    [Theory]
    [InlineData("Rival", false)]
    [InlineData("Player", true)]
    public void Only_the_player_himself_restarts_a_clip_from_its_first_pose(string name, bool plays) =>
        OnStage(world =>
        {
            var cannon = new SceneObject("Cannon");
            ClipPlayer player = cannon.Add<ClipPlayer>().Add(new Clip("Fire", 1f));
            cannon.Add(new BoxVolume { Size = new Vector3(10, 4, 1), IsTrigger = true });
            cannon.Add<Body>();
            cannon.Add(new AnimationTrigger { target = cannon });
            // Both cases carry the player's tag and differ in name alone, so the tag is not enough
            // to set off the clip.
            var runner = new SceneObject(name) { Tag = Tags.Player, Position = Vector3.Forward * 20 };
            runner.Add(new SphereVolume());
            world.Step();
            Assert.False(player.IsAnyPlaying);

            // From 20 units away the runner moves into the trigger box, and the steps let the
            // overlap be noticed.
            runner.Position = Vector3.Zero;
            world.Step(2);

            Assert.Equal(plays, player.IsPlaying("Fire"));
        });

    /// <summary>
    /// A total of 0 frames must give time 0 instead of a division by zero; the ordinary case is 5 /
    /// 10 * 1 s = 0.5 s.
    /// </summary>
    [Fact]
    public void A_key_frame_of_no_frames_falls_at_0() =>
        Assert.Equal(
            [0f, 0.5f],
            new[]
            {
                new AnimationKeyFrame { keyFrame = 5, totalFrame = 0 },
                new AnimationKeyFrame { keyFrame = 5, totalFrame = 10 },
            }.Select(frame => frame.GetKeyFrameTime(1f))
        );

    private static void OnStage(Action<TestWorld> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            test(world);
        });
}
