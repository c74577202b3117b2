namespace LaneRunner.Game.Meta.Shop;

/// <summary>One reward slot of the balloon gift: its picture and "name X count".</summary>
public sealed class BallonRewardItem
{
    public SceneObject m_objectContain;
    public Label m_labelNameAndNumber;
    public Image m_spriteIcon;

    public void Show(Item item, int count)
    {
        m_objectContain.SetActive(true);
        m_labelNameAndNumber.Text = item.name + "X" + NumberText.Of(count);
        ImageUtil.SetSprite(m_spriteIcon, item.spriteName);
    }
}
