/*
 * Carries calls from the run to the interface by three routes. HUD calls go through Hud and run
 * panel calls through GameRunUI.instance, both looked up afresh on each call, so news that arrives
 * without a receiver is dropped. Boss and mount news is raised as events instead, which needs no
 * HUD. The enemy marker and tappable items also log when the run panel can't take them. ShowTipUI
 * does more than forward: it settles the level before it opens the result.
 */
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Run;

// The run's news passed on to the HUD and the run panel, which do nothing of it while they are absent, and
// the level-mode operations.
public sealed partial class WexoUIInterface
{
    private const int ScreenWidth = 720;
    private const int ScreenHeight = 1280;
    private const string NoRunPanel = "GameRunUI.instance == null";

    /// <summary>
    /// Read anew at each use, so a HUD closed between two runs is skipped rather than called.
    /// </summary>
    private static GameUI? Hud => GameUI.instance.OrNull();

    public void OnPlayerHurt(int health)
    {
        // The hurt sound is for a hit the player survives; the HUD is told in either case, so that
        // it also shows 0 lives.
        if (health > 0)
            MusicManager.instance.OrNull()?.PlayHurt();
        Hud?.setLeftLife(health, false);
    }

    public void playPickCollection(PlebDataPickupType id, Vector3 pos) =>
        Hud?.startPlayGetCollection(id, pos);

    public void PlayGetRiderUIEffect(int RiderId, float duration) =>
        Hud?.PlayRiderSkillEffect(RiderId, duration);

    /// <summary>The mount's button takes up a mount picked up on the road.</summary>
    public void OnPickupRider(int riderId) => ShowSkillCD.OnPickupRiderEvent.Raise(riderId);

    public void GameUI_DebuffCountDown(
        int npcType,
        int iconType,
        float timeCurrVal,
        float debuffCurrVal,
        float debuffTotalVal
    ) => Hud?.GameUI_TimeCountDown(npcType, iconType, timeCurrVal, debuffCurrVal, debuffTotalVal);

    public void GameUI_RefreshDebuff(float timeCurrVal, float debuffCurrVal, bool isRemove) =>
        Hud?.RefreshLeftTimeAndDebuff(timeCurrVal, debuffCurrVal, isRemove);

    public void GameUI_DebuffEnd(bool isSuccess) => Hud?.OnDebuffEnd(isSuccess);

    public void GameUI_PickUpDecDebuffItem(float RemoveValue, Vector3 PickUpPos) =>
        Hud?.GameUI_PickUpBuffItem(RemoveValue, PickUpPos);

    public void GameUI_StartTorvid() => Hud?.GameUI_InitTorvid();

    /// <summary>
    /// Without a HUD the answer is null, which the comparison turns into false.
    /// </summary>
    public bool isTorvidFull() => Hud?.isTorvidFull() == true;

    public void GameUI_RefreshBossState(float blood, float leftTime, int bossId) =>
        Hud?.GameUI_RefreshBossState(blood, leftTime, bossId);

    public void GameUI_BossWarEnd(bool isSuccess) => Hud?.GameUI_BossWarEnd(isSuccess);

    public void GameUI_RefreshBossBloodUI(Vector3 RolePos) => Hud?.GameUI_RefreshBossBloodUI(RolePos);

    public void GameUI_ShowDamageToBoss(int Damage) => Hud?.GameUI_ShowDamageToBoss(Damage);

    public void GameUI_RefreshBulletState(int bulletType, float leftTime, bool isInit) =>
        Hud?.GameUI_RefreshBulletState(bulletType, leftTime, isInit);

    public void PlayFadeSceneEffect(float duration) => Hud?.PlayFadeSeceneEffect(duration);

    public void SetSpecialShootPoint(bool _IsShow, Vector3 _screenPos) =>
        Hud?.SetSpecialShootPoint(_IsShow, _screenPos);

    public void GuideRoleSkillButton() => Hud?.CheckRoleSkillButtonGuide();

    /// <summary>
    /// The null check covers the whole chain, so SkillCd isn't read when there is no HUD.
    /// </summary>
    public void IsShowRiderBtn(bool _isShow) => Hud?.SkillCd.IsShowRiderBtn(_isShow);

    public void IsShowPetSkillButton(bool _isShow) => Hud?.objPetSkillBtn.SetActive(_isShow);

    public void ShowPetPassiveSkillAnim(int _petId) => Hud?.ShowPetPassiveSkillAnim(_petId);

    public void OnFlySkillEnd() => Hud?.OnFlyEquipmentSkillEnd();

    public void ShowPushFlyBtnAnim(int _pushFlyId) => Hud?.ShowPushFlyBtnAnim(_pushFlyId);

    /// <summary>The full blood of the boss of the current rescue mission.</summary>
    public float SavePartner_getMaxBossLife() =>
        SavePartnerMissionManager.getMission(SavePartnerModeManager.CurMission).BossMaxBlood;

