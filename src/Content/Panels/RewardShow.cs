using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels;

/// <summary>What the player has just been given, popping in over rays, until the next tap.</summary>
public static class RewardShow
{
    private const int Columns = 4;
    private const float CellSize = 140;

    /// <summary>
    /// About the middle of the first row of prizes, and a ring about it that the title above the prizes and the hint
    /// below them leave free: the sparkles pass behind the prizes on either side.
    /// </summary>
    private static readonly Vector2 SparkleCentre = new(0, 180);
    private const float SparkleOrbit = 140;
    private const float SparklesLightAfter = 0.6f;

    public static SceneObject Rewards()
    {
        CustomRewardItemUI panel = Panel.Of<CustomRewardItemUI>();
        panel.Backdrop(0.78f);
        panel.Halo(620).At(0, 150);
        Sparkles(
            panel.Group("Sparkles", 2 * SparkleOrbit, 2 * SparkleOrbit).At(SparkleCentre.X, SparkleCentre.Y)
        );
        panel.Text(LanguageKey.congratulation, TextStyle.Banner).Sized(620, 110).At(0, 420).PoppingIn(0.4f);

        GridLayout grid = panel
            .Grid(Columns, CellSize, CellSize, spacing: 20)
            .Sized(Columns * 160, 320)
            .At(0, 100);
        grid.CentresLastRow = true;
        panel.rewardItem = grid.PrizeCell(CellSize);
        panel.ScaleDuration = 0.35f;
        panel.EachItemPopInterval = 0.15f;
        panel.AniDelay = 0.2f;

        panel.Text(LanguageKey.tapToContinue, TextStyle.Light).Sized(560, 50).At(0, -420).Glimmering();
        panel.FindAllButtons();
        return panel.Owner;
    }

    /// <summary>Two sparkles that circle the prizes, lit once the prizes have had a moment to pop in.</summary>
    private static void Sparkles(CanvasRect ring)
    {
        var effects = ring.Owner.Add(
            new UIAnimationEffectControl
            {
                obj_UIEffect =
                [
                    .. Enumerable
                        .Range(0, 2)
                        .Select(k =>
                        {
                            Image sparkle = ring.Icon("sparkle", 64).Named("Sparkle" + NumberText.Of(k + 1));
                            sparkle.CatchesPointer = false;
                            return sparkle
                                .Orbiting(Vector2.Zero, SparkleOrbit, 70, startAngle: 90 + k * 180)
                                .Owner;
                        }),
                ],
            }
        );
        effects
            .Owner.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("light", SparklesLightAfter)
                    .Call(0, nameof(UIAnimationEffectControl.HideEffect))
                    .Call(1, nameof(UIAnimationEffectControl.ShowEffect))
            );
    }
}
