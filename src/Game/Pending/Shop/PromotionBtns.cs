namespace LaneRunner.Game.Meta.Shop;

/// <summary>The buttons that promote the maker's other games.</summary>
public sealed class PromotionBtns : Script
{
    public bool hasPromotion;

    public void Init() { }

    public void OnBtnClick() { }
}
