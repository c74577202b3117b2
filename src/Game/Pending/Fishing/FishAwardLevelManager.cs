namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Runs the award phases of a fishing run.</summary>
public sealed class FishAwardLevelManager : Script
{
    public static FishAwardLevelManager? instance;

    /// <summary>True while the run's time, distance and score stand still.</summary>
    public bool CheckAward() => false;

    /// <summary>Tells whether a phase of that kind began.</summary>
    public bool StartAward(FishRewardType kind) => false;
}
