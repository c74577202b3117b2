using System.Globalization;

namespace LaneRunner.Game.Gameplay.Combat;

public sealed partial class FishAwardLevelManager
{
    private const int ThresholdRolls = 100;

    /// <summary>Draws a map of the list by weight and loads it; the school plays for the drawn map's time.</summary>
    public void LoadData(FishAwardProbVO[] list)
    {
        if (DrawMap(list) is not { } drawn)
        {
            LeaveEarly("奖励关没有地图");
            return;
        }

        awardTotalTime = drawn.time;
        dataList = TolvaneXMLLoader.Instance.Load<FishAwardSingleData>(pathStr + drawn.mapName);
        awardDataInd = 0;
        awardDataTimeCurr = 0;
        isRecycle = true;
        if (dataList is not { Length: > 0 })
            LeaveEarly("奖励关地图为空 " + drawn.mapName);
    }

    /// <summary>The name of a map drawn by weight; each map's share is written into its <c>prob</c>.</summary>
    public string? GetMapName(FishAwardProbVO[] list) => DrawMap(list)?.mapName;

    /// <summary>A shark by its thresholds on a roll of 0 to 99; the last one when the roll passes them all.</summary>
    public FishAwardShark? InitShark()
    {
        if (sharkList.Length == 0)
            return null;
        int roll = Chance.Range(0, ThresholdRolls);
        return Array.Find(sharkList, shark => shark.probability > roll) ?? sharkList[^1];
    }

    /// <summary>Places an award anchor for the current entry of the map; it spawns its fish at once.</summary>
    public void AddFish()
    {
        FishAwardSingleData entry = dataList![awardDataInd];
        var anchor = new SceneObject(awardDataInd.ToString(CultureInfo.InvariantCulture), Owner)
        {
            Position = entry.pos + PlayerPosition,
        };
        anchor.Add<FishAwardSingle>().SetData(entry);
        anchor
            .Add(new FishSpeciesControl { fishSpeciesData = entry.fishData ?? [] })
            .Show(FishCreatType.奖励关);
    }

    /// <summary>Brings the shark up from the pool onto its path, turned towards the boat.</summary>
    public void AddShark(FishAwardShark shark)
    {
        if (FishSplineManager.instance!.GetSplinePointList(shark.curveId) is not { } path)
        {
            LeaveEarly("鲨鱼没有路径 " + shark.curveId);
            return;
        }
        if (SpawnManager.Instance.GetSpawnObject(SpawnType.Fish, shark.fishId) is not { } body)
        {
            LeaveEarly("鲨鱼没有模板 " + shark.fishId);
            return;
        }

        body.Position = PlayerPosition + shark.offset;
        body.Rotation = Quaternion.AngleAxis(180, Vector3.Up);
        body.LocalScale = Vector3.One;
        body.SetActive(true);
        awardTotalTime = path.duration;
        body.GetInChildren<ClipPlayer>()?.Play();

        splineControl = body.GetInChildren<FishSplineControl>();
        if (splineControl is null)
            return;
        splineControl.splineInd = shark.curveId;
        splineControl.posGap = Vector3.Zero;
        (splineControl.timeGap, splineControl.delayTimeMin, splineControl.delayTimeMax) = (0, 0, 0);
        (splineControl.curveSpeed, splineControl.leaveDistanc) = (0, 0);
        splineControl.runDistanc = shark.offset.Z + 20;
        splineControl.Show();
        splineControl.SetCatchTime(shark.catchTime);
        body.GetInChildren<Volume>()?.Owner.GetOrAdd<FishTrigger>().SetFishSkelvoControl(splineControl, true);
        FishGameManager.instance!.AddFish(splineControl);
        splineControl.creatType = FishCreatType.奖励关;
    }

    /// <summary>Adds the anchors that are due, in order, going round the map at most once in a frame.</summary>
    public void UpdateAwardData(float deltaTime)
    {
        if (state != FishAwardState.生成 || dataList is not { Length: > 0 } entries)
            return;

        awardDataTimeCurr += deltaTime;
        // Gaps of 0 bring several entries in one frame; a map of nothing but 0 would never stop.
        for (int added = 0; added < entries.Length; added++)
        {
            awardDataInd = Math.Clamp(awardDataInd, 0, entries.Length - 1);
            if (entries[awardDataInd].showGapTime > awardDataTimeCurr)
                return;
            AddFish();
            awardDataTimeCurr = 0;
            awardDataInd = (awardDataInd + 1) % entries.Length;
        }
    }

    public void InitRewardType() { }

    public void UpdateShark() { }

    public void ShowFishSingle() { }

    private void LoadShark()
    {
        awardCurrTime = 0;
        curTestTime = 0;
        isRecycle = false;
        curAwardShark = InitShark();
        if (curAwardShark is null)
            LeaveEarly("奖励关没有鲨鱼");
        else
            AddShark(curAwardShark);
    }

    private FishAwardProbVO? DrawMap(FishAwardProbVO[] list)
    {
        awardCurrTime = 0;
        if (list.Length == 0)
            return null;

        float total = list.Sum(map => map.weight);
        float roll = Chance.Value;
        float reached = 0;
        FishAwardProbVO? chosen = null;
        foreach (FishAwardProbVO map in list)
        {
            float share = map.weight / total;
            map.prob = share * 100;
            reached += share;
            if (chosen is null && roll <= reached)
                chosen = map;
        }
        return chosen ?? list[^1];
    }
}
