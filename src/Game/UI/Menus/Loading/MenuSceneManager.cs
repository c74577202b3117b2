namespace LaneRunner.Game.UI.Menus;

/// <summary>Shows the menu world's model stage, the TV build's own where the hub says so.</summary>
public sealed class MenuSceneManager : Script
{
    public SceneObject DemoScene;
    public SceneObject IPTVDemoScene;

    protected override void OnWake()
    {
        bool isTv = DataController.instance.OrNull() is { IsIPTV: true };
        (isTv ? IPTVDemoScene : DemoScene).SetActive(true);
    }
}
