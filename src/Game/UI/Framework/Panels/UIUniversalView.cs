namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// A question with a title, an optional picture, one or two buttons with free captions and optional pointing hands.
/// A new question replaces the one on screen, and the view stays until its caller hides it. The layout binds its
/// buttons.
/// </summary>
public sealed class UIUniversalView : Script
{
    public const string c_name = "UIUniversalView";

    /// <summary>The box that a picture is fitted into.</summary>
    private static readonly Vector2 PictureBox = new(100, 100);

    public static UIUniversalView instance;

    /// <summary>Its parent is the title bar.</summary>
    public Label m_labelTitle;
    public Image m_spriteItem;

    /// <summary>The message beside a picture.</summary>
    public Label m_labelInfoItem;

    /// <summary>The message when there is no picture.</summary>
    public Label m_labelInfo;
    public Label m_labelOK;
    public Label m_labelCancel;
    public Button m_buttonOK;
    public Button m_buttonCancel;

    /// <summary>Where the buttons stand in the two-button layout; taken from the first layout shown.</summary>
    public Vector3 m_vec3OK;
    public Vector3 m_vec3Cancel;

    /// <summary>Shown only with one button.</summary>
    public List<SceneObject> m_listOne = [];

    /// <summary>Shown only with two buttons.</summary>
    public List<SceneObject> m_listTwo = [];
    public SceneObject m_objectFingerOK;
    public SceneObject m_objectFingerCancel;

    public CallBack_Void_B? m_callback;

    protected override void OnWake() => instance = this;

    /// <param name="depth">-1 puts the view at depth 0; anything else is added to the top panel's depth.</param>
    public static void Show(
        string tile,
        string info,
        string spriteName,
        string ok,
        string cancel,
        CallBack_Void_B? callback,
        bool fingerOK,
        bool fingerCancel,
        int depth
    )
    {
        int priority = depth == -1 ? 0 : UIManager.instance.GetTopPanelZ() + depth;
        UIManager.instance.ShowPanel(c_name, priority);
        instance.init(tile, info, spriteName, ok, cancel, callback, fingerOK, fingerCancel);
    }

    /// <summary>Takes the view away but keeps it for the next question.</summary>
    public static void Hide() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    public void init(
        string tile,
        string info,
        string spriteName,
        string ok,
        string cancel,
        CallBack_Void_B? calback,
        bool fingerOK,
        bool fingerCancel
    )
    {
        m_callback = calback;
        initPosition();
        RefreshTitleInfoItem(tile, info, spriteName);
        RefreshFinger(fingerOK, fingerCancel);
        RefreshButton(ok, cancel);
    }

    public void initPosition()
    {
        if (m_vec3OK == Vector3.Zero)
            m_vec3OK = m_buttonOK.Owner.LocalPosition;
        if (m_vec3Cancel == Vector3.Zero)
            m_vec3Cancel = m_buttonCancel.Owner.LocalPosition;
    }

    public void RefreshTitleInfoItem(string? title, string info, string? item)
    {
        bool hasTitle = !string.IsNullOrEmpty(title);
        m_labelTitle.Owner.Parent!.SetActive(hasTitle);
        if (hasTitle)
        {
            m_labelTitle.Owner.SetActive(true);
            m_labelTitle.Text = title!;
        }

        GameHelper.SetSpriteCustom(m_spriteItem, item);
        if (string.IsNullOrEmpty(item))
        {
            m_labelInfo.Text = info;
            m_labelInfoItem.Text = "";
            return;
        }

        m_labelInfoItem.Text = info;
        m_labelInfo.Text = "";
        GameHelper.setScaleBySize(m_spriteItem, PictureBox);
    }

    public void RefreshButton(string ok, string? cancel)
    {
        m_labelOK.Text = ok;
        m_labelCancel.Text = cancel ?? "";
        bool isOne = string.IsNullOrEmpty(cancel);
        foreach (SceneObject shown in m_listOne)
            shown.SetActive(isOne);
        foreach (SceneObject shown in m_listTwo)
            shown.SetActive(!isOne);

        m_buttonOK.Owner.LocalPosition = isOne ? (m_vec3OK + m_vec3Cancel) / 2 : m_vec3OK;
        if (!isOne)
            m_buttonCancel.Owner.LocalPosition = m_vec3Cancel;
    }

    public void RefreshFinger(bool fingerOK, bool finggerCancel)
    {
        m_objectFingerOK.SetActive(fingerOK);
        m_objectFingerCancel.SetActive(finggerCancel);
    }

    public void OnClickOK() => m_callback?.Invoke(true);

    /// <summary>The cancel button, and Escape.</summary>
    public void OnClose() => m_callback?.Invoke(false);
}
