using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A role's two lines before an offer. After an offer's text its confirm leaves the result screens for the
/// named menu panel; after the lines of an obstacle in a run it only closes, as the run has nowhere to go.
/// </summary>
public sealed class RoleDialogUI_PushUI : IptvPanel
{
    public static string[] _DialogStrings = ["", ""];

    /// <summary>The panel that confirm opens; null after lines that name none.</summary>
    public static string? _PanelNames;

    public static CallBack_Void? _callback;

    public Label[] DialogText = [];
    public Button CloseButton;
    public Button ConfirmButton;

    /// <param name="dialogue">Two lines and a panel name, joined by "#".</param>
    public static void ShowRoleDialog(string dialogue, CallBack_Void? onClosed)
    {
        string[] parts = dialogue.Split('#');
        _DialogStrings = RoleDialogUI_Guid.TwoLines(parts);
        _PanelNames = parts.ElementAtOrDefault(2);
        _callback = onClosed;
        UIManager.instance.ShowPanel(UIPanelNames.RoleDialogUI_PushUI, 0);
    }

    public static void ShowRoleDialog(string[] lines, CallBack_Void? onClosed)
    {
        _DialogStrings = lines;
        _PanelNames = null;
        _callback = onClosed;
        UIManager.instance.ShowPanel(UIPanelNames.RoleDialogUI_PushUI, 0);
    }

    protected override void OnWake()
    {
        SpeechLines.Fill(DialogText, _DialogStrings);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnClose);
        ConfirmButton.Clicked.Add(OnConfirm);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnClose);
        ConfirmButton.Clicked.Remove(OnConfirm);
    }

    public void OnClose()
    {
        CallBack_Void? answer = _callback;
        _callback = null;
        answer?.Invoke();
        UIManager.instance.HidePanel(UIPanelNames.RoleDialogUI_PushUI, isDestroy: true);
    }

    public override void Cancel() => OnClose();

    public void OnConfirm()
    {
        string? target = _PanelNames;
        OnClose();
        if (string.IsNullOrEmpty(target))
            return;

        UIManager.instance.HidePanel(UIPanelNames.LevelSuccessUI, isDestroy: true);
        UIManager.instance.HidePanel(UIPanelNames.LevelFailedUI, isDestroy: true);
        LoadingUI.StartLoadScene(LoadingType.CustomUI, target);
    }
}
