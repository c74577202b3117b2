namespace LaneRunner.Game.Meta.Shop;

/// <summary>The VIP screen of the second family of menus.</summary>
public static class UIVIP
{
    public static void Show(int level, int depth) { }
}
