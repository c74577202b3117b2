namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Leads the player through the first level with hints. A hint stops the runner until the awaited gesture
/// is made; the speed from before the hint is then given back. Every run world has one.
/// </summary>
public sealed class TutorialManager : Script
{
    /// <summary>The plain preference that holds 1 until the tutorial has been played through.</summary>
    public const string SavedKey = "IsTutorial";

    private const int FirstLevel = 1;
    private const float HintSeconds = 2f;

    /// <summary>
    /// How long the mount's guide waits for its press, its finger's way there included. The run goes on meanwhile,
    /// so a guide that the player lets pass goes, and gives the pause back.
    /// </summary>
    public const float DragonGuideSeconds = 8f;

    public static TutorialManager instance;

    /// <summary>A hint waits for the player's gesture.</summary>
    public bool isEnableInput;

    /// <summary>The tutorial runs in this run.</summary>
    public bool isTutorial;
    public bool isDragonGuid;
    public bool isWeaponShowAni;

    /// <summary>A hint is on screen.</summary>
    public bool isShowUI;
    public TutorialUI? tutorialUI;
    public Gesture curGesture;
    public Gesture inputGesture;
    public float slowTime = 1f;

    /// <summary>The player's speed from before the hint that is on screen.</summary>
    public float playerSpeed;

    private float dragonGuideEndsAt;

    /// <summary>The scene turns the tutorial on by clearing this.</summary>
    public bool isSkip = true;

