/*
 * Answers that there is no free draw, whatever the player's state.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The egg lottery.</summary>
public static class Activity_LotteryManager
{
    public static bool isHaveFreeLotteryChance() => false;
}
