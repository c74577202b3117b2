namespace LaneRunner.Game.UI.Menus;

/// <summary>The loading screen. Until the menus exist, the first loading puts the player on the endless road.</summary>
public static class LoadingUI
{
    private const string FirstScene = "Endless";

    public static void StartLoadScene(LoadingType type, string targetPanel) => Scenes.Load(FirstScene);
}
