namespace LaneRunner.Game.Meta.Shop;

// A developer's shortcut; no button of the panel calls it.
public sealed partial class ShopModeUI
{
    private const int FirstCollectItem = (int)ItemIDCustom.ShopModeItemStart;
    private const int LastCollectItem = (int)ItemIDCustom.ShopModeItemEnd;
    private const int CheatCount = 100;

    /// <summary>A developer's shortcut: a hundred of every item the shop asks for.</summary>
    public void getCollectItems()
    {
        for (int id = FirstCollectItem; id <= LastCollectItem; id++)
            ItemManager.instance.AddItem(id, CheatCount);
    }
}