    /// <summary>Whether the tutorial is due: only the first level of level mode has it, and only once.</summary>
    public bool IsTutorial
    {
        get =>
            !isSkip
            && GameControl.instance.OrNull()?.isLevelMode == true
            && LevelModelManager.Instance.OrNull()?.levelID == FirstLevel
            && Preferences.GetInt(SavedKey, 1) == 1;
        set
        {
            Preferences.SetInt(SavedKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        if (isDragonGuid && Time.Now >= dragonGuideEndsAt)
            hideCurTutorialTip();
        if (!isShowUI || inputGesture != curGesture)
            return;

        inputGesture = Gesture.None;
        isShowUI = false;
        tutorialUI.OrNull()?.Hide();
        isEnableInput = false;
        isDragonGuid = isWeaponShowAni = false;
        RestoreSpeed();
    }

    /// <summary>Decides whether this run has the tutorial. The run start calls it in level mode only.</summary>
    public void Init()
    {
        if (CanShowHints)
            isTutorial = IsTutorial;
        TolvaneLog.Log("TotoriaManager is Init.", isTutorial);
        GameDataManager.setVal(G_DataType.Tutorial, isTutorial ? 1 : 0);
    }

    /// <summary>Shows the hint for a gesture, and stops the runner until it is made.</summary>
    public void ShowTutorial(Gesture gesture, SceneObject? clickTarget)
    {
        // The weapon's intro and the mount skill's guide are played by the HUD, which ends them; a world opened on
        // its own has none, and a hint that nothing shows would stand for the rest of the run.
        if (!CanShowHints || (gesture is Gesture.WeaponGetShow or Gesture.DragonGuid && !HasHud))
            return;

        FindOverlay();
        curGesture = gesture;
        inputGesture = Gesture.None;
        switch (gesture)
        {
            case Gesture.Left or Gesture.Right or Gesture.Up or Gesture.Down:
                PlaySwipeSound(gesture);
                tutorialUI.OrNull()?.ShowWithDuration(gesture, clickTarget, HintSeconds);
                break;
            case Gesture.WeaponGetShow:
                isWeaponShowAni = true;
                ShowWeaponEffect();
                break;
            case Gesture.DragonGuid:
                isDragonGuid = true;
                dragonGuideEndsAt = Time.Now + DragonGuideSeconds;
                ShowDragonSkillGuide();
                break;
            default:
                tutorialUI.OrNull()?.ShowWithDuration(gesture, clickTarget, HintSeconds);
                break;
        }

        // A hint that replaces another must not remember the speed that the first one has already taken.
        if (!isShowUI && Player is { } player)
            playerSpeed = player.currentSpeed;
        isShowUI = true;
        isEnableInput = true;
    }

    /// <summary>
    /// Takes the hint away unanswered, as a death does. The runner gets its speed back, and the HUD takes the mount's
    /// guide away when it sees it no longer awaited.
    /// </summary>
    public void hideCurTutorialTip()
    {
        TolvaneLog.Log("hideCurTutorialTip");
        bool wasWaiting = isShowUI && isEnableInput && isTutorial;
        isShowUI = false;
        tutorialUI.OrNull()?.Hide();
        isEnableInput = false;
        isDragonGuid = false;
        if (wasWaiting)
            RestoreSpeed();
    }

    public void ShowTutorialTip(string text, float seconds)
    {
        if (!CanShowHints)
            return;

        FindOverlay();
        if (tutorialUI.OrNull() is not { } overlay)
            return;

        // The overlay only holds the tip; it goes when its time is up, unless a later tip took its place.
        overlay.ShowTip(text, seconds);
        CallAfter(seconds, () =>
        {
            if (overlay.OrNull() is { } shown && shown.contentLabel.Text == text)
                shown.ShowTip("", 0);
        });
    }

    /// <summary>Ends the tutorial for good: later visits of the first level run without it.</summary>
    public void EndTutorial()
    {
        isEnableInput = true;
        isTutorial = false;
        IsTutorial = false;
        if (tutorialUI != null)
        {
            tutorialUI.Hide();
            tutorialUI.ShowWithDuration(Gesture.End, null, HintSeconds);
        }

        GameDataManager.setVal(G_DataType.Tutorial, 0);
        MusicManager.instance.OrNull()?.PlayEndTutorial();
        RandomMissionManager.instance.OrNull()?.Initialize();
        if (UIManager.instance != null && GameRunUI.instance.OrNull() is { } runPanel)
            runPanel.Owner.Send("UpdateTargetPet");
        if (GameControl.instance.OrNull()?.isLevelMode == true)
            LevelModelManager.Instance.OrNull()?.StartLevelAfterTutorial();
    }

    /// <summary>Hides the hint; the tutorial goes on, and comes again next time.</summary>
    public void EndTutorialNotSave() => tutorialUI.OrNull()?.Hide();

    /// <summary>Records the gesture made, which answers a waiting hint.</summary>
    public void SetInputGesture(Gesture gesture)
    {
        inputGesture = gesture;
        isDragonGuid = isWeaponShowAni = false;
    }

    public bool GetIsDragonGuid() => isDragonGuid;

    public void ResetPlayerSpeed() => RestoreSpeed();

    public void ShowDragonSkillGuide()
    {
        if (GameUI.instance.OrNull() is { Owner.IsActive: true } hud)
            hud.ShowDragonSkillGuid();
    }

    public void ShowWeaponEffect() => GameUI.instance.OrNull()?.ShowWeaponEffect();

    public bool IsPlayerRideDragon() => Player?.shipsContrl.isHaveDriver == true;

    public bool IsStopPlayer() => isDragonGuid || isWeaponShowAni;

    /// <summary>
    /// Hints are shown on the panel manager's tutorial panel. A world opened on its own has no panel
    /// manager, but carries its own tutorial panel so that its first level can still be learnt.
    /// </summary>
    private static bool CanShowHints => UIManager.instance != null || TutorialUI.instance != null;

    private static bool HasHud => GameUI.instance.OrNull() is { Owner.IsActive: true };

    private void FindOverlay()
    {
        if (tutorialUI != null)
            return;

        SceneObject? panel = UIManager.instance.OrNull()?.GetPanel(PanelNames.TutorialPanel);
        tutorialUI = panel?.Get<TutorialUI>() ?? TutorialUI.instance.OrNull();
    }

    private void RestoreSpeed()
    {
        if (Player is { } player)
            player.currentSpeed = playerSpeed;
    }

    private static void PlaySwipeSound(Gesture gesture)
    {
        if (MusicManager.instance.OrNull() is not { } music)
            return;

        switch (gesture)
        {
            case Gesture.Left:
                music.PlayerScrollLeft();
                break;
            case Gesture.Right:
                music.PlayerScrollRight();
                break;
            case Gesture.Up:
                music.PlayerScrollUp();
                break;
            default:
                music.PlayerScrollDown();
                break;
        }
    }
}
