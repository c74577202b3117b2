/*
 * Picks shop button captions from WordConfig, asking the SDK's IsCMMM() again on each read instead
 * of caching the answer; the unlock caption is the same in every market.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Button captions that the mobile market words differently.</summary>
public static class UIUtil
{
    private static bool IsMobileMarket => VelmoraManager.instance.velmoraSDK.IsCMMM();

    public static string getPushBuyBtnText() =>
        IsMobileMarket ? WordConfig.BTN_CONTENT_BUY : WordConfig.BTN_CONTENT_OWNER;

    public static string getUnlockBtnText() => WordConfig.BTN_CONTENT_OWNER_2;

    public static string getBuyBtnText() =>
        IsMobileMarket ? WordConfig.BTN_CONTENT_BUY_2 : WordConfig.BTN_CONTENT_OWNER_2;

    public static void SetButtonSprite(Button button, Image image, Label text) { }
}
