/*
 * Builds the path of each two-form screen from a device folder and the screen's name. Nearly every
 * property calls PathOf without an argument, so its own name becomes the last part of the path.
 * Paths are worked out again at each read and are relative to UIManager.PanelFolder. UIManager
 * pools panels by exactly these strings, so showing by one form's path and hiding by the other's
 * would not reach the same pool entry.
 */
using System.Runtime.CompilerServices;

namespace LaneRunner.Game.UI.Framework;

/// <summary>The paths of the screens that have a phone form and a TV form. Open and hide by the same one.</summary>
public static class UIPanelNames
{
    /// <summary>
    /// Both folders end in a slash because the name is appended directly.
    /// </summary>
    public const string PhoneFolder = "currentUI/";
    public const string TvFolder = "IPTV/";

    /// <summary>
    /// Passed to PathOf explicitly, since the panel's name differs from that of the DiamondShopUI
    /// property which returns it.
    /// </summary>
    private const string DiamondShop = "DiamondShopUI_NoCharge";

    /// <summary>
    /// On a TV this gives "IPTV/MainUI", elsewhere "currentUI/MainUI", and UIManager then loads
    /// "UI/" plus that. Renaming a property here therefore changes which resource is loaded, with
    /// no compile error.
    /// </summary>
    public static string MainUI => PathOf();
    public static string RoleUI => PathOf();
    public static string RoleUpgradeUI => PathOf();
    public static string RoleStrengthUI => PathOf();
    public static string PetUI => PathOf();
    public static string VIPUI => PathOf();
    public static string VIPRewardUI => PathOf();
    public static string PetUpgradeUI => PathOf();
    public static string ModeChooseUI => PathOf();
    public static string NeedBuyRoleDialogUI => PathOf();
    public static string BuyPackageDialogUI => PathOf();
    public static string GameUI => PathOf();
    public static string GamePauseUI => PathOf();
    public static string LevelChooseUI => PathOf();
    public static string LevelDetailUI => PathOf();
    public static string ShopModeUI => PathOf();
    public static string SkillPreviewUI => PathOf();
    public static string LevelSuccessUI => PathOf();
    public static string LevelFailedUI => PathOf();
    public static string LoadingUI => PathOf();
    public static string PreviewSkillUI => PathOf();
    public static string ResurrectionUI => PathOf();
    public static string HandBookUI => PathOf();
    public static string Activity_LotteryUI => PathOf();
    public static string Activity_SavePartnerUI => PathOf();
    public static string RiderUI => PathOf();
    public static string RiderUpgradeUI => PathOf();
    public static string WeaponUI => PathOf();
    public static string WeaponUpgradeUI => PathOf();
    public static string LevelStarRewardUI => PathOf();
    public static string DownloadModelUI => PathOf();
    public static string AboutUI => PathOf();
    public static string HelpUI => PathOf();
    public static string ComicUI => PathOf();
    public static string PushUI => PathOf();
    public static string PackagePushUI => PathOf();
    public static string PushDialogUI => PathOf();
    public static string RoleDialogUI_PushUI => PathOf();
    public static string RoleDialogUI_Guid => PathOf();
    public static string LotteryRewardUI => PathOf();
    public static string CustomRewardItemUI => PathOf();
    public static string SavePartner_failUI => PathOf();
    public static string SavePartner_SuccessUI => PathOf();
    public static string GameUI_BossWarBkgEffect => PathOf();
    public static string InputStringUI => PathOf();
    public static string OnLinePackage => PathOf();
    /// <summary>
    /// Away from a TV this equals DialogUI.PanelPath, the fixed path by which the shared dialog
    /// shows and hides itself. On a TV it names a separate pool entry.
    /// </summary>
    public static string DialogUI => PathOf();
    public static string ItemLackTipDialog => PathOf();
    public static string ShowModelUI => PathOf();
    public static string EquipIconsListUI => PathOf();
    public static string UnLockItemHintUI => PathOf();
    public static string OnlineGiftUI => PathOf();
    public static string SkillMessageShowUI => PathOf();
    public static string SmallChargeUI => PathOf();
    public static string DoublePushGiftUI => PathOf();
    public static string PayBtnExaminationUI => PathOf();
    public static string BigWheelUI => PathOf();
    public static string BetAddRewardUI => PathOf();
    public static string PushShowUI => PathOf();
    public static string FightPrepareUI => PathOf();
    public static string PushRoleUpgradeUI => PathOf();
    public static string PushMechaBurlo => PathOf();
    public static string SevenDayRewardUI => PathOf();
    public static string FlyEquipmentUI => PathOf();
    public static string DialogUISpecial => PathOf();
    /// <summary>
    /// The spelling is part of the path, so it has to match the resource.
    /// </summary>
    public static string IosVedioGiftUI => PathOf();
    public static string PromotionDetailUI => PathOf();
    public static string DialogUI_NoCharge => PathOf();
    public static string HitMonsterUI => PathOf();
    public static string HitMonsterRewardUI => PathOf();

    /// <summary>A build that sells nothing has only the phone form of the shop.</summary>
    public static string DiamondShopUI =>
        DataController.instance is { Is_NoCharge: true } ? PhoneFolder + DiamondShop : PathOf(DiamondShop);

    /// <summary>
    /// The path of a screen that is named at run time, as a page to return to: in this build's form, since the form
    /// of the other build is a panel of its own, which the screen's own way out, by its property, would never hide.
    /// </summary>
    public static string Named(string panel) => PathOf(panel);

    /// <summary>
    /// The compiler fills in the calling member's name when the argument is left out. A method such
    /// as Named has to pass its argument on, or the path would end in "Named".
    /// </summary>
    private static string PathOf([CallerMemberName] string panel = "") =>
        (Device.IsTv ? TvFolder : PhoneFolder) + panel;
}
