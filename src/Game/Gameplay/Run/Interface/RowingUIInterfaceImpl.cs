namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The game's side of the store seam. Store goods are sold elsewhere, so buying here does nothing.</summary>
public sealed class RowingUIInterfaceImpl : RowingUIInterface
{
    /// <summary>The boat's follow camera.</summary>
    public Camera GetMainCamera() => CameraFollowSc.self!.Owner.Require<Camera>();

    public void PayBuyStoreGoods(int goodsId) { }

    public void PayBuyStoreGoods(Item goodsId) { }

    public int GetCoinNum()
    {
        TolvaneLog.Log("RowingUIInterfaceImpl->GetCoinNum");
        return ItemManager.instance.GetItem(ItemID.Coin).Count;
    }
}
