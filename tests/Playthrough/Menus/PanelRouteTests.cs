/*
 * Plays written scripts of taps, waits and keys through a launch of the game, then reads the
 * panels from the JSON it prints. Panels are listed from bottom to top, so the last one is in
 * front. The first test dumps them before and after the back key. The second runs two launches on
 * one save folder, where the first earns the progress that the second spends.
 */
using System.Text.Json.Nodes;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Menus;

/// <summary>
/// Panels that only a few presses lead to, and that random presses seldom find, reached by those presses from a
/// new save as a player reaches them.
/// </summary>
public sealed class PanelRouteTests : IDisposable
{
    private const string Today = "2026-03-10T10:00:00";
    /// <summary>
    /// Script pieces are joined as plain text, so each must end its last line before another is
    /// appended.
    /// </summary>
    private const string Heroes = MenuScript.FirstCover + MenuScript.CoverToHeroes;

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's save.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(MenuScript.FirstCover + "tap About\n", "AboutUI")]
    [InlineData(Heroes + "tap Handbook\n", "HandBookUI")]
    [InlineData(Heroes + "tap Pets\nuntil panel PetUI\nwait 1\ntap Handbook\n", "HandBookUI")]
    [InlineData(Heroes + "tap Mounts\nuntil panel RiderUI\nwait 1\ntap Handbook\n", "HandBookUI")]
    [InlineData(Heroes + "tap Weapons\nuntil panel WeaponUI\nwait 1\ntap Handbook\n", "HandBookUI")]
    public void A_screens_button_opens_its_panel_on_top_and_the_back_key_closes_it(string route, string panel)
    {
        using Launch launch = Launch
            .Play(route + $"until panel {panel} 5\nwait 1\ndump\nkey escape\nwait 1\ndump\n", "--now", Today)
            .AssertSucceeded();

        // Third from the end is the dump taken while the panel was open; the dump after Escape and
        // the closing verdict follow it.
        JsonNode shown = JsonNode.Parse(launch.Output[^3])!;
        Assert.Equal(panel, Panels(shown).Last());
        Assert.DoesNotContain(panel, Panels(launch.Verdict));
    }

    [Fact]
    public void A_hero_raised_with_coins_is_offered_the_heart_to_tap_on_a_death_after_the_first_level()
    {
        // The campaign stops after level 1 and leaves its save in the folder. The next launch gets
        // the same folder and a time half an hour later on the same day.
        Launch
            .Playtest(["campaign", "--last", "1", "--data", folder.Path, "--now", Today])
            .AssertSucceeded()
            .Dispose();

        // A player who has never paid money, on a hero above the first level, dies in the second level.
        using Launch launch = Launch
            .Play(
                MenuScript.LaterCover
                    + MenuScript.CoverToHeroes
                    + "tap LevelUp\nuntil panel RoleUpgradeUI\nwait 1\ntap LevelUp\nwait 2\ntap Close\nuntil panel RoleUI\nwait 1\n"
                    + "tap Start\nuntil panel FightPrepareUI\nwait 1\ntap Start\nuntil panel LevelChooseUI\nwait 1\n"
                    + "tap Level2\nuntil panel PushShowUI\nwait 1\ntap Start\nuntil state Running 30\n"
                    + "until panel New_Resurrection 90\n",
                "--data",
                folder.Path,
                "--now",
                "2026-03-10T10:30:00"
            )
            .AssertSucceeded();

        // One death, and the offer is the third panel from the bottom; with fewer than three
        // panels open, ElementAt throws.
        Assert.Equal(
            (1, "New_Resurrection"),
            ((int)launch.Verdict["deaths"]!, Panels(launch.Verdict).ElementAt(2))
        );
    }
}
