namespace LaneRunner.Game.Meta.Activities;

/// <summary>A prize cell: its frame appears after a delay and the prize swells in from nothing.</summary>
public sealed class LotteryRewardItem : Script
{
    public const string HoursSuffix = "小时";
    public const string CountPrefix = "x";

    public CanvasRect BkgArea;
    public CanvasRect ItemArea;
    public Image spLogo;
    public Label labNum;
    public float duration = 0.5f;
    public Ease curve = Ease.OutBack;
    public float delay;
    public float aniDelay;
    public Tween? tween;

    /// <summary>A role, pet or mount is won as hours of trial; anything else as a count.</summary>
    public static string CountText(Item prize) =>
        ItemManager.instance.GetItem(prize.itemId).tag is "role" or "pet" or "rider"
            ? NumberText.Of(prize.Count) + HoursSuffix
            : CountPrefix + NumberText.Of(prize.Count);

    public void BindData(Item prize)
    {
        tween?.Kill(complete: true);
        StopRoutines();
        ImageUtil.SetSprite(spLogo, ItemManager.instance.GetItem(prize.itemId).spriteName);
        labNum.Text = CountText(prize);
        StartRoutine(PopIn());
    }

    /// <summary>The same with the timings of a reward list, which staggers its cells.</summary>
    public void BindData(float duration, float delay, float aniDelay, Item prize)
    {
        this.duration = duration;
        this.delay = delay;
        this.aniDelay = aniDelay;
        BindData(prize);
    }

    private IEnumerator<Wait> PopIn()
    {
        BkgArea.Owner.SetActive(false);
        ItemArea.Owner.LocalScale = Vector3.Zero;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        BkgArea.Owner.SetActive(true);
        tween = ItemArea.Owner.TweenScale(1, duration).After(aniDelay).Eased(curve);
    }
}
