namespace LaneRunner.Game.Meta.Characters;

/// <summary>Asks whether to buy the role that a screen needs.</summary>
public static class NeedToBuyRoleDialog
{
    public static void ShowDialog(UIManager panels, string tip, Action<bool> callback, int payId) { }
}
