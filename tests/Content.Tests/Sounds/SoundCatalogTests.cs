/*
 * Renders the clips of the sound catalogue and measures their samples, then tries the music
 * manager in a world. Clips builds the clips straight from a fresh catalogue, so the measuring
 * tests need no world, and Decibels is their common measure of level. Mono clips are tested as
 * effects, while music is picked by name and read as interleaved stereo.
 */
using System.Reflection;
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Sounds;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Tests.Sounds;

public sealed class SoundCatalogTests
{
    /// <summary>
    /// Samples in one second of one channel; a second of stereo has twice as many values.
    /// </summary>
    private const int Second = SoundClip.SampleRate;

    [Theory]
    [InlineData("MenuMusic")]
    [InlineData("RunMusic")]
    [InlineData("BossMusic")]
    public async Task Music_is_long_level_and_seamless(string name)
    {
        SoundClip clip = Clips().Single(clip => clip.Name == name);
        float[] stereo = await clip.Render();

        Assert.True(clip.Length >= 30f);
        Assert.InRange(stereo.Max(Math.Abs), 0.3f, 0.9f);
        // Two channels of four seconds make one stretch. The last is skipped since it may be a
        // short remainder: 30 seconds give seven full stretches and two seconds left over.
        Assert.All(stereo.Chunk(2 * 4 * Second).SkipLast(1), stretch =>
            Assert.InRange(Decibels(stretch), -24, -17)
        );
        for (int side = 0; side < 2; side++)
        {
            // The step over the joint is no steeper than those just before it, where the last notes still ring.
            float[] end = [.. stereo[^400..].Where((_, i) => i % 2 == side)];
            // The 400 values hold 200 samples of each side, and so 199 steps between neighbours to
            // compare with the joint.
            float steepest = end.Zip(end[1..], (a, b) => Math.Abs(b - a)).Max();
            Assert.InRange(Math.Abs(stereo[side] - end[^1]), 0f, steepest);
        }
    }

    [Fact]
    public async Task Effects_are_short_distinct_level_and_free_of_clicks()
    {
        // An effect's overall level serves as its fingerprint: two effects with exactly the same
        // level fail the test.
        HashSet<double> prints = [];
        await Assert.AllAsync(
            Clips().Where(clip => clip.Channels == 1).Select(clip => (clip.Name, Rendering: clip.Render())),
            async effect =>
            {
                float[] samples = await effect.Rendering;

                Assert.InRange(samples.Length, Second / 20, 4 * Second);
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
                // Judged by the loudest tenth of a second, so a long fade does not make an effect
                // count as too quiet.
                Assert.InRange(samples.Chunk(Second / 10).Max(Decibels), -28, -15);
                // A clip that starts or stops far from zero would jump there, which is heard as a
                // click.
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0f, 0.005f);
                Assert.True(prints.Add(Decibels(samples)), "Another effect sounds the same.");
            }
        );
    }

    [Fact]
    public void Every_operation_of_the_manager_finds_its_key_and_every_clip_is_used() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            GameDataManager.Initialize();
            var music = Resources
                .Require<SceneObject>(SoundCatalog.ManagerPath)
                .Clone()
                .Require<MusicManager>();

            foreach (
                MethodInfo play in typeof(MusicManager).GetMethods(
                    BindingFlags.Public | BindingFlags.Instance
                )
            )
            {
                // Reflection turns a null for a value-type parameter into its default, so one null
                // for each parameter suits any signature.
                if (play.Name.StartsWith("Play", StringComparison.Ordinal))
                    play.Invoke(music, new object?[play.GetParameters().Length]);
            }
            music.test_findNotUse();

            // Failures show only in the log, so it is read after all the calls.
            Assert.DoesNotContain(world.Log, entry => entry.Kind == LogKind.Error);
        });

    [Fact]
    public void A_run_opened_on_its_own_has_music_and_keeps_one_manager() =>
        Isolated.Run(() =>
        {
            WorldOptions content = GameContent.Load();
            using var world = new TestWorld(resources: content.Resources, scenes: content.Scenes);

            for (int run = 0; run < 2; run++)
            {
                Engine.Scene.Scenes.Load(RunWorld.Endless.Index);
                world.Wait(2f);

                var music = Assert.Single(Engine.Scene.Scenes.FindAll<MusicManager>());
                SoundSource source = music.Owner.Require<SoundSource>();
                Assert.Equal(("RunMusic", true, 0.7f), (source.Clip!.Name, source.IsPlaying, source.Volume));
                // The second pass must find the source playing again although the first one paused
                // it.
                music.PauseBGM();
            }
        });

    private static IEnumerable<SoundClip> Clips()
    {
        var catalog = new ResourceCatalog();
        SoundCatalog.Register(catalog);
        return catalog
            .Entries.Where(entry => entry.Type == typeof(SoundClip))
            .Select(entry => (SoundClip)entry.Build());
    }

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 0.1 has a mean square of 0.01 and gives
    /// -20. Silence gives negative infinity, which is outside every range tested here.
    /// </summary>
    private static double Decibels(float[] samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
