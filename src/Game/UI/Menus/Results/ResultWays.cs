namespace LaneRunner.Game.UI.Menus;

/// <summary>The ways out of a result screen, which hide the run's HUD and the screen and start a loading.</summary>
public static class ResultWays
{
    private const string MainMenu = "MainUI";

    /// <summary>A value of "isChangeBackOnLevelEnd" outside these counts as the first, so Close always leads out.</summary>
    public enum BackTarget
    {
        RoleChoice,
        LevelChoice,
        MainMenu,
    }

    public static BackTarget BackOnLevelEnd =>
        DataController.instance.isChangeBackOnLevelEnd is var value && Enum.IsDefined((BackTarget)value)
            ? (BackTarget)value
            : BackTarget.RoleChoice;

    public static void ToRoleChoice(string panel) => Leave(panel, LoadingType.ChooseCharacterUI, "");

    public static void ToLevelChoice(string panel) => Leave(panel, LoadingType.SelectLevelUI, "");

    /// <summary>Asks the map for its one gift push when the server says so.</summary>
    public static void ToLevelChoiceWithPush(string panel)
    {
        if (DataController.instance.isRandomPackageOnReturnMap)
            LevelChooseUI.isPush = true;
        ToLevelChoice(panel);
    }

    public static void ToMainMenu(string panel) => Leave(panel, LoadingType.CustomUI, MainMenu);

    /// <summary>Next level and Restart lead alike: to the role choice, or to the map.</summary>
    public static void Continue(string panel)
    {
        if (DataController.instance.isChangeContinueOnLevelEnd)
            ToRoleChoice(panel);
        else
            ToLevelChoiceWithPush(panel);
    }

    private static void Leave(string panel, LoadingType type, string target)
    {
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: true);
        UIManager.instance.HidePanel(panel, isDestroy: true);
        LoadingUI.StartLoadScene(type, target);
    }
}
