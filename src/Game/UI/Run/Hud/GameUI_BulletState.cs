namespace LaneRunner.Game.UI.Run;

/// <summary>How long a special kind of bullet stays: a bar that shows from its start until its time is up.</summary>
public sealed class GameUI_BulletState : Script
{
    public ProgressBar leftTimeProgress;

    public void InitBulletState(float leftTime)
    {
        Owner.SetActive(true);
        leftTimeProgress.MaxValue = leftTime;
        leftTimeProgress.CurrentValue = leftTime;
    }

    public void RefreshBulletState(int bulletType, float leftTime) =>
        leftTimeProgress.CurrentValue = leftTime;

    public void BulletTimeOver() => Owner.SetActive(false);
}
