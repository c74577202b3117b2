/*
 * Tests the sound system from its XML table down to single channels. The constructor registers a
 * clip and the table as resources, then loads the table with a preload rule, so every test starts
 * with a loaded table. Sounds play on the channels of a group, and the tests look at the channel
 * returned, the first channel's source or IsPlaying while Run moves time on.
 */
using LaneRunner.Engine.Audio;

namespace LaneRunner.Framework.Tests;

public sealed class TolvaneSoundTests : IDisposable
{
    /// <summary>
    /// The repeated "low" must keep priority 1 from its first row, and "lost" names a group that
    /// has no place to play it. The "step" volume of 50 is a percentage, giving a source volume of
    /// 0.5.
    /// </summary>
    private const string Table = """
        <items>
          <item name="low" path="clip" priority="1" />
          <item name="low" path="clip" priority="9" />
          <item name="step" path="clip" volume="50" preload="true" />
          <item name="hum" path="clip" loop="true" priority="1" />
          <item name="intro" path="clip" duration="0.5" preload="true" />
          <item name="lost" path="clip" group="7" />
        </items>
        """;

    private readonly TestWorld world = new();
    private readonly TolvaneSound sounds;

    public TolvaneSoundTests()
    {
        world.Resources.Add("clip", () => new SoundClip("clip", 2, _ => { }));
        world.Resources.Add("sounds", () => DataFile.FromText("sounds", Table));
        sounds = TolvaneSound.Instance;
        // The rule overrides the table: "intro" asks for preloading but is closed, while AUTO
        // follows the row, so only "step" has its clip afterwards.
        sounds.LoadProp("sounds", name =>
            name == "intro" ? TolvaneSoundPreType.CLOSE : TolvaneSoundPreType.AUTO
        );
    }

    private TolvaneSoundGroup Music => sounds.GetGroup(TolvaneSoundGroup.TYPE_MUSIC)!;
    /// <summary>
    /// Channel 0 receives the first sound played in the music group, so tests that use this play
    /// theirs first.
    /// </summary>
    private SoundSource FirstSource => sounds.Owner.Child("Group_MUSIC/Channel_0").Require<SoundSource>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_table_keeps_the_first_of_a_repeated_name_and_preloads_by_the_rule()
    {
        Assert.Equal((5, 1), (sounds.GetProp().Count, sounds.GetProp("low")!.priority));
        Assert.Equal(
            ["step"],
            sounds.GetProp().Values.Where(sound => sound.HasAudioClip()).Select(sound => sound.name)
        );
        Assert.All(["lost", "unknown"], name => Assert.Null(sounds.Play(name)));
        Assert.Equal(3, world.Log.Count(entry => entry.Kind == LogKind.Error));
    }

    /// <summary>
    /// Both channels are busy when the third sound arrives. It takes the one with the lower
    /// priority, here "low" with 1, or the older one among equals. A loop is spared even at
    /// priority 1, and two loops leave no channel, so Play returns null and the index is -1.
    /// </summary>
    [Theory]
    [InlineData("step", "low", 1)]
    [InlineData("step", "step", 0)]
    [InlineData("hum", "step", 1)]
    [InlineData("hum", "hum", -1)]
    public void A_full_group_gives_up_a_lesser_sound_before_an_equal_one_and_never_a_loop(
        string first,
        string second,
        int taken
    )
    {
        TolvaneSoundChannel?[] channels = [sounds.Play(first), sounds.Play(second)];

        Assert.Equal(taken, Array.IndexOf(channels, sounds.Play("step")));
    }

    [Fact]
    public void An_intro_hands_over_to_its_loop_once()
    {
        var handovers = 0;
        // The intro lasts 0.5 seconds and the offset takes 0.2 off it, so the handover falls at
        // 0.3: the intro still plays at 0.25 and the loop at 0.35. Five more seconds outlast the
        // two-second clip and must not trigger the callback again.
        Music.Play(sounds.GetProp("intro"), sounds.GetProp("hum"), introOffset: 0.2f, () => handovers++);

        Run(0.25f);
        Assert.True(sounds.IsPlaying("intro"));
        Run(0.1f);
        Assert.True(sounds.IsPlaying("hum"));
        Run(5);
        Assert.Equal((1, true), (handovers, sounds.IsPlaying("hum")));
    }

    [Fact]
    public void A_paused_group_holds_its_sounds_and_refuses_new_ones()
    {
        var runner = new SceneObject("Runner");
        sounds.Play("step", runner);
        Run(1);

        sounds.Pause();
        // The pause is longer than what is left of the clip. Played time is 1 + 0.9 = 1.9 of 2
        // seconds at the first check and 2.1 at the second, so the pause does not count.
        Run(3);
        Assert.Null(sounds.Play("low"));
        sounds.Resume();
        // The object moves while its sound plays, and the source has to follow it.
        runner.Position = Vector3.Forward;
        Run(0.9f);

        Assert.Equal((true, Vector3.Forward), (sounds.IsPlaying(0), FirstSource.Owner.Position));
        Run(0.2f);
        Assert.False(sounds.IsPlaying(0));
    }

    [Fact]
    public void A_fade_runs_in_real_time_from_the_current_volume_and_frees_the_channel()
    {
        // Game time stands still, so only a fade measured in real time can advance.
        Time.Scale = 0;
        var channel = sounds.Play("step")!;
        var wasFree = false;
        channel.FadeOut(1, () => wasFree = channel.Available);

        // The new volume takes effect at the next update: halfway through the fade it is 0.8 × 0.5
        // × 0.5 = 0.2.
        sounds.SetVolume(0.8f);
        Assert.Equal(0.5f, FirstSource.Volume);
        Run(0.5f);
        Assert.Equal(0.2f, FirstSource.Volume, 0.01f);
        Run(0.55f);
        // The callback itself reads Available, so the channel must be freed before the callback
        // runs, which lets a callback reuse it.
        Assert.True(wasFree);
    }

    private void Run(float seconds)
    {
        // The small tolerance keeps rounding in the summed frame times from adding an extra frame.
        // The group is updated by hand after each one.
        for (var passed = 0f; passed < seconds - 1e-3f; passed += TestWorld.FrameSeconds)
        {
            world.Step();
            Music.Update();
        }
    }
}
