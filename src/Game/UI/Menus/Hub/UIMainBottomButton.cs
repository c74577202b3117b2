namespace LaneRunner.Game.UI.Menus;

/// <summary>What a bottom button of the hub shows of its kind of gear.</summary>
public enum UIMainBottomButtonType
{
    Normal = 0,
    Equiped = 1,
    Unequiped = 2,
    Upgrade = 3,
}

/// <summary>The attention flag of a bottom button.</summary>
public enum TypeUIMainBottonFlag
{
    Upgrade = 0,
    Unlock = 1,
    Hide = 2,
}

/// <summary>A bottom button's state and the gear carried, if any.</summary>
public readonly record struct UIMainBottomButtonData(UIMainBottomButtonType type, Item? item);

/// <summary>Gives a bottom button its present data.</summary>
public delegate UIMainBottomButtonData Callback_UIMainBottomButtonDta_V();

/// <summary>One of the hub's ways to a gear screen: the carried item's picture over a face for its state.</summary>
public sealed class UIMainBottomButton : Script
{
    public Image m_spriteItem;
    public string m_spriteNameUnequiped = "";
    public string m_spriteNameEquiped = "";
    public Button m_button;
    public UIMainBottomButtonData m_data;

    /// <summary>Shown in the Normal and Upgrade states.</summary>
    public SceneObject m_objectNormalUpgrade;

    /// <summary>The animated marker of a flag.</summary>
    public ClipPlayer m_animator;
    public SceneObject m_objectFlag;

    public void init(Callback_UIMainBottomButtonDta_V data)
    {
        m_data = data();
        m_objectFlag.SetActive(false);
        Refresh();
    }

    public void setFlags(TypeUIMainBottonFlag flag)
    {
        m_objectFlag.SetActive(true);
        if (flag == TypeUIMainBottonFlag.Hide)
        {
            m_animator.Owner.SetActive(false);
            return;
        }
        m_animator.Owner.SetActive(true);
        m_animator.Play();
    }

    public void Refresh()
    {
        string face =
            m_data.type == UIMainBottomButtonType.Equiped ? m_spriteNameEquiped : m_spriteNameUnequiped;
        GameHelper.SetSpriteCustom(m_button, face);
        m_objectNormalUpgrade.SetActive(
            m_data.type is UIMainBottomButtonType.Normal or UIMainBottomButtonType.Upgrade
        );
        m_animator.Owner.SetActive(false);
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        m_spriteItem.Owner.SetActive(m_data.item is not null);
        if (m_data.item is { } item)
            GameHelper.SetSpriteCustom(m_spriteItem, item.spriteName);
    }

    public UIMainBottomButtonData getData() => m_data;
}
