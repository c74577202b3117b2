/*
 * Checks how a sound source turns clips into samples and playing time, by reading what a mixer
 * puts out. Level attaches the mixer to the current world's sound system and returns a rendered
 * clip; Listen then steps the world and mixes one buffer, and AssertHeard judges its last stereo
 * pair. A test that does not call Level runs without a device, so its clip ends by the clock
 * alone.
 */
using LaneRunner.Engine.Audio;

namespace LaneRunner.Engine.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SoundSource source;
    private readonly Mixer mixer = new();

    public SoundSourceTests() => source = new SceneObject("Speaker").Add<SoundSource>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time_and_is_never_synthesised()
    {
        bool wasSynthesised = false;
        // Scaled time stands still, so the clip can end only by unscaled time. It has played 0.5
        // seconds, then 0.9 as the pause adds nothing, then 1.1 of its 1 second.
        Time.Scale = 0f;
        source.Clip = new SoundClip("tune", 1f, _ => wasSynthesised = true);

        source.Play();
        world.Wait(0.5f);
        source.Pause();
        world.Wait(2f);
        Assert.False(source.IsPlaying);
        source.Play();
        world.Wait(0.4f);
        Assert.True(source.IsPlaying);
        world.Wait(0.2f);

        Assert.False(source.IsPlaying);
        Assert.False(wasSynthesised);
    }

    [Fact]
    public void One_shots_overlap_follow_the_volume_and_are_cut_by_stop()
    {
        source.PlayOnce(Level(0.2f));
        source.PlayOnce(Level(0.2f), volume: 0.5f);
        // 0.2 + 0.2 × 0.5 = 0.3, and halving the source's volume also reaches sounds that are
        // already playing.
        AssertHeard(0.3f, 0.3f);

        source.Volume = 0.5f;
        AssertHeard(0.15f, 0.15f);

        source.Stop();
        AssertHeard(0f, 0f);
    }

    [Fact]
    public void A_loop_has_no_gap_and_a_loud_mix_does_not_clip()
    {
        // At 48,000 samples a second, say, this clip is 480 frames against the 2,048 mixed, so a
        // gap where it repeats would show as a low sample.
        source.Clip = Level(3f, seconds: 0.01f);
        source.Loops = true;
        source.Play();

        Assert.All(Listen(), sample => Assert.InRange(sample, 0.9f, 1f));
        Assert.True(source.IsPlaying);

        source.Owner.SetActive(false);
        AssertHeard(0f, 0f);
    }

    [Fact]
    public void A_positional_sound_fades_with_distance_and_a_listener_that_is_off_hears_nothing()
    {
        SoundListener ears = new SceneObject("Ears").Add<SoundListener>();
        (source.IsPositional, source.MinDistance, source.MaxDistance) = (true, 0f, 20f);
        // At 10 of 20 units the level of 0.8 halves to 0.4 on the right, the side where the source
        // lies.
        source.Owner.Position = new Vector3(10, 0, 0);
        source.PlayOnce(Level(0.8f));
        AssertHeard(0.16f, 0.4f);

        ears.IsEnabled = false;
        AssertHeard(0f, 0f);
    }

    [Fact]
    public void A_clone_takes_the_settings_but_not_what_is_playing()
    {
        (source.Clip, source.Volume, source.Pitch) = (Level(0.1f), 0.5f, 2f);
        source.Play();

        SoundSource copy = source.Owner.Clone().Require<SoundSource>();

        Assert.Equal((source.Clip, 0.5f, 2f, false), (copy.Clip, copy.Volume, copy.Pitch, copy.IsPlaying));
    }

    /// <summary>A constant signal, with the mixer attached to hear it.</summary>
    private SoundClip Level(float level, float seconds = 5f)
    {
        World.Current.System<SoundSystem>().Mixer = mixer;
        var clip = new SoundClip("level", seconds, samples => Array.Fill(samples, level));
        // Waits for the samples, so that the next mix can already hear them.
        clip.Render().Wait();
        return clip;
    }

    private float[] Listen()
    {
        world.Step();
        float[] stereo = new float[4096];
        mixer.Mix(stereo);
        return stereo;
    }

    private void AssertHeard(float left, float right)
    {
        float[] stereo = Listen();
        Assert.Equal(left, stereo[^2], 0.001f);
        Assert.Equal(right, stereo[^1], 0.001f);
    }
}
