namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The live fish of a fishing run, in the order they came.</summary>
public sealed class FishGameManager : Script
{
    public static FishGameManager? instance;

    public List<FishSplineControl> fishList = [];

    protected override void OnWake() => instance = this;

    public void AddFish(FishSplineControl fish) => fishList.Add(fish);

    public void RemoveFish(FishSplineControl fish)
    {
        if (!fishList.Remove(fish))
            TolvaneLog.Error("没有找到需要删除的鱼！");
    }

    /// <summary>Sends away every fish less than the distance ahead of the point, or all for a negative distance.</summary>
    public void AllFishLeave(Vector3 position, float distance)
    {
        foreach (FishSplineControl fish in fishList.ToArray())
        {
            if (fish != null && (distance < 0 || position.Z + distance > fish.Owner.Position.Z))
                fish.StartAward();
        }
    }

    public void AllFishLeave(FishCreatType kind)
    {
        foreach (FishSplineControl fish in fishList.ToArray())
        {
            if (fish != null && fish.creatType == kind)
                fish.StartAward();
        }
    }
}
