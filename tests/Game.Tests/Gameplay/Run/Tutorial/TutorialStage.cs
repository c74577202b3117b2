/*
 * Prepares the scene shared by the tutorial tests. Play switches the tutorial on in level 1 of
 * level mode, adds the hint panel, sets the running speed and takes one step before it hands the
 * stage and manager to the test.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

/// <summary>A runner at speed in the first level, with a tutorial panel to show hints on.</summary>
internal static class TutorialStage
{
    public static void Play(Action<ControlStage, TutorialManager> test) =>
        ControlStage.Play(stage =>
        {
            TutorialManager tutorial = TutorialManager.instance;
            tutorial.isSkip = false;
            tutorial.isTutorial = true;
            GameControl.instance.isLevelMode = true;
            // The manager is added disabled, so the level number comes from this value and a test
            // may overwrite it.
            LevelModelManager.Instance = stage.Managers.Add(
                new LevelModelManager { levelID = 1, IsEnabled = false }
            );
            AddOverlay();
            stage.Player.currentSpeed = RunSpeed;
            stage.World.Step();
            test(stage, tutorial);
        });

    /// <summary>
    /// TutorialTests compares speeds with its own constant of the same value, so the two must
    /// change together.
    /// </summary>
    private const float RunSpeed = 28f;

    /// <summary>A tutorial panel with a plain object for each hint.</summary>
    public static TutorialUI AddOverlay()
    {
        var panel = new SceneObject("TutorialPanel");
        SceneObject Hint(string name) => new(name, panel);
        // The tip's backing starts hidden, which the tip test checks before it shows a tip.
        static SceneObject Hidden(SceneObject area)
        {
            area.SetActive(false);
            return area;
        }
        return panel.Add(
            new TutorialUI
            {
                leftPanel = Hint("Left"),
                rightPanel = Hint("Right"),
                upPanel = Hint("Up"),
                downPanel = Hint("Down"),
                riderPanel = Hint("Rider"),
                darkPanel = Hint("Dark"),
                contentLabel = new SceneObject("Tip", panel).Add<Label>(),
                tipArea = Hidden(new SceneObject("TipArea", panel)),
            }
        );
    }
}
