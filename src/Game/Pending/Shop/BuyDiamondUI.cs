/*
 * Offers static calls to show and hide the diamond shop, so callers hold no panel object.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The diamond shop.</summary>
public static class BuyDiamondUI
{
    public static void Show(int requestCode, int depth, int page) { }

    public static void Hide() { }
}
