namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Runs the award phases of a fishing run. The boat stops and the fish nearby swim off; then either a school of
/// award fish comes up around the boat from an award map, or a shark swims up a path, is held in front of the boat
/// to be shot at, and swims on. While a phase is under way the run's time, distance and score stand still, and
/// after each one the run's coins are the shooting budget again.
/// </summary>
public sealed partial class FishAwardLevelManager : Script
{
    /// <summary>The run's coins at the start and after every phase: what the player shoots with.</summary>
    public const int CoinBudget = 20000;

    public static FishAwardLevelManager? instance;

    /// <summary>Seconds that a shark is held before it swims on.</summary>
    public float testTime = 5;

    /// <summary>The hold timer; not 0 once a hold has begun.</summary>
    public float curTestTime;

    /// <summary>The automatic check starts a phase when the coins fall below this.</summary>
    public float awardGold;

    /// <summary>The automatic check's time limits, by the number of phases so far.</summary>
    public float[] awardTime = [];

    /// <summary>At a school's start, the fish less than this far ahead swim away.</summary>
    public float delFishDistance = 140;
    public float checkTimeCurr;

    /// <summary>Phases started.</summary>
    public int awardCount;

    /// <summary>Set for a school when its map is loaded, and for a shark once it is released.</summary>
    public bool isRecycle;

    /// <summary>An award fish this far ahead of the player ends the phase when it reaches the end of its swim.</summary>
    public float loseDistance;
    public float inLeaveTime;
    public float outLeaveTime;
    public float leaveTimeCurr;
    public FishRewardType rewardType;
    public FishAwardProbVO[] probList = [];
    public FishAwardShark[] sharkList = [];
    public FishAwardProbVO[] prob2List = [];

    /// <summary>How long the current school or shark plays.</summary>
    public float awardTotalTime;
    public float awardCurrTime;

    /// <summary>The loaded award map.</summary>
    public FishAwardSingleData[]? dataList;

    /// <summary>The next entry of the map.</summary>
    public int awardDataInd;

    /// <summary>Seconds since the last entry of the map came.</summary>
    public float awardDataTimeCurr;
    public FishAwardShark? curAwardShark;

    /// <summary>The shark's mover.</summary>
    public FishSplineControl? splineControl;

    /// <summary>The award map that a designer edits.</summary>
    public string mapName = "";

    /// <summary>The folder of the award maps.</summary>
    public string pathStr = "fishAward/";

    private FishAwardState _state;

    public FishAwardState state
    {
        get => _state;
        set
        {
            TolvaneLog.Log(_state, "-->", value);
            _state = value;
        }
    }

    private static PlayerControl Player => PlayerControl.Instance;
    private static Vector3 PlayerPosition => Player.Owner.Position;
    private static bool HasInterface => !GameControl.instance.isRunFromGame;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => ResetCheckAward();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;

