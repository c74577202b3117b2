/*
 * Answers the screens' questions and passes their commands on to the player, the tutorial, the
 * pets and the managers. Members that go through Player or Tutorial cope with a missing object and
 * give a fallback or do nothing, while those that use PlayerControl.Instance directly need a
 * player in the scene. Animation requests take another path: Animate raises an event through
 * GameEventDispatcher, and listeners act on it. The pause and skill members of this class share
 * the Player and Tutorial shortcuts.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// The game's side of what the screens may ask. It holds nothing: each call reads or drives the run's
/// single instances, so a fresh one may replace another at any time. Many answers are fixed.
/// </summary>
public sealed partial class RowingUIGameInterface : UIInterface
{
    private const int DefaultHealth = 3;
    private const string BoardPart = "xx_hb";

    /// <summary>
    /// Nullable, so that callers can use ?. or a pattern when there may be no player, as in the
    /// menus.
    /// </summary>
    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    private static TutorialManager? Tutorial => TutorialManager.instance.OrNull();

    public int getPlayerItemDropAdd() => 1;

    public bool getIsRowing() => true;

    public void setPombyDistance(int distance) { }

    public string getStartTime() => "0";

    /// <summary>
    /// Comparing with true turns the null of a missing tutorial into false.
    /// </summary>
    public bool isTutorial() => Tutorial?.isTutorial == true;

    public void addPet() { }

    public int getDistance() => 1111;

    public bool isDoubleCoin() => PlayerFlags.instance.OrNull()?.isDoubleCoin == true;

    public void SetCharacterCanFire(bool canfire) => PlayerControl.Instance.character.isCanFire = canfire;

    public bool isPowerUpShark() => false;

    public bool isPowerUpDophin() => false;

    public int getPowerUpItemNum() => 0;

    public int getRideSharkPropNum() => 0;

    public int getRideDolphinPropNum() => 0;

    /// <summary>
    /// Bound by text only: renaming the object "Control" or its OverCG handler breaks this without
    /// a compile error. If no such object is found, nothing happens.
    /// </summary>
    public void overCg() => Scenes.Find("Control")?.Send("OverCG");

    public string getObstacleName() => "ObstacleName";

    public string getPlayerRunTime() => "";

    public int getPlayerScore() => 2000;

    /// <summary>
    /// Either value of bl leads to the same upgrade of the role.
    /// </summary>
    public void createRoadAndRole(bool bl) => PlayerControl.Instance.shipsContrl.UpgradeRoleInGame();

    /// <summary>
    /// Without an asset manager the answer is 0, the same as for a load that hasn't begun.
    /// </summary>
    public float getLoadAssetPercent() => AssetManager.instance.OrNull()?.loadedAssetPercent ?? 0f;

    public bool isAssetLoading() => false;

    public void PlayHumanAnima(SceneObject player) { }

    public void playHumanHello(SceneObject player) { }

    /// <summary>
    /// A fixed answer; the coins counted during the run are in PlayerFlags.singleRoundCoin.
    /// </summary>
    public int getSingleRoundCoin() => 100;

    public int getPlayerSingleRoundCurrencyWithoutEncode() => 100;

    public void addCoin(int num) { }

    public void setDoubleCoin(bool bl) { }

    /// <summary>
    /// Reads give 100 and writes are dropped. The value that belongs to the run is the field of the
    /// same name in PlayerFlags.
    /// </summary>
    public int acquiredToyCardDistance
    {
        get => 100;
        set { }
    }

    /// <summary>
    /// Null and not an empty dictionary, so callers must test it. The run's own record is
    /// PlayerFlags.costItems.
    /// </summary>
    public Dictionary<int, Item>? costItem() => null;

    public Item? acquiredToyCard
    {
        set { }
        get => null;
    }

    public int disCheck
    {
        get => 1000;
        set { }
    }

    public bool isPre1000
    {
        set { }
        get => false;
    }

    public void OnRide() { }

    public void PlayChoiceAnima(int petId)
    {
        TolvaneLog.Log("PlayChoiceAnima:", petId);
        // The event's number is one above the pet's id, so pet 0 sends 1. PlayRoleChoiceAnima
        // sends its id unshifted.
        Animate(null, AnimatorEventType.Pet_Idle, petId + 1);
    }

    public void PlayRoleChoiceAnima(int aniId)
    {
        TolvaneLog.Log("PlayRoleChoiceAnima:", aniId);
        Animate(null, AnimatorEventType.Role_Idle, aniId);
    }

    public void PlayNeedPetAni()
    {
        TolvaneLog.Log("PlayNeedPetAni:");
        Animate(null, AnimatorEventType.Need_Pet, 0);
    }

    public int getSkillItemId(int skillId) => -1;

    public float GetSkillCDTime(int petid, int evoLevel) => 0f;

    public void PlayRoleFailAnim()
    {
        TolvaneLog.Log("PlayRoleFailAnim_");
        // Unlike the idle requests, this one names the player as the sender, so without a player
        // no event is raised.
        if (Player is { } player)
            Animate(player, AnimatorEventType.Mission_Failed, Chance.Range(1, 3));
    }

    public void UseBufferProp() => PlayerControl.Instance.useBuffProp();

    public void UseRedPaperProp() => PlayerControl.Instance.useBombBuffProp();

    public void OnClickRetreat() => GameControl.instance.ResetGame();

    /// <summary>Sets the phone credit still to come; a run without its schedule has none to set.</summary>
    public void setCallsAndDistance(int count, int money) =>
        GroundManager.instance.telephoneFare.OrNull()?.SetDistance(count, money);

    public List<int[]>? getRankInfo() => CharacterManager.Instance.getUIRankInfo();

    public bool setRelay(bool bl) => PlayerControl.Instance.PlayerRelay(bl);

    /// <summary>
    /// The object passed in must itself carry a PetModelController, as for playIdleAni.
    /// </summary>
    public bool IsIdlePlaying(SceneObject pet) => pet.Require<PetModelController>().IsIdlePlaying();

    public void playIdleAni(SceneObject obj, int idle) => obj.Require<PetModelController>().playIdleAni(idle);

    public float getPickUpRiderUIEffectDuration() => 2f;

    /// <summary>
    /// Answers 3 while there is no player, so a screen outside a run still gets a number.
    /// </summary>
    public int getPlayerHealth() => Player?.character.healthy!.HealthyValue ?? DefaultHealth;

    public void SetTutorialManagerInputGesture(Gesture gesture) => Tutorial?.SetInputGesture(gesture);

    public bool GetTutorialManagerIsDragonGuid() => Tutorial?.GetIsDragonGuid() == true;

    /// <summary>
    /// The number is passed on without a range check. A health of 0 or less makes IsAlive false,
    /// and the skills that test it are then refused.
    /// </summary>
    public void ResetPlayerHealty(int toValue) =>
        PlayerControl.Instance.character.healthy!.HealthyValue = toValue;

    public void ReSetPlayerSpeed() => Tutorial?.ResetPlayerSpeed();

    /// <summary>
    /// The boss object must be active as well as have the id; one that is present but inactive
    /// answers false.
    /// </summary>
    public bool IsBossShowById(int bossId) =>
        BossControl.instance.OrNull() is { Owner.IsActive: true } boss && boss.bossId == bossId;

    public void SetSpecialShootPoint(bool _IsShow, Vector3 _screenPos) { }

    public void GuideRoleSkillButton() { }

    public void IsShowRiderBtn(bool _isShow) { }

    public void ReloadPet()
    {
        ShipsControl ship = PlayerControl.Instance.shipsContrl;
        // Comes before createPet, so that the pet is created after its id has been checked.
        ship.CheckPetID();
        ship.createPet();
    }

    public void ReloadRide() => PlayerControl.Instance.shipsContrl.CheckRideID();

    /// <summary>
    /// The number must match a SwipeDir value: a C# enum cast doesn't check it, and an undefined
    /// one would be passed on as it is.
    /// </summary>
    public void HandleSwipe(int _dir) => Player?.HandleSwipe((SwipeDir)_dir);

    /// <summary>Whether a model can be touched: it wears no board.</summary>
    public bool isTouchPetAvilable(SceneObject model) =>
        !model.Subtree().Exists(part => part.Name == BoardPart);

    public void StartShootCrazyMode() { }

    public void switchShootMode(int mode) { }

    public void IsShowPetSkillButton(bool isShow) { }

    /// <summary>
    /// Only raises the event, so what plays depends on the listeners. They must accept a null
    /// sender, which the choice and Need_Pet requests use.
    /// </summary>
    private static void Animate(CharacterControl? sender, AnimatorEventType type, int param) =>
        GameEventDispatcher.dispatcherEvent(sender, new AnimatorEvent(type, param));
}
