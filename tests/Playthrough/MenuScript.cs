namespace LaneRunner.Playthrough;

/// <summary>Pieces of playtest scripts that walk the menus, for the tests that launch one save more than once.</summary>
internal static class MenuScript
{
    /// <summary>The day's first launch: the day's reward over the cover is collected and closed.</summary>
    public const string FirstCover =
        "until panel SevenDayRewardUI 10\ntap Collect\nwait 1\ntap Close\nuntil panel MainUI\n";

    /// <summary>A later launch of the same day offers a package over the cover; the back key closes it.</summary>
    public const string LaterCover = "until panel MainUI 10\nwait 1\nkey escape\nwait 1\n";

    /// <summary>From the cover to the heroes.</summary>
    public const string CoverToHeroes = "tap Start\nuntil panel RoleUI\nwait 1\n";

    /// <summary>From the cover through the heroes and the getting ready to the level map.</summary>
    public const string CoverToMap =
        CoverToHeroes
        + "tap Start\nuntil panel FightPrepareUI\nwait 1\ntap Start\nuntil panel LevelChooseUI\nwait 1\n";

    /// <summary>
    /// On a TV, by the remote's keys alone, from the day's reward over the cover through the heroes and the getting
    /// ready to the level map.
    /// </summary>
    public const string KeysFromRewardToMap = """
        focus Collect
        key enter
        wait 1
        focus Close
        key enter
        until panel MainUI
        wait 1
        focus Start
        key enter
        until panel RoleUI
        wait 1
        focus Start
        key enter
        until panel FightPrepareUI
        wait 1
        focus Start
        key enter
        until panel LevelChooseUI
        wait 2

        """;
}
