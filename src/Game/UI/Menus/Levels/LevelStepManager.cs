/*
 * Tells the menus which features are open, judged by the count of the game level item, and
 * remembers one-time events as the number 1 in PlayerUtils. Assigning true to an event property
 * stores it; assigning false does nothing. Two flags in memory mark a running unlock animation,
 * and LevelUIItem refuses clicks while either is set. The matching finish property or RefreshData
 * clears them.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// Which menu features the player has reached by passed levels, and which one-time events have happened: the
/// unlock animations of the lottery and rescue buttons, the free horse egg and the pet model screen.
/// </summary>
public sealed partial class LevelStepManager : Script
{
    private const string LotteryAniKey = "IsFinishUnlockLotteryBtnAni";
    private const string SavePartnerAniKey = "IsFinishUnlockSavePartnerBtnAni";
    private const string HorseEggKey = "IsGiveHorsePetEggFree";
    private const string PetModelKey = "IsShowPetModelUI";
    /// <summary>
    /// Both limits are compared with "greater than", so the lottery button shows from 4 passed
    /// levels and the rescue button from 5.
    /// </summary>
    private const int LotteryLevels = 3;
    private const int SavePartnerLevels = 4;
    private const int SavePartnerUnlockLevel = 5;
    private const int HorsePet = 35;

    public static LevelStepManager? instance;

    public bool isDoLotteryAniNow;
    public bool isDoSavepatnerAniNow;
    public bool isShowFingerInPetUI;
    public SceneObject? fingerPre;

    /// <summary>
    /// Read anew at each use, so the answers follow the player's progress without a refresh.
    /// </summary>
    private static int PassedLevels => ItemManager.instance.GetItem(ItemID.GameLevel).Count;

    protected override void OnWake() => instance = this;

    /// <summary>
    /// The map calls this as it opens, since a flag left set by an earlier visit would keep the
    /// level buttons blocked.
    /// </summary>
    public void RefreshData()
    {
        isDoLotteryAniNow = false;
        isDoSavepatnerAniNow = false;
    }

    /// <summary>While an unlock animation runs, level buttons take no clicks.</summary>
    public bool LockLevelBtn() => isDoLotteryAniNow || isDoSavepatnerAniNow;

    public bool HideTipDialog() => LockLevelBtn();

    /// <summary>
    /// Places a copy beside the target, under the same parent, so the target's local position fits
    /// it directly. Gives null without a template; the caller has to remove the copy.
    /// </summary>
    public SceneObject? CreateFinger(SceneObject at)
    {
        if (fingerPre is null)
            return null;

        SceneObject finger = fingerPre.Clone(at.Parent);
        finger.LocalPosition = at.LocalPosition;
        finger.LocalScale = Vector3.One;
        return finger;
    }

    public bool IsLotteryBtnShow() => PassedLevels > LotteryLevels;

    public bool IsSavePartnerBtnShow() => PassedLevels > SavePartnerLevels;

    public bool IsShowShopBtn() => false;

    public bool IsShowLotteryBtn() => false;

    public bool IsDoUnlockLotteryAni() => false;

    public bool IsShowPetModel() => false;

    public int ShowAniIndex() => -1;

    public bool IsFinishUnlockLotteryBtnAni
    {
        get => PlayerUtils.GetInt(LotteryAniKey) == 1;
        set
        {
            if (!value)
                return;
            // Ends the click lock together with storing the event, so finishing the animation
            // needs no second call.
            isDoLotteryAniNow = false;
            PlayerUtils.Save(LotteryAniKey, 1);
        }
    }

    /// <summary>
    /// True only at exactly 5 passed levels, the first count at which the rescue button shows, and
    /// only until the animation is stored as finished.
    /// </summary>
    public bool isDoUnlickSavePartnerAni =>
        PassedLevels == SavePartnerUnlockLevel && !IsFinishUnlockSavePartnerBtnAni;

    public bool IsFinishUnlockSavePartnerBtnAni
    {
        get => PlayerUtils.GetInt(SavePartnerAniKey) == 1;
        set
        {
            if (!value)
                return;
            isDoSavepatnerAniNow = false;
            PlayerUtils.Save(SavePartnerAniKey, 1);
        }
    }

    public bool IsGetHorsePet => ItemManager.instance.GetItem(HorsePet).Count != 0;

    public bool IsGiveHorsePetEggFree
    {
        get => PlayerUtils.GetInt(HorseEggKey) == 1;
        set
        {
            if (value)
                PlayerUtils.Save(HorseEggKey, 1);
        }
    }

    public bool IsShowPetModelUI
    {
        get => true;
        set
        {
            if (value)
                PlayerUtils.Save(PetModelKey, 1);
        }
    }

    /// <summary>Gives the pet at its first level unless it is owned; true when exactly one is owned now.</summary>
    public bool GiveFreePetById(int petItemId)
    {
        if (PetManager.instance?.getPetAttributeByItemID(petItemId)?.m_Config is not { } pet)
            return false;

        // The count is read again after the grant, so the result reflects what the player holds: 0
        // that becomes 1 gives true, while 2 held beforehand gives false.
        if (ItemManager.instance.GetItem(pet.Iitem.itemId).Count == 0)
            pet.dealSuccess(DealReason.Unlock, pet.m_InitLevel);
        return ItemManager.instance.GetItem(pet.Iitem.itemId).Count == 1;
    }
}
