namespace LaneRunner.Game.UI.Menus;

/// <summary>The menu's 3D showroom, which shop panels stand on.</summary>
public static class DemoSceneManager
{
    public static void IsShowDemoScene(bool isShow) { }
}
