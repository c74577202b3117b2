/*
 * Brings up at most one fish per enabling when the player comes within range; the award phase
 * calls Show directly on points it builds. Show draws a record, TakeFish turns it into a pooled
 * fish for the current boat, and SetSpline copies the record's swim settings onto the mover. The
 * mover is only armed here and copies its path in a later update of its own, so pose and settings
 * must be in place by then. A missing record, config or template ends the spawn without a fish.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A spawn point of a fish layout: brings up one fish of a kind drawn by chance when the player comes near.</summary>
public sealed partial class FishSpeciesControl : Script
{
    private const float SpawnDistance = 110f;
    private const int RollCount = 100;

    /// <summary>The kinds on offer, in threshold order.</summary>
    public FishSpeciesData[]? fishSpeciesData;

    /// <summary>The fish id chosen at the last spawn.</summary>
    public int fishId;

    /// <summary>The mover of the last fish spawned.</summary>
    public FishSplineControl? splineControl;

    private bool isCreate;

    protected override void OnEnable() => isCreate = false;

    protected override void OnUpdate()
    {
        if (isCreate || PlayerControl.Instance.OrNull() is not { } player)
            return;
        if (Vector3.Distance(player.Owner.Position, Owner.Position) < SpawnDistance)
        {
            // Set before Show, so a spawn that yields nothing is not tried again until the point
            // is enabled anew.
            isCreate = true;
            Show(FishCreatType.道路);
        }
    }

    public void Show(FishCreatType kind)
    {
        if (
            FishAwardLevelManager.instance.OrNull() is
            { rewardType: FishRewardType.鲨鱼, state: FishAwardState.生成 }
        )
            return;
        if (fishSpeciesData is not { Length: > 0 } species)
            return;

        int roll = Chance.Range(0, RollCount);
        // The first record above the roll wins, so thresholds must rise: with 30 and 80, rolls 0
        // to 29 take the first, 30 to 79 the second, and 80 to 99 spawn nothing.
        if (Array.Find(species, record => record.probability > roll) is not { } chosen)
            return;
        if (TakeFish(chosen) is not { } fish)
            return;

        fish.Position = Owner.Position;
        fish.Rotation = Owner.Rotation;
        fish.LocalScale = Vector3.One;
        fish.SetActive(true);
        if (fish.GetInChildren<ClipPlayer>() is { DefaultClip: { } swim } clips)
            clips.Play(swim.Name);

        splineControl = fish.GetInChildren<FishSplineControl>();
        if (splineControl != null)
        {
            SetSpline(splineControl, chosen);
            splineControl.Show();
        }
        // A trigger drops its mover after a catch and may still sit on a pooled fish, so it is
        // bound again at each spawn.
        if (fish.GetInChildren<Volume>() is { } volume)
            volume.Owner.GetOrAdd<FishTrigger>().SetFishSkelvoControl(splineControl, boss: false);

        if (splineControl == null)
            return;
        FishGameManager.instance.OrNull()?.AddFish(splineControl);
        // Catching finds the config by this id and counts hits by the kind, so both must replace
        // what a pooled mover kept from its last use.
        splineControl.fishId = fishId;
        splineControl.creatType = kind;
    }

    public void SetSpline(FishSplineControl mover, FishSpeciesData record)
    {
        mover.splineInd = record.splineInd;
        mover.posGap = record.posGap;
        mover.timeGap = record.timeGap;
        mover.delayTimeMin = record.delayTimeMin;
        mover.delayTimeMax = record.delayTimeMax;
        mover.runDistanc = record.runDistanc;
        mover.curveSpeed = record.curveSpeed;
        mover.leaveDistanc = record.leaveDistanc;
        mover.leaveMin = record.leaveMin;
        mover.leaveMax = record.leaveMax;
        mover.leaveRotTimeMin = record.leaveRotTimeMin;
        mover.leaveRotTimeMax = record.leaveRotTimeMax;
        mover.leaveDisTimeMin = record.leaveDisTimeMin;
        mover.leaveDisTimeMax = record.leaveDisTimeMax;
        mover.leaveDir = record.leaveDir;
    }

    /// <summary>A fish of the record's id for this boat, or none with a line in the log when the data lacks one.</summary>
    private SceneObject? TakeFish(FishSpeciesData record)
    {
        int boat = GroundManager.Instance.OrNull()?.boatType ?? 0;
        if (record.fishIds is not { } ids || boat < 0 || boat >= ids.Length)
        {
            TolvaneLog.Error("鱼没有这种船的id", Owner.Path, boat);
            return null;
        }
        fishId = ids[boat];
        // Checked before the pool is asked, since the mover's Row reads the same key and refuses
        // every catch without it.
        if (FishManager.instance.getFishConfigByItemID(fishId + FishManager.FishItemOffset) == null)
        {
            TolvaneLog.Error("没有鱼的配置", fishId);
            return null;
        }
        SceneObject? fish = SpawnManager.Instance.GetSpawnObject(SpawnType.Fish, fishId);
        if (fish == null)
            TolvaneLog.Error("没有鱼的模板", fishId);
        return fish;
    }
}
