namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The hat page.</summary>
public static class UIHat
{
    public static void Show() { }
}
