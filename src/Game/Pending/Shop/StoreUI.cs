/*
 * Takes requests for the shop panel, with an optional callback for its closing.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The shop panel.</summary>
public sealed class StoreUI : Script
{
    public static void Show(CallBack_Void? onClose) { }
}
