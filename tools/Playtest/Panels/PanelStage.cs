using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>Shows panels through the game's panel manager, away from the screens that would open them.</summary>
internal static class PanelStage
{
    private const string SceneName = "PanelStage";
    private const int SceneIndex = 9_000;
    private const float LoadSeconds = 30;

    /// <summary>Long enough for a dialog to pop in.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>The tool's own sheets of the kit, which are no panels of the game.</summary>
    public static readonly string[] SpecimenNames =
    [
        Specimens.ControlsPath,
        Specimens.IconsPath,
        CellSpecimens.Path,
        HudSpecimen.Path,
    ];

    /// <summary>The panels that earlier steps showed, with what they opened, which those that follow stack over.</summary>
    private static readonly HashSet<SceneObject> OpenedHere = [];

    /// <summary>The game's panels on show, without the tool's sheets.</summary>
    public static IEnumerable<string> ShownPanels => GameProbe.Panels.Except(SpecimenNames);

    /// <summary>Shows a panel, given by its path or the last part of it, or a sample by its name.</summary>
    public static void Open(Driver driver, string name)
    {
        Prepare(driver, isAlone: false);
        Find(name).Show();
        driver.Step();
        OpenedHere.UnionWith(UIManager.instance.UIRoot.Children.Where(panel => panel.IsActive));
    }

    private static PanelSample Find(string name) =>
        PanelSamples
            .All()
            .FirstOrDefault(sample =>
                $"/{sample.Name}".EndsWith($"/{name}", StringComparison.OrdinalIgnoreCase)
            )
        ?? throw new PlaytestException("There is no such panel.");

    /// <summary>
    /// Shows a panel over the scene that is running, giving it a panel manager of its own if it has none, so
    /// that a picture shows the panel over a live run.
    /// </summary>
    public static void Overlay(Driver driver, string name)
    {
        AddSpecimens();
        if (UIManager.instance == null)
        {
            InterfaceRoot.Build();
            GameHelperManager.instance.SetUIInterface(new StandInScreens());
            PayConfigManager.Initialize();
            driver.Step();
        }

        Find(name).Show();
        driver.Step();
    }

    /// <summary>Shows each sample in turn, for as long as the caller looks at it.</summary>
    public static IEnumerable<PanelSample> Tour(Driver driver, string only = "")
    {
        Prepare(driver, isAlone: true);
        foreach (
            PanelSample sample in PanelSamples
                .All()
                .Where(sample => sample.Resource.Contains(only, StringComparison.OrdinalIgnoreCase))
        )
        {
            // What a sample opens besides its own panel, such as the screen that a dialog stands on, goes with it,
            // so that the next sample is seen alone.
            List<string> opened = [sample.Path];
            void Note(string path, bool isShown, List<SceneObject> _)
            {
                if (isShown && !opened.Contains(path))
                    opened.Add(path);
            }

            UIManager.instance.PanelEvent += Note;
            sample.Show();
            driver.Wait(SettleSeconds);
            UIManager.instance.PanelEvent -= Note;
            yield return sample;

            foreach (string path in Enumerable.Reverse(opened))
            {
                if (UIManager.instance.GetPanel(path) is { IsActiveSelf: true })
                    UIManager.instance.HidePanel(path, isDestroy: true);
            }
            foreach (SceneObject tip in UIManager.instance.AlertTipPanel.Children.ToArray())
                tip.Destroy();
            driver.Step();
        }
    }

    /// <summary>
    /// A run is left for the stage, so that a panel is seen alone over a plain landscape. A launch that is still on
    /// its way into the menus is waited for.
    /// </summary>
    private static void Prepare(Driver driver, bool isAlone)
    {
        AddSpecimens();
        driver.Step();
        if (UIManager.instance != null)
            // A launch opens the menus through the loading screen, which a panel shown now would sit under.
            GameProbe.AwaitLoaded(driver, LoadSeconds);
        if (Scenes.Current?.Name == SceneName)
            return;

        // A run's own panels stay with the panel manager, and so do the menus' and the launch's gifts with their
        // tip, which are put away: a tour shows each sample alone, while panels opened one by one stack as in the
        // game.
        bool isInMenus = UIManager.instance != null && GameControl.instance == null;
        if (UIManager.instance.OrNull() is { } panels)
        {
            foreach (SceneObject shown in panels.UIRoot.Children.ToArray())
                if (isAlone || !isInMenus || !OpenedHere.Contains(shown))
                    shown.SetActive(false);
            foreach (SceneObject tip in panels.AlertTipPanel.Children.ToArray())
                tip.Destroy();
        }
        if (isInMenus)
            return;
        if (!World.Current.Options.Scenes.Entries.Any(scene => scene.Name == SceneName))
            World.Current.Options.Scenes.Add(SceneIndex, SceneName, BuildScene);
        SceneLoad load = Scenes.Load(SceneName);
        driver.WaitUntil(() => load.IsDone, LoadSeconds);
        GameHelperManager.instance.SetUIInterface(new StandInScreens());
        PayConfigManager.Initialize();
        driver.Step();
    }

    private static void AddSpecimens()
    {
        WorldOptions content = World.Current.Options;
        if (content.Resources.Contains(UIManager.PanelFolder + Specimens.ControlsPath))
            return;

        content.Resources.AddPanel(Specimens.ControlsPath, Specimens.Controls);
        content.Resources.AddPanel(Specimens.IconsPath, Specimens.Icons);
        content.Resources.AddPanel(CellSpecimens.Path, CellSpecimens.Sheet);
        content.Resources.AddPanel(HudSpecimen.Path, HudSpecimen.Sheet);
    }

    private static void BuildScene()
    {
        CanvasRoot scenery = CanvasRoot.Create("Scenery");
        scenery.Order = -1;
        scenery.Owner.Add(new Image { Sprite = Art.Frame("landscape") });

        if (UIManager.instance.OrNull() is null)
            InterfaceRoot.Build();

        // The character screens stand over the menu's stage.
        if (DemoSceneManager.instance.OrNull() is null)
            DemoStage.Build(new SceneObject("DemoScene"));
        if (GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.Role1) is null)
            ModelHelpers.Build();

        // The first scene of the game has placed these already.
        if (PaymentManager.instance.OrNull() is not null)
            return;

        new SceneObject(nameof(ItemManager)).Add<ItemManager>();
        ServiceRoot.Build();
        PaymentObjects.Build();
    }
}
