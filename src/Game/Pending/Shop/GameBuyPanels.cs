namespace LaneRunner.Game.Meta.Shop;

/// <summary>The in-run purchase of a thing.</summary>
public static class UIGameBuy
{
    public static void Show(int id, int type) => UIManager.instance.ShowPanel("UIGameBuy", 0);
}

/// <summary>The in-run purchase of a role.</summary>
public static class UIGameBuyRole
{
    public static void Show(int id, int type) => UIManager.instance.ShowPanel("UIGameBuyRole", 0);
}

/// <summary>The balloon package.</summary>
public static class BallonPackageUI
{
    public static void Show(CallBack_Void_B? callback) => UIManager.instance.ShowPanel("BallonPackageUI", 0);
}
