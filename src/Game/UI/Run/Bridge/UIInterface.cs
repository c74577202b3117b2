namespace LaneRunner.Game.UI.Run;

/// <summary>
/// Everything that a screen may ask of the running game. The game installs its side into the facade at the
/// start and at each run; the order of the members is part of the contract.
/// </summary>
public interface UIInterface
{
    int getPlayerItemDropAdd();

    bool getIsRowing();

    void setPombyDistance(int distance);

    string getStartTime();

    /// <summary>The tutorial runs in this run.</summary>
    bool isTutorial();

    void addPet();

    int getDistance();

    /// <summary>Uses the role's skill, and tells whether it started.</summary>
    bool UseRoleSkill(int skillID, bool release);

    bool isDoubleCoin();

    void SetCharacterCanFire(bool canfire);

    bool isPowerUpShark();

    bool isPowerUpDophin();

    int getPowerUpItemNum();

    int getRideSharkPropNum();

    int getRideDolphinPropNum();

    /// <summary>Skips the start sequence.</summary>
    void overCg();

    string getObstacleName();

    string getPlayerRunTime();

    int getPlayerScore();

    /// <summary>Rebuilds the role's model after an upgrade. The flag is not read.</summary>
    void createRoadAndRole(bool bl);

    /// <summary>Brings the player back, once the resurrection is paid for or granted.</summary>
    void Resurrection();

    /// <summary>How much of the run's road and templates is loaded, from 0 to 1.</summary>
    float getLoadAssetPercent();

    bool isAssetLoading();

    void PlayHumanAnima(SceneObject player);

    void playHumanHello(SceneObject player);

    int getSingleRoundCoin();

    int getPlayerSingleRoundCurrencyWithoutEncode();

    void addCoin(int num);

    void setDoubleCoin(bool bl);

    int acquiredToyCardDistance { get; set; }

    Dictionary<int, Item>? costItem();

    Item? acquiredToyCard { set; get; }

    int disCheck { get; set; }

    bool isPre1000 { set; get; }

    void OnRide();

    /// <summary>Pauses a running game, and tells whether it did.</summary>
    bool PauseGame(bool DontStopBGM);

    /// <summary>Ends one level of pause.</summary>
    void ReverseGameState();

    void SaveGameStateAndPause();

    /// <summary>The run is running, and the player isn't shooting from a mech.</summary>
    bool IsGameRunState();

    /// <summary>Runs the game again, from whatever pause.</summary>
    void ResumeGame();

    bool UseProp(PropType type, ref float duration);

    bool UseSkill(int skillId, int skillLevel, ref float duration);

    void PlayChoiceAnima(int petId);

    void PlayRoleChoiceAnima(int aniId);

    void PlayNeedPetAni();

    int getSkillItemId(int skillId);

    float GetSkillCDTime(int petid, int evoLevel);

    void PlayRoleFailAnim();

    void UseBufferProp();

    void UseRedPaperProp();

    /// <summary>Summons a mount, and tells whether it comes. An id below 0 keeps the current one.</summary>
    bool UseDriver(int driverId);

    bool UseDriverSkill(int skillID);

    void OnClickRetreat();

    void setCallsAndDistance(int count, int money);

    List<int[]>? getRankInfo();

    bool setRelay(bool bl);

    bool IsIdlePlaying(SceneObject pet);

    void playIdleAni(SceneObject obj, int idle);

    float getPickUpRiderUIEffectDuration();

    /// <summary>The player's lives; 3 without a player.</summary>
    int getPlayerHealth();

    void SetTutorialManagerInputGesture(Gesture gesture);

    bool GetTutorialManagerIsDragonGuid();

    void ResetPlayerHealty(int toValue);

    void ReSetPlayerSpeed();

    bool IsBossShowById(int bossId);

    /// <summary>Arms the weapon bought for a boss fight, by its number from 1.</summary>
    void ChangeWeaponAfterBuyWeapon(int weaponId);

    void SetSpecialShootPoint(bool _IsShow, Vector3 _screenPos);

    void GuideRoleSkillButton();

    void IsShowRiderBtn(bool _isShow);

    bool UsePetSkill();

    void ReloadPet();

    void ReloadRide();

    bool UseFlySkill();

    /// <summary>Swipes for the remote control: up 0, down 1, left 2, right 3.</summary>
    void HandleSwipe(int _dir);

    /// <summary>Clears the enemies in reach. The radius is not read.</summary>
    void KillEnemy(int radius);
}
