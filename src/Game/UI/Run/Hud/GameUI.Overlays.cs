namespace LaneRunner.Game.UI.Run;

// The overlays that the game drives through the facade: debuff, tap charge, boss, bullets and the mount's banner,
// and the white fade that switches the HUD into and out of the boss's tap mode.
public sealed partial class GameUI
{
    public void GameUI_TimeCountDown(
        int npcType,
        int iconType,
        float timeCurrVal,
        float debuffCurrVal,
        float debuffTotalVal
    ) => CountDownTime.ActiveCountTime(npcType, iconType, timeCurrVal, debuffCurrVal, debuffTotalVal);

    public void RefreshLeftTimeAndDebuff(float timeCurrVal, float debuffCurrVal, bool isRemove) =>
        CountDownTime.RefreshLeftTimeAndDebuff(timeCurrVal, debuffCurrVal, isRemove);

    public void OnDebuffEnd(bool isSuccess) => CountDownTime.onDebuffEnd(isSuccess);

    public void GameUI_PickUpBuffItem(float RemoveValue, Vector3 PickUpPos) =>
        CountDownTime.pickUpDecDebuffCount(RemoveValue, PickUpPos);

    public void GameUI_InitTorvid() => Torvid.StartTorvid();

    public bool isTorvidFull() => Torvid.isFull();

    /// <summary>A boss id announces a new boss with its full blood and time; -1 refreshes the one up.</summary>
    public void GameUI_RefreshBossState(float blood, float leftTime, int bossId = -1)
    {
        if (bossId == -1)
            BossWar.RefreshBossState(blood, leftTime);
        else
            BossWar.OnBossAppear(bossId, blood, leftTime);
    }

    public void GameUI_BossWarEnd(bool isSuccess) => BossWar.BossWarEnd();

    public void GameUI_RefreshBossBloodUI(Vector3 RolePos) => BossWar.RefreshBloodPosition(RolePos);

    public void GameUI_ShowDamageToBoss(int Damage) => BossWar.ShowDamage(Damage);

    public void GameUI_RefreshBulletState(int bulletType, float leftTime, bool isInit = false)
    {
        if (leftTime <= 0)
            BulletState.BulletTimeOver();
        else if (isInit)
            BulletState.InitBulletState(leftTime);
        else
            BulletState.leftTimeProgress.CurrentValue = leftTime;
    }

    public void PlayRiderSkillEffect(int RiderId, float EffectDuration) =>
        RiderEffect.PlayRiderSkillEffect(RiderId, EffectDuration);

    /// <summary>
    /// A white flash over the screen; halfway through it the HUD and the boss panel go or come back, and the
    /// tap mode's background opens or closes. Fades alternate for the HUD's life.
    /// </summary>
    public void PlayFadeSeceneEffect(float duration)
    {
        SceneMaskImage.Color = new Color(1, 1, 1, 0);
        SceneMaskImage.Owner.SetActive(true);
        SceneMaskImage
            .TweenColor(Color.White, duration)
            .Eased(FadeSceneCurve)
            .WhenDone(() => SceneMaskImage.Owner.SetActive(false));
        StartRoutine(SwitchTapMode(duration * 0.5f, isFadeReverse));
        isFadeReverse = !isFadeReverse;
    }

    private IEnumerator<Wait> SwitchTapMode(float delay, bool isReverse)
    {
        yield return Wait.Seconds(delay);

        MainUIArea.SetActive(isReverse);
        BossWar.SwithToTorvidModeUI(isReverse);
        if (isReverse)
            UIManager.instance.HidePanel(UIPanelNames.GameUI_BossWarBkgEffect, isDestroy: true);
        else
            UIManager.instance.ShowPanel(UIPanelNames.GameUI_BossWarBkgEffect, 0);
    }
}
