namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The mode choice. It only forwards to the level map: each time it is shown it closes itself and opens the map.
/// Its own buttons keep the behaviour of the mode it once chose.
/// </summary>
public sealed class ModeChooseUI : Script
{
    public const string SelectedModeKey = "selectedMode";
    private const float TintSeconds = 0.5f;
    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f, 1f);

    public List<Button> ModeButtons = [];
    public Button CloseButton;
    public Button StartButton;
    public Button LotteryActivityButton;
    public Button SavePartnerActivityButton;

    protected override void OnEnable()
    {
        UIManager.instance.HidePanel(UIPanelNames.ModeChooseUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
    }

    public static int getSelectedMode() => PlayerUtils.GetInt(SelectedModeKey, 0);

    public void OnStartButton()
    {
        int mode = getSelectedMode();
        SaveMode(mode, TintSeconds);
        switch (mode)
        {
            case 0:
                ChangeTo(UIPanelNames.LevelChooseUI);
                break;
            case 2:
                ChangeTo(UIPanelNames.ShopModeUI);
                break;
        }
    }

    public void OnChooseMode(int mode) => SaveMode(mode, TintSeconds);

    public void OnLottery() => ChangeTo(UIPanelNames.Activity_LotteryUI);

    public void OnSavePartner() => ChangeTo(UIPanelNames.Activity_SavePartnerUI);

    public void OnClose() => ChangeTo(UIPanelNames.RoleUI);

    /// <summary>Saves the mode and tints its button white, the others grey.</summary>
    private void SaveMode(int mode, float seconds)
    {
        PlayerUtils.Save(SelectedModeKey, mode);
        for (int k = 0; k < ModeButtons.Count; k++)
        {
            if (ModeButtons[k].Owner.Get<Image>() is not { } face)
                continue;
            Color tint = k == mode ? Color.White : Unchosen;
            if (seconds <= 0)
                face.Color = tint;
            else
                face.TweenColor(tint, seconds);
        }
    }

    private static void ChangeTo(string panel)
    {
        UIManager.instance.HidePanel(UIPanelNames.ModeChooseUI, isDestroy: true);
        UIManager.instance.ShowPanel(panel, 0);
    }
}
