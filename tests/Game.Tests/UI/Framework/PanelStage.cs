/*
 * Builds a canvas with a running UIManager for tests that show panels, press buttons or send keys.
 * A test first registers a layout with Define, then opens it through Show or through the code
 * under test, which builds the layout from the registered factory. Disposing the stage disposes
 * its world.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

/// <summary>A world with a panel manager, and plain panels to show in it.</summary>
internal sealed class PanelStage : IDisposable
{
    public PanelStage()
    {
        Canvas = CanvasRoot.Create();
        Panels = Canvas.Owner.Add(
            new UIManager
            {
                UIRoot = Stretched("Panels", Canvas.Owner),
                AlertTipPanel = Stretched("Tips", Canvas.Owner),
                AlertTip = SceneObject.BuildTemplate(() => Stretched("Tip").Add<Label>().Owner),
            }
        );
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the world already exists when the
    /// canvas is created.
    /// </summary>
    public TestWorld World { get; } = new();

    public CanvasRoot Canvas { get; }

    public UIManager Panels { get; }

    public static Button AddButton(SceneObject panel, string name, float x, float y)
    {
        var button = new SceneObject(name, panel);
        button.Add<CanvasRect>().AnchoredPosition = new Vector2(x, y);
        button.Add<Image>();
        return button.Add<Button>();
    }

    /// <summary>Registers a layout whose backdrop covers the screen.</summary>
    public void Define(string name, Action<SceneObject> fill) =>
        World.Resources.Add(UIManager.PanelFolder + name, () =>
        {
            SceneObject panel = Stretched(name);
            panel.Add<Image>();
            fill(panel);
            return panel;
        });

    public SceneObject Show(string name, int priority = 0)
    {
        Panels.ShowPanel(name, priority);
        // The panel must have been registered with Define under this name; the null-forgiving mark
        // hides a missing one until it is used.
        return Panels.GetPanel(name)!;
    }

    public void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Controls.Feed.Tap(key);
            // Stepping after each key lets one tap be handled before the next is fed.
            World.Step(2);
        }
    }

    public void Dispose() => World.Dispose();

    private static SceneObject Stretched(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add<CanvasRect>().Stretch().Owner;
}
