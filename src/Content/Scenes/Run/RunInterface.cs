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
        run.treatTip = TreatTip(run);

        if (isLevelMode)
            TutorialLayout.Build().Parent = canvas.Owner;
    }

    /// <summary>A treat's picture and its coins, popping up above the runner, who stands in the lower third.</summary>
    private static TreatTip TreatTip(Component run)
    {
        CanvasRect tip = run.Group("TreatTip", 240, 120).At(0, -120).Hidden();
        CanvasRect rising = tip.Group("Rising").Filling();
        Image picture = rising.Icon(Art.Icon("coins"), 110).Inside(Alignment.Left, 10);
        Label amount = rising
            .Text("", TextStyle.Gold with { Size = 44 }, Alignment.Left)
            .Named("Amount")
            .Sized(120, 60)
            .Inside(Alignment.Right, -4);
        amount.CatchesPointer = false;
        return tip.Owner.Add(
            new TreatTip
            {
                treats = [Art.Icon("biscuit_box"), Art.Icon("burger"), Art.Icon("ice_cream")],
                coins = Art.Icon("coins"),
                picture = picture,
                amount = amount,
                fade = rising.Owner.Add<AlphaGroup>(),
            }
        );
    }
}
