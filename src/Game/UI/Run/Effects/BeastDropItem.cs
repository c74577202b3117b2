namespace LaneRunner.Game.UI.Run;

/// <summary>A reward that the monster drops: thrown from one side at random, and gone once it is collected.</summary>
public sealed class BeastDropItem : Script
{
    public Image rewardIcon;
    public ThrowItem throwItem;

    public void Show() => throwItem.ResetAni(Chance.Range(0, 100) < 50, onRewardMoveEnd);

    public void playRewardAni() => Show();

    public void onRewardMoveEnd() => Owner.Destroy();
}
