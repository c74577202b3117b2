namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Decides which prop boxes of a race are red packets.</summary>
public sealed class RewardItem : Script
{
    public void Init() { }

    /// <summary>Counts a scheme, and tells whether a red packet is due on it.</summary>
    public bool CheckRewardCreated() => false;

    /// <summary>The amount that is due, scrambled.</summary>
    public string? GetMoney() => null;

    public void Reset(bool restart) { }
}
