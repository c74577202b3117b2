/*
 * Checks the sound side of the game: parsing the table that maps keys to clip names, picking a
 * clip from a key's list, and fading, pausing and switching the background music in MusicManager.
 * Most tests go through With, which runs them isolated with a fresh world and a Stage. Stage
 * registers the table and its clips, starts a MusicManager and notes in Heard each clip that
 * starts. Tests then call the manager, let world time pass, and read Heard, the logged errors or
 * the background source.
 */
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class MusicManagerTests
{
    /// <summary>
    /// Each line is a key and its clip names, parted by "|". The gap line has an empty name in the
    /// middle and resurrect names no clip, so that both cases can be tested. Keys left out, such as
    /// those for flying, serve the error test.
    /// </summary>
    private const string Table = """
        MenuBGM:menu
        StartBGM:run
        BossBGM:boss
        hurt:a|b|c
        petSelect:a|b|c
        GiftPackageClips:a|b|c
        startGame2:a
        slogan:a
        buttonClick:a
        backButtonClick:b
        gap:a||c
        resurrect:
        """;

    [Fact]
    public void The_table_keeps_line_order_and_empty_names()
    {
        using var world = new TestWorld();
        // Text after a second colon is dropped, blank lines are skipped, and the later "a" does
        // not replace the first. "b:" before a bare newline gives an empty list, whereas "c:"
        // before a carriage return gives one empty name.
        var table = MusicTable.Parse("a:x||y:ignored\r\n\nb:\n\r\nc:\r\na:again\nd:z\r");

        Assert.Equal(["a", "b", "c", "d"], table.Keys);
        Assert.Equal(
            [
                ["x", "", "y"],
                [],
                [""],
                ["z"],
            ],
            table.Values
        );
    }

    [Fact]
    public void Of_two_clips_with_one_name_the_first_is_kept()
    {
        using var world = new TestWorld();
        SoundClip first = new("a", 1f, _ => { });
        SoundClip second = new("a", 1f, _ => { });

        var clips = new SceneObject("Clips").Add(
            new MusicItem
            {
                itemList =
                [
                    new() { name = "a", clip = first },
                    new() { name = "a", clip = second },
                    new() { name = "b", clip = second },
                ],
            }
        );

        // Asking for "b" returns the very clip that was refused as a second "a", so duplicates are
        // judged by the entry's name and not by the clip.
        Assert.Equal((first, second), (clips.GetAudioClip("a"), clips.GetAudioClip("b")));
        Assert.Contains(world.Log, entry => entry.Message.Contains("clip named 'a'"));
    }

    [Fact]
    public void Each_role_and_pet_has_its_own_clip_and_a_short_list_gives_its_last() =>
        With(stage =>
        {
            // Role 101 has index 1 and is heard as "b". Pet 31 has index 0 and gives "a", the bare
            // index 2 gives "c", and 49 runs past the three names and falls back to the last, "c".
            PlayerUtils.Save("EquipedRoleId", 101);
            stage.Music.PlayHurt();
            stage.Music.PlaySelectPet(31);
            stage.Music.PlaySelectPet(2);
            stage.Music.PlaySelectPet(49);
            // The empty name at index 1 and the index -1 below both stay silent and log no error,
            // which is why Heard holds four clips for six calls.
            MusicManager.PlayOneShotUI("gap", index: 1);
            MusicManager.PlayOneShotUI("hurt", index: -1);

            Assert.Equal(["b", "a", "c", "c"], stage.Heard);
            Assert.Empty(stage.Errors);
        });

    [Fact]
    public void A_random_gift_is_never_the_last_clip() =>
        With(stage =>
        {
            // The list is a|b|c, yet "c" must not appear. With even draws, forty of them make it
            // all but certain that both other clips come up; sorting removes their random order.
            for (int i = 0; i < 40; i++)
                stage.Music.PlayRandomGift();

            Assert.Equal(["a", "b"], stage.Heard.Distinct().Order());
        });

    [Fact]
    public void Keys_without_clips_are_logged_and_a_resurrection_still_brings_the_music_back() =>
        With(stage =>
        {
            stage.Music.PlayStartBGM(false);
            stage.Music.PauseBGM();

            stage.Music.PlayFly();
            stage.Music.PlayUpgradeRoleMax(103);
            stage.Music.PlayResurrect();

            // Keep this query above the count: the four key errors are expected once the duration
            // has been asked for too.
            Assert.Equal(0f, stage.Music.GetRewadMusicDuration());
            Assert.Equal(
                4,
                stage.Errors.Count(error => error.StartsWith("MusicData key:", StringComparison.Ordinal))
            );
            // The run music carries on after the resurrection without starting again, so it is
            // heard once.
            Assert.Equal(["run"], stage.Heard);
            Assert.True(stage.Background.IsPlaying);
        });

    [Theory]
    [InlineData(nameof(MusicManager.PlayBGM), false, "run", 0.7f)]
    [InlineData(nameof(MusicManager.PlayMenuBGM), false, "menu", 1f)]
    [InlineData(nameof(MusicManager.PlayMenuBGM), true, "menu", 1f)]
    [InlineData(nameof(MusicManager.PlayStartBGM), false, "run", 0.7f)]
    [InlineData(nameof(MusicManager.PlayStartBGM), true, "run", 0.7f)]
    [InlineData(nameof(MusicManager.PlayBossBGM), false, "boss", 1f)]
    [InlineData(nameof(MusicManager.PlayBossBGM), true, "boss", 1f)]
    public void Music_started_after_a_pause_ends_at_its_normal_volume(
        string start,
        bool isFade,
        string clip,
        float volume
    ) =>
        With(stage =>
        {
            // The pauses catch the fade-out at its beginning, partway and long after. A leftover
            // fade that kept pulling the volume down would show up after the new music starts.
            foreach (float pauseSeconds in new[] { 0f, 0.3f, 2f })
            {
                stage.Music.PlayStartBGM(false);
                stage.Music.PauseBGM();
                stage.World.Wait(pauseSeconds);

                // The method is called by name, so one test body covers every way of starting
                // music.
                stage.Music.Owner.Send(start, isFade);
                // Leaves time for a fade to end before the volume is read: 0.7 for the run music,
                // 1 for menu and boss.
                stage.World.Wait(3f);

                Assert.True(stage.Background.IsPlaying);
                Assert.Equal((clip, volume), (stage.Background.Clip!.Name, stage.Background.Volume));
            }
        });

    [Fact]
    public void The_end_of_the_tutorial_dips_the_music_and_brings_it_back() =>
        With(stage =>
        {
            stage.Music.PlayEndTutorial();

            // The waits add up, so the volume is read at 0.2, 1.7 and 3.3 seconds: 0.8 in the dip,
            // 0.9 on the way back, then 1.
            foreach ((float seconds, float volume) in new[] { (0.2f, 0.8f), (1.5f, 0.9f), (1.6f, 1f) })
            {
                stage.World.Wait(seconds);
                Assert.Equal(volume, stage.Background.Volume, tolerance: 0.02f);
            }
        });

    [Fact]
    public void A_pause_calls_off_the_run_music_that_was_about_to_start() =>
        With(stage =>
        {
            stage.Music.PlayStartBGM(true);
            // With a fade the run clip has not started after half a second, so the pause must
            // cancel a start that is still pending. The next two seconds would reveal it.
            stage.World.Wait(0.5f);
            stage.Music.PauseBGM();
            stage.World.Wait(2f);

            Assert.Empty(stage.Heard);
        });

    [Fact]
    public void Switched_off_all_is_silent_and_switching_on_starts_the_menu_music() =>
        With(stage =>
        {
            // Stage saved 0 before creating the manager, so a 1 here shows that starting the
            // manager turned the switch on.
            Assert.Equal(1, PlayerUtils.GetInt("IsMusicOn"));
            // The boss music is still fading in when the switch goes off, and the four-second wait
            // proves that the pending start was dropped.
            stage.Music.PlayBossBGM(true);
            stage.Music.Toogle();
            stage.Music.PlayHurt();
            stage.Music.PlayEndTutorial();
            stage.World.Wait(4f);

            Assert.Empty(stage.Heard);
            Assert.Equal(0f, stage.Background.Volume);
            // The default of 1 makes sure that the 0 comes from the saved value and not from a
            // missing key.
            Assert.Equal(0, PlayerUtils.GetInt("IsMusicOn", 1));

            stage.Music.Toogle();
            Assert.True(stage.Music.isMenuBGM());
        });

    [Theory]
    [InlineData(true, false, "a")]
    [InlineData(true, true, "b")]
    [InlineData(false, false, "")]
    public void Only_a_usable_button_clicks(bool isInteractable, bool isBack, string heard) =>
        With(stage =>
        {
            var button = new SceneObject("Button");
            button.Add(new Button { IsInteractable = isInteractable });
            button.Add(new ButtonClickMusicHandler { isBack = isBack }).OnPointerDown(default!);

            Assert.Equal(heard, string.Concat(stage.Heard));
        });

    [Fact]
    public void A_timed_source_repeats_its_clip_and_lets_the_last_one_end() =>
        With(stage =>
        {
            var timed = new SceneObject("Timed").Add<MusicSoursTime>();
            timed.initMusic();
            // The clip lasts one second, so 2.5 seconds of play start it at 0, 1 and 2. The third
            // run ends at 3, hence still playing at 2.8 and stopped at 3.8.
            timed.PlayOneShot(MusicManager.getAudioClip("slogan")!, 2.5f);

            stage.World.Wait(2.8f);
            Assert.False(timed.isStop());
            stage.World.Wait(1f);
            Assert.Equal(["a", "a", "a"], stage.Heard);
            Assert.True(timed.isStop());
        });

    /// <summary>
    /// Runs the test isolated, in a world that is disposed when the test ends or throws.
    /// </summary>
    private static void With(Action<Stage> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            test(new Stage(world));
        });

    private sealed class Stage
    {
        public Stage(TestWorld world)
        {
            World = world;
            world.Resources.Add(MusicTable.Path, () => DataFile.FromText("MusicData", Table));
            foreach (string name in new[] { "menu", "run", "boss", "a", "b", "c" })
                world.Resources.Add(MusicTable.ClipFolder + name, () => new SoundClip(name, 1f, _ => { }));
            // Subscribed before the manager exists, so a clip played during its start would be
            // noted as well.
            world.World.System<SoundSystem>().Started += clip => Heard.Add(clip.Name);
            GameDataManager.Initialize();

            // The switch as an earlier launch left it.
            PlayerUtils.Save("IsMusicOn", 0);
            Background = new SceneObject("Music").Add<SoundSource>();
            Music = Background.Owner.Add(
                new MusicManager { uiAduio = new SceneObject("Effects").Add<SoundSource>() }
            );
            // Lets the manager start, so tests begin with it running and Heard still empty.
            world.Step();
        }

        public TestWorld World { get; }
        public MusicManager Music { get; }
        public SoundSource Background { get; }
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Evaluated on each read, so it includes errors logged since the last one.
        /// </summary>
        public IEnumerable<string> Errors =>
            World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);
    }
}
