namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Runs the award phases of a fishing run.</summary>
public sealed class FishAwardLevelManager : Script
{
    private const int Budget = 20000;

    public static FishAwardLevelManager? instance;

    public FishAwardState state;
    public bool isRecycle;

    /// <summary>How far behind the player an award fish may fall before the phase ends.</summary>
    public float loseDistance;
    public FishRewardType rewardType;

    protected override void OnWake() => instance = this;

    // The fishing budget: volleys are paid from it and catches pay into it.
    protected override void OnStart()
    {
        GameDataManager.setVal(G_DataType.Coin_Collection, Budget);
        state = FishAwardState.检测;
    }

    /// <summary>True while the run's time, distance and score stand still.</summary>
    public bool CheckAward() => false;

    /// <summary>Tells whether a phase of that kind began.</summary>
    public bool StartAward(FishRewardType kind) => false;

    /// <summary>Ends the phase that is playing.</summary>
    public void AwardEnd() { }
}
