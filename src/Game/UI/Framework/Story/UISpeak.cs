namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Plays a story conversation line by line: the speaker's head and name, the message, and perhaps an item.
/// A line moves on after its time, or at a tap where it allows that. The layout binds the tap to
/// <see cref="onClickNext"/>.
/// </summary>
public sealed class UISpeak : Script
{
    public const string c_name = "UISpeak";

    private const int NoItem = -1;
    private const int HasGuide = 1;
    private const string EquipmentTag = "equipment";
    private const string RiderTag = "rider";
    private const string RoleTag = "role";

    public static UISpeak? instance;

    /// <summary>The places a head may stand, by a line's <see cref="SpeakItem.appearWay"/>.</summary>
    public List<PositionData> m_listPosition = [];

    public SceneObject m_objectHead;
    public Image m_textureIcon;
    public Label m_labelHeadName;
    public Label m_labelMessage;
    public SceneObject m_objectShowItem;
    public Image m_spriteItem;
    public Image m_spriteGrade;
    public Label m_labelName;
    public Label m_labelDescription;
    public Image m_textureExtra;

    [NotCloned]
    public int m_speakID;

    [NotCloned]
    public SpeakModelLevel? m_speakLevel;

    [NotCloned]
    public int m_progress;

    [NotCloned]
    public SpeakItem? m_speakItem;

    [NotCloned]
    public Item? m_item;

    [NotCloned]
    public CallBack_Void_B? m_callback;

    /// <summary>
    /// Starts a conversation, or the one due now when the id is negative. False, showing nothing, when none is
    /// due or the id is unknown.
    /// </summary>
    public static bool Show(int speakId, CallBack_Void_B? callback)
    {
        SpeakSystem speaks = SpeakSystem.instance;
        if (speakId < 0)
            speakId = speaks.isShow();
        if (speakId < 0)
            return false;
        if (speaks.getSpeakModelLevel(speakId) is null)
        {
            DebugLog.Error($"There is no story conversation {speakId}.");
            return false;
        }

        // A run world opened on its own has no panels to talk in.
        if (UIManager.instance.OrNull() is not { } panels)
            return false;
        panels.ShowPanel(c_name, 0);
        instance!.init(speakId, callback);
        return true;
    }

    public void init(int speakId, CallBack_Void_B? callback)
    {
        m_spriteItem.Owner.SetActive(false);
        m_textureExtra.Owner.SetActive(false);
        m_speakID = speakId;
        m_speakLevel = SpeakSystem.instance.getSpeakModelLevel(speakId);
        m_progress = 0;
        m_callback = callback;
        refresh();
    }

    /// <summary>A tap moves on only on a line that allows it.</summary>
    public void onClickNext()
    {
        if (m_speakItem is { isBreak: true })
            nextStep();
    }

    public void nextStep()
    {
        m_progress++;
        refresh();
    }

    public void refresh()
    {
        // A line that the table lacks is passed over, so that the conversation still ends.
        while (m_speakLevel is not null && m_progress < m_speakLevel.speaksList.Count)
        {
            int id = m_speakLevel.speaksList[m_progress];
            if (SpeakSystem.instance.getSpeakItem(id) is { } line)
            {
                Present(line);
                return;
            }
            DebugLog.Error($"Story conversation {m_speakID} names line {id}, which the table lacks.");
            m_progress++;
        }
        Finish();
    }

    public void refreshModel(int itemId)
    {
        if (itemId == NoItem || !ItemManager.instance.getItems().TryGetValue(itemId, out Item? item))
        {
            if (itemId != NoItem)
                DebugLog.Error($"A story line shows item {itemId}, which the catalogue lacks.");
            m_objectShowItem.SetActive(false);
            return;
        }

        m_objectShowItem.SetActive(true);
        m_item = item;
        switch (item.tag)
        {
            case EquipmentTag:
                refreshEquipment();
                break;
            case RiderTag:
                GameHelper.SetSpriteCustom(
                    m_spriteGrade,
                    RiderManager.instance?.getRider(item.itemId)?.gradeSpriteName
                );
                break;
            case RoleTag:
                refreshRole();
                break;
            default:
                refreshItem();
                break;
        }
        m_labelName.Text = item.name;
        m_labelDescription.Text = item.description;
    }

    public void refreshItem()
    {
        m_spriteItem.Owner.SetActive(true);
        GameHelper.SetSpriteCustom(m_spriteGrade, (Sprite?)null);
        ImageUtil.SetSprite(m_spriteItem, m_item!.spriteName);
    }

    public void refreshEquipment()
    {
        GameHelper.SetSpriteCustom(
            m_spriteGrade,
            EquipmentManage.instance.getEquipmentByItemID(m_item!.itemId)?.gradeSprite
        );
        m_spriteItem.Owner.SetActive(false);
    }

    public void refreshRole()
    {
        GameHelper.SetSpriteCustom(
            m_spriteGrade,
            RoleManager.instance.getRoleAttr(m_item!.itemId)?.gradeSpriteName
        );
        m_spriteItem.Owner.SetActive(false);
    }

    public void saveData() => SpeakSystem.instance.visit();

    public void refreshButton() { }

    public void OnTexLoadResResult() { }

    protected override void OnWake() => instance = this;

    private void Present(SpeakItem line)
    {
        m_speakItem = line;
        m_textureExtra.Owner.SetActive(false);
        ImageUtil.SetSprite(m_textureIcon, line.headIcon);
        m_labelHeadName.Text = line.name;
        m_labelMessage.Text = line.messeage;
        if (line.appearWay >= 0 && line.appearWay < m_listPosition.Count)
            m_objectHead.LocalPosition = m_listPosition[line.appearWay].HeadIconPosition;
        else
            DebugLog.Error($"Story line {line.ID} stands in place {line.appearWay}, which the panel lacks.");
        refreshModel(line.showItemID);

        CancelCall(nextStep);
        CallAfter(line.time, nextStep);
    }

    private void Finish()
    {
        CancelCall(nextStep);
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        saveData();
        m_callback?.Invoke(true);
        if (m_speakLevel is { hasGuid: HasGuide })
            UIStoryGuidPanel.Show(m_speakLevel, -1);
    }
}
