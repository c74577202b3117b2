namespace LaneRunner.Game.Meta.Shop;

/// <summary>The button that promotes another game, when there is one to promote.</summary>
public sealed class PromotionBtn : Script
{
    public bool HasPromotion => false;

    public void Init() => Owner.SetActive(HasPromotion);

    public void OnBtnClick() { }
}
