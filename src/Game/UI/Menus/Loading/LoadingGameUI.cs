namespace LaneRunner.Game.UI.Menus;

/// <summary>The launcher's own loading screen, which loads the menus and opens the mode choice cover.</summary>
public sealed class LoadingGameUI : Script
{
    private const int MenuIndex = 1;
    private const string CoverPanel = "SelectModelUI";
    private const string LoginDayKey = "loginDay";
    private const string NoLoginDay = "-1_0_0";

    public Slider progress;
    public float delay = 1f;

    private SceneLoad? loading;

    /// <summary>It outlives the first scene, to open the cover once the menus are there.</summary>
    protected override void OnWake()
    {
        DebugLog.Info("LoadingGameUI Awake");
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        SetProgress(0);
        DebugLog.Info("LoadingGameUI Start");
        DevieceLogManager.SendEnterGameStep();
        StartRoutine(Load());
    }

    protected override void OnUpdate()
    {
        if (loading is not null)
            SetProgress(loading.Progress);
    }

    public void SetProgress(float value) => progress.Value = value;

    /// <summary>The seven-day reward is due on a day other than the last one seen, or until it is taken.</summary>
    public static bool ShowLoginDay()
    {
        string[] fields = MD5Code
            .Decode(Preferences.GetText(LoginDayKey, MD5Code.Encode(NoLoginDay)))
            .Split('_');
        string today = NumberText.Of(Clock.Today.Day);
        return fields[0] != today || fields.Length < 3 || fields[2] == "0";
    }

    private IEnumerator<Wait> Load()
    {
        DevieceLogManager.SendLoadingStart();
        yield return Wait.Seconds(delay);
        loading = Scenes.LoadInBackground(MenuIndex);
        yield return Wait.For(loading);
        Loaded();
    }

    private void Loaded()
    {
        DevieceLogManager.SendLoadingFinish();
        UIManager.instance.ShowPanel(CoverPanel, 0);
        MusicManager.instance.OrNull()?.PlaySlogen();
        // This road's seven-day panel belongs to a build that has one; here it is asked for only where it exists.
        if (
            ShowLoginDay()
            && Resources.Find<SceneObject>(UIManager.PanelFolder + PanelNames.SevenDayReward) is not null
        )
            UIManager.instance.ShowPanel(PanelNames.SevenDayReward, 0);
        Owner.Destroy();
    }
}
