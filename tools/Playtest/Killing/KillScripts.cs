using System.Text;

namespace LaneRunner.Playtest.Killing;

/// <summary>
/// What a killed launch was doing: one script for the verb "play" that dumps the game before and after each
/// purchase, so that the save found after a kill can be set against the last state that the launch showed.
/// </summary>
internal sealed record KillScript(string Name, string Text, bool MayForfeitStake)
{
    /// <summary>The first launch on a new save, which leaves it with money to spend.</summary>
    public const string Prepare = """
        until panel SevenDayRewardUI 10
        tap Close
        until panel MainUI
        give Coin 200000
        give Diamond 20000
        wait 1
        dump
        """;

    /// <summary>Waits for the menus of a launch after a kill, and tells what the save holds.</summary>
    public const string Relaunch = """
        wait 3
        dump
        """;

    /// <summary>The same launch on a prepared save opens on the package offer, and leaves it for the map.</summary>
    private const string ToRoles = """
        until panel PackagePushUI 10
        tap Close
        until panel MainUI
        wait 0.5
        dump
        tap Start
        until panel RoleUI
        wait 1
        dump
        """;

    private const string ToMap =
        ToRoles
        + """

            tap Start
            until panel FightPrepareUI
            wait 1
            tap Start
            until panel LevelChooseUI
            wait 1
            dump
            """;

    private static readonly (string Button, string Panel, bool OpensOnOneForSale)[] Catalogues =
    [
        ("Pets", "PetUI", true),
        ("Weapons", "WeaponUI", false),
        ("Mounts", "RiderUI", false),
    ];

    public static readonly KillScript[] All = [Shopping(), Spinning(), Playing()];

    /// <summary>Buys roles, pets, weapons and mounts on their screens, one press at a time.</summary>
    private static KillScript Shopping()
    {
        var text = new StringBuilder(ToRoles).AppendLine();
        BuyOnwards(text, 3);
        foreach ((string button, string panel, bool opensOnOneForSale) in Catalogues)
        {
            text.AppendLine($"tap {button}")
                .AppendLine($"until panel {panel}")
                .AppendLine("wait 1")
                .AppendLine("dump");
            if (opensOnOneForSale)
                Buy(text);
            BuyOnwards(text, 2);
            text.AppendLine("tap Close").AppendLine("until panel RoleUI").AppendLine("wait 1");
        }
        return new("shopping", text.AppendLine("dump").ToString(), MayForfeitStake: false);
    }

    /// <summary>Spins the lucky wheel: free, then paid ones again from the result, then a ten-spin.</summary>
    private static KillScript Spinning()
    {
        var text = new StringBuilder(ToMap).AppendLine();
        text.AppendLine("tap LuckyWheel")
            .AppendLine("until panel BigWheelUI")
            .AppendLine("wait 1")
            .AppendLine("dump");
        Spin(text, "Spin x1", 8);
        for (int again = 0; again < 3; again++)
            Spin(text, "Again", 8);
        text.AppendLine("tap Close").AppendLine("wait 1").AppendLine("dump");
        Spin(text, "Spin x10", 12);
        return new("spinning", text.ToString(), MayForfeitStake: true);
    }

    /// <summary>Runs the endless road by autopilot.</summary>
    private static KillScript Playing()
    {
        var text = new StringBuilder(ToMap).AppendLine();
        text.AppendLine("tap Endless Run").AppendLine("until state Running 30").AppendLine("dump");
        for (int stretch = 0; stretch < 6; stretch++)
            text.AppendLine("autopilot 10").AppendLine("dump");
        return new("playing", text.ToString(), MayForfeitStake: false);
    }

    private static void BuyOnwards(StringBuilder text, int count)
    {
        for (int item = 0; item < count; item++)
        {
            text.AppendLine("tap arrow_right").AppendLine("wait 0.5").AppendLine("dump");
            Buy(text);
        }
    }

    private static void Buy(StringBuilder text) =>
        text.AppendLine("tap Unlock").AppendLine("wait 0.5").AppendLine("dump");

    private static void Spin(StringBuilder text, string button, float seconds) =>
        text.AppendLine($"tap {button}").AppendLine($"wait {seconds}").AppendLine("dump");
}
