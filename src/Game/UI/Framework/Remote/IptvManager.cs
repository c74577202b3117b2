namespace LaneRunner.Game.UI.Framework;

/// <summary>Keeps a remote control's focus on one button of the panel that was enabled last, and marks it.</summary>
public sealed partial class IptvManager : Script
{
    private const int NoButton = -1;

    /// <summary>How often the panel with the focus is looked through for buttons that came since.</summary>
    private const float RelistSeconds = 0.25f;

    /// <summary>Null on a phone.</summary>
    public static IptvManager? Instance;

    public Camera UICamera;
    public SceneObject? fingerTemplate;

    /// <summary>Buttons whose heights differ by no more than this are in one row.</summary>
    public float yOffsetMax = 20;

    private SceneObject? finger;
    private Control? highlighted;
    private float relistsAt;

    public IptvPanel? CurrentPanel { get; private set; }

    /// <summary>The focused button's index in the current panel's list, or -1.</summary>
    public int curButtonID { get; private set; } = NoButton;

    /// <summary>The focus stack; the last entry has the focus.</summary>
    public List<PanelInfo> PanelList { get; } = [];

    /// <summary>The button that has the focus, if any.</summary>
    public Control? FocusedButton => CurrentPanel.OrNull()?.ButtonAt(curButtonID);

    private bool HasUsableFocus => CurrentPanel != null && CurrentPanel.CheckButtonEnable(curButtonID);

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        ListButtonsThatCame();
        KeepFocusUsable();
        MarkCover();
        if (finger != null && FocusedButton is { } button)
            finger.LocalPosition = CurrentPanel!.PlaceOf(button);
        ReadKeys();
    }

    protected override void OnDestroy()
    {
        HideFingerTip();
        finger.OrNull()?.Destroy();
    }

    /// <summary>Gives a panel the focus.</summary>
    public void InitButtons(IptvPanel panel, bool showFinger)
    {
        PanelList.Add(new PanelInfo(panel, showFinger));
        CurrentPanel = panel;
        panel.ListNewButtons(isAfresh: true);
        if (panel.fingerContainer == null)
            panel.fingerContainer = new SceneObject("FingerContainer", panel.Owner);
        RefreshButtonID();
        ShowFocus();
    }

    /// <summary>
    /// Gives the focus to a panel that was already on the focus stack and is now drawn in front of the others: showing
    /// a panel that is already open enables nothing, so without this the focus would stay with whichever panel was
    /// enabled after it, as the run's own panel when a shop left open in the menus is called over the run.
    /// </summary>
    public void BringForward(IptvPanel panel)
    {
        if (
            ReferenceEquals(CurrentPanel, panel)
            || PanelList.FindLastIndex(entry => ReferenceEquals(entry.CurrentPanel, panel))
                is not (>= 0 and var index)
        )
            return;

        PanelInfo entry = PanelList[index];
        PanelList.RemoveAt(index);
        PanelList.Add(entry);
        CurrentPanel = panel;
        panel.ListNewButtons(isAfresh: true);
        RefreshButtonID();
        ShowFocus();
    }

    /// <summary>Takes a panel off the focus stack, and gives the focus to the last one that is left.</summary>
    public void outPanel(IptvPanel pe)
    {
        if (PanelList.Find(entry => ReferenceEquals(entry.CurrentPanel, pe)) is { } leaving)
            PanelList.Remove(leaving);

        // The panel may be about to be destroyed, and the marker must not go with it.
        HideFingerTip();
        finger.OrNull()?.SetParent(CurrentPanel.OrNull()?.Owner.Parent);
        if (PanelList.Count == 0)
            return;

        CurrentPanel = PanelList[^1].CurrentPanel;
        CurrentPanel.ListNewButtons(isAfresh: true);
        RefreshButtonID();
        ShowFocus();
    }

    /// <summary>Focuses the panel's default button, or else the first that can take the focus.</summary>
    public void RefreshButtonID()
    {
        if (CurrentPanel.OrNull() is not { } panel)
            return;

        curButtonID = panel.CheckButtonEnable(panel.defaultButtonIndex) ? panel.defaultButtonIndex : NoButton;
        for (int i = 0; curButtonID == NoButton && i < panel.buttonList.Count; i++)
        {
            if (panel.CheckButtonEnable(i))
                curButtonID = i;
        }
        if (highlighted is not null)
            Highlight(FocusedButton);
    }

    /// <summary>Shows the marker on the focused button.</summary>
    public void setFingerTip()
    {
        if (CurrentPanel is not { fingerContainer: { } container } panel || FocusedButton is not { } button)
            return;

        Highlight(button);
        if (fingerTemplate == null)
            return;

        if (finger == null)
            finger = fingerTemplate.Clone(container);
        finger.SetParent(container);
        finger.LocalPosition = panel.PlaceOf(button);
        finger.LocalScale = Vector3.One;
        finger.SetActive(true);
        container.MoveToLastSibling();
    }

    public void HideFingerTip()
    {
        Highlight(null);
        finger.OrNull()?.SetActive(false);
    }

    /// <summary>Shows the marker again, if it has been shown before.</summary>
    public void ReSetFingerTip()
    {
        if (finger != null)
            setFingerTip();
    }

    public bool CheckUIComponentVisible(Vector3 worldPos) => CheckUIComponentVisible(worldPos, UICamera);

    /// <summary>Whether a point lies in the picture of the camera that sees it.</summary>
    public static bool CheckUIComponentVisible(Vector3 worldPos, Camera lens) =>
        new Rect(0, 0, 1, 1).Contains(lens.WorldToViewport(worldPos).XY);

    /// <summary>A focus on a button that has gone would leave a player with only a remote stranded.</summary>
    private void KeepFocusUsable()
    {
        if (HasUsableFocus)
            return;

        RefreshButtonID();
        ShowFocus();
    }

    /// <summary>A list fills after its panel opened, and its cells can be reached once it has.</summary>
    private void ListButtonsThatCame()
    {
        if (CurrentPanel == null || Time.Real < relistsAt)
            return;

        relistsAt = Time.Real + RelistSeconds;
        CurrentPanel.ListNewButtons(isAfresh: !HasUsableFocus);
    }

    private void ShowFocus()
    {
        if (FocusedButton is { } button && IptvPanel.ScrollerOf(button) is { } list)
            list.Reveal(button.Owner.Require<CanvasRect>());
        if (curButtonID != NoButton && !isCovered && PanelList is [.., { IsShowFinger: true }])
            setFingerTip();
        else
            HideFingerTip();
    }

    private void Highlight(Control? button)
    {
        highlighted?.IsFocused = false;
        highlighted = button;
        highlighted?.IsFocused = true;
    }
}
