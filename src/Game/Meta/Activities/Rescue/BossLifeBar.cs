namespace LaneRunner.Game.Meta.Activities;

/// <summary>The rescue boss's life on a bar, flashing while the boss is wounded.</summary>
internal static class BossLifeBar
{
    public static void Show(
        ProgressBar bar,
        float max,
        float life,
        Color flashColor,
        float flashSeconds,
        Ease flashEase
    )
    {
        bar.MaxValue = max;
        bar.CurrentValue = life;
        if (bar.CurrentValue >= bar.MaxValue || bar.Fill_Current is not { } fill)
            return;
        foreach (Image image in fill.Owner.GetAllInChildren<Image>())
            image.TweenColor(flashColor, flashSeconds).Eased(flashEase).Looping(LoopStyle.BackAndForth);
    }
}
