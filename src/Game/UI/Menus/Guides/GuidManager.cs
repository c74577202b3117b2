namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// Walks the player through a fixed row of presses on one screen: a mask darkens the rest, the step's area stands
/// above it and a finger points at it. Once done (or at a chosen step) a saved flag keeps it from showing again.
/// </summary>
public sealed class GuidManager : Script
{
    private const string FlagPrefix = "isGuide";

    public CanvasRoot? rootCanvas;

    /// <summary>0 lifts the area within its parent, 1 moves it to the guide layer, 2 gives it a canvas of its own.</summary>
    public int SortType;
    public bool isSortAllParent = true;
    public SceneObject fingerTemplate;
    public SceneObject maskTemplate;
    public Vector3 BackgroundMaskOffset;
    public SceneObject guideLayer;
    public string tag = "";
    public bool GuideOnAwake = true;
    public List<GuidStep> steps = [];

    /// <summary>-1 saves at the start, 0 at the end, k when the press of step k (from 1) is handled.</summary>
    public int GuidOverStep;
    public bool IsAlwaysGuid;
    public bool IsFingerPlayAnim;
    public Vector3 m_FingerStartPos;
    public Vector3 m_FingerScale = new(1.5f, 1.5f, 1.5f);
    public float m_FingerAnimTime = 1f;

    public SceneObject? spFinger;
    public SceneObject? BackgroundMask;
    public GuidStep? curStepItme;
    public int curStep;
    public bool isGuid;

    /// <summary>What the step on show drew above the mask, with the order each had before.</summary>
    private readonly List<LiftedOrder> lifted = [];

    private string FlagKey => FlagPrefix + tag;

    protected override void OnWake()
    {
        if (!GuideOnAwake)
            return;
        rootCanvas = UIHelpGetCanvas.GetCanvas();
        TryGuid();
    }

    protected override void OnUpdate()
    {
        if (IsFingerPlayAnim || spFinger == null || !spFinger.IsActive || curStepItme is null)
            return;
        spFinger.LocalPosition = curStepItme.fingerOffect + curStepItme.GuideButtonArea.Owner.LocalPosition;
    }

    public void TryGuid()
    {
        if (PlayerUtils.GetInt(FlagKey) != 0)
            return;
        if (GuidOverStep == -1)
            setGuideOver();
        ShowNextStep();
    }

    public bool ShowNextStep()
    {
        if (curStep >= steps.Count)
        {
            isGuid = false;
            Hide();
            setGuideOver();
            return false;
        }
        ShowStep(steps[curStep]);
        curStep++;
        return true;
    }

    /// <summary>Jumps to a step; beyond the last, finger and mask go.</summary>
    public bool ShowNextStep(int step)
    {
        if (step >= steps.Count)
        {
            Hide();
            return false;
        }
        curStep = step;
        return ShowNextStep();
    }

    public void OnButtonClicked()
    {
        if (GuidOverStep != 0 && GuidOverStep == curStep)
            setGuideOver();
        curStepItme?.GuideButton.Clicked.Remove(OnButtonClicked);
        ShowNextStep();
    }

    public bool isGuiding() => isGuid;

    public bool isCurStep(int step) => step == curStep;

    public bool isGuidFinished() => curStep >= steps.Count;

    public void setGuideOver()
    {
        if (!IsAlwaysGuid)
            PlayerUtils.Save(FlagKey, 1);
    }

    /// <summary>Mask and finger go, and what the step lifted sinks back among the panels.</summary>
    public void Hide()
    {
        DropLifted();
        BackgroundMask.OrNull()?.SetActive(false);
        spFinger.OrNull()?.SetActive(false);
    }

    /// <summary>The finger goes under the mask, and the mask away.</summary>
    public void SetEnd()
    {
        if (spFinger != null && BackgroundMask != null)
            spFinger.SetParent(BackgroundMask, keepWorldPose: true);
        BackgroundMask.OrNull()?.SetActive(false);
    }

