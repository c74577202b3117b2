namespace LaneRunner.Game.UI.Run;

public sealed partial class GameUI_Shoot
{
    private const string CountColor = "F55D3C";
    private const string TargetColor = "F09F2F";

    /// <summary>Flashes red over the screen when the runner is hurt; a second hurt during a flash changes nothing.</summary>
    public void PlayHitFlash()
    {
        if (HitFlash.Owner.Parent is not { IsActive: true } || isPlaying)
            return;

        HitFlash.Owner.SetActive(true);
        isPlaying = true;
        HitFlash.TweenAlpha(0, flashFadeDuration).After(flashDelay).WhenDone(EndFlash);
    }

    /// <summary>
    /// Shows the goal's point against the target, the point cut to a whole number. A race is won by a place, so its
    /// line follows the bar's title with the place to reach, then the distance run.
    /// </summary>
    public void TryRefreshTargetPoint(float point)
    {
        if (!Owner.IsActive)
            return;

        string count = $"<color=#{CountColor}FF>{NumberText.Of((int)point)}</color>";
        string target = $"<color=#{TargetColor}FF>{NumberText.Of(MinTargetPoint)}</color>";
        GetTargetPointText.Text = isRaceLine ? $"top {target} · {count} m" : $"{count}/{target}";
    }

    public void InitLevelTarget(ModelLevelMessage level)
    {
        LevelTargetArea.SetActive(true);
        ImageUtil.SetSprite(LevelTargetImage, level.iconSpriteName);
        LevelTargetText.Text = level.shortTargetDescription;
    }

    private void EndFlash()
    {
        isPlaying = false;
        HitFlash.Color = HitFlash.Color with { A = 1 };
        HitFlash.Owner.SetActive(false);
    }
}
