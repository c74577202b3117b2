/*
 * Shows, updates and hides an obstacle's health on a ProgressBar.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>The health bar of a boss's bullet-blocking obstacle.</summary>
public sealed class ObstacleBloodToUI : Script
{
    public ProgressBar Progress;

    public void ShowBlood(float max, float value)
    {
        Owner.SetActive(true);
        // Set before the value, which the bar clamps on assignment: 300 would be cut to an old
        // maximum of 100.
        Progress.MaxValue = max;
        Progress.CurrentValue = value;
    }

    public void RefreshBlood(float value) => Progress.CurrentValue = value;

    public void HideBlood() => Owner.SetActive(false);
}
