namespace LaneRunner.Game.Meta.Shop;

/// <summary>The small-charge offer of a page position.</summary>
public static class SmallChargeUI
{
    public static void Show(int position) { }
}
