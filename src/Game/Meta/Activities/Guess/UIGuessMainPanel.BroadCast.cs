namespace LaneRunner.Game.Meta.Activities;

// The ticker of made-up wins over the guessing screen.
public sealed partial class UIGuessMainPanel
{
    public const string BroadCastPrefix = "玩家：*******";

    /// <summary>
    /// Makes a message whenever the countdown runs out and drops the oldest waiting one into the ticker once it is
    /// free. It runs only while the device has a network; without one it stands still, countdown and all.
    /// </summary>
    public void DoBroadCast()
    {
        UIGuessManager manager = Manager;
        if (!manager.isUseBroadCast || !Device.IsNetworkReachable)
            return;
        if (broadCastCountdown <= 0)
        {
            List<GuessBroadCastConfig> rows = manager.gBroadCastConfigList;
            broadCastQueue.Enqueue(
                BroadCastMessages.Compose(
                    tag => BroadCastPrefix + NumberText.Of(tag),
                    [.. rows.Select(row => row.desc)],
                    [.. rows.Select(row => row.chance)],
                    manager.allchance,
                    at => (rows[at].itemname, rows[at].itemnum)
                )
            );
            broadCastCountdown = Chance.Range(0, manager.BroadCast_MaxTime);
        }
        else
            broadCastCountdown -= Time.Delta;
        BroadCastMessages.ShowNext(
            broadCastQueue,
            m_BroadCastPanel.BroadCastPanelObj,
            m_BroadCastPanel.message
        );
    }
}
