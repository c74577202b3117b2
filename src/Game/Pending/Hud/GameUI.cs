namespace LaneRunner.Game.UI.Run;

/// <summary>The heads-up display.</summary>
public sealed class GameUI : Script
{
    public static GameUI? instance;

    /// <summary>Raised with false when the game pauses and with true when it resumes.</summary>
    public static readonly Signal<bool> OnGamePauseEvent = new();

    /// <summary>Raised with the boss's id when a boss comes up.</summary>
    public static readonly Signal<int> mOnBossShowEvent = new();
    public static readonly Signal mOnBossEndEvent = new();

    public ShowSkillCD SkillCd;
    public SceneObject PetSkillButton;
    public Button? RoleSkillButton;

    /// <summary>The life count.</summary>
    public ShowPlayerLife? PlayerLife;

    public void ShowRiderGuide() { }

    public void ShowDragonSkillGuid() { }

    public void ShowWeaponEffect() { }

    /// <summary>Takes the goal's count, and shows it on the level's progress bar.</summary>
    public void RefreshTargetPoint(float point) { }

    /// <summary>Flies the goal's icon from where it was collected into the progress bar.</summary>
    public void startGetCollectionAni(Vector3 worldPosition) { }

    public void setLeftLife(int life, bool isAnimated) { }

    public void startPlayGetCollection(PlebDataPickupType type, Vector3 worldPosition) { }

    public void PlayRiderSkillEffect(int riderId, float duration) { }

    public void GameUI_TimeCountDown(
        int npcType,
        int iconType,
        float time,
        float debuff,
        float debuffTotal
    ) { }

    public void RefreshLeftTimeAndDebuff(float time, float debuff, bool isRemove) { }

    public void OnDebuffEnd(bool isSuccess) { }

    public void GameUI_PickUpBuffItem(float removeValue, Vector3 position) { }

    public void GameUI_InitTorvid() { }

    public bool isTorvidFull() => false;

    public void GameUI_RefreshBossState(float blood, float leftTime, int bossId) { }

    public void GameUI_BossWarEnd(bool isSuccess) { }

    public void GameUI_RefreshBossBloodUI(Vector3 rolePosition) { }

    public void GameUI_ShowDamageToBoss(int damage) { }

    public void GameUI_RefreshBulletState(int bulletType, float leftTime, bool isInit) { }

    public void PlayFadeSeceneEffect(float duration) { }

    public void SetSpecialShootPoint(bool isShown, Vector3 screenPosition) { }

    public void CheckRoleSkillButtonGuide() { }

    public void ShowPetPassiveSkillAnim(int petId) { }

    public void OnFlyEquipmentSkillEnd() { }

    public void ShowPushFlyBtnAnim(int flyEquipmentId) { }
}
