namespace LaneRunner.Game.UI.Framework;

/// <summary>A prize cell that pops in to show what was won.</summary>
public sealed class LotteryRewardItem : Script
{
    public const string CountPattern = "x{0}";

    public RewardItemUI cell;

    /// <summary>Shows the item, then swells from nothing after both delays.</summary>
    public void BindData(float duration, float delay, float aniDelay, Item item)
    {
        cell.init(item, CountPattern, isShowOther: false);
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, duration).After(delay + aniDelay).Eased(Ease.OutBack);
    }
}
