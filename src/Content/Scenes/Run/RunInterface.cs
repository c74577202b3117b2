using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The run's own canvas: the run panel, which nothing opens and which the gameplay and the facade address,
/// and in level mode a tutorial panel for a world opened without the menus' panel manager.
/// </summary>
public static class RunInterface
{
    public static void Build(bool isLevelMode)
    {
        CanvasRoot canvas = CanvasRoot.Create("RunInterface");
        GameRunUI run = Panel.Root(PanelNames.GameRun).Owner.Add<GameRunUI>();
        run.Owner.Parent = canvas.Owner;
        run.m_fishUI = run.Group("FishUI").Hidden().Owner.Add<GameRunFishUI>();
        run.m_targetUI = run.Group("TargetPanel").Hidden().Owner.Add<GameRunTargetUI>();
        var closing = new SceneObject("OverCG", run.Owner);
        closing.Add<PlayerOverCGScript>();
        closing.SetActive(false);
        run.m_targetUI.OverCGControlObject = closing;

        if (isLevelMode)
            TutorialLayout.Build().Parent = canvas.Owner;
    }
}
