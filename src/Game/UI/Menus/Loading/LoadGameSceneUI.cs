namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The run world's own loading bar. It creeps to 0.8 over eight seconds even while the real progress lags,
/// and follows the real progress once that is ahead.
/// </summary>
public sealed class LoadGameSceneUI : Script
{
    private const string FreePrivilegeKey = "game_layer_free_privilege_";
    private const float CreepLimit = 0.8f;
    private const float CreepPerSecond = 0.1f;

    public Slider bar;
    public Label tipLabel;
    public List<string> m_stringTips = [];

    private float uptime;
    private float target;

    protected override void OnEnable()
    {
        int level = GameDataManager.getVali(G_DataType.Game_Level);
        PlayerUtils.Save(FreePrivilegeKey + NumberText.Of(level), 0);
        target = 0;
        SetProgress(0);
        if (m_stringTips.Count > 0)
            tipLabel.Text = m_stringTips[Chance.Range(0, m_stringTips.Count)];
    }

    protected override void OnStart() => uptime = 0;

    protected override void OnUpdate()
    {
        float progress = WexoUIInterface.instance.OrNull()?.GetLevelLoadProgress() ?? 0f;
        target = Math.Clamp(Math.Max(uptime, progress), 0f, 1f);
        if (uptime < CreepLimit)
            uptime += CreepPerSecond * Time.Delta;
        SetProgress(target);
    }

    protected override void OnDisable() => SetProgress(1);

    public void SetProgress(float value) => bar.Value = value;
}
