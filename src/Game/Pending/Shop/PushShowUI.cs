namespace LaneRunner.Game.Meta.Shop;

/// <summary>The screen before a level: an offer beside the level's goal, and the start button.</summary>
public static class PushShowUI
{
    private static CallBack_Void_B? startGameCallback;

    /// <summary>The callback hears true when the player presses start.</summary>
    public static void Show(int levelId, CallBack_Void_B callback)
    {
        startGameCallback = callback;
        UIManager.instance.ShowPanel(UIPanelNames.PushShowUI, UIManager.instance.GetTopPanelZ() + 500);
    }

    public static void TryStartGame() => startGameCallback?.Invoke(true);
}
