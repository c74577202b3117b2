/*
 * Decides for each offer number whether it still makes sense to show it, and which panel shows it.
 * The rolling half of the class asks CheckGiftIsBuy while it builds its list, then calls
 * ShowUIById for the first entry. The callback handed over there is what moves the list on to its
 * next offer, so a panel that never answers ends the turn. Screen positions are translated
 * separately, into page codes for the package panel and into names.
 */
namespace LaneRunner.Game.Meta.Shop;

public sealed partial class SmallChargeManager
{
    private const int LimitedOffer = 2;
    private const int MechaOffer = 7;
    private const int SevenDayOffer = 9;
    private const int VideoOffer = 10;
    private const int LimitedPackage = 132;
    private const int VideoGiftPosition = -1;
    private const int AutoShowUI = 1;
    private const int OtherPage = 2;

    /// <summary>The package that each package offer shows.</summary>
    private static readonly Dictionary<int, int> Packages = new()
    {
        [LimitedOffer] = LimitedPackage,
        [3] = 122,
        [4] = 123,
        [5] = 130,
        [6] = 131,
        [8] = 134,
    };

    /// <summary>The page code that a screen position hands to the package panel.</summary>
    private static readonly Dictionary<int, int> PageCodes = new()
    {
        [1] = 2,
        [2] = 3,
        [3] = 54,
        [4] = 4,
        [5] = 12,
        [6] = 22,
        [7] = 5,
        [8] = 2,
        [9] = 2,
        [10] = 65,
    };

    /// <summary>
    /// Positions 7 to 9 have a page code above but no name here, so a lookup must cope with a gap.
    /// </summary>
    private static readonly Dictionary<int, string> ScreenNames = new()
    {
        [1] = "人物选择界面",
        [2] = "武器选择界面",
        [3] = "关卡选择界面",
        [4] = "宠物选择界面",
        [5] = "商城界面",
        [6] = "关卡结算界面",
        [10] = "飞行器界面",
    };

    /// <summary>Whether the offer counts as bought; an offer of no kind of its own always does.</summary>
    public static bool CheckGiftIsBuy(int offer) =>
        offer switch
        {
            LimitedOffer => ItemManager.instance.GetItem(LimitedPackage).Count > 0,
            3 => RoleManager.instance.isAllRoleGot(),
            4 => PetManager.instance!.IsAllPetGot(),
            5 => RiderManager.instance!.isAllRiderGot(),
            6 => WeaponManager.instance.isAllWeaponGot(),
            MechaOffer => RoleManager.instance.IsBuyMechaBurlo(),
            8 => FlyEquipmentManager.instance.IsAllGot(),
            SevenDayOffer => SevenDayRewardManager.CheckIsShow() != AutoShowUI,
            VideoOffer => false,
            _ => true,
        };

    /// <summary>
    /// An offer that matches no branch opens nothing and leaves the callback uncalled. Offer 3 at
    /// position 5, for example, finds package 122 and opens the package panel with page code 12.
    /// </summary>
    public static void ShowUIById(int position, int offer, CallBack_Void_B? callback)
    {
        int page = GetUIPos(position);
        if (Packages.TryGetValue(offer, out int package))
            PackagePushUI.showPackagePushUI(package, Vector3.Zero, page, false, callback, false);
        else if (offer == MechaOffer)
            PushMechaBurlo.Show(isBought => callback?.Invoke(isBought));
        else if (offer == SevenDayOffer)
            SevenDayRewardUI.Show(callback);
        else if (offer == VideoOffer && DataController.Is_IOS)
            IosVedioGiftUI.Show(VideoGiftPosition);
    }

    /// <summary>
    /// Position 10 gives 65, while an unlisted one such as 11 falls back to 2.
    /// </summary>
    public static int GetUIPos(int position) => PageCodes.GetValueOrDefault(position, OtherPage);

    public static string GetUINameByPosId(int position) => ScreenNames.GetValueOrDefault(position, "");
}
