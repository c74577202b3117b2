using System.Text;

namespace LaneRunner.Playtest.Killing;

/// <summary>
/// What a killed launch was doing: one script for the verb "play" that dumps the game before and after each
/// purchase, so that the save found after a kill can be set against the last state that the launch showed.
/// </summary>
/// <param name="KilledAfterDump">
/// For a step that a platform answers within a few frames: the kill comes between this dump (from 0) and the next,
/// rather than anywhere in the launch.
/// </param>
/// <param name="Settle">
/// A launch after the kill that does the step again, where it can be done twice by mistake or lost: it must end with
/// what the unkilled launch ended with.
/// </param>
internal sealed record KillScript(
    string Name,
    string Text,
    bool MayForfeitStake,
    int? KilledAfterDump = null,
    string? Settle = null
)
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

    /// <summary>From the cover of a launch on the prepared save to the second cover, whose Code button opens the gift code.</summary>
    private const string ToSecondCover = """
        until panel PackagePushUI 10
        tap Close
        until panel MainUI
        wait 0.5
        dump
        tap Harbour
        until panel SelectModelUI
        wait 1
        """;

    private const string TypeCode = """
        tap Code
        until panel InputCodeView
        tap Field
        type WELCOME
        """;

    private const string RedeemCode = """
        tap Redeem
        wait 0.2
        """;

    private const string ClaimLetters = """
        tap Claim
        wait 0.2
        """;

    /// <summary>From the second cover to the hub, whose coin counter opens the shop with a video for coins.</summary>
    private const string ToCoinVideo = """
        tap Play
        until panel UIMain
        wait 1
        tap coin
        until panel DiamondShopUI_NoCharge
        wait 1
        tap Free 5,000
        until panel AdvertDialog
        wait 5.5
        """;

    public static readonly KillScript[] All =
    [
        Shopping(),
        Spinning(),
        Playing(),
        Redeeming(),
        Claiming(),
        Buying(),
        Watching(),
    ];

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

    /// <summary>Types a gift code into the second cover's code panel and redeems it.</summary>
    private static KillScript Redeeming() =>
        new(
            "redeeming",
            $"{ToSecondCover}\n{TypeCode}\ndump\n{RedeemCode}\ndump\n",
            MayForfeitStake: false,
            KilledAfterDump: 1,
            Settle: $"{ToSecondCover}\n{TypeCode}\n{RedeemCode}\n"
        );

    /// <summary>Opens the mail and claims its letters' gifts.</summary>
    private static KillScript Claiming() =>
        new(
            "claiming",
            $"{ToSecondCover}\nmail\nuntil panel MailDialog 5\ndump\n{ClaimLetters}\ndump\n",
            MayForfeitStake: false,
            KilledAfterDump: 1,
            // With no letter left, the dialog's only choice closes it.
            Settle: $"{ToSecondCover}\ndialogs accept\nmail\nwait 1\n"
        );

    /// <summary>Buys the package offer with money, the store's sheet answering itself.</summary>
    private static KillScript Buying() =>
        new(
            "buying",
            """
            dialogs accept
            until panel PackagePushUI 10
            wait 0.5
            dump
            tap Buy Now
            wait 2
            dump
            """,
            MayForfeitStake: false,
            KilledAfterDump: 0
        );

    /// <summary>
    /// Watches the shop's video for coins to its end and collects. The platform reports the play a frame or two
    /// later, and the game grants the coins and counts the play against the day's limit on that report.
    /// </summary>
    private static KillScript Watching() =>
        new(
            "watching",
            $"{ToSecondCover}\n{ToCoinVideo}\ndump\ntap Collect\nwait 0.3\ndump\n",
            MayForfeitStake: false,
            KilledAfterDump: 1
        );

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
