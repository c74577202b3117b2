namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The tutorial's panel: one gesture hint at a time (a swipe, a dimmed screen, the mount), a line of text, and at the
/// end of the first level's lessons the role's opening words.
/// </summary>
public sealed class TutorialUI : IptvPanel
{
    private const string ShowRoutine = "Show";
    private const int FirstLevel = 1;

    public static TutorialUI? instance;

    public SceneObject leftPanel;
    public SceneObject rightPanel;
    public SceneObject upPanel;
    public SceneObject downPanel;
    public SceneObject riderPanel;
    public SceneObject darkPanel;
    public Label contentLabel;

    /// <summary>The tip's backing, shown while the tip has a line.</summary>
    public SceneObject tipArea;

    /// <summary>The hint shown last.</summary>
    public SceneObject? cur;
    public SceneObject? clickTarget;

    /// <summary>Seconds of the current hint.</summary>
    public float duration;
    public Camera? mainCamera;
    public bool showClick;
    public int type;
    public int path;
    public bool showTip;
    public float showTipTime;

    private SceneObject[] Hints => [leftPanel, rightPanel, upPanel, downPanel, riderPanel, darkPanel];

    /// <summary>Its hints have nothing to press, and a lesson's arrow reaches the run through the HUD beneath.</summary>
    protected override bool TakesFocus => false;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        mainCamera = Camera.Main;
        showClick = false;
        Hide();
    }

    public void ShowWithDuration(Gesture gesture, SceneObject? target, float seconds)
    {
        duration = seconds;
        clickTarget = target;
        StartRoutine(Show(gesture), ShowRoutine);
    }

    public void Hide()
    {
        foreach (SceneObject hint in Hints)
            hint.SetActive(false);
    }

    public void ShowTip(string text, float time)
    {
        contentLabel.Text = text;
        tipArea.SetActive(text.Length > 0);
        showTip = true;
        showTipTime = time;
    }

    public void SetData(int type, int path)
    {
        this.type = type;
        this.path = path;
    }

    public void ShowLeft() => Reveal(leftPanel);

    public void ShowRight() => Reveal(rightPanel);

    public void ShowUp() => Reveal(upPanel);

    public void ShowDown() => Reveal(downPanel);

    public void ShowDark() => Reveal(darkPanel);

    public void ShowRiver() => Reveal(riderPanel);

    public void ShowMeshRoom() { }

    public void ShowSlingshot(int step)
    {
        if (step == 2)
            ShowUp();
        else if (step == 1)
            ShowDown();
    }

    public void ShowClick() => showClick = true;

    /// <summary>The hint stays until the next one or a hide; the wait only keeps the routine alive.</summary>
    private IEnumerator<Wait> Show(Gesture gesture)
    {
        Hide();
        switch (gesture)
        {
            case Gesture.Left:
                ShowLeft();
                break;
            case Gesture.Right:
                ShowRight();
                break;
            case Gesture.Up:
                ShowUp();
                break;
            case Gesture.Down:
                ShowDown();
                break;
            case Gesture.Click:
                ShowClick();
                break;
            case Gesture.Dark:
                ShowDark();
                break;
            case Gesture.Slingshot_1:
                ShowSlingshot(1);
                break;
            case Gesture.SlingShot_2:
                ShowSlingshot(2);
                break;
            case Gesture.River:
                ShowRiver();
                break;
            case Gesture.End:
                OfferOpeningWords();
                break;
        }

        yield return Wait.Seconds(duration);
    }

    private void OfferOpeningWords()
    {
        // A level world opened on its own has no level mode, and so no words.
        string words = ModelLevelManager
            .Instance.OrNull()
            ?.getModelLevelMessage(FirstLevel)
            ?.DialogStringsOnBegin
            ?? "";
        if (words.Length > 0 && RoleDialogUI_Guid.getIsShow(FirstLevel))
            RoleDialogUI_Guid.ShowRoleDialog(words, null);
    }

    private void Reveal(SceneObject hint)
    {
        cur = hint;
        hint.SetActive(true);
    }
}
