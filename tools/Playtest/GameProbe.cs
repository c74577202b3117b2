using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playtest;

/// <summary>What the steps read from the game itself, as against the engine. What a scene lacks reads as empty.</summary>
internal static class GameProbe
{
    public static string? State => IsInRun ? Master.GameState.ToString() : null;

    /// <summary>The names of the panels that are shown, bottom to top.</summary>
    public static IEnumerable<string> Panels => Screens.Select(Targets.NameOf);

    /// <summary>The panels that are shown on every canvas, bottom to top: a run's HUD has a canvas of its own.</summary>
    public static IEnumerable<SceneObject> Screens =>
        Canvases.SelectMany(PanelsOn).Where(child => child.IsActive && child.Has<CanvasRect>());

    public static IReadOnlyDictionary<int, int> Items =>
        ItemManager
            .instance.OrNull()
            ?.getItems()
            .Where(item => item.Value.Count > 0)
            .ToDictionary(item => item.Key, item => item.Value.Count)
        ?? [];

    /// <summary>The ids of the items whose count has fallen below zero, which must never happen.</summary>
    public static IReadOnlyList<int> ItemsBelowZero =>
        [
            .. ItemManager
                .instance.OrNull()
                ?.getItems()
                .Where(item => item.Value.Count < 0)
                .Select(item => item.Key)
                ?? [],
        ];

    /// <summary>
    /// How far a fishing trip's award phase has come, in whole seconds, and empty outside one: while a school or a
    /// shark plays the boat's distance stands still by design, and the phase's own clocks are what go on.
    /// </summary>
    public static string AwardClock =>
        FishAwardLevelManager.instance.OrNull() is { } awards && awards.CheckAward()
            ? $"{(int)awards.awardCurrTime}+{(int)awards.curTestTime}"
            : "";

    /// <summary>The short tips that rise over the screen, which are the game's answer to many a refused press.</summary>
    public static int Tips => UIManager.instance.OrNull()?.AlertTipPanel.OrNull()?.Children.Count ?? 0;

    /// <summary>The panel that a remote's keys reach and its focused button, as "Panel/Button"; null without a remote.</summary>
    public static string? Focus =>
        IptvManager.Instance.OrNull() is { CurrentPanel: { } panel } remote
            ? Targets.NameOf(panel.Owner)
                + "/"
                + (remote.FocusedButton is { } button ? Targets.NameOf(button.Owner) : "")
            : null;

    public static float Distance => DynamicData.RunDistance;

    public static int Coins => IsInRun ? GameDataManager.getVali(G_DataType.Coin_Collection) : 0;

    public static int Deaths { get; private set; }

    /// <summary>The lane that the runner is in or makes for: -1, 0 or 1.</summary>
    public static int Lane => IsInRun ? PlayerControl.Instance.character.trackId : 0;

    public static bool IsInRun => GameControl.instance != null;

    /// <summary>The runner stands in a fight, which goes on until its foes are shot or its time is up.</summary>
    public static bool IsInFight =>
        IsInRun
        && PlayerControl.Instance.OrNull() is { } runner
        && runner.CheckPlayerStop()
        && runner.character.isCanFire;

    /// <summary>The gesture whose tutorial hint waits for an answer, or "Guide" while a finger guide waits for its press.</summary>
    public static string? Hint =>
        !IsInRun ? null
        : TutorialManager.instance.OrNull() is { isShowUI: true } tutorial ? tutorial.curGesture.ToString()
        : GameUI.instance.OrNull() is { Is_GuideRiderSkill: true } ? "Guide"
        : Piloting.Autopilot.IsShootGuideWaiting ? "Guide"
        : null;

    /// <summary>The level's goal: its kind, how far it has come, what it must reach, and whether it is met.</summary>
    public static object? Goal =>
        IsInRun && LevelModelManager.Instance.OrNull() is { levelData: not null } goals
            ? new
            {
                kind = (int)goals.type,
                shown = goals.showNum,
                target = goals.targetNum,
                complete = goals.isComplete,
                won = goals.isComplete && GameRunTargetUI.success,
            }
            : null;

    /// <summary>The piece of road that the runner is on, its obstacle scheme, and whether the runner is in the air.</summary>
    public static object? Ground =>
        IsInRun && GroundManager.Instance.OrNull()?.curGround.OrNull() is { } piece
            ? new
            {
                name = piece.Owner.Name,
                obstacles = piece.obstacleID,
                flying = PlayerControl.Instance.OrNull()?.character.isFly == true,
            }
            : null;

    /// <summary>How far before its distance limit a level sets up its end door.</summary>
    private const float EndDoorLead = 130;

    /// <summary>
    /// Puts the level's goal out of reach, so that the run ends short of it at the end door, as a player's who gathers
    /// too little. A flight is landed once the door is set up, as the first level lands one: a runner flying over the
    /// door would end at the distance limit instead, where the result screen judges the level's own numbers, and the
    /// run would be won.
    /// </summary>
    public static void MissGoal()
    {
        if (!IsInRun || LevelModelManager.Instance.OrNull() is not { levelData: not null } goals)
            return;

        goals.targetNum = float.MaxValue;
        if (
            goals.distanceLimit > 0
            && DynamicData.RunDistance >= goals.distanceLimit - EndDoorLead
            && PlayerControl.Instance.OrNull() is { character.isFly: true } player
        )
            player.skillControl.endSkill(SkillType.FLY_BY_ITEM);
    }