    public SceneObject ShowBackgroundMask()
    {
        BackgroundMask ??= maskTemplate.Clone(guideLayer);
        BackgroundMask.SetActive(true);
        return BackgroundMask;
    }

    public SceneObject ShowFinger()
    {
        spFinger ??= fingerTemplate.Clone(guideLayer);
        spFinger.SetActive(true);
        return spFinger;
    }

    private void ShowStep(GuidStep step)
    {
        DropLifted();
        isGuid = true;
        curStepItme = step;
        if (step.isMask)
            ShowBackgroundMask();
        SceneObject finger = ShowFinger();
        step.GuideButton.Clicked.Add(OnButtonClicked);
        SceneObject area = step.GuideButtonArea.Owner;

        if (!step.isMask)
        {
            BackgroundMask.OrNull()?.SetActive(false);
            Place(finger, area.Parent!, step.fingerOffect);
            return;
        }
        switch (SortType)
        {
            case 2:
                PlaceMaskOnLayer();
                Lift(area, 1);
                Place(finger, area.Parent!, step.fingerOffect);
                Lift(finger, 2);
                break;
            case 1:
                PlaceMaskOnLayer();
                area.SetParent(guideLayer, keepWorldPose: true);
                area.MoveToLastSibling();
                Place(finger, guideLayer, step.fingerOffect);
                break;
            case 0:
                LiftWithinParent(step, area, finger);
                break;
        }
    }

    private void PlaceMaskOnLayer()
    {
        SceneObject mask = BackgroundMask!;
        mask.SetParent(guideLayer, keepWorldPose: false);
        mask.LocalScale = Vector3.One;
        mask.LocalPosition = BackgroundMaskOffset;
        mask.MoveToLastSibling();
    }

    private void LiftWithinParent(GuidStep step, SceneObject area, SceneObject finger)
    {
        if (isSortAllParent)
        {
            for (
                SceneObject? parent = area.Parent;
                parent != null && parent != guideLayer;
                parent = parent.Parent
            )
                parent.MoveToLastSibling();
        }
        SceneObject mask = BackgroundMask!;
        mask.SetParent(area.Parent!, keepWorldPose: false);
        mask.SetActive(true);
        mask.LocalScale = Vector3.One;
        mask.LocalPosition = BackgroundMaskOffset;
        mask.MoveToLastSibling();
        area.MoveToLastSibling();

        finger.SetParent(area.Parent!, keepWorldPose: false);
        Vector3 pointing = step.fingerOffect + area.LocalPosition;
        if (IsFingerPlayAnim)
        {
            finger.LocalScale = m_FingerScale;
            finger.LocalPosition = m_FingerStartPos;
            finger.TweenLocalPosition(pointing, m_FingerAnimTime);
        }
        else
        {
            finger.LocalScale = Vector3.One;
            finger.LocalPosition = pointing;
        }
        finger.MoveToLastSibling();
    }

    private static void Place(SceneObject finger, SceneObject parent, Vector3 position)
    {
        finger.SetParent(parent, keepWorldPose: false);
        finger.LocalScale = Vector3.One;
        finger.LocalPosition = position;
        finger.MoveToLastSibling();
    }

    /// <summary>
    /// Draws an object above the root canvas by so many places, while its step is on show. Left lifted, a button
    /// would lie above every panel opened later, its own dialogs among them, and take their presses.
    /// </summary>
    private void Lift(SceneObject target, int above)
    {
        SortOverride sorting = target.Get<SortOverride>()
            ?? target.Add(new SortOverride { IsEnabled = false });
        lifted.Add(new LiftedOrder(sorting, sorting.IsEnabled, sorting.Order));
        sorting.IsEnabled = true;
        sorting.Order = (rootCanvas?.Order ?? 0) + above;
    }

    private void DropLifted()
    {
        foreach ((SortOverride sorting, bool wasEnabled, int order) in lifted)
        {
            sorting.Order = order;
            sorting.IsEnabled = wasEnabled;
        }
        lifted.Clear();
    }

    private readonly record struct LiftedOrder(SortOverride Sorting, bool WasEnabled, int Order);
}
