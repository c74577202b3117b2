namespace LaneRunner.Game.UI.Framework;

/// <summary>Tells that a panel was shown or hidden, with the stack as it is afterwards.</summary>
public delegate void OnPanelEvent(string panelName, bool isShow, List<SceneObject> stack);

/// <summary>Opens, stacks and closes panels by their resource paths. It sits on the interface's canvas.</summary>
public sealed partial class UIManager : Script
{
    public const string PanelFolder = "UI/";

    private const string LoseFocusMessage = "LooseFocus";
    private const string GainFocusMessage = "GainFocus";
    private const string BackMessage = "OnClose";
    private const int PreparedPriority = -1;

    /// <summary>Null in a run world that was opened on its own.</summary>
    public static UIManager instance;

    /// <summary>The parent of every panel.</summary>
    public SceneObject UIRoot;

    /// <summary>Stretches panels to the screen's shape.</summary>
    public bool isAutoScale;
    public bool loadImagesOnLoad;

    private readonly Dictionary<string, SceneObject> PanelsPool = [];
    private readonly List<SceneObject> showUIList = [];
    private Vector3 scale = Vector3.One;

    public event OnPanelEvent? PanelEvent;

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        if (isAutoScale && Has(out CanvasRoot? canvas))
            ScaleToScreen(canvas.ReferenceSize);
        PrepareTips();
        if (loadImagesOnLoad)
            StartRoutine(ImageUtil.LoadAllAync());
    }

    protected override void OnUpdate()
    {
        if (Controls.WasPressed(Key.Escape))
            GetTopPanel()?.Send(BackMessage);
    }

    /// <summary>
    /// Draws a panel in front of the others; it has woken by the time this returns. The priority only sets its z.
    /// A panel that is already on the stack keeps its place there.
    /// </summary>
    public void ShowPanel(string panelName, int priority)
    {
        bool wasOpen = GetPanel(panelName) is { IsActiveSelf: true };
        if (Place(panelName, isEnable: true, priority) is not { } panel)
            return;

        panel.MoveToLastSibling();
        if (!showUIList.Contains(panel))
            showUIList.Add(panel);
        PanelEvent?.Invoke(panelName, true, showUIList);
        // Enabling a panel gives it the remote's focus; one that was open already is enabled by nothing here.
        if (wasOpen && panel.Get<IptvPanel>() is { } focusable)
            IptvManager.Instance.OrNull()?.BringForward(focusable);
        panel.Send(GainFocusMessage);
    }

    /// <summary>Loads a panel into the pool without showing it.</summary>
    public void PrefarePanel(string panelName) => Place(panelName, isEnable: false, PreparedPriority);

    public void HidePanel(string panelName, bool isDestroy)
    {
        SceneObject? oldTop = GetTopPanel();
        if (TakeOffStack(panelName) is { } panel)
        {
            panel.Send(LoseFocusMessage);
            panel.SetActive(false);
            if (isDestroy)
            {
                PanelsPool.Remove(panelName);
                panel.Destroy();
            }
            else
                PanelsPool[panelName] = panel;
        }
        else
            DebugLog.Warning($"Can't HidePanel : {panelName} Because it not exist!");

        PanelEvent?.Invoke(panelName, false, showUIList);
        if (GetTopPanel() is { IsActiveSelf: true } top && top != oldTop)
            top.Send(GainFocusMessage);
    }

    /// <summary>Moves a panel sideways and off the stack, until it is next shown.</summary>
    public void MovePanel(string panelName, float x)
    {
        if (TakeOffStack(panelName) is { } panel)
            panel.LocalPosition = panel.LocalPosition.WithX(x);
        else
            DebugLog.Warning($"Can't MovePanel : {panelName} Because it not exist!");
    }

    /// <summary>The pooled panel of that path, shown or not.</summary>
    public SceneObject? GetPanel(string panelName) => PanelsPool.GetValueOrDefault(panelName).OrNull();

    /// <summary>The panel that many places below the top of the stack.</summary>
    public SceneObject? GetTopPanel(int topIndex = 0)
    {
        showUIList.RemoveAll(static panel => panel == null);
        return topIndex >= 0 && topIndex < showUIList.Count ? showUIList[^(topIndex + 1)] : null;
    }

    /// <summary>The paths of the pooled panels that stand above that one on the stack, the nearest first.</summary>
    public List<string> ShownAbove(string panelName)
    {
        int index = GetPanel(panelName) is { } panel ? showUIList.IndexOf(panel) : -1;
        if (index < 0)
            return [];

        return
        [
            .. showUIList
                .Skip(index + 1)
                .Select(shown => PanelsPool.FirstOrDefault(pooled => pooled.Value == shown).Key)
                .OfType<string>(),
        ];
    }

    public int GetTopPanelZ() => GetTopPanel() is { } top ? (int)Math.Abs(top.LocalPosition.Z) : 0;

    /// <summary>The panel that an object is part of.</summary>
    public SceneObject? GetContainerPanel(SceneObject obj)
    {
        SceneObject? panel = obj;
        while (panel != null && panel.Parent != UIRoot)
            panel = panel.Parent;
        return panel;
    }

    public void CallPanelFunction(string panelName, string function, object? param) =>
        GetPanel(panelName)?.Send(function, param);

    /// <summary>The scale that every new panel is given.</summary>
    public Vector3 GetScale() => scale;

    private SceneObject? Place(string panelName, bool isEnable, int priority)
    {
        if (GetTopPanel() is { IsActiveSelf: true } top)
            top.Send(LoseFocusMessage);

        if ((GetPanel(panelName) ?? Load(panelName, isEnable)) is not { } panel)
            return null;

        panel.SetActive(isEnable);
        panel.LocalPosition = new Vector3(0, 0, -priority);
        return panel;
    }

    private SceneObject? Load(string panelName, bool isEnable)
    {
        if (FindTemplate(panelName) is not { } template)
            return null;

        // The copy is born in the state asked for, so that a panel that is only prepared doesn't wake.
        bool wasActive = template.IsActiveSelf;
        template.SetActive(isEnable);
        SceneObject panel = template.Clone(UIRoot);
        template.SetActive(wasActive);

        panel.LocalScale = scale;
        return PanelsPool[panelName] = panel;
    }

    private SceneObject? FindTemplate(string panelName)
    {
        string path = PanelFolder + panelName;
        SceneObject? inScene = UIRoot.Find(panelName) ?? UIRoot.Find(panelName + SceneObject.CloneSuffix);

        // Only a panel that is nowhere counts as a missing resource.
        return inScene is null
            ? Resources.Load<SceneObject>(path)
            : Resources.Find<SceneObject>(path) ?? inScene;
    }

    /// <summary>Finds a panel in the pool, or else among those that the scene came with.</summary>
    private SceneObject? TakeOffStack(string panelName)
    {
        if (GetPanel(panelName) is not { } panel)
            return UIRoot.Find(panelName);

        showUIList.Remove(panel);
        return panel;
    }

    private void ScaleToScreen(Vector2 reference)
    {
        float across = reference.X / Screen.Width;
        float down = reference.Y / Screen.Height;
        scale = across > down ? new Vector3(1, across / down, 1) : new Vector3(down / across, 1, 1);
        DebugLog.Info(FormattableString.Invariant($"UI缩放比例为：{scale}({across}/{down})"));
    }
}
