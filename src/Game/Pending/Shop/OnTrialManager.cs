namespace LaneRunner.Game.Meta.Shop;

/// <summary>Lends items for a trial.</summary>
public sealed class OnTrialManager : Script
{
    public static OnTrialManager? instance;

    /// <summary>The index of the item on trial, by kind; -1 for none.</summary>
    public readonly Dictionary<OnTrialType, int> curOnTrail = new()
    {
        [OnTrialType.宠物] = -1,
        [OnTrialType.坐骑] = -1,
        [OnTrialType.飞行器] = -1,
    };

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Loads the trial table.</summary>
    public void Initialize() { }

    /// <summary>Ends the trial of a kind.</summary>
    public void RefreshButton(OnTrialType type) => curOnTrail[type] = -1;
}
