namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Parameters of the service's package-list reply, read by key and never overridden, and the platform
/// questions. Until the reply arrives every parameter answers its default.
/// </summary>
public sealed partial class DataController
{
    private const int InvitationBase = 2000;
    private const int RandomRoleFromLevel = 4;
    private const int EvenLevelsFrom = 5;
    private const int LenovoChannel = 18;

    /// <summary>The exchange coupons' default counts, for items 2000 to 2006.</summary>
    private static readonly int[] InvitationCounts = [7, 20, 5, 6, 4, 2, 6];

    private static VelmoraSDK Sdk => VelmoraManager.Instance.velmoraSDK;

    public int getMainPageJumpRate(int defaultValue) => IntParam("pageJumpRateInMain", defaultValue);

    public bool GetIsShowCloseInJumpPage(bool defaultValue) =>
        IntParam("ShowCloseInJumpPage", defaultValue ? 1 : 0) > 0;

    public int GetShowCloseButtonTime(int defaultValue) => IntParam("showCloseButtonTime", defaultValue);

    public int GetJumpPageShowTimes(int defaultValue) => IntParam("jumpPageShowTimes", defaultValue);

    /// <summary>Whether buttons show the pointing finger.</summary>
    public bool GetShowFingerInButton(bool defaultValue) => BoolParam("showFinger", defaultValue);

    /// <summary>The cap of the diamond price of a resurrection.</summary>
    public int GetResurrectMax(int defaultValue) => IntParam("resurrectMax", defaultValue);

    public bool GetCloseAllColliderInVIPUI(bool defaultValue) =>
        BoolParam("closeAllColliderInVIPUI", defaultValue);

    public int GetBackBtnType() => IntParam("backBtnType", 0);

    /// <summary>Never for a player who has paid money.</summary>
    public bool ChangeButtonPosition(bool defaultValue) =>
        PaymentManager.instance.getChargeCount() <= 0 && BoolParam("isChangeBtnPosition", defaultValue);

    public int ChangeButtonAfterTimes(int defaultValue) =>
        IntParam("changeBtnPositionAfterTime", defaultValue);

    public bool ShowPlayerLevelUp(bool defaultValue) => BoolParam("ShowLevelUp", defaultValue);

    public bool ShowDropBox(bool defaultValue) => BoolParam("showDropBox", defaultValue);

    public int GetRewardShowType(int defaultValue) => IntParam("levelRewardShowType", defaultValue);

    /// <summary>0 until level 4 is unlocked, and on the telecom channel.</summary>
    public int GetRandomRoleRate(int defaultValue) =>
        ItemManager.instance.GetItem(ItemID.GameLevel).Count < RandomRoleFromLevel || Sdk.IsCX()
            ? 0
            : IntParam("randomRoleRate", defaultValue);

    public string GetDropBoxRate() => TextParam("dropBoxRate", "");

    public int GetRandomSkinRateInMain() => IntParam("randomSkinInMain", defaultRandomSkinRate);

    public int GetRandomRatePackageInMain() =>
        IntParam("randomPackageInMain", defaultRandomPackageRateInMain);

    /// <summary>From level 5: the levels that the parameter lists, or else the even ones.</summary>
    public bool GetIsTryShowButtonInLevelDescPanel(int level)
    {
        if (level < EvenLevelsFrom)
            return false;
        if (ServerData.Dynamicparams.TryGetValue("showButtonInLevelDesc", out string? levels))
            return levels.Split('_').Any(part => NumberText.ToInt(part) == level);
        return level % 2 == 0;
    }

    /// <summary>The exchange coupon on offer; coupon 2000 unless the parameter names a row tagged "invitation".</summary>
    public int GetCountryInvitation()
    {
        int id = InvitationBase + IntParam("country_invitation", 1);
        return ItemManager.instance.GetItem(id).tag == "invitation" ? id : InvitationBase;
    }

    /// <summary>How many of a coupon, 2000 to 2006, an exchange needs; 0 for any other id.</summary>
    public int GetCountryInvitationCount(int itemId)
    {
        int index = itemId - InvitationBase;
        if (index < 0 || index >= InvitationCounts.Length)
            return 0;
        return IntParam("country_invitation_count_" + NumberText.Of(index), InvitationCounts[index]);
    }

    /// <summary>The item of the VIP card, "id_count"; 1000 coins unless both are positive integers.</summary>
    public Item GetCardVipReward()
    {
        Item fallback = ItemManager.instance.CloneItem(ItemID.Coin, 1000);
        string[] parts = TextParam("cardVipReward", "").Split('_');
        return
            parts.Length >= 2
            && NumberText.ToInt(parts[0]) is > 0 and var id
            && NumberText.ToInt(parts[1]) is > 0 and var count
            ? ItemManager.instance.CloneItem(id, count)
            : fallback;
    }

    /// <summary>The price of a retreat, "id_count", 15 diamonds by default; none when it isn't two integers.</summary>
    public Item? GetRetreatPrice()
    {
        string[] parts = TextParam("retreatPrice", "1_15").Split('_');
        return
            parts.Length >= 2
            && NumberText.ToInt(parts[0]) is int id
            && NumberText.ToInt(parts[1]) is int count
            ? ItemManager.instance.CloneItem(id, count)
            : null;
    }

    /// <summary>The iPhone build; in the editor, the script symbol says so.</summary>
    public static bool Is_IOS =>
        World.Current.IsInEditor
            ? SDKManager.instance.OrNull()?.scriptDefineSymbol == "ios"
            : Device.Kind == DeviceKind.IOS;

    public static bool Is_Lenvov => (int)GameDataManager.getCurrentChannel() == LenovoChannel;

    public bool IsChargedPlayer => PaymentManager.instance.getChargeCount() > 0;

    public bool UseValidateUI(bool isGift) => !Device.IsNetworkReachable || Sdk.UseValidateUI(isGift);

    /// <summary>The week after the package date, while a store reviews the build.</summary>
    public bool IsExaminationDate
    {
        get
        {
            StorePackageDate();
            return Clock.Now < PackageDate + ExaminationSpan;
        }
    }

    /// <summary>A parameter that isn't an integer answers the default.</summary>
    private static int IntParam(string key, int defaultValue) =>
        NumberText.ToInt(ServerData.Dynamicparams.GetValueOrDefault(key, "")) ?? defaultValue;

    private static bool BoolParam(string key, bool defaultValue) =>
        NumberText.ToInt(ServerData.Dynamicparams.GetValueOrDefault(key, "")) is int value
            ? value > 0
            : defaultValue;

    private static string TextParam(string key, string defaultValue) =>
        ServerData.Dynamicparams.GetValueOrDefault(key) ?? defaultValue;
}