    private static IEnumerable<CanvasRoot> Canvases =>
        Scenes.FindAll<CanvasRoot>().OrderBy(canvas => canvas.Order);

    /// <summary>Begins to count what the game doesn't.</summary>
    public static void Watch() => GameEventDispatcher.addListener(CharacterDieEvent.Name, (_, _) => Deaths++);

    public static bool IsInState(string name) =>
        Enum.TryParse(name, ignoreCase: true, out GameState state)
            ? IsInRun && Master.GameState == state
            : throw new PlaytestException(
                $"There is no such state. Try: {string.Join(", ", Enum.GetNames<GameState>())}."
            );

    /// <summary>Makes the next level world play that level, as the level map does before it loads one.</summary>
    public static void ChooseLevel(string what, int level)
    {
        if (what != "level")
            throw new PlaytestException("Only a level can be chosen.");
        if (ModelLevelManager.Instance.OrNull()?.getModelLevelMessage(level) is null)
            throw new PlaytestException("There is no such level.");

        ModelLevelManager.Instance.CurLevelID = level;
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, level);
        IsLevelChosen = true;
    }

    /// <summary>A level was chosen with `choose`, so the next level world plays it rather than the map's next.</summary>
    public static bool IsLevelChosen { get; private set; }

    /// <summary>Adds to an item, given by its number or its name in <see cref="ItemID"/>.</summary>
    public static void Give(Driver driver, string item, int count)
    {
        if (!Enum.TryParse(item, ignoreCase: true, out ItemID id))
            throw new PlaytestException("There is no such item.");
        if (ItemManager.instance == null)
            throw new PlaytestException("A world that is opened on its own keeps no items.");
        if (!ItemManager.instance.getItems().ContainsKey((int)id))
            throw new PlaytestException("There is no such item in the item table.");

        ItemManager.instance.AddItem(id, count);
        driver.Step();
    }

    /// <summary>Opens the platform's mail as the game's mail button does; no screen of the desktop shows that button.</summary>
    public static void OpenMail(Driver driver)
    {
        VelmoraManager.Instance.velmoraSDK.showMailDialogT(0);
        driver.Step();
    }

    /// <summary>Opens the levels up to the given count, as a tester's switch in the scene does when it is shown.</summary>
    public static void Unlock(Driver driver, int levels)
    {
        if (ItemManager.instance == null)
            throw new PlaytestException("A world that is opened on its own keeps no items.");

        var unlocker = new SceneObject(nameof(OpenAllLevel));
        unlocker.SetActive(false);
        unlocker.Add(new OpenAllLevel { m_levelData = levels });
        unlocker.SetActive(true);
        unlocker.Destroy();
        driver.Step();
    }

    /// <summary>Waits until a launch is in the menus, with the loading screen gone and the main panel up.</summary>
    public static void AwaitMenus(Driver driver, float patience) =>
        driver.WaitUntil(
            () =>
                !Scenes.IsLoading
                && UIManager.instance.GetPanel(UIPanelNames.LoadingUI) is not { IsActive: true }
                && UIManager.instance.GetPanel(UIPanelNames.MainUI) is { IsActive: true },
            patience
        );

    /// <summary>Waits until no scene loads and the loading screen is gone, with what it opens at its end up.</summary>
    public static void AwaitLoaded(Driver driver, float patience)
    {
        driver.WaitUntil(
            () =>
                !Scenes.IsLoading
                && UIManager.instance.GetPanel(UIPanelNames.LoadingUI) is not { IsActive: true },
            patience
        );
        driver.Step();
    }

    /// <summary>
    /// Waits for a launch to leave its first scene for the menus, whose cover and day's gifts come up with them, and
    /// then for any loading to end. The first scene waits a moment before it loads the menus, with neither a loading
    /// screen nor a scene that loads meanwhile.
    /// </summary>
    public static void AwaitSettled(Driver driver, float patience)
    {
        driver.WaitUntil(
            () => Scenes.Current?.Name is not (BootScene.Name or BootScene.LauncherName),
            patience
        );
        AwaitLoaded(driver, patience);
    }

    /// <summary>Closes the panels and the tips that stand, as the menus do before they load another world.</summary>
    public static void ClearMenus()
    {
        CloseShownPanels();
        foreach (SceneObject tip in UIManager.instance.AlertTipPanel.Children.ToArray())
            tip.Destroy();
    }

    /// <summary>Closes every panel that stands, as the menus close theirs before they load a run.</summary>
    public static void CloseShownPanels()
    {
        UIManager panels = UIManager.instance;
        foreach (SceneObject shown in panels.UIRoot.Children.Where(panel => panel.IsActive).ToList())
        {
            string name = shown.Name.Replace(SceneObject.CloneSuffix, "", StringComparison.Ordinal);
            if (
                new[] { UIPanelNames.PhoneFolder + name, UIPanelNames.TvFolder + name, name }.FirstOrDefault(
                    path => panels.GetPanel(path) == shown
                ) is
                { } path
            )
                panels.HidePanel(path, isDestroy: true);
        }
    }

    /// <summary>The system's own dialogs stand on canvases that have no panel manager.</summary>
    private static IEnumerable<SceneObject> PanelsOn(CanvasRoot canvas) =>
        canvas.Owner.Has(out UIManager? manager) ? manager.UIRoot.Children : canvas.Owner.Children;
}
