namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays the two pages of the comic one after the other, and then opens the role screen.</summary>
public sealed class ComicUI : IptvPanel
{
    public Puppet sk1;
    public Puppet sk2;
    public Button ButtonSkip;

    /// <summary>The main menu plays on without the comic.</summary>
    public static bool tryShowComic() => false;

    public void Complete(int index)
    {
        if (index == 0)
            aniComplete();
        else if (index == 1)
            SkeletonAni2Complete();
    }

    public void aniComplete()
    {
        sk1.Owner.SetActive(false);
        sk2.Owner.SetActive(true);
    }

    public void SkeletonAni2Complete() => OnSkipButtonClicked();

    public void OnSkipButtonClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.ComicUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    public void OnClose() => OnSkipButtonClicked();

    protected override void OnEnable()
    {
        base.OnEnable();
        ButtonSkip.Clicked.Add(OnSkipButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonSkip.Clicked.Remove(OnSkipButtonClicked);
    }
}
