/*
 * Answers feature switches for the hub and the screens, most of them by asking ServerData under a
 * key with a local field as the default. Switch turns the number it gets into yes or no, and
 * TextSwitch returns text that a getter hands on, compares or splits into flags. The getters whose
 * names begin with isAdvanced read local fields directly, except
 * isAdvancedSwitchClose_LevelResult, which goes through GeneralControl. Nothing is cached here, so
 * a changed field or server value shows at the next read.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Switches that the server may set, each with a local default. <see cref="isForceSetServerValue"/> makes
/// them answer from the local field alone.
/// </summary>
public sealed partial class DataController
{
    private const string Flags = "_";

    public bool isForceSetServerValue;
    /// <summary>
    /// Starts at 1, so the confirmation is on until the server sends another number.
    /// </summary>
    public int m_isShowCostCurrencyConfirm = 1;
    public int m_isChangeBuyToReceiveOnRoleUI;
    public int m_isFullScreenPushOnLevelEnd;
    public int m_isShowLimitedPackageOnResurrection;
    public int m_isShowLimitedPackageOnLevelOne;
    public int m_isShowVIPOrPackageOnEnter;
    public int m_ChangeContinueOnLevelEnd;
    public int m_ChangeBackOnLevelEnd;
    public int m_ShowRedPointOnRoleUI;
    public int m_isRandomOnLevelDetailUI;
    public int m_isRandomPackageOnReturnMap;
    public string m_GetSmallChargeDate = "1_1_3_0";
    public string m_DoubleGiftBox = "1_1_3_0";
    public string m_DeadGiftBox = "100_8_8";

    /// <summary>Whether lottery gifts show; start-up sets it from the package date.</summary>
    public int m_ShowCjGifts;

    /// <summary>Flags separated by "_"; flag 0 is the result screen's close button.</summary>
    public string GeneralControl = "0_0";
    public string RandomControl = "0";
    public int m_BlockOnOperator;

    /// <summary>Flags: full-screen button on pushes, a gift when a character page slides, a scaled buy button, close.</summary>
    public string m_FullScreenButton_ClickPop_ScaleBuy_close = "0_0_0_0";
    public int m_isSwitchClose;
    public string m_isAdvancedSwitchButton_Push = "0";
    public int m_isShowPackageOnUIActive;
    public int m_isHideCharge;
    public PayButtonAnimType m_isPlayDTOnBuyButton = PayButtonAnimType.None;
    public int m_isChangeButtonGray;
    public int m_isAddPacakgeOnPush;
    public string m_packagePushControls = "";

    /// <summary>
    /// The key is shorter than the property's name. Keys are what the server's values are found by,
    /// so renaming a property must leave its key alone.
    /// </summary>
    public bool isShowCostCurrencyConfirm => Switch("isShowCostConfirm", m_isShowCostCurrencyConfirm);

    public bool isChangeBuyToReceiveOnRoleUI =>
        Switch("isChangeBuyToReceive", m_isChangeBuyToReceiveOnRoleUI);

    public bool isShowVIPOrRolePackageOnEnterGame =>
        Switch("isShowVIPOrPackageOnEnter", m_isShowVIPOrPackageOnEnter);

    /// <summary>
    /// The local default comes from m_isFullScreenPushOnLevelEnd, although key and property say
    /// "ForcePush".
    /// </summary>
    public bool isForcePushOnLevelEnd => Switch("isForcePushOnLevelEnd", m_isFullScreenPushOnLevelEnd);

    public bool isShowTimeLimitedPackageOnLevelOne =>
        Switch("isShowLimitedPackageOnLevelOne", m_isShowLimitedPackageOnLevelOne);

    public bool isRandomPackageOnReturnMap =>
        Switch("isRandomPackageOnReturnMap", m_isRandomPackageOnReturnMap);

    public bool isShowLimitedPackageOnResurrection =>
        Switch("isShowLimitedPackageOnResurrection", m_isShowLimitedPackageOnResurrection);

    public bool isChangeContinueOnLevelEnd =>
        Switch("isChangeContinueOnLevelEnd", m_ChangeContinueOnLevelEnd);

    /// <summary>The number itself, not a flag.</summary>
    public int isChangeBackOnLevelEnd =>
        isForceSetServerValue
            ? m_ChangeBackOnLevelEnd
            : ServerData.GetIntParam("isChangeBackOnLevelEnd", m_ChangeBackOnLevelEnd);

    public bool isShowRedPointOnRoleUI => Switch("isShowRedPointOnRoleUI", m_ShowRedPointOnRoleUI);

    public bool isRandomOnLevelDetailUI => Switch("isRandomOnLevelDetailUI", m_isRandomOnLevelDetailUI);

    /// <summary>Only a carrier build blocks pushes.</summary>
    public bool isBlockPushOnOperator => Sdk.isOperators() && Switch("isBlockOnOperator", m_BlockOnOperator);

    public bool IsShowLotteryUI
    {
        get
        {
            // The logged number comes from ServerData even when isForceSetServerValue is on, while
            // the answer below then comes from m_ShowCjGifts.
            Log.d(
                "ShowCjGifts--------------:"
                    + NumberText.Of(ServerData.GetIntParam("ShowCjGifts", m_ShowCjGifts))
            );
            return Switch("ShowCjGifts", m_ShowCjGifts);
        }
    }

    /// <summary>
    /// Read under the key "ShowGiftsbox", which resembles neither the property nor its field.
    /// </summary>
    public string GetSmallChargeDate => TextSwitch("ShowGiftsbox", m_GetSmallChargeDate);

    public string GetDoublePushDate => TextSwitch("DoubleGiftBox", m_DoubleGiftBox);

    public string GetDeadGiftBoxDate => TextSwitch("DeadGiftBox", m_DeadGiftBox);

    /// <summary>
    /// The whole text must be exactly "1"; a list such as "1_0" counts as off.
    /// </summary>
    public bool isShowLottery => TextSwitch("RandomControl", RandomControl) == "1";

    /// <summary>
    /// Splits the text at "_" and compares one piece with "1". With "1_0", index 0 gives true and
    /// index 1 false; an index outside the list, such as 2 or -1, gives false instead of throwing.
    /// </summary>
    public bool getGeneralControlData(int index) =>
        TextSwitch("GeneralControl", GeneralControl).Split(Flags) is var flags
        && index >= 0
        && index < flags.Length
        && flags[index] == "1";

    public bool isAdvancedSwitchClose_LevelResult => getGeneralControlData(0);

    /// <summary>
    /// Static, so it can't see isForceSetServerValue: the server's number counts even while the
    /// instance switches are forced to local values. Without one, 0 means off.
    /// </summary>
    public static bool IsRandomRole => ServerData.GetIntParam("Is_RandomRole", 0) == 1;

    /// <summary>The gift-code button of the cover.</summary>
    public static bool IsShowCodeBtn => ServerData.GetIntParam("iscode", 0) == 1;

    /// <summary>
    /// Built from the local field on each read. "0_1_0_0" gives 0, 1, 0, 0, so AdvancedFlag(1) is
    /// on and the others are off.
    /// </summary>
    public int[] AdvancedPackagePushData =>
        QuelmGameHelper.StringToInts(m_FullScreenButton_ClickPop_ScaleBuy_close, '_');

    public bool isAdvancedPackagePush_fullScreenButton => AdvancedFlag(0);

    public bool isAdvancedPackagePush_ClickPop => AdvancedFlag(1);

    public bool isAdvancedPackagePush_ScaleBuy => AdvancedFlag(2);

    /// <summary>
    /// Compares the local field only, so isForceSetServerValue makes no difference here or in the
    /// similar getters below.
    /// </summary>
    public bool isAdvancedSwitchClose => m_isSwitchClose == 1;

    public bool isAdvancedSwitchButton_Push => m_isAdvancedSwitchButton_Push == "1";

    public bool isAdvancedHideCharge => m_isHideCharge == 1;

    public bool isAdvancedAddPacakgeOnPush => m_isAddPacakgeOnPush == 1;

    public bool isAdvancedShowPackageOnUIActive => m_isShowPackageOnUIActive == 1;

    public PayButtonAnimType isPlayDTOnBuyButton => m_isPlayDTOnBuyButton;

    public bool isChangeButtonGray => m_isChangeButtonGray == 1;

    public string PackagePushControls => "";

    /// <summary>
    /// Only 1 means on; 0, 2 or a negative number is off. ServerData isn't asked at all while
    /// isForceSetServerValue is set.
    /// </summary>
    private bool Switch(string key, int local) =>
        (isForceSetServerValue ? local : ServerData.GetIntParam(key, local)) == 1;

    private string TextSwitch(string key, string local) =>
        isForceSetServerValue ? local : ServerData.GetStringParam(key, local);

    /// <summary>A missing flag is off.</summary>
    private bool AdvancedFlag(int index) =>
        AdvancedPackagePushData is var flags && index < flags.Length && flags[index] == 1;
}
