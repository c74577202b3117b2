namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Follows a conversation to present one item with a message. The layout binds <see cref="ShowContent"/>, which
/// uncovers the information, and <see cref="AcceptInvite"/>, which closes the panel. Over a run that goes on, the
/// present pauses it until the panel closes, so that the runner is not steered blind beneath it.
/// </summary>
public sealed class UIStoryGuidPanel : Script
{
    public const string Name = "StoryGuidUI";

    /// <summary>Above the top panel, for a negative depth.</summary>
    private const int DepthMargin = 500;

    public static UIStoryGuidPanel? instance;

    public Label labMessage;
    public Image spFlag;

    /// <summary>Covers the information until it is asked for.</summary>
    public SceneObject rlMask;

    public SceneObject rlInfo;

    [NotCloned]
    public SpeakModelLevel? mSpeakInfo;

    /// <summary>True while the panel holds a run that it paused.</summary>
    [NotCloned]
    public bool isRunHeld;

    public static void Show(SpeakModelLevel speak, int depth)
    {
        if (depth < 0)
            depth = UIManager.instance.GetTopPanelZ() + DepthMargin;
        UIManager.instance.ShowPanel(Name, depth);
        UIStoryGuidPanel panel = instance!;
        WexoUIInterface.HoldRun(ref panel.isRunHeld);
        panel.ShowPage(speak);
    }

    public void ShowPage(SpeakModelLevel speak)
    {
        mSpeakInfo = speak;
        rlMask.SetActive(false);
        rlInfo.SetActive(false);
        RefreshPage();
    }

    public void RefreshPage()
    {
        labMessage.Text = mSpeakInfo?.guidMessage ?? "";
        Item item = ItemManager.instance.GetItem(mSpeakInfo?.guidItem ?? 0);
        ImageUtil.SetSprite(spFlag, item.spriteName);
        spFlag.SetNativeSize();
    }

    public void ShowContent()
    {
        rlMask.SetActive(false);
        rlInfo.SetActive(true);
    }

    public void AcceptInvite() => ClosePage();

    public void ClosePage()
    {
        UIManager.instance.HidePanel(Name, isDestroy: false);
        WexoUIInterface.ReleaseRun(ref isRunHeld);
    }

    /// <summary>The back key takes the present as its thanks does.</summary>
    public void OnClose() => ClosePage();

    protected override void OnWake() => instance = this;
}
