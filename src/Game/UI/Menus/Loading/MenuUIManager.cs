namespace LaneRunner.Game.UI.Menus;

/// <summary>The older menu panels placed in the menu world, shown and hidden as objects.</summary>
public sealed class MenuUIManager : Script
{
    private const string FlushMessage = "Flush";

    /// <summary>The manager that started last.</summary>
    public static MenuUIManager? self;

    public SceneObject MenuUI;
    public SceneObject SelectRoleUI;
    public SceneObject UpgradeUI;
    public SceneObject UpgradeMaxUI;
    public SceneObject ExitUI;

    protected override void OnStart() => self = this;

    public void ShowPanel(SceneObject panel) => panel.SetActive(true);

    public void HidePanel(SceneObject panel) => panel.SetActive(false);

    public void ShowUpgradeMaxUI()
    {
        UpgradeMaxUI.SetActive(true);
        UpgradeMaxUI.Send(FlushMessage);
    }

    public void CloseUpgradeMaxUI() => UpgradeMaxUI.SetActive(false);
}
