/*
 * Holds one fixed table from a panel's name to the reason, in words, why no player gets to it. The
 * table is built once, when the class is first used, and nothing here checks a reason against the
 * game. Many reasons lean on one another, so a change that opens one panel can make several
 * entries untrue. By the reasons given, opening LevelFailedUI would also open a way to
 * DiamondShopUI, and from there to SmallChargeUI.
 */
namespace LaneRunner.Playtest.Panels;

/// <summary>
/// The panels that "check" shows but that no player can reach, and why: what would open them, and why it never
/// does. Every other panel that "check" shows is one that a player can reach, and that the monkeys and the campaign
/// and the scripts should see together; the verb "panels" holds their outputs against this list.
/// </summary>
internal static class UnreachablePanels
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive and keeps the order the same under any system
    /// language. Enumeration follows the keys, not the order or the two groups written below:
    /// DialogUISpecial comes before DialogUI_NoCharge, since a capital S sorts below an underscore,
    /// and NoNetworkAlertView comes before NoticeBuyBulletUI. Entries are set through the indexer,
    /// so a name written twice raises no error and the later reason silently replaces the earlier
    /// one. Reading a name that is not listed throws, so use TryGetValue or ContainsKey where a
    /// panel may be absent.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Why = new SortedDictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        // Opened by nothing in the game, or only by what the game never shows or our parameters switch off.
        ["BuyDiamondAlertView"] =
            "Only buying a prop through the run's bridge opens it, and nothing buys a prop so.",
        ["BuyPackageDialogUI"] =
            "The package question that the role, pet and mount pages ask on paging only while the hub's click-pop "
            + "flag is on; the game keeps it off, and no server answer reaches it.",
        ["ComicUI"] = "The cover asks whether a comic is due, and none ever is.",
        ["DiamondShopUI"] =
            "The paged diamond shop: every diamond button opens the fixed one, DiamondShopUI_NoCharge; only the "
            + "runner's word on the failure panel LevelFailedUI leads to this one, and nothing opens that panel.",
        ["DoublePushGiftUI"] =
            "The double gift box shows no more often on a screen than its setting's cap, and the setting that the "
            + "game reads (the server sends none, so its own 1_1_3_0) has a cap of 0.",
        ["EquipIconsListUI"] =
            "Only the level detail's loadout slots open the pick list, and nothing opens the level detail.",
        ["ExaminationUI"] =
            "The price question of a store's review week, which no purchase asks and whose week is long past.",
        ["ExitGamePanel"] =
            "The cover's back key ends the game through the platform; nothing shows this panel.",
        ["FiveStar2"] = "A star that the competition wheel copies onto its page, not a panel of its own.",
        ["GamePausePanel"] =
            "The match runs' pause, opened only by the run panel's back; in a run the HUD or its opening dialogue "
            + "always stands above the run panel, so the back key pauses with GamePauseUI.",
        ["GamePropUI"] = "Only the red-packet match's bomb offer opens it, and no screen starts that match.",
        ["GifPanel"] = "An older gift screen that nothing opens.",
        ["LevelDetailUI"] = "A level's button opens the push screen, PushShowUI; nothing opens this one.",
        ["LevelFailedUI"] =
            "A level's end always hands over to LevelSuccessUI or the result panel; nothing opens this.",
        ["ModeChooseUI"] = "Nothing opens the mode choice, which would only forward to the level map.",
        ["NoticeBuyBulletUI"] = "Only a tester's switch opens it.",
        ["PayConfirmDialog"] = "No purchase asks this question.",
        ["PayConfirmDialogV2"] = "Only a payment answer that nothing registers opens it.",
        ["PromotionDetailUI"] =
            "Only a promotion button with a detail page opens it, and the platform promotes no other app.",
        ["PushDialogUI"] =
            "Only a push with lines opens it: the failure screen's, which nothing opens; the upgrade pages' pushes have none.",
        ["PushMechaBurlo"] =
            "Only the HUD's role skill button, which the HUD hides each time it shows and nothing shows again, or a "
            + "small-charge offer of the mecha opens it; the small-charge setting that the game reads (the server "
            + "sends none, so its own 1_1_3_0) offers nothing of its own and has a cap of 0.",
        ["PushUI"] =
            "Only a tester's action opens it; the way back from a run offers its pushes on other screens.",
        ["ResurrectPanel"] = "The older revive panel, which the run hides by name and never shows.",
        ["ShowModelUI"] = "Nothing opens it.",
        ["SmallChargeUI"] = "Only the paged diamond shop opens it, and nothing opens that shop.",
        ["TaskCardsUI"] = "Nothing opens the task cards.",
        ["TimeLimitedRolePushUI"] = "Nothing asks its question.",
        ["UIBuyAllStar"] = "Nothing opens the all-roles gift.",
        ["UIGameBuy"] =
            "The result panel's offer before a starless result, which only the zero-star ending, that no level calls, "
            + "or the older revive panel, that nothing shows, asks for.",
        ["UIGameBuyRole"] =
            "The result panel's role offer, asked only where UIGameBuy is: at the zero-star ending and from the older "
            + "revive panel, neither of which any run reaches.",
        ["VIPPurchasePanel"] = "Nothing asks the VIP question with it; the card draw asks with NoticeUI.",
        // Opened only on a platform or in a build that the desktop game is not.
        ["DialogUISpecial"] =
            "The second question before a charge, for a user whom the store marks special; ours marks none.",
        ["DialogUI_NoCharge"] =
            "The spending question of a build that sells nothing; ours sells, in simulation.",
        ["DownloadModelUI"] =
            "Models that are not packaged download on demand, and all of ours are packaged.",
        ["InputStringUI"] = "Only on iOS does the cover show its Code button.",
        ["IosVedioGiftUI"] = "Only on iOS.",
        ["NoNetworkAlertView"] = "Only without a network, which the desktop platform always has.",
    };
}
