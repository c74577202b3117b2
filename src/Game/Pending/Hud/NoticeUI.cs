namespace LaneRunner.Game.UI.Run;

/// <summary>A panel with one message.</summary>
public sealed class NoticeUI : Script
{
    public static void Show(string message, CallBack_Void_B? callback, float timeToClose, int depth) { }
}
