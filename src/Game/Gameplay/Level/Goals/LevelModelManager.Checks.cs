namespace LaneRunner.Game.Gameplay.Level;

// The end checks of each frame, and the progress that they read.
public sealed partial class LevelModelManager
{
    private const float EndPointAhead = 130f;
    private const float ClearAhead = 50f;
    private const string LooseEndPointName = "结束点";

    /// <summary>The checks of one frame, in order. One frame starts at most one end sequence.</summary>
    public void checkLevelEnd()
    {
        float distance = DynamicData.RunDistance;
        if (timeLimit > 0 && DynamicData.RunTime >= timeLimit)
        {
            OnLevelFail();
            return;
        }

        showNum = GetCurNum();
        GameRunUI? runPanel = GameRunUI.instance.OrNull();
        runPanel?.m_targetUI.changeUIShow(showNum);
        if (GroundManager.instance.OrNull()?.rewardItem != null)
            runPanel?.showUIPoint((int)(distanceLimit - showNum));

        bool ended;
        if (IsKilling)
            ended = CheckKills();
        else
        {
            curNum = showNum;
            ended = isLevelFinish && JudgeEndDoor();
        }
        if (distanceLimit <= 0 || gameModel == EndlessGameModel)
            return;

        if (!ended && distance >= distanceLimit)
            OnLevelComplete();
        if (levelID == 1)
            EndFirstLevelFlight(distance);
        if (distance >= distanceLimit - EndPointAhead && levelEndPoint == null)
            PlaceEndPoint();
        if (distance >= distanceLimit - ClearAhead && !isClearObs)
        {
            ClearRoadAhead();
            isClearObs = true;
        }
    }

    /// <summary>The progress of this kind of goal, as shown.</summary>
    public float GetCurNum() =>
        type switch
        {
            LevelType.GetPickup
            or LevelType.GetObstacle
            or LevelType.Enemy
            or LevelType.KillEnemy
            or LevelType.Boss
            or LevelType.BossReapet => GameDataManager.getVali(G_DataType.Collect_Item),
            LevelType.GetProp => DynamicData.UsePropTime,
            LevelType.RunDistance or LevelType.BuffPropMatch => DynamicData.RunDistance,
            LevelType.RunTime or LevelType.CatchNPC or LevelType.CatchRide or LevelType.BossWar =>
                DynamicData.RunTime,
            LevelType.KillBoss or LevelType.UnlockDebuff => GameDataManager.getVali(G_DataType.Kill_NPC),
            LevelType.GetCoins => GameDataManager.getVali(G_DataType.Coin_Collection),
            LevelType.GetScores => DynamicData.RunScore,
            _ => 0,
        };

    public bool IsComplete(float number) => number >= targetNum;

    public bool IsLevelComplete() => curNum >= targetNum;

    /// <summary>Whether the time limit is past or the distance limit reached; a distance level has both.</summary>
    public bool IsFailed() =>
        (timeLimit > 0 && timeLimit < DynamicData.RunTime)
        || (distanceLimit > 0 && distanceLimit <= DynamicData.RunDistance);

    /// <summary>The track node so far ahead of the player, on this piece or beyond it.</summary>
    public SceneObject GetNextPoint(float ahead)
    {
        Ground ground = GroundManager.instance.curGround;
        SceneObject[] nodes = ground.trackNodes[0].nodes;
        float spacing = Vector3.Distance(nodes[0].Position, nodes[1].Position);
        int index = (int)(ahead / spacing) + PlayerControl.Instance.playerTrackInfo.trackPoint.curIndex;
        if (index < nodes.Length)
            return nodes[index];

        index -= nodes.Length;
        if (ground.nextGround is { } next)
        {
            nodes = next.trackNodes[0].nodes;
            if (index < nodes.Length)
                return nodes[index];

            // A short next piece: go on from its last node, as past the end of the road.
            index -= nodes.Length;
        }

        SceneObject last = nodes[^1];
        var point = new SceneObject(LooseEndPointName);
        point.Position = last.Position + last.Forward * ((index + 1) * spacing);
        point.Rotation = last.Rotation;
        return point;
    }

    /// <summary>The kinds that end by themselves, once enough have been beaten or caught.</summary>
    private bool IsKilling =>
        type is LevelType.KillBoss or LevelType.CatchNPC or LevelType.CatchRide or LevelType.BossWar;

    private bool CheckKills()
    {
        curNum = GameDataManager.getVali(G_DataType.Kill_NPC);
        if (curNum < targetNum)
            return false;

        OnLevelComplete();
        return true;
    }

    /// <summary>Passing the end door completes the level if its goal is met, and fails it if not.</summary>
    private bool JudgeEndDoor()
    {
        if (IsKilling)
            return false;

        curNum = showNum = GetCurNum();
        if (showNum >= targetNum)
            OnLevelComplete();
        else
            OnLevelReset();
        return true;
    }

    private void EndFirstLevelFlight(float distance)
    {
        if (Player is not { character.isFly: true } player || distance < distanceLimit - level1EndFlyDis)
            return;

        player.skillControl.endSkill(SkillType.FLY_BY_ITEM);
        WexoUIInterface.instance.OrNull()?.ShowPushFlyBtnAnim(guideFlyEquipmentId);
    }

    /// <summary>
    /// After a retreat to the back point, whose road is laid anew: the finish of the old road goes, and the new one
    /// gets its own as the run nears the distance limit again.
    /// </summary>
    public void ClearFinish()
    {
        levelEndPoint.OrNull()?.Destroy();
        levelEndPoint = null;
        isClearObs = false;
    }

    private void PlaceEndPoint()
    {
        SceneObject point = GetNextPoint(EndPointAhead);
        levelEndPoint = AssetManager.instance.getLevelEndPoint();
        levelEndPoint.Position = point.Position;
        levelEndPoint.Rotation = point.Rotation;
    }

    private static void ClearRoadAhead()
    {
        if (SkillManager.Instance.OrNull()?.player.OrNull()?.skillControl is { } skills)
            skills.ObstacleToGold(leaveCoins: false);
    }
}
