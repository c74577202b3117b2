namespace LaneRunner.Game.Meta.Shop;

/// <summary>The prop pages of the shop, from the table "prop_page_config".</summary>
public static class PropPageManager
{
    public static void Init() { }
}
