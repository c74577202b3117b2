namespace LaneRunner.Game.Meta.Shop;

/// <summary>The VIP offer screen.</summary>
public static class VIPUI
{
    /// <summary>The page that opened it, for its logs.</summary>
    public static int BeforePos;
}
