namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A role's two lines at the start of a level, offered once per level. It pauses the run while it shows and
/// closes itself after <see cref="CloseDelay"/> seconds.
/// </summary>
public sealed class RoleDialogUI_Guid : IptvPanel
{
    private const string ShownKey = "Guid_Dialog_";
    private const string CloseRoutine = "CloseByDelay";

    public static string[] _DialogStrings = ["", ""];
    public static CallBack_Void? _callBack;
    public static int _level;

    public Label[] DialogText = [];
    public Button? CloseButton;
    public float CloseDelay = 4;

    /// <summary>True the first time it is asked for a level, and never again for that level.</summary>
    public static bool getIsShow(int level)
    {
        _level = level;
        string key = ShownKey + NumberText.Of(level);
        if (PlayerUtils.GetInt(key, 1) != 1)
            return false;

        PlayerUtils.Save(key, 0);
        return true;
    }

    /// <param name="dialogue">Two lines joined by "#".</param>
    public static void ShowRoleDialog(string dialogue, CallBack_Void? onClosed)
    {
        _callBack = onClosed;
        _DialogStrings = TwoLines(dialogue.Split('#'));
        UIManager.instance.ShowPanel(UIPanelNames.RoleDialogUI_Guid, 0);
    }

    internal static string[] TwoLines(string[] parts) =>
        [parts.ElementAtOrDefault(0) ?? "", parts.ElementAtOrDefault(1) ?? ""];

    protected override void OnWake()
    {
        WexoUIInterface.instance?.PauseGame(false);
        StartRoutine(CloseByDelay(), CloseRoutine);
        SpeechLines.Fill(DialogText, _DialogStrings);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton?.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton?.Clicked.Remove(OnClose);
    }

    public void OnClose()
    {
        StopRoutines(CloseRoutine);
        CallBack_Void? answer = _callBack;
        _callBack = null;
        answer?.Invoke();
        WexoUIInterface.instance?.ResumeGame();
        UIManager.instance.HidePanel(UIPanelNames.RoleDialogUI_Guid, isDestroy: true);
    }

    public override void Cancel() => OnClose();

    private IEnumerator<Wait> CloseByDelay()
    {
        yield return Wait.RealSeconds(CloseDelay);
        OnClose();
    }
}
