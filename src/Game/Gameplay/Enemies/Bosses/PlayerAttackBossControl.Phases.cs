/*
 * Runs the close attack from the end of the approach to the return to normal play, as a chain of
 * countdown callbacks. MoveToComplete leads into the attack phase, AtttackTimeComplete branches to
 * LastAttack or LeaveBoss, and both branches meet in StartMoveBack, after which MoveBackComplete
 * ends the scene. Each phase sets the animation states and restarts its own countdowns, which
 * OnUpdate steps while isAttack is true. The built-in countdown lists are created once and reused,
 * so a time field changed after its phase has first run has no effect on them.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class PlayerAttackBossControl
{
    public void UIMaskShowComplete()
    {
        DebugLog.Info("显示UI遮罩");
        // Twice the time left to the cut, so that the cut falls in the middle of the fade.
        Interface?.PlayFadeSceneEffect((attackMoveTime - attackUIShowMaskTime) * 2);
    }

    public void MoveToComplete()
    {
        DebugLog.Info("打击boss进入移动结束");
        InitAttackCountdown();
    }

    /// <summary>
    /// Starts the attack phase. SceneTo comes first because it stops the approach flights and
    /// stores the poses they reached, which StartMoveBack needs. With the default times the weapon
    /// is called at 2 s, the tap bar starts at 4 s and the phase ends at 8 s.
    /// </summary>
    public void InitAttackCountdown()
    {
        playerMove.SceneTo();
        cameraMove.SceneTo();
        bossMove.SceneTo();
        SetPlayerState((int)BossAttackAnimState.到达新场景);
        SetBossState((int)BossAttackAnimState.到达新场景);
        PlayCameraAnim(attackCameraAnim);
        SetCameraSite(attackCameraRot);
        Restart(
            attackCountdownList ??= [
                new TolvaneCountdown(playerAttackTime, AtttackTimeComplete),
                new TolvaneCountdown(UIShowBtnTime, ShowUIBtnComplete),
                new TolvaneCountdown(callWeaponTime, PlayerCallWeapon),
            ]
        );
        Restart(attackCustomList);
        InitEffect();
    }

    public void PlayerCallWeapon()
    {
        DebugLog.Info("召唤武器");
        weaponControl.StartAttackBossVO();
    }

    public void ShowUIBtnComplete()
    {
        DebugLog.Info("开始统计蓄力攻击");
        Interface?.GameUI_StartTorvid();
    }

    /// <summary>A full tap bar earns the last hit; otherwise the player just leaves.</summary>
    public void AtttackTimeComplete()
    {
        // With no Interface the comparison is false, so the player leaves without the last hit.
        if (testLastAttackFull || Interface?.isTorvidFull() == true)
            LastAttack();
        else
            LeaveBoss();
    }

    public void LastAttack()
    {
        DebugLog.Info("近身boss 最后一击");
        SetPlayerState((int)BossAttackAnimState.蓄力成功);
        SetBossState((int)BossAttackAnimState.蓄力成功);
        PlayCameraAnim(lastCameraAnim);
        // OnUpdate goes on stepping this list during the return, so a lastHurtTime later than
        // lastAttackTime can still land its hit, but only until MoveBackComplete clears isAttack.
        Restart(
            lastCountdownList ??= [
                new TolvaneCountdown(lastAttackTime, LastAttackComplete),
                new TolvaneCountdown(lastHurtTime, LastHurtComplete),
                new TolvaneCountdown(lastUIMaskTime, LastUIMaskComplete),
            ]
        );
        Restart(lastCustomList);
    }

    /// <summary>
    /// With the defaults of 2 and 1 the fade starts at 1 s and lasts 2 s, so its middle falls at 2
    /// s, when LastAttackComplete starts the return.
    /// </summary>
    public void LastUIMaskComplete() => Interface?.PlayFadeSceneEffect((lastAttackTime - lastUIMaskTime) * 2);

    public void LastAttackComplete() => StartMoveBack();

    public void LastHurtComplete()
    {
        DebugLog.Info("最后一击伤害数字");
        // Rounded up, so a fraction counts in the player's favour: 1.5 * 5 = 7.5 becomes 8.
        SetHurt(0, (int)MathF.Ceiling(playerAttackLastMul * playerAttackHurt));
    }

    /// <summary>Shows the damage number and hurts the boss with the last hit's element.</summary>
    public void SetHurt(int unused, int hurt)
    {
        Interface?.GameUI_ShowDamageToBoss(hurt);
        bossControl.SetHurt((int)playerBuletType, hurt);
    }

    /// <summary>
    /// The way out without a full bar: it never reaches SetHurt, so this branch deals no last hit.
    /// </summary>
    public void LeaveBoss()
    {
        DebugLog.Info("近身boss 离开");
        SetPlayerState((int)BossAttackAnimState.离开Boss);
        SetBossState((int)BossAttackAnimState.离开Boss);
        PlayCameraAnim(leaveCameraAnim);
        Restart(
            leaveCountdownList ??= [
                new TolvaneCountdown(leaveTime, LeaveComplete),
                new TolvaneCountdown(leaveUIMaskTime, LeaveUIMaskComplete),
            ]
        );
        Restart(leaveCustomList);
    }

    public void LeaveUIMaskComplete()
    {
        DebugLog.Info("离开时显示UI遮罩");
        Interface?.PlayFadeSceneEffect((leaveTime - leaveUIMaskTime) * 2);
    }

    public void LeaveComplete()
    {
        DebugLog.Info("离开完成");
        StartMoveBack();
    }

    public void StartMoveBack()
    {
        DebugLog.Info("开始返回");
        foreach (MoveSceneVO moved in (MoveSceneVO[])[playerMove, cameraMove, bossMove])
        {
            // SceneBack must come before Back: it puts the object where the approach ended, and
            // the flight home starts from there. The boss has duration 0, so for it Back does
            // nothing and the jump alone returns it.
            moved.SceneBack();
            moved.Back();
        }
        SetCameraSite(moveBackCameraRot);
        TolvaneTransformUtil.ResetTransLocal(Follow.animTrans);
        SetPlayerState((int)BossAttackAnimState.开始返回);
        SetBossState((int)BossAttackAnimState.开始返回);
        // Should be no shorter than the flights home, because Rest stops them and snaps each
        // object to its saved pose.
        Restart(moveBackCountdownList ??= [new TolvaneCountdown(moveBackTime, MoveBackComplete)]);
        Restart(moveBackCustomList);
    }

    public void MoveBackComplete()
    {
        DebugLog.Info("返回完成");
        // Rest gives each object its old parent and local pose. The camera gets them before Follow
        // is enabled again, so following starts from the restored pose.
        playerMove.Rest();
        cameraMove.Rest();
        bossMove.Rest();
        bossAnimControl.SetMovieState(BossState.正常);
        Follow.SetEnable(true);
        Master.RestPause();
        // Stops OnUpdate from stepping any countdown or effect until the next PlayerAttackBoss.
        isAttack = false;
        DebugLog.Info("回复正常");
    }
}
