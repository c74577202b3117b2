using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Menus;

/// <summary>One red-packet reward cell of the level-mode result panel.</summary>
public sealed class RedPaperItemData
{
    public Label m_labelDescription;
    public Image m_spriteIcon;
    public SceneObject m_objectItem;
    public Label m_labelName;
}

/// <summary>
/// Up to three red-packet rewards on the level-mode result panel: the collected amount buys one outright when
/// it reaches the goal, and below it the big wheel is started for that reward.
/// </summary>
public sealed class ModelLevelResultHelper : Script
{
    private const int MaxShown = 3;

    public List<RedPaperItemData> m_listItem = [];
    public List<RedPaperItem> m_listRedPer = [];
    public Button? btnRefresh;

    protected override void OnEnable() => onClickRefresh();

    public void onClickRefresh()
    {
        int amount = GameDataManager.getVali(G_DataType.红包);
        m_listRedPer = CallsManager.instance.getRandomRedPaperReward(amount, out int candidates);
        for (int i = 0; i < m_listItem.Count; i++)
        {
            RedPaperItemData cell = m_listItem[i];
            bool hasRow = i < m_listRedPer.Count;
            cell.m_objectItem.SetActive(hasRow);
            if (!hasRow)
                continue;

            Item reward = ItemManager.instance.GetItem(m_listRedPer[i].rewardID);
            ImageUtil.SetSprite(cell.m_spriteIcon, reward.spriteName);
            cell.m_labelDescription.Text = reward.description;
            cell.m_labelName.Text = reward.name;
        }
        btnRefresh?.Owner.SetActive(candidates > MaxShown);
    }

    public void onClickWheels0() => OnClickWheel(0);

    public void onClickWheels1() => OnClickWheel(1);

    public void onClickWheels2() => OnClickWheel(2);

    public void OnPayResult(bool isOk, int chargeId, int count) { }

    /// <summary>The spent amount buys the row's reward, which is granted at once.</summary>
    private void OnClickWheel(int index)
    {
        if (index >= m_listRedPer.Count)
            return;

        RedPaperItem row = m_listRedPer[index];
        int amount = GameDataManager.getVali(G_DataType.红包);
        if (amount < row.goal)
        {
            int type = UI_ModelLevelResultPanel.getEndlessType();
            int version = type is -1 or 0 ? 0 : type;
            UIBigWheelManager.SharedUIBigWheelManager!.init(version, row.rewardID, row.rewardNumber);
            UIManager.instance.ShowPanel(UIBigWheelMainPanel.Name, UIBigWheelMainPanel.Depth);
            return;
        }

        GameDataManager.setVal(G_DataType.红包, amount - row.goal);
        ItemManager.instance.AddItem(row.rewardID, row.rewardNumber);
        UI_ModelLevelResultPanel.refreshTitleString();
    }
}
