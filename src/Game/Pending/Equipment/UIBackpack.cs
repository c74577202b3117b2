namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The backpack page.</summary>
public static class UIBackpack
{
    public static void Show() { }
}
