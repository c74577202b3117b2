namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The companion screen. Until it is built, the choice before a level goes straight on.</summary>
public static class UICompanion
{
    public static void Show(bool isGame, CallBack_Void callback)
    {
        if (isGame)
            callback();
    }
}
