namespace LaneRunner.Game.UI.Menus;

/// <summary>The model stage behind the hub and the gear pages.</summary>
public sealed class UIModelShow
{
    public static UIModelShow instance { get; } = new();

    public static void Hide() { }

    public void init(Item? item) { }

    public void PlayTreasureAnimation(CallBack_Void callback) { }
}
