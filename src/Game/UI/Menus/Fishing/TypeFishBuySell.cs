/*
 * Tells UIFishBuySell whether an amount is bought or sold.
 */
namespace LaneRunner.Game.UI.Menus;

public enum TypeFishBuySell
{
    Buy = 0,
    Sell = 1,
}
