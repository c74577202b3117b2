/*
 * Plays the menu sounds: buttons, pages, rewards, purchases, and the choice or upgrade of roles,
 * pets, riders and fly equipment. A method picks a clip key and hands it to PlayOneShotUI, or
 * looks the clip up and passes it to Play. Where a key holds a clip per item, IndexOf turns the
 * item's id into a place in that key's list, so the lists must keep the order of the ids.
 */
namespace LaneRunner.Game.UI.Framework;

// The effects of the menus.
public sealed partial class MusicManager
{
    /// <summary>
    /// Shared by the jingle and its length, so that GetRewadMusicDuration measures the clip that
    /// PlayGetReward plays.
    /// </summary>
    private const string RewardKey = "getRewardClip";
    /// <summary>
    /// Id 2503 becomes clip 3 of "flySelect".
    /// </summary>
    private const ItemID FirstFlyEquipment = (ItemID)2500;

    public void PlayButtonClick() => PlayOneShotUI("buttonClick");

    public void PlayBackButtonClick() => PlayOneShotUI("backButtonClick");

    public void PlayMenuStart() => PlayOneShotUI("clipMenuStart");

    public void PlayBetAniMusic() => PlayOneShotUI("betAniMusic");

    public void PlayChangePage() => Play(getAudioClip("changePageClip"));

    public void PlayGetReward() => Play(getAudioClip(RewardKey));

    /// <summary>A purchase has been paid for and granted.</summary>
    public void PlayPurchase() => PlayOneShotUI("purchaseClip");

    /// <summary>The length of the reward jingle in seconds; 0 without one.</summary>
    public float GetRewadMusicDuration() => getAudioClip(RewardKey)?.Length ?? 0f;

    /// <summary>Any gift jingle but the last of the list.</summary>
    public void PlayRandomGift(bool withOneShot = false)
    {
        // With five clips LastIndexOf gives 4, an exclusive bound, so the draw is 0 to 3. With one
        // clip or none, both bounds are 0.
        const string Key = "GiftPackageClips";
        PlayOneShotUI(Key, isClear: true, Chance.Range(0, LastIndexOf(Key)));
    }

    public void PlayRoleEnter(int roleId, bool OneShot = false) =>
        PlayOneShotUI("roleSelect", isClear: true, IndexOf(roleId, ItemID.Role1));

    public void PlayUpgradeRole(int roleId) =>
        PlayOneShotUI("roleUpgrade", isClear: true, IndexOf(roleId, ItemID.Role1));

    /// <summary>
    /// Clamped, unlike the plain upgrade: with three clips, the role at index 5 gets clip 2.
    /// </summary>
    public void PlayUpgradeRoleMax(int roleId) =>
        PlayClamped("upgradeMax", IndexOf(roleId, ItemID.Role1), isClear: true);

    public void PlayRoleGift() => PlayOneShotUI("roleGiftClip", isClear: true);

    public void PlaySelectPet(int petId, bool OneShot = false) =>
        PlayOneShotUI("petSelect", isClear: true, IndexOf(petId, ItemID.Pet1));

    public void PlaySelectPetEgg(int petId, bool OneShot = false) => PlaySelectPet(petId);

    public void PlayUpgradePet(int petId) =>
        PlayOneShotUI("petUpgrade", isClear: true, IndexOf(petId, ItemID.Pet1));

    public void PlayPetGift() => PlayOneShotUI("petGiftClip", isClear: true);

    public void PlayDownloadPet()
    {
        // Looked up first, so that a missing clip logs an error and leaves the music undipped.
        // Otherwise the music sinks to 0.7 in 0.6 seconds and is back at 1 after 2 more.
        const string Key = "downloadPet";
        if (getAudioClip(Key) is null)
            DebugLog.Error("缺少宠物下载音效");
        else
            PlayOverDip(Key, 0.6f, 2f, 0.3f, isClear: true);
    }

    public void PlaySelectRider(int riderId, bool OneShot = false) =>
        PlayOneShotUI("riderSelect", isClear: true, IndexOf(riderId, ItemID.Rider_Start));

    public void PlayUpgradeRider(int riderId) =>
        PlayOneShotUI("riderUpgrade", isClear: true, IndexOf(riderId, ItemID.Rider_Start));

    public void PlayRiderGift() => PlayOneShotUI("riderGiftCliip", isClear: true);

    public void PlayFlySelect(int flyId) =>
        PlayOneShotUI("flySelect", isClear: true, IndexOf(flyId, FirstFlyEquipment));
}
