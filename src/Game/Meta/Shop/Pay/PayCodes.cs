namespace LaneRunner.Game.Meta.Shop;

/// <summary>The request codes that travel with a purchase and come back to the listeners.</summary>
public static class PayCodes
{
    public const int PAY_RESURRECT = 30;
    public const int PAY_RESURRECT_DIAMOND = 34;
    public const int PAY_BUY_PROP = 40;
    public const int PAY_GIFT_BOX = 50;

    /// <summary>The diamond shop's: confirmed without a dialog.</summary>
    public const int PAY_SHOP = 100;
    public const int PAY_LOTTERY = 130;
    public const int PAY_SKILL = 150;
    public const int PAY_PET_MODULES = 170;
    public const int PAY_BUY_EGG_NORMAL = 170;
    public const int PAY_BUY_FOOD1 = 171;
    public const int PAY_BUY_FOOD2 = 172;
    public const int PAY_BUY_PET_NET = 173;
    public const int PAY_EVOLUE_PET = 174;
    public const int PAY_EVOLUE_PET_SUPER = 175;
    public const int PAY_BUY_EGG_Super = 176;
    public const int PAY_PET_MODULES_END = 220;
    public const int PAY_GAME_LEVEL_MODULES = 230;
    public const int PAY_GAME_LEVEL_PHYSIC_COIN = 230;
    public const int PAY_GAME_LEVEL_PHYSIC_DIAMOND = 231;
    public const int PAY_GAME_LEVEL_MODULES_END = 250;
}
