namespace LaneRunner.Game.Meta.Shop;

/// <summary>The in-run calls and red packets, from "callsItemsAttrs", "redpaperAttrs" and "redpaperDistanceAttrs".</summary>
public static class CallsManager
{
    public static void Initialize() { }

    /// <summary>The voucher item of the player's country.</summary>
    public static int getCountryID() => 2001;
}
