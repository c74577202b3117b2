/*
 * Checks the game's sound by playing scripts with recording on and reading the list of clips
 * written beside the recording. Heard runs a script and returns lines such as "12.5 Click" in the
 * order they are listed, without coins. The tests split those lines into times and names, then
 * check the gaps between clicks, the order of the music and the tunes for a win or a loss.
 */
using System.Globalization;

namespace LaneRunner.Playthrough.Menus;

/// <summary>What a player hears on the way from the cover through a won and a lost level, and on a fishing trip.</summary>
public sealed class SoundtrackTests : IDisposable
{
    /// <summary>
    /// Level 3 is unlocked first so that the map accepts its tap, and the autopilot wins it. Level
    /// 4 then runs without the autopilot until the hero dies. Both endings arrive at
    /// LevelSuccessUI, so that panel alone does not tell a win from a loss.
    /// </summary>
    private const string Script = """
        until panel SevenDayRewardUI 10
        tap Collect
        wait 1
        tap Close
        until panel MainUI
        unlock 3
        tap Start
        until panel RoleUI
        wait 1
        tap Start
        until panel FightPrepareUI
        wait 1
        tap Start
        until panel LevelChooseUI
        wait 1
        tap Level3
        until panel PushShowUI
        wait 1
        tap Start
        until state Running 30
        autopilot until panel StoryGuidUI 150
        wait 1
        tap Open
        wait 2
        tap Hooray!
        autopilot until panel RoleDialogUI_PushUI 150
        wait 1
        tap Let's go
        autopilot until panel LevelSuccessUI 150
        wait 3
        tap Next
        until panel LevelChooseUI 30
        wait 1
        key escape
        wait 1
        tap Level4
        until panel PushShowUI
        wait 1
        tap Start
        until state Running 30
        until state Die 90
        wait 2
        key escape
        until panel LevelSuccessUI 10
        wait 4
        """;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_press_clicks_once_and_a_win_and_a_loss_have_their_tunes()
    {
        string[] clips = Heard(Script);

        // A press is heard as it goes down; the same click a frame later is the release sounding it again.
        double[] clicks =
        [
            .. clips.Where(sound => sound.EndsWith(" Click", StringComparison.Ordinal)).Select(Seconds),
        ];
        // Without this floor, a recording with hardly any clicks would pass the gap check below
        // with little or nothing compared.
        Assert.True(clicks.Length >= 8, string.Join(", ", clips));
        // Pairs each click with the next: clicks at 1.00, 1.05 and 3.00 give gaps of 0.05 and
        // 1.95, and the first fails.
        Assert.All(clicks.Zip(clicks[1..], (a, b) => b - a), gap => Assert.True(gap > 0.1, $"{gap:0.000}"));

        string[] names = [.. clips.Select(sound => sound.Split(' ')[1])];
        Assert.Equal(
            ["MenuMusic", "RunMusic", "MenuMusic", "RunMusic"],
            names.Where(name => name.EndsWith("Music", StringComparison.Ordinal))
        );
        // IndexOf gives -1 for a missing clip. A missing Victory falls below the range, and a
        // missing GameOver makes the upper bound -2, so either one fails.
        int won = Array.IndexOf(names, "Victory");
        int lost = Array.IndexOf(names, "GameOver");
        Assert.InRange(won, 1, lost - 1);
        // The clip just before GameOver must be the death's; this holds only because Heard drops
        // coins, which could otherwise come between.
        Assert.Equal("Die0", names[lost - 1]);
    }

    [Fact]
    public void A_level_that_the_clock_ends_with_its_stars_earned_is_heard_as_a_win()
    {
        // The sledge run counts seconds on its feet up to its limit of 90, past the third star's 85.
        const string AgainstTheClock = """
            unlock 22
            choose level 23
            scene RowingLevelModel
            until state Running 60
            autopilot until panel LevelSuccessUI 120
            wait 3
            """;

        string[] names = [.. Heard(AgainstTheClock).Select(sound => sound.Split(' ')[1])];

        Assert.DoesNotContain("GameOver", names);
        // The absence of GameOver would also hold for a run with no ending tune, so the win has to
        // be heard too.
        Assert.Contains("Victory", names);
    }

    [Fact]
    public void A_fishing_trip_leaves_the_menus_music_for_the_runs()
    {
        string[] names = [.. Heard("fish\nwait 3\n").Select(sound => sound.Split(' ')[1])];

        Assert.Equal(
            ["MenuMusic", "RunMusic"],
            names.Where(name => name.EndsWith("Music", StringComparison.Ordinal))
        );
    }

    /// <summary>The clips that started, "seconds name" each, the coins left out.</summary>
    private string[] Heard(string script)
    {
        // A fresh name for each call keeps one recording's clip list from being taken for
        // another's.
        string recording = folder[$"{Guid.NewGuid():N}.wav"];
        Launch.Play(script, "--record", recording).AssertSucceeded().Dispose();
        return
        [
            .. File.ReadAllLines(Path.ChangeExtension(recording, ".clips.txt"))
                .Where(line => !line.EndsWith(" Coin", StringComparison.Ordinal)),
        ];
    }

    /// <summary>
    /// The invariant culture reads "12.5" alike on machines whose decimal mark is a comma.
    /// </summary>
    private static double Seconds(string sound) =>
        double.Parse(sound.Split(' ')[0], CultureInfo.InvariantCulture);
}
