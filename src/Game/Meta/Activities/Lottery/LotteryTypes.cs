namespace LaneRunner.Game.Meta.Activities;

/// <summary>What kind of draw a prize list came from.</summary>
public enum Activity_LotteryType
{
    Normal = 1,
    Advanced = 2,
    Advance_Free = 3,
}

/// <summary>The kind of spin on the lucky wheel.</summary>
public enum BetType
{
    None = 0,
    OneBet = 1,
    TenBet = 2,
}
