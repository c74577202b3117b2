namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A bottom tab of the gear pages: one item, and whether it is the page shown.</summary>
public sealed class UIBottomButton : Script
{
    private const string PackageTag = "ballonpackage";

    public Button? m_button;
    public string m_backgroundChoose = "card_chosen";
    public string m_backgroundChooseNot = "card";
    public Image? m_spriteItem;
    public SceneObject? m_objectOff;

    public Item? m_item;
    public bool m_isCurrent;

    public void init(int itemId, bool isCurrent)
    {
        (m_item, m_isCurrent) = (ItemManager.instance.GetItem(itemId), isCurrent);
        GameHelper.SetSpriteCustom(m_spriteItem, m_item.spriteName);
        GameHelper.SetSpriteCustom(
            m_button?.Get<Image>(),
            isCurrent ? m_backgroundChoose : m_backgroundChooseNot
        );
    }

    /// <summary>Turns the equipment page to this tab's piece, or to the package page.</summary>
    public void OnClickEquipment() =>
        EquipmentUI.Show(
            m_item?.tag == PackageTag
                ? 0
                : EquipmentManage.instance.getEquipmentByItemID(m_item?.itemId ?? -1)?.index ?? 0
        );
}
