/*
 * Keeps one clone per panel name in PanelsPool and lists the visible ones in showUIList. ShowPanel
 * fills both, HidePanel takes a pooled panel off the list and optionally destroys it, and GetPanel
 * and GetTopPanel read them. Panels already lying under UIRoot join the pool when they are first
 * hidden without being destroyed.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// A smaller panel manager of its own: panels by resource path, pooled by name, set in depth by a priority,
/// and alert tips. It acts only where a scene carries it, and then keeps its object across scene loads.
/// </summary>
public sealed class WexoUIManager : Script
{
    private const string MainPanel = "MainPanel";

    public static WexoUIManager? instance;

    public SceneObject UIRoot;
    public SceneObject AlertTipPanel;
    public SceneObject AlertTip;

    public Dictionary<string, SceneObject> PanelsPool = [];

    /// <summary>The panels shown, in the order in which they were first shown.</summary>
    public List<SceneObject> showUIList = [];

    protected override void OnWake()
    {
        instance = this;
        showUIList = [];
        Owner.KeepAcrossScenes();
        AlertTipPanel.KeepAcrossScenes();
    }

    protected override void OnStart() => PanelsPool = [];

    public void showAlertTip(string tip)
    {
        SceneObject clone = AlertTip.Clone();
        clone.Send("showTip", tip);
        // The scale is set after the parent, so that it is 1 relative to the tip panel.
        clone.Parent = AlertTipPanel;
        clone.LocalScale = Vector3.One;
    }

    public void ShowPanel(string panelName, int priority)
    {
        TolvaneLog.Log("ShowPanel : ", panelName);
        if (PanelsPool.GetValueOrDefault(panelName).OrNull() is not { } panel)
        {
            // An unknown name ends here silently, with nothing pooled or listed.
            if (Resources.Find<SceneObject>(UIManager.PanelFolder + panelName) is not { } template)
                return;

            panel = template.Clone();
            panel.Parent = UIRoot;
            panel.LocalScale = Vector3.One;
            PanelsPool[panelName] = panel;
        }

        panel.SetActive(true);
        // A higher priority gives a smaller z: priority 5 puts the panel at -5.
        panel.LocalPosition = new Vector3(0, 0, -priority);
        // Showing a listed panel again does not move it: after A, B, A the order is still A, B.
        // Hiding removes it, so a later show appends it at the end.
        if (!showUIList.Contains(panel))
            showUIList.Add(panel);
    }

    public void HidePanel(string panelName, bool isDestroy)
    {
        if (PanelsPool.GetValueOrDefault(panelName).OrNull() is { } pooled)
        {
            showUIList.Remove(pooled);
            if (!isDestroy)
                pooled.SetActive(false);
            else
            {
                // The entry goes along with the object, so the next ShowPanel makes a fresh clone.
                PanelsPool.Remove(panelName);
                pooled.Destroy();
            }
            return;
        }

        // Looks for a panel that was not created here, among the direct children of UIRoot only.
        if (UIRoot.Children.FirstOrDefault(child => child.Name == panelName) is not { } found)
        {
            TolvaneLog.Log("Can't HidePanel : " + panelName + " Because it not exist!");
            return;
        }
        if (isDestroy)
            found.Destroy();
        else
        {
            found.SetActive(false);
            // Pooling it lets a later ShowPanel reuse this object instead of cloning the template.
            PanelsPool[panelName] = found;
        }
    }

    public SceneObject? GetPanel(string panelName) => PanelsPool.GetValueOrDefault(panelName).OrNull();

    /// <summary>
    /// Goes by the list's order, not by priority or depth; null when no panel is listed.
    /// </summary>
    public SceneObject? GetTopPanel() => showUIList.Count > 0 ? showUIList[^1] : null;

    /// <summary>
    /// Does nothing when the panel is not in the pool.
    /// </summary>
    public void CallPanelFunction(string panelName, string function, object? param) =>
        GetPanel(panelName)?.Send(function, param);

    public void DestroyMenuscenePanel() => HidePanel(MainPanel, isDestroy: true);

    public void ShowGameStartPopWindows() { }
}
