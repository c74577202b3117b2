namespace LaneRunner.Game.Services;

/// <summary>Where the player stands with the monthly gift today.</summary>
public enum MonthGiftStatusType
{
    未订购, // not subscribed
    可领取, // ready to claim
    已领取, // claimed
}
