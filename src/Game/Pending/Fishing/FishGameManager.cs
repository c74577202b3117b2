namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The registry of live fish.</summary>
public sealed class FishGameManager : Script
{
    public static FishGameManager? instance;

    public void AddFish(FishSplineControl fish) { }

    /// <summary>Sends away the fish less than <paramref name="distance"/> ahead of the point; all for a negative one.</summary>
    public void AllFishLeave(Vector3 position, float distance) { }

    /// <summary>Sends away every fish made by <paramref name="type"/>.</summary>
    public void AllFishLeave(FishCreatType type) { }

    protected override void OnWake() => instance = this;
}
