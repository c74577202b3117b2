/*
 * Holds the subscription's price type and server status, both 0 until something sets them.
 */
namespace LaneRunner.Game.Services;

/// <summary>The carrier's monthly subscription.</summary>
public static class MonthGiftManager
{
    public static int AlreadyBuyMontyGiftPriceType { get; set; }
    public static int VIPStatusFromServer { get; set; }
}
