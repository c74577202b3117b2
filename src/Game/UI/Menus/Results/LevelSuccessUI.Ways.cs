namespace LaneRunner.Game.UI.Menus;

// Close follows the server's choice; next level and restart lead the same way.
public sealed partial class LevelSuccessUI
{
    public void OnCloseButtonClicked()
    {
        string panel = UIPanelNames.LevelSuccessUI;
        switch (ResultWays.BackOnLevelEnd)
        {
            case ResultWays.BackTarget.LevelChoice:
                ResultWays.ToLevelChoice(panel);
                break;
            case ResultWays.BackTarget.MainMenu:
                ResultWays.ToMainMenu(panel);
                break;
            default:
                ResultWays.ToRoleChoice(panel);
                break;
        }
    }

    public void OnNextLevelButtonClicked() => ResultWays.Continue(UIPanelNames.LevelSuccessUI);

    public void OnRestartButtonClicked() => ResultWays.Continue(UIPanelNames.LevelSuccessUI);

    public void OnClose() => OnCloseButtonClicked();

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }

    /// <summary>Called by the push cell after a purchase; nothing moves.</summary>
    public void ResetClosePos() { }
}
