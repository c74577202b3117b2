namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The outfit-set button of the gear pages: the set that holds the page's item, its three members with a marker
/// on each one still missing, and the purchase of the missing ones. Hidden without a set, or once it is got.
/// </summary>
public sealed class UICollocationButton : Script
{
    private const int MemberCount = 3;

    public List<Image> m_spriteListItemSpriteName = [];
    public List<Label> m_labelListItemName = [];
    public List<SceneObject> m_objectNotBuy = [];
    public Label m_labelName;

    /// <summary>The page's item; −1 for none.</summary>
    public int m_itemID = -1;
    public CollocationConfig? m_collocationConfig;

    public void init(int itemId)
    {
        m_itemID = itemId;
        m_collocationConfig = CollocationManager.instance.getCollocationByBuyItemID(itemId);
        Refresh();
    }

    public void Refresh()
    {
        if (m_collocationConfig is { } set)
        {
            for (int i = 0; i < MemberCount; i++)
            {
                Item member = ItemManager.instance.GetItem(set.Members[i]);
                m_labelListItemName[i].Text = member.name;
                GameHelper.SetSpriteCustom(m_spriteListItemSpriteName[i], member.spriteName);
                m_objectNotBuy[i].SetActive(member.Count < 1);
            }
        }

        bool isShown = m_collocationConfig is { } offered && !offered.isGet();
        Owner.SetActive(isShown);
        if (isShown)
            m_labelName.Text = m_collocationConfig!.Iitem.name;
    }

    public void OnClickUnlockCollocationBackpack() => collocation(PayPosCustom.背包界面);

    public void OnClickUnlockCollocationHat() => collocation(PayPosCustom.帽子界面);

    public void OnClickUnlockCollocationPet() => collocation(PayPosCustom.宠物界面);

    public void OnClickUnlockColocationEquipment() => collocation(PayPosCustom.装备界面);

    public void collocation(PayPosCustom position)
    {
        if (m_collocationConfig is { } set && !set.isGet())
            GameHelper.dealPay(set, DealReason.Unlock, position, null);
    }
}
