namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// What the hat, pet and backpack pages share: their one open instance, the parts that every such page shows, a
/// swipe that turns the page, and listening to item changes only while the page is shown. What a page shows and
/// sells, and what an upgrade or a count change does to it, stays the page's own.
/// </summary>
public abstract class GearPage<TPage> : Script
    where TPage : GearPage<TPage>
{
    protected static TPage? s_instance;

    /// <summary>Shown while the page's thing is not owned.</summary>
    public List<SceneObject> m_listObjectUnlock = [];

    /// <summary>Shown while it is.</summary>
    public List<SceneObject> m_listObjectUpgrade = [];
    public Label m_labelName;
    public Label m_labelUnlockInformation;

    /// <summary>The figures of this level, then of the next: a skill's cooldown and duration, or a hat's two properties.</summary>
    public List<Label> m_listLabelUpgradeInformation = [];
    public Image m_spriteGrade;
    public ButtonPayConfig m_buttonUpgrade;
    public ButtonPayConfig m_buttonQuickUpgrade;
    public SceneObject m_objectCarry;
    public UICollocationButton m_collocationButton;

    /// <summary>The page dots; the first is the template of the others.</summary>
    public List<Image> m_listNode = [];
    public float m_nodeInterval;
    public string m_stringNodeChoose = "";
    public string m_stringNodeChooseNot = "";

    public static TPage? instance => s_instance.OrNull();

    protected static bool IsPackageComplete => CallsManager.instance.isDovrikPackage();

    protected static Item Package => ItemManager.instance.GetItem(CallsManager.instance.getDovrikPackage());

    protected override void OnWake()
    {
        s_instance = (TPage)this;
        GameHelper.addTouchListener(this, PreviousPage, NextPage);
    }

    protected override void OnEnable() => GearPaging.ListenToItems(true, OnItemUpgrade, OnItemCountChange);

    protected override void OnDisable() => GearPaging.ListenToItems(false, OnItemUpgrade, OnItemCountChange);

    protected abstract void PreviousPage();

    protected abstract void NextPage();

    protected abstract void OnItemUpgrade(object? sender, GameEvent gameEvent);

    protected abstract void OnItemCountChange(object? sender, GameEvent gameEvent);
}
