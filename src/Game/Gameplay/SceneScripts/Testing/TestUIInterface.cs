/*
 * Implements the interface between the screens and a run with constants, empty bodies and a few
 * log lines. Distance and score are the exceptions, read live from DynamicData, and overCg
 * forwards a message to a scene object. The only state is cardDistance, so most commands leave
 * later answers unchanged. Three methods throw instead of answering, and a derived class can
 * override only the virtual members.
 */
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Fixed answers to every call, so that the screens can run without a run. Nothing installs it; the model
/// preview's idle check and the mount's revival need the game's side.
/// </summary>
public class TestUIInterface : UIInterface
{
    private const float PropSeconds = 10f;
    private const float SkillSeconds = 20f;
    private const int SkillItem = 11;

    public int cardDistance = 100;

    public int getPlayerItemDropAdd() => 0;

    public bool getIsRowing() => true;

    public void setPombyDistance(int distance) { }

    public string getStartTime() => "0";

    public bool isTutorial() => false;

    public void addPet() { }

    /// <summary>
    /// The cast drops the fraction: a run distance of 123.9 is reported as 123.
    /// </summary>
    public int getDistance() => (int)DynamicData.RunDistance;

    public bool UseRoleSkill(int skillID, bool release) => false;

    public bool isDoubleCoin() => false;

    public void SetCharacterCanFire(bool canfire) { }

    public bool isPowerUpShark() => false;

    public bool isPowerUpDophin() => false;

    public int getPowerUpItemNum() => 0;

    public int getRideSharkPropNum() => 0;

    public int getRideDolphinPropNum() => 0;

    /// <summary>
    /// Without an object named Control in the scene, the message is skipped.
    /// </summary>
    public void overCg() => Scenes.Find("Control")?.Send("OverCG");

    public string getObstacleName() => "ObstacleName";

    public string getPlayerRunTime() => "";

    public int getPlayerScore() => (int)DynamicData.RunScore;

    public void createRoadAndRole(bool bl) { }

    public virtual void Resurrection() { }

    public float getLoadAssetPercent() => 0f;

    /// <summary>
    /// Stays true while getLoadAssetPercent stays at 0, so a caller that polls these sees loading
    /// that does not finish.
    /// </summary>
    public bool isAssetLoading() => true;

    public void PlayHumanAnima(SceneObject player) { }

    public void playHumanHello(SceneObject player) { }

    public int getSingleRoundCoin() => 100;

    public int getPlayerSingleRoundCurrencyWithoutEncode() => 100;

    /// <summary>
    /// The amount is discarded: after addCoin(50), getSingleRoundCoin still returns 100.
    /// </summary>
    public void addCoin(int num) { }

    public void setDoubleCoin(bool bl) { }

    /// <summary>
    /// The one property here that keeps what is written: it reads 100 at first, and 40 after 40 is
    /// set.
    /// </summary>
    public int acquiredToyCardDistance
    {
        get => cardDistance;
        set => cardDistance = value;
    }

    /// <summary>
    /// Null, not an empty dictionary, so callers must check before they enumerate it.
    /// </summary>
    public Dictionary<int, Item>? costItem() => null;

    public Item? acquiredToyCard
    {
        set { }
        get => null;
    }

    /// <summary>
    /// Writes are ignored: setting 500 still reads back 1000.
    /// </summary>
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

    /// <summary>
    /// Reports success without recording a pause, so IsGameRunState still returns true afterwards.
    /// </summary>
    public virtual bool PauseGame(bool DontStopBGM) => true;

    public virtual void ReverseGameState() { }

    public virtual void SaveGameStateAndPause() { }

    public bool IsGameRunState() => true;

    public virtual void ResumeGame() { }

    /// <summary>
    /// Accepts every prop type and overwrites the caller's duration: a value of 3 passed in comes
    /// back as 10.
    /// </summary>
    public bool UseProp(PropType type, ref float duration)
    {
        duration = PropSeconds;
        return true;
    }

    /// <summary>
    /// The id and level do not matter: the duration comes back as 20 for all of them.
    /// </summary>
    public bool UseSkill(int skillId, int skillLevel, ref float duration)
    {
        duration = SkillSeconds;
        return true;
    }

    public void PlayChoiceAnima(int petId) => TolvaneLog.Log(" call local PlayChoiceAnima");

    public void PlayRoleChoiceAnima(int aniId) => TolvaneLog.Log(" call local PlayRoleChoiceAnima");

    public void PlayNeedPetAni() { }

    /// <summary>
    /// Every skill maps to the same item id, so skills cannot be told apart by their item.
    /// </summary>
    public int getSkillItemId(int skillId) => SkillItem;

    public float GetSkillCDTime(int petid, int evoLevel) => 0f;

    public void PlayRoleFailAnim() { }

    public void UseBufferProp() => TolvaneLog.Error("Use default bufferprop");

    public void UseRedPaperProp() { }

    /// <summary>
    /// Throws unless a derived class overrides it, which it can because the method is virtual.
    /// </summary>
    public virtual bool UseDriver(int driverId) => throw new NotImplementedException();

    public bool UseDriverSkill(int skillID) => false;

    public virtual void OnClickRetreat() { }

    public void setCallsAndDistance(int count, int money) { }

    public List<int[]>? getRankInfo() => null;

    public bool setRelay(bool bl) => false;

    /// <summary>
    /// Throws for any object, as playIdleAni does. Neither is virtual, so an override cannot supply
    /// the answer.
    /// </summary>
    public bool IsIdlePlaying(SceneObject pet) => throw new NotImplementedException();

    public void playIdleAni(SceneObject obj, int idle) => throw new NotImplementedException();

    public float getPickUpRiderUIEffectDuration() => 2f;

    public int getPlayerHealth() => 0;

    public void SetTutorialManagerInputGesture(Gesture gesture) { }

    public bool GetTutorialManagerIsDragonGuid() => false;

    /// <summary>
    /// The value is not stored: getPlayerHealth goes on returning 0 whatever is passed here.
    /// </summary>
    public virtual void ResetPlayerHealty(int toValue) { }

    public void ReSetPlayerSpeed() { }

    public bool IsBossShowById(int bossId) => false;

    public void ChangeWeaponAfterBuyWeapon(int weaponId) { }

    public void SetSpecialShootPoint(bool _IsShow, Vector3 _screenPos) { }

    public void GuideRoleSkillButton() { }

    public void IsShowRiderBtn(bool _isShow) { }

    public bool UsePetSkill() => false;

    public void ReloadPet() { }

    public void ReloadRide() { }

    public bool UseFlySkill() => false;

    public void HandleSwipe(int _dir) { }

    public void KillEnemy(int radius) { }

    public int getResurrectCount() => 1;

    /// <summary>
    /// Null stands for no name, so callers must handle it before using the text.
    /// </summary>
    public string? GetSkillName() => null;

    public void equipMagnet() { }

    public void equipShield() { }

    public void rideShark() { }

    public void ConsumeGame() { }
}
