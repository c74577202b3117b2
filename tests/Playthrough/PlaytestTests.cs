/*
 * Runs the playtest tool as its users do and judges it by its output. Launch.Play feeds it a
 * script of steps, one a line, and Launch.Playtest starts its other commands, such as level,
 * bench, monkey, kills, check, panels and gallery. A launch ends with one JSON line, read as
 * Verdict, and each dump step prints such a line earlier in Output. Tests that need a save or
 * reports across launches share the temporary folder, and those marked VirtualDisplayFact open a
 * real window on a virtual display.
 */
using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough;

public sealed class PlaytestTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the folder is shared by the launches of
    /// one test but not between tests.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_script_steers_the_run_and_the_last_line_tells_how_it_stands()
    {
        using Launch tool = Launch
            .Play(
                "# by touch, then by key\nuntil state Running\nswipe left\ndump\ntap 360 130\nkey d\nkey right\ntype x y\nwait 3",
                "--road",
                "1_1_0",
                "--speed",
                "30"
            )
            .AssertSucceeded();

        // The first output line is the dump right after the swipe, when the runner stands one lane
        // to the left. The keys d and right then move it from -1 through 0 to 1, the lane that the
        // last line must tell.
        Assert.Equal(-1, (int)JsonNode.Parse(tool.Output[0])!["lane"]!);
        // The pattern fixes the names, the order and the empty values of the whole line, so a
        // field added to the verdict or moved has to be changed here too. Only the distance and
        // the ground's name are left open.
        Assert.Matches(
            """^{"ok":true,"exceptions":0,"missing":\[],"scene":"TrialRoad","state":"Running","panels":\["GameRunPanel"],"buttons":\[],"focus":null,"items":{},"belowZero":\[],"distance":[56]\d\.\d+,"coins":0,"deaths":0,"lane":1,"hint":null,"goal":null,"ground":{"name":"\w+","obstacles":0,"flying":false},"seen":\["GameRunPanel"],"shownWrong":\[]}$""",
            tool.Output[^1]
        );
    }

    /// <summary>
    /// Two panels are open in each case and the one opened last must go. The first and third cases
    /// open the same pair in opposite orders, so the result depends on the order and not on the
    /// panel.
    /// </summary>
    [Theory]
    [InlineData("open UIHelp\nopen DialogUI\nwait 1\ntap Confirm", "UIHelp", "DialogUI")]
    [InlineData("open UIHelp\nopen ExaminationUI\nkey escape", "UIHelp", "ExaminationUI")]
    [InlineData("open DialogUI\nopen UIHelp\nwait 1\ntap Close", "DialogUI", "UIHelp")]
    public void Only_the_top_panel_is_closed_and_the_last_line_names_it_among_those_seen(
        string script,
        string left,
        string closed
    )
    {
        using Launch tool = Launch.Play(script).AssertSucceeded();

        Assert.Equal(left, Assert.Single(Shown(tool.Verdict)));
        // A closed panel is gone from "panels" but stays in "seen", which gathers what was shown
        // during the launch.
        Assert.Contains(closed, tool.Verdict["seen"]!.AsArray().Select(panel => (string?)panel));
    }

    /// <summary>
    /// Right leads to the video, worth 10 diamonds, and up to the cross, which pays nothing. The
    /// dialog must be closed after either.
    /// </summary>
    [Theory]
    [InlineData("key right", 10)]
    [InlineData("key up", 0)]
    public void A_remote_reaches_the_video_and_the_cross_of_the_shared_dialog(string move, int diamonds)
    {
        using Launch tool = Launch
            .Play($"dialogs accept\nopen DialogUI.Video\nwait 1\ndump\n{move}\nkey enter\nwait 6", "--tv")
            .AssertSucceeded();

        // The dump is taken before the remote moves, so the difference holds only what the dialog
        // paid and not what the launch gave.
        Assert.Equal(
            diamonds,
            Count(tool.Verdict, (int)ItemID.Diamond)
                - Count(JsonNode.Parse(tool.Output[0])!, (int)ItemID.Diamond)
        );
        Assert.Empty(Shown(tool.Verdict));
    }

    [Fact]
    public void A_scene_loaded_from_a_launch_leaves_the_menus_and_their_gifts_behind()
    {
        using Launch tool = Launch.Play("scene Rehearsal\nwait 1").AssertSucceeded();

        Assert.Equal("Rehearsal", (string?)tool.Verdict["scene"]);
        // A menu or gift that was still due at the launch would show up here over the new scene.
        Assert.Empty(Shown(tool.Verdict));
    }

    [Fact]
    public void A_level_entered_at_a_tv_s_launch_starts_with_the_cover_and_its_gifts_closed()
    {
        using Launch tool = Launch.Play("scene RowingLevelModel\nwait 4", "--tv").AssertSucceeded();

        Assert.Equal("Running", (string?)tool.Verdict["state"]);
        // Only these two are ruled out, because a running level has panels of its own.
        Assert.DoesNotContain(Shown(tool.Verdict), panel => panel is "MainUI" or "SevenDayRewardUI");
    }

    // The game closes a screen by the path of its own form; one opened in the phone's form would stay.
    [Fact]
    public void A_screen_opened_on_a_tv_is_the_one_that_its_own_close_closes()
    {
        using Launch tool = Launch
            .Play("open SevenDayRewardUI\nwait 1\nfocus Close\nkey enter\nwait 1", "--tv")
            .AssertSucceeded();

        Assert.Empty(Shown(tool.Verdict));
    }

    /// <summary>
    /// Gives the names of the panels open at the end of the launch, in the verdict's order.
    /// </summary>
    private static string?[] Shown(JsonNode verdict) =>
        [.. verdict["panels"]!.AsArray().Select(panel => (string?)panel)];

    [Fact]
    public void A_fishing_trip_from_a_launch_leaves_the_menus_and_their_gifts_behind()
    {
        using Launch tool = Launch.Play("fish 0\nwait 2").AssertSucceeded();

        // The trip must really be running, or the absence of the menus would prove little.
        Assert.Equal("Running", (string?)tool.Verdict["state"]);
        Assert.DoesNotContain(tool.Verdict["panels"]!.AsArray().Select(panel => (string?)panel), panel =>
            panel is "MainUI" or "SevenDayRewardUI"
        );
    }

    /// <summary>
    /// The launch's own run goes on for three seconds first, so the second world starts on whatever
    /// the first one left behind.
    /// </summary>
    [Theory]
    [InlineData("Endless")]
    [InlineData("BossWar")]
    public void Every_run_world_starts_after_another(string scene)
    {
        using Launch tool = Launch
            .Play($"wait 3\nscene {scene}\nuntil state Running\nwait 3")
            .AssertSucceeded();

        Assert.Equal(scene, (string?)tool.Verdict["scene"]);
        // The range is wide on purpose: it proves that the runner moves and that the distance
        // began anew, without fixing the speed.
        Assert.InRange((float)tool.Verdict["distance"]!, 30, 120);
    }

    [Fact]
    public void The_level_world_opened_after_another_starts_its_first_level_with_the_first_lesson()
    {
        using Launch tool = Launch
            .Play("wait 3\nscene RowingLevelModel\nuntil hint Left\nwait 1", "--road", "1_1_0")
            .AssertSucceeded();

        Assert.Equal("RowingLevelModel", (string?)tool.Verdict["scene"]);
        // The first lesson holds the runner at the start, so a second of waiting adds no distance.
        Assert.Equal(0f, (float)tool.Verdict["distance"]!);
        Assert.Equal(4, (int)tool.Verdict["goal"]!["kind"]!);
    }

    [Fact]
    public void The_endless_level_is_entered_as_the_endless_run_and_ends_with_its_one_life()
    {
        using Launch tool = Launch
            .Playtest(["level", $"{LoadingUI.EndlessLevel}", "--idle"])
            .AssertSucceeded();

        const int EndlessMode = 2;
        JsonNode played = tool.Verdict["levels"]![0]!;
        Assert.Equal(EndlessMode, (int)played["mode"]!);
        Assert.Equal(1, (int)played["deaths"]!);
        Assert.False((bool)played["won"]!);
        // The lower bound rules out a run that ended before it began, the upper one a run that did
        // not end by itself.
        Assert.InRange((float)played["seconds"]!, 1, 60);
    }

    [Fact]
    public void The_rescue_level_is_started_from_the_rescue_page_while_its_free_attempts_last()
    {
        // The first opening of the page takes up the first mission with two free attempts until midnight; the
        // mission after a win shares them. A player who buys nothing has no third.
        const string Morning = "2026-03-10T10:00:00";
        // The same folder carries the used attempts from launch to launch, and the fixed time
        // keeps all three on one day, so midnight cannot bring new attempts in between.
        string[] save = ["--data", folder.Path, "--now", Morning];
        using Launch first = Launch
            .Playtest(["level", $"{LevelCourses.RescueLevel}", .. save])
            .AssertSucceeded();
        using Launch second = Launch
            .Playtest(["level", $"{LevelCourses.RescueLevel}", .. save])
            .AssertSucceeded();
        using Launch third = Launch.Play(
            $"choose level {LevelCourses.RescueLevel}\nscene RowingLevelModel",
            save
        );

        // The last output line is the failure message, so a lost level explains itself.
        Assert.All([first, second], played =>
            Assert.True((bool)played.Verdict["levels"]![0]!["won"]!, played.Output[^1])
        );
        Assert.Contains("no free attempt", (string?)third.Verdict["error"]);
        // The refusal leaves the player on the rescue page, the last panel in the list, instead of
        // in a level.
        Assert.Equal("Activity_SavePartnerUI", (string?)third.Verdict["panels"]!.AsArray()[^1]);
    }

    [Fact]
    public void A_goal_put_out_of_reach_ends_a_level_that_the_autopilot_would_win_short_at_its_end_door()
    {
        // The second level asks for a distance that the autopilot runs well past.
        using Launch tool = Launch
            .Play(
                "unlock 1\nchoose level 2\nscene RowingLevelModel\nuntil state Running 60\nwait 2\ngoal missed\n"
                    + "autopilot until panel GameRetreatPanel 300"
            )
            .AssertSucceeded();

        JsonNode goal = tool.Verdict["goal"]!;
        // Both flags have to be false: neither the goal met nor the level won.
        Assert.False((bool)goal["complete"]! || (bool)goal["won"]!);
        Assert.True((float)goal["shown"]! > 0, "the run went on to its end door");
        Assert.Contains(
            "GameRetreatPanel",
            tool.Verdict["panels"]!.AsArray().Select(panel => (string?)panel)
        );
    }

    /// <summary>
    /// Each case pairs a bad step with words that its message must contain. They cover unknown
    /// elements, states, items and steps, points off the screen, missing or malformed numbers, a
    /// wait that runs out and a picture asked for without a display.
    /// </summary>
    [Theory]
    [InlineData("tap Nothing", "No element")]
    [InlineData("tap 900 10", "720 x 1280")]
    [InlineData("until panel Nothing 1", "within 1 s")]
    [InlineData("until state Dozing", "no such state")]
    [InlineData("give Moonbeams 3", "no such item")]
    [InlineData("give 1 2.5", "not a whole number")]
    [InlineData("wait soon", "not a number")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("dance", "no such step")]
    [InlineData("shot picture.png", "display")]
    public void A_step_that_fails_ends_the_script_and_says_why(string step, string reason)
    {
        using Launch tool = Launch.Play($"wait 0\n{step}\ndump");

        Assert.Equal(1, tool.ExitCode);
        Assert.Single(tool.Output);
        Assert.False((bool)tool.Verdict["ok"]!);
        Assert.StartsWith("Line 2", (string?)tool.Verdict["error"]);
        Assert.Contains(reason, (string?)tool.Verdict["error"]);
    }

    // The first fight's shooting guide stops the game until a press: a wait for anything else would sit out its patience.
    [Fact]
    public void A_wait_that_a_finger_guide_holds_up_ends_at_once_and_says_what_it_waits_for()
    {
        using Launch tool = Launch.Play(
            "choose level 7\nscene RowingLevelModel\nautopilot until hint Guide 120\nuntil state Die 600"
        );

        Assert.Equal(1, tool.ExitCode);
        Assert.Equal("Guide", (string?)tool.Verdict["hint"]);
        Assert.StartsWith("Line 4", (string?)tool.Verdict["error"]);
        Assert.Contains("finger guide", (string?)tool.Verdict["error"]);
    }

    [Fact]
    public void A_gift_is_exact_and_saved_and_an_id_that_the_table_lacks_is_refused()
    {
        const string Begin = "open UIHelp\ndump";
        using Launch first = Launch.Play($"{Begin}\ngive 1 12345", "--data", folder.Path).AssertSucceeded();
        using Launch second = Launch.Play($"{Begin}\ngive 987654 1", "--data", folder.Path);

        // The first dump is taken before the gift, so adding 12345 to it gives what the save must
        // hold. The second launch fails at its bad id, yet its verdict still tells the counts
        // loaded from that save.
        Assert.Equal(
            Count(JsonNode.Parse(first.Output[0])!, (int)ItemID.Diamond) + 12345,
            Count(second.Verdict, (int)ItemID.Diamond)
        );
        Assert.Contains("no such item", (string?)second.Verdict["error"]);
    }

    [Fact]
    public void Unlocking_sets_the_count_of_open_levels_up_or_down()
    {
        using Launch tool = Launch.Play("open UIHelp\nunlock 12\ndump\nunlock 4").AssertSucceeded();

        // The dump is the line before the verdict, taken at 12 levels. The final count of 4 shows
        // that unlock sets the number and can also lower it.
        Assert.Equal(12, Count(JsonNode.Parse(tool.Output[^2])!, (int)ItemID.GameLevel));
        Assert.Equal(4, Count(tool.Verdict, (int)ItemID.GameLevel));
    }

    [Fact]
    public void A_damaged_save_is_restored_and_a_notice_shows_until_it_is_dismissed()
    {
        // This launch has to end before its save is overwritten, or it could write a good file
        // over the damaged one.
        Launch
            .Play("wait 3\nscene Endless\nuntil state Running", "--data", folder.Path)
            .AssertSucceeded()
            .Dispose();
        File.WriteAllText(folder[SaveFile.FileName], "damaged");

        using Launch tool = Launch.Play("dump\ntap NoticeOK", "--data", folder.Path).AssertSucceeded();

        // The notice is there in the dump at the start, and the tap on its button must leave no
        // button behind.
        Assert.Equal("NoticeOK", (string?)JsonNode.Parse(tool.Output[0])!["buttons"]![0]!["name"]);
        Assert.Empty(tool.Verdict["buttons"]!.AsArray());
    }

    [Fact]
    public void The_bench_finds_a_headless_run_fast_and_all_but_free_of_garbage()
    {
        using Launch tool = Launch.Playtest(["bench"]).AssertSucceeded();

        // The speed only has a floor and the garbage only a ceiling, 2048 bytes a frame, so a
        // faster or leaner build still passes.
        Assert.InRange((double)tool.Verdict["simulationSpeed"]!, 30, double.MaxValue);
        Assert.InRange((double)tool.Verdict["bytesPerFrame"]!, 0, 2048);
    }

    [Fact]
    public void The_bench_tells_the_code_compiled_in_the_launch_and_the_load_as_parts_of_their_waits()
    {
        using Launch tool = Launch.Playtest(["bench"]).AssertSucceeded();

        double cover = (double)tool.Verdict["coverSeconds"]!;
        // Frames are held against the time at 60 a second: a wait of 0.5 s allows at most 30.
        // Rounding up allows for a last frame begun but not filled.
        Assert.InRange((int)tool.Verdict["coverFrames"]!, 2, (int)Math.Ceiling(cover * 60));

        // This build is not compiled ahead, so the launch compiles code, and what it compiles is part of its wait.
        Assert.InRange((int)tool.Verdict["launchCompiling"]!["methods"]!, 1, int.MaxValue);
        Assert.InRange((double)tool.Verdict["launchCompiling"]!["seconds"]!, 0.001, cover);
        // Here 0 is allowed, since the launch may already have compiled all that the load needs.
        // The upper bound is the load's own time, of which compiling is a part.
        Assert.InRange(
            (double)tool.Verdict["loadCompiling"]!["seconds"]!,
            0,
            (double)tool.Verdict["levelLoadSeconds"]!
        );
    }

    [Fact]
    public void The_bench_times_a_level_entered_from_the_map_from_the_Start_on_its_screen_and_leaves_its_opening_out()
    {
        const int FramesPerSecond = 60;
        using Launch tool = Launch.Playtest(["bench", "--level", "2", "--from-map"]).AssertSucceeded();

        // The opening is watched to its end, not skipped, and its three seconds are no part of the wait.
        double opening = (double)tool.Verdict["openingSeconds"]!;
        Assert.Equal(3, opening, tolerance: 0.1);
        // The load as a whole is the wait plus the opening, so a load of 4 s with an opening of 3
        // s must report a wait of 1 s.
        Assert.Equal(
            (double)tool.Verdict["levelLoadSeconds"]! - opening,
            (double)tool.Verdict["levelWaitSeconds"]!,
            tolerance: 0.02
        );

        // The loading screen waits half a second before it loads, so the wait holds that; timed from the map's
        // button instead, it would hold the second for which the player looks at the level's screen too.
        int waited = (int)tool.Verdict["levelLoadFrames"]! - (int)Math.Round(opening * FramesPerSecond);
        // In frames the wait must lie between 30 and 90, that is half a second to one and a half.
        // The opening is turned into frames first, because the load is counted with it.
        Assert.InRange(waited, FramesPerSecond / 2, FramesPerSecond + FramesPerSecond / 2);
        Assert.Empty(tool.Verdict["closedOnTheWay"]!.AsArray());

        using Launch alone = Launch.Playtest(["bench", "--from-map"]);
        // A map needs a level to choose on it, so the option alone is refused and the message
        // names what is absent.
        Assert.Equal(1, alone.ExitCode);
        Assert.Contains("--level", (string?)alone.Verdict["error"]);
    }

    [Fact]
    public void A_monkey_plays_its_minutes_and_names_the_panels_that_it_saw()
    {
        // A save folder that does not exist yet is a first launch's.
        string save = folder["new save"];
        using Launch tool = Launch.Playtest(["monkey", "--minutes", "0.5", "--data", save]).AssertSucceeded();

        Assert.NotEmpty(tool.Verdict["panels"]!.AsArray());
        // A monkey that gets stuck would still name panels, so this count is checked as well.
        Assert.Equal(0, (int)tool.Verdict["stuck"]!);
        Assert.InRange((int)tool.Verdict["launches"]!, 1, int.MaxValue);
        // The file shows that the folder was created and that the play was saved in it.
        Assert.True(File.Exists(Path.Combine(save, SaveFile.FileName)));
    }

    [Fact]
    public void A_game_killed_while_shopping_spinning_running_redeeming_claiming_buying_or_watching_starts_again_with_each_step_whole()
    {
        using Launch tool = Launch.Playtest(["kills", "--kills", "7"]).AssertSucceeded();

        // Seven kills over seven scripts give each script one, and the keys are compared in order,
        // so a new script needs a place here and a kill more.
        JsonObject scripts = tool.Verdict["scripts"]!.AsObject();
        Assert.Equal(
            ["shopping", "spinning", "playing", "redeeming", "claiming", "buying", "watching"],
            scripts.Select(script => script.Key)
        );
        // Each script must have restarted once, with nothing lost and nothing doubled: a step cut
        // off by the kill is found either done or not done.
        Assert.All(scripts, script =>
            Assert.Equal(
                (1, 0, 0),
                ((int)script.Value!["restarted"]!, (int)script.Value["lost"]!, (int)script.Value["doubled"]!)
            )
        );
    }

    [Fact]
    public void The_content_passes_its_check()
    {
        using Launch tool = Launch.Playtest(["check"]).AssertSucceeded();

        // A check that found no templates would pass without having looked at anything.
        Assert.NotEqual(0, (int)tool.Verdict["templates"]!);
        // It names the game's panels that it showed, and not its own sheets of the kit.
        string[] panels = [.. tool.Verdict["panels"]!.AsArray().Select(panel => (string)panel!)];
        Assert.Contains("AboutUI", panels);
        Assert.DoesNotContain("KitControls", panels);
    }

    [Fact]
    public void The_panel_tally_names_what_no_player_reaches_and_holds_the_rest_against_what_was_seen()
    {
        // Every panel named unreachable is one that check shows, or the tally fails.
        using Launch alone = Launch.Playtest(["panels"]).AssertSucceeded();
        // The list from a tally without reports is kept as the measure for the later one.
        string[] reachable = Names(alone.Verdict["reachable"]!);
        Assert.Contains("Activity_SavePartnerUI", reachable);
        Assert.DoesNotContain("LevelDetailUI", reachable);
        Assert.Contains("LevelDetailUI", alone.Verdict["unreachable"]!.AsObject().Select(entry => entry.Key));

        // A platform dialog is no panel of check's; the campaign's panels count as the monkeys' do.
        File.WriteAllText(folder["monkey.json"], """{"ok":true,"panels":["MainUI","AdvertDialog"]}""");
        // The line before the JSON imitates a report with progress lines ahead of its verdict,
        // which the tally has to get past.
        File.WriteAllText(
            folder["campaign.json"],
            "level 1 won\n" + """{"ok":true,"seen":["LevelChooseUI"]}"""
        );
        using Launch some = Launch.Playtest(["panels", folder["monkey.json"], folder["campaign.json"]]);
        // Four names go in across the two reports, counting AdvertDialog, which is left out. Two
        // reachable panels are therefore seen, the rest are listed as unseen, and the tally fails
        // because of them.
        Assert.Equal(1, some.ExitCode);
        Assert.Equal(["LevelChooseUI", "MainUI"], Names(some.Verdict["seen"]!));
        Assert.Equal(reachable.Length - 2, some.Verdict["unseen"]!.AsArray().Count);

        // The first report is overwritten with a panel that the tally calls unreachable; seeing it
        // contradicts the list, which is told on the error output.
        File.WriteAllText(folder["monkey.json"], """{"ok":true,"panels":["LevelDetailUI"]}""");
        using Launch contradicted = Launch.Playtest(["panels", folder["monkey.json"]]);
        Assert.Equal(1, contradicted.ExitCode);
        Assert.Contains("'LevelDetailUI' is listed as unreachable, but was seen.", contradicted.Errors);
    }

    private static string[] Names(JsonNode list) => [.. list.AsArray().Select(name => (string)name!)];

    [VirtualDisplayFact]
    public void The_window_shows_a_moving_picture()
    {
        using var display = new VirtualDisplay();
        // Two pictures 0.2 s apart in a running game: the runner has moved on between them, so
        // equal pixels would mean a window that stands still.
        string script = $"until state Running\nshot {folder["a.png"]}\nwait 0.2\nshot {folder["b.png"]}";

        Launch
            .Playtest(["play", "-", "--window", "--road", "1_1_0"], display.Name, script)
            .AssertSucceeded()
            .Dispose();

        Texture first = Picture(folder["a.png"]);
        // The picture has the size of the game's own screen, the same 720 x 1280 that bounds a
        // tap.
        Assert.Equal((720, 1280), (first.Width, first.Height));
        Assert.False(first.Pixels.SequenceEqual(Picture(folder["b.png"]).Pixels));
    }

    [VirtualDisplayFact]
    public void Real_keys_and_a_real_mouse_steer_the_runner()
    {
        using var display = new VirtualDisplay();
        // The script only waits for lanes and sends no input of its own, so the runner can reach
        // them through the display alone. The picture tells the test that the run has begun.
        string script =
            $"wait 3\nscene Endless\nuntil state Running\nshot {folder["ready.png"]}\nuntil lane -1\nuntil lane 1";
        using Launch tool = Launch.Playtest(
            ["play", "-", "--window", "--road", "1_1_0"],
            display.Name,
            script
        );
        // Input sent before the run is ready would be lost, so the test holds back until the
        // picture's file exists, for a minute at most.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["ready.png"]), TimeSpan.FromMinutes(1)));

        display.Operate("search --sync --onlyvisible --name LaneRunner mousemove --window %1 200 600");
        // Left takes the runner to lane -1, which ends the first wait, and d brings it back to 0.
        // The pauses let each change of lane finish before the next input.
        display.Operate("key --delay 0 Left sleep 1 key --delay 0 d sleep 1");
        // The drag of 200 to the right is the only way from lane 0 to 1, so the last wait ends
        // only if the mouse works too. The pauses keep the press, the movement and the release
        // apart.
        display.Operate("mousedown 1 sleep 0.5 mousemove_relative 200 0 sleep 0.5 mouseup 1");

        // The outcome is asked for only after the input, because the script cannot end without it.
        tool.AssertSucceeded();
    }

    [VirtualDisplayFact]
    public void The_gallery_has_no_blank_picture()
    {
        using var display = new VirtualDisplay();

        using Launch tool = Launch.Playtest(["gallery", folder.Path], display.Name).AssertSucceeded();

        string[] files = Directory.GetFiles(folder.Path);
        Assert.NotEmpty(files);
        // The folder starts empty, so every file in it is a picture of this launch and the tool's
        // own count has to agree.
        Assert.Equal(files.Length, (int)tool.Verdict["pictures"]!);
        // A picture is blank if all its pixels are the same; skipping the first distinct value and
        // finding another proves at least two.
        Assert.All(files, file => Assert.True(Picture(file).Pixels.ToArray().Distinct().Skip(1).Any()));
    }

    /// <summary>The outfit pages show their piece on the hub's stage, which a page drawn alone must bring along.</summary>
    [VirtualDisplayFact]
    public void The_outfit_pages_are_drawn_alone_on_their_stage()
    {
        using var display = new VirtualDisplay();

        // Each page gets a launch of its own, so none can profit from a stage that an earlier page
        // brought along.
        foreach (string page in (string[])["EquipmentUI", "UIHat", "UIBackpack", "UIPet"])
        {
            using Launch tool = Launch
                .Playtest(["gallery", folder.Path, "--only", page], display.Name)
                .AssertSucceeded();
            // The pages share a folder but not a file name, and the page is passed as the message
            // to tell which one failed.
            Assert.True(File.Exists(Path.Combine(folder.Path, $"UI-{page}.png")), page);
        }
    }

    private static Texture Picture(string file) => Texture.Decode(File.ReadAllBytes(file))!;
}
