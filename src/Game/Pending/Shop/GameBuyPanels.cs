/*
 * Opens the balloon package panel at priority 0; UIManager.instance must be set by then.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The balloon package.</summary>
public static class BallonPackageUI
{
    public static void Show(CallBack_Void_B? callback) => UIManager.instance.ShowPanel("BallonPackageUI", 0);
}
