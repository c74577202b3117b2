namespace LaneRunner.Game.UI.Run;

/// <summary>The narrow seam through which a store screen would reach the game: its camera and store purchases.</summary>
public interface RowingUIInterface
{
    Camera GetMainCamera();

    void PayBuyStoreGoods(int goodsId);

    void PayBuyStoreGoods(Item goodsId);
}
