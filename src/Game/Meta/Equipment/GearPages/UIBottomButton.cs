namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// A bottom tab of the gear pages: one piece, hat, backpack or pet, or the set package. It shows the item, its
/// discount marker, whether it is worn, and whether it is the page's current tab; a click turns to its page.
/// </summary>
public sealed class UIBottomButton : Script
{
    private const string PackageTag = "ballonpackage";

    public Button m_button;
    public string m_backgroundChoose = "item_bg2";
    public string m_backgroundChooseNot = "item_bg1";
    public Image m_spriteItem;

    /// <summary>A picture named by the item's name.</summary>
    public Image? m_labelItem;
    public SceneObject m_objectOff;
    public SceneObject m_objectEquiped;
    public Item? m_item;
    public bool m_isChoose;

    public void init(int itemId, bool isChosen)
    {
        m_item = ItemManager.instance.GetItem(itemId);
        m_isChoose = isChosen;
        Refresh();
    }

    /// <summary>A tab is given its item before it can be pressed.</summary>
    private Item Shown => m_item ?? throw new InvalidOperationException("The tab has no item yet.");

    private void Refresh()
    {
        m_objectOff.SetActive(IsOff(Shown));
        m_objectEquiped.SetActive(IsWorn(Shown));
        GameHelper.SetSpriteCustom(m_button, m_isChoose ? m_backgroundChoose : m_backgroundChooseNot);
        GameHelper.SetSpriteCustom(m_spriteItem, Shown.spriteName);
        GameHelper.SetSpriteCustom(m_labelItem, Shown.name);
    }

    /// <summary>A tab that is no row of its catalogue, such as the package's, shows the marker.</summary>
    private static bool IsOff(Item item) =>
        item.tag switch
        {
            EquipmentConfig.c_tag => EquipmentManage.instance.getEquipmentByItemID(item.itemId)?.off ?? true,
            HatConfig.c_tag => HatManager.instance.getHatConfigByItemID(item.itemId)?.off ?? true,
            BackpackConfig.c_tag => BackpackManager.instance.getBackpackConfigByItemID(item.itemId)?.off
                ?? true,
            PetConfig.c_tag => PetManager.instance?.GetPetConfig(item.itemId)?.off ?? true,
            _ => true,
        };

    private static bool IsWorn(Item item) =>
        item.tag switch
        {
            EquipmentConfig.c_tag => EquipmentManage.instance.getCurEquipmentItemID() == item.itemId,
            HatConfig.c_tag => HatManager.instance.getCurHatItemID() == item.itemId,
            PetConfig.c_tag => PetManager.instance?.getCurPetItemID() == item.itemId,
            _ => false,
        };

    public void OnClickEquipment() =>
        Turn(EquipmentManage.instance.getEquipmentByItemID(Shown.itemId)?.index, EquipmentUI.Show);

    public void OnClickHat() =>
        Turn(HatManager.instance.getHatConfigByItemID(Shown.itemId)?.index, UIHat.Show);

    public void OnClickBackpack() =>
        Turn(BackpackManager.instance.getBackpackConfigByItemID(Shown.itemId)?.index, UIBackpack.Show);

    public void OnClickPet() => Turn(PetManager.instance?.GetPetConfig(Shown.itemId)?.index, UIPet.Show);

    /// <summary>The package tab turns to page 0; a tab whose item is no row of the catalogue stays put.</summary>
    private void Turn(int? index, Action<int> show)
    {
        if (Shown.tag == PackageTag)
            show(GearPaging.PackagePage);
        else if (index is { } page)
            show(page);
    }
}
