namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The pause in which the HUD presents a mount, when it arrives and before its skill.</summary>
internal static class MountShow
{
    /// <summary>The caller steps the countdown, which goes on while the run is paused.</summary>
    public static void Begin(int mountIndex, float seconds, TolvaneCountdown countdown, Action whenOver)
    {
        Master.SetPause(PauseState.坐骑技能);
        CameraFollow.Instance.SetEnable(false);
        WexoUIInterface.instance.OrNull()?.PlayGetRiderUIEffect(mountIndex, seconds);
        if (countdown.total == 0)
            countdown.AddListener(whenOver);
        countdown.RestTime(seconds);
    }

    public static void End()
    {
        Master.RestPause();
        CameraFollow.Instance.SetEnable(true);
    }
}
