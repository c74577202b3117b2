namespace LaneRunner.Game.Services;

/// <summary>Stands in for the screens until the data hub has started.</summary>
public sealed class EmptyGameDataInf : UIInf
{
    public void ShowAlertTip(string message) { }

    public void ShowPanel(string panelName, int depth) { }

    public SceneObject? getPanel(string panelName) => null;

    public void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data) =>
        DebugLog.Error("这里需要显示提示框");
}
