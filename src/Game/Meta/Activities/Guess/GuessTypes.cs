namespace LaneRunner.Game.Meta.Activities;

/// <summary>Where a game of big-or-small stands.</summary>
public enum GuessState
{
    /// <summary>Before the start press.</summary>
    ChooseStart = 0,

    /// <summary>Bets are open.</summary>
    Choosing = 1,

    /// <summary>A bet is being resolved.</summary>
    Choosed = 2,
    Refreshing = 3,
}

/// <summary>How the last bet ended; a big win is the won bet that completes the stars.</summary>
public enum GuessResult
{
    Win = 0,
    Lose = 1,
    BigWin = 2,
}