        float delta = Time.Delta;
        UpdateEscape(delta);
        if (rewardType != FishRewardType.鲨鱼)
            UpdateAwardData(delta);
        UpdateAwardEnd(delta);
    }

    /// <summary>Starts a phase of that kind, unless one is under way.</summary>
    public bool StartAward(FishRewardType kind)
    {
        if (state != FishAwardState.检测)
            return false;

        rewardType = kind;
        BeginPhase();
        return true;
    }

    /// <summary>True while a phase is under way; the run's time, distance and score then stand still.</summary>
    public bool CheckAward() => state != FishAwardState.检测;

    public bool isAward() => state == FishAwardState.生成;

    public bool IsRewardShark() => rewardType == FishRewardType.鲨鱼 && state == FishAwardState.生成;

    /// <summary>A shark plays and has been released, or has not been, as <paramref name="recycled"/> says.</summary>
    public bool IsRewardSharkRestore(bool recycled) => IsRewardShark() && isRecycle == recycled;

    public bool IsRewardProb2() => rewardType == FishRewardType.鱼群2;

    public void ResetCheckAward()
    {
        GameDataManager.setVal(G_DataType.Coin_Collection, CoinBudget);
        state = FishAwardState.检测;
        checkTimeCurr = 0;
    }

    /// <summary>Ends the school or the shark: the award fish swim away.</summary>
    public void AwardEnd()
    {
        if (state != FishAwardState.生成)
            return;
        state = FishAwardState.离开逃离;
        FishGameManager.instance!.AllFishLeave(FishCreatType.奖励关);
    }

    /// <summary>Starts a phase of the current kind once the time limit passes or the coins run low.</summary>
    public void UpdateCheckAward(float deltaTime)
    {
        if (state != FishAwardState.检测)
            return;

        checkTimeCurr += deltaTime;
        bool timeIsUp =
            awardTime.Length > 0
            && checkTimeCurr > awardTime[Math.Clamp(awardCount, 0, awardTime.Length - 1)];
        if (timeIsUp || awardGold > GameDataManager.getVali(G_DataType.Coin_Collection))
            BeginPhase();
    }

    /// <summary>Clears the shooting's wait for a payment.</summary>
    public void OnGameContinue(object? sender, GameEvent gameEvent) =>
        ShotManager.instance!.isWaitPay = false;

    private void BeginPhase()
    {
        checkTimeCurr = 0;
        awardCount++;
        leaveTimeCurr = 0;
        state = FishAwardState.进入逃离;
        FishGameManager.instance!.AllFishLeave(
            PlayerPosition,
            rewardType == FishRewardType.鲨鱼 ? -1 : delFishDistance
        );
        Player.StopRun();
    }

    private void UpdateEscape(float delta)
    {
        if (state == FishAwardState.离开逃离)
        {
            leaveTimeCurr += delta;
            if (leaveTimeCurr < outLeaveTime)
                return;
            leaveTimeCurr = 0;
            ResetCheckAward();
            Player.RestRun();
            foreach (SceneObject anchor in Owner.Children.ToArray())
                anchor.Destroy();
        }
        else if (state == FishAwardState.进入逃离)
        {
            leaveTimeCurr += delta;
            if (leaveTimeCurr < inLeaveTime)
                return;
            leaveTimeCurr = 0;
            state = FishAwardState.生成;
            switch (rewardType)
            {
                case FishRewardType.鱼群:
                    LoadData(probList);
                    break;
                case FishRewardType.鱼群2:
                    LoadData(prob2List);
                    break;
                default:
                    LoadShark();
                    break;
            }
        }
    }

    /// <summary>The phase cannot play: it is logged, and the boat runs on after the leave escape.</summary>
    private void LeaveEarly(string reason)
    {
        TolvaneLog.Error(reason);
        state = FishAwardState.离开逃离;
        leaveTimeCurr = 0;
    }

    private void UpdateAwardEnd(float delta)
    {
        if (state != FishAwardState.生成)
            return;

        if (
            rewardType == FishRewardType.鲨鱼
            && !isRecycle
            && curAwardShark is { } shark
            && awardCurrTime >= shark.catchTime
        )
        {
            HoldShark(shark, delta);
            return;
        }

        awardCurrTime += delta;
        if (awardCurrTime >= awardTotalTime && isRecycle)
            AwardEnd();
    }

    /// <summary>
    /// The shark waits at its catch point while the boat creeps on behind it, then swims on while the boat stands.
    /// With the interface, new volleys wait for a payment during the hold.
    /// </summary>
    private void HoldShark(FishAwardShark shark, float delta)
    {
        if (curTestTime == 0)
        {
            awardCurrTime = shark.catchTime;
            Player.RestRun();
            if (HasInterface)
                ShotManager.instance!.isWaitPay = true;
        }

        curTestTime += delta;
        if (curTestTime < testTime)
            return;

        isRecycle = true;
        Player.StopRun();
        awardCurrTime = shark.restoreTime;
        splineControl.OrNull()?.RestoreTime(shark.restoreTime);
        if (HasInterface)
            ShotManager.instance!.isWaitPay = false;
    }
}
