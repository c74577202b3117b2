namespace LaneRunner.Game.UI.Run;

/// <summary>What a combo pays.</summary>
public enum RewardType
{
    Coin,
    Score,
}
