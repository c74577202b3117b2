namespace LaneRunner.Game.Meta.Activities;

/// <summary>The screen whose draw a result came from, which the result's again button repeats.</summary>
public enum LotterySource
{
    LuckyWheel,
    EggLottery,
}