    /// <summary>The life left of that boss, as the rescue mode saved it.</summary>
    public float SavePartner_getInitBossLife() => SavePartnerModeManager.CurBossLife;

    public void ShowBlankView(float time) => GameRunUI.instance.OrNull()?.ShowBlankView(time);

    public void ShowBlackView(float time) => GameRunUI.instance.OrNull()?.ShowBlackView(time);

    public void ShowWaterView(float time) => GameRunUI.instance.OrNull()?.ShowWaterAnima(time);

    public void ShowTrail(Vector3 position, int trailId) =>
        GameRunUI.instance.OrNull()?.SetTrail(position, trailId);

    public void SetPropInfo(string spriteName) => GameRunUI.instance.OrNull()?.SetPropInfo(spriteName);

    public void OnBossShow(int bossId) => GameUI.mOnBossShowEvent.Raise(bossId);

    public void OnBossEnd() => GameUI.mOnBossEndEvent.Raise();

    public void OnRiderDie()
    {
        // The trial ends before the event is raised, so that its listeners already find the flag
        // cleared.
        if (RiderManager.instance is { } riders)
            riders.is_OnTrial = false;
        ShowSkillCD.OnRiderDieEvent.Raise();
    }

    /// <summary>
    /// A challenge that ended without a star: its result is settled as a failure, so that no drops are
    /// granted, and the level's result panel opens.
    /// </summary>
    public bool ShowTipUI(bool IsWin)
    {
        // Settled first, because the result panel is given the message. Either value of IsWin
        // leads to the same failure, and without a level manager the message is null.
        GameOverMessage? message = ModelLevelManager
            .Instance.OrNull()
            ?.gameOverAndGetReward(-1, isNormal: true, isSuccess: false);
        GameRunUI.instance.OrNull()?.ShowTargetPanel(false);
        UI_ModelLevelResultPanel.Show(message, -1);
        return true;
    }

    public void SetEnemyPosition(Vector3 enemyPosition, int distance)
    {
        // A run panel that exists is enough here, even an inactive one, unlike the members that go
        // through ActiveRunPanel.
        if (GameRunUI.instance.OrNull() is not { } runPanel)
        {
            TolvaneLog.Log(NoRunPanel);
            return;
        }
        // The distance goes to both the enemy marker and the target display, which must agree.
        runPanel.ShowTargetEnemy(enemyPosition, distance);
        runPanel.m_targetUI.RefreshLeftAsNPCDistance(distance);
    }

    /// <summary>
    /// The same update for a caller that has a distance but no position.
    /// </summary>
    public void SetEnemyPosition(int distance)
    {
        if (GameRunUI.instance.OrNull() is not { } runPanel)
        {
            TolvaneLog.Log(NoRunPanel);
            return;
        }
        runPanel.ShowTargetEnemy(distance);
        runPanel.m_targetUI.RefreshLeftAsNPCDistance(distance);
    }

    public void SetIsShowEnemy(bool isShow)
    {
        if (ActiveRunPanel is not { } runPanel)
            return;

        TolvaneLog.Log("SetIsShowEnemy    ", isShow);
        runPanel.SetEnemyShow(isShow);
    }

    /// <summary>Puts a tappable item over a place of the world, in the 720 by 1280 frame of the panel.</summary>
    public void CreateClickItem(Vector3 createPosition, int id, float lifeTime)
    {
        if (ActiveRunPanel is not { } runPanel)
            return;

        TolvaneLog.Log("CLICK " + id + "is create");
        // Needs a main camera, but only once an active panel has been found.
        Vector3 screen = Camera.Main!.WorldToScreen(createPosition);
        // Scales screen pixels to the panel's frame and moves the origin from the corner to the
        // centre. On a 1080 by 1920 screen, the point (810, 480) gives 810 / 1080 * 720 - 360 =
        // 180 and 480 / 1920 * 1280 - 640 = -320. The depth is dropped.
        var frame = new Vector3(
            screen.X / Screen.Width * ScreenWidth - ScreenWidth / 2,
            screen.Y / Screen.Height * ScreenHeight - ScreenHeight / 2,
            0
        );
        runPanel.CreateClick(frame, id, lifeTime);
    }

    public void TapClickItem(int id) => ActiveRunPanel?.ClickTheItem(id);

    /// <summary>
    /// The run panel if it exists and its object is active, otherwise null. A miss is logged here,
    /// so callers only have to return.
    /// </summary>
    private static GameRunUI? ActiveRunPanel
    {
        get
        {
            if (GameRunUI.instance.OrNull() is { Owner.IsActive: true } runPanel)
                return runPanel;

            // Logged for an inactive panel too, so this text doesn't prove that the instance is
            // missing.
            TolvaneLog.Log(NoRunPanel);
            return null;
        }
    }
}
