namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The companion screen.</summary>
public static class UICompanion
{
    public static void Show(bool isGame, CallBack_Void? callback) { }
}
