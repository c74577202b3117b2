namespace LaneRunner.Game.UI.Menus;

/// <summary>The model stage behind the hub and the gear pages.</summary>
public sealed class UIModelShow
{
    public static UIModelShow instance { get; } = new();

    public static void Show(int itemId) { }

    public static void Hide() { }

    public void init(Item? item) { }

    /// <summary>Answers when the chest's clip has played; a stage without a chest answers at once.</summary>
    public void PlayTreasureAnimation(CallBack_Void? callback) => callback?.Invoke();

    public void PlayRoleUpgradeEffect() { }

    public void playUpgradeAnimation() { }
}
