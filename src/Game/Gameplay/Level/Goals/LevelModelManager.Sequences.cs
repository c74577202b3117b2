namespace LaneRunner.Game.Gameplay.Level;

// How a level ends: the finish sequence, the failure, the end door passed short of the goal, and a death.
public sealed partial class LevelModelManager
{
    private const float ResetSeconds = 1.4f;
    private const int RaceCoinsFrom = 300;
    private const int RaceCoinsTowards = 500;
    private const int NpcShowLead = 80;

    /// <summary>Stops the run and shows the failed result at once.</summary>
    public void OnLevelFail()
    {
        Master.GameState = GameState.Pause;
        GameRunUI.instance.OrNull()?.m_targetUI.GameTimeOver(showNum);
    }

    /// <summary>The goal is met: plays the finish sequence, once.</summary>
    public void OnLevelComplete()
    {
        TolvaneLog.Log("关卡完成");
        isComplete = true;
        StartRoutine(Finish());
    }

    /// <summary>
    /// The end door was passed short of the goal: the player may retreat and try again. The retreat offer shows
    /// how far the run got, as the level mode's reached point.
    /// </summary>
    public void OnLevelReset()
    {
        ModelLevelManager.Instance.OrNull()?.m_point = showNum;
        StartRoutine(FailAtEndDoor());
    }

    /// <summary>Called by the finish markers as the player crosses the start marker.</summary>
    public void Completed()
    {
        Master.GameState = GameState.LevelComplete;
        if (Player is { } player)
            player.characterState.canControl = false;
        EndSkill();
        CharacterManager.Instance.OrNull()?.clearNpc();
    }

    /// <summary>Ends every skill of the player, and its blinking, with the model shown.</summary>
    public void EndSkill()
    {
        if (Player is not { } player)
            return;

        player.skillControl.endAllSkill();
        Healthy life = player.character.healthy!;
        life.time = 0;
        life.isFlash = true;
        foreach (Renderer renderer in life.renders ?? [])
            renderer.IsEnabled = true;
    }

    /// <summary>Hands a death to the resurrection offer, with the numbers that it shows.</summary>
    public void OnPlayerDie()
    {
        if (type == LevelType.CatchNPC)
        {
            GameDataManager.setVal(G_DataType.Tmp_Data1, (int)DistanceToCatchNpc());
            GameDataManager.setVal(G_DataType.Tmp_Data2, -1);
        }
        GameDataManager.setVal(G_DataType.Tmp_Data2, type == LevelType.BossWar ? -1 : (int)showNum);
        PushUI.Show(PushPageType.Resurrect, GiftPushType.Random, -1, false, -1);
    }

    private IEnumerator<Wait> Finish()
    {
        PlayerControl? player = Player;
        if (player != null)
            player.characterState.canControl = false;
        Master.GameState = GameState.LevelComplete;
        PlaySuccessSound();
        GameRunUI.instance.OrNull()?.m_targetUI.PlayGameEndAni();
        PlebManager.Instance.OrNull()?.HideAllPleb();
        if (player != null)
        {
            player.shipsContrl.HideShip();
            player.weaponControl.HideWeapon();
        }
        EndSkill();
        if (!isClearObs)
            ClearRoadAhead();
        UIManager.instance.OrNull()?.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        if (CompleteWaitTime1 > 0)
            yield return Wait.Seconds(CompleteWaitTime1);

        if (CameraFollow.Instance.OrNull() is { } camera)
        {
            camera.SetCompleteCamera();
            camera.PlayMissionCompleteTemp();
            camera.StopSpeedEffect();
        }
        player.OrNull()?.Animate(AnimatorEventType.Mission_Success, Chance.Range(1, 3));
        if (CompleteWaitTime2 > 0)
            yield return Wait.Seconds(CompleteWaitTime2);

        Master.GameState = GameState.Pause;
        if (type == LevelType.CatchNPC && CharacterManager.Instance.OrNull()?.catchNpc.OrNull() is { } npc)
            npc.Animate(AnimatorEventType.Mission_Failed, Chance.Range(1, 3));
        if (CompleteWaitTime3 > 0)
            yield return Wait.Seconds(CompleteWaitTime3);

        GameRunTargetUI? target = GameRunUI.instance.OrNull()?.m_targetUI;
        if (type == LevelType.BuffPropMatch)
        {
            GameDataManager.addVal(G_DataType.Coin_Collection, Chance.Range(RaceCoinsFrom, RaceCoinsTowards));
            target?.GameFinish(characterManager.OrNull()?.playerCtl.OrNull()?.curRank ?? 0);
        }
        else if (curNum >= targetNum)
            target?.GameFinish(showNum);
        else
            OnLevelFail();
    }

    private IEnumerator<Wait> FailAtEndDoor()
    {
        TolvaneLog.Log("关卡失败");
        Player.OrNull()?.Animate(AnimatorEventType.Mission_Failed, Chance.Range(1, 3));
        CameraFollow.Instance.OrNull()?.StopSpeedEffect();
        Master.GameState = GameState.Pause;
        yield return Wait.Seconds(ResetSeconds);

        GameRetreatPanel.Show();
    }

    /// <summary>The level's fanfare for a win, in the running role's voice.</summary>
    public void PlaySuccessSound()
    {
        if (MusicManager.instance.OrNull() is not { IsMusicOn: true })
            return;

        UIManager
            .instance.OrNull()
            ?.Get<SoundSource>()
            ?.PlayOneShotExtenction(sucessSound, GameDataManager.getCurrentRoleIndex());
    }

    private static float DistanceToCatchNpc()
    {
        CharacterManager runners = CharacterManager.Instance;
        if (runners.catchNpc.OrNull() is not { } npc)
            return runners.NPCshowDistance + NpcShowLead - DynamicData.RunDistance;

        return npc.Owner.Position.Z - PlayerControl.Instance.Owner.Position.Z;
    }
}
