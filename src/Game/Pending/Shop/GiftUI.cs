namespace LaneRunner.Game.Meta.Shop;

/// <summary>The panel of gift packages.</summary>
public sealed class GiftUI : Script
{
    public static void Show(int giftType, CallBack_Void_B? callback, bool finger) { }
}
