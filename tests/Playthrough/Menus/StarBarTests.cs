/*
 * Builds the run's star bar on the map's canvas and fills it with one level after another to check
 * how the threshold texts are laid out. Failures are gathered in a list, so one run names each
 * level and text that does not fit.
 */
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Maths;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Menus;

public sealed class StarBarTests
{
    // A threshold such as "25 strawberries" broke its long word across two lines; "9 beach balls" later wrapped
    // onto two lines whose top the stars sat on.
    [Fact]
    public void Every_level_s_thresholds_fit_on_one_line_under_the_stars_of_the_run_s_star_bar() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            CanvasRect screen = menus.Show(UIPanelNames.LevelChooseUI).Require<CanvasRect>();
            GameUI_LevelTargetProgress bar = TargetProgress.Build(screen);
            CanvasRect[] stars = [.. bar.StarIamges.Select(star => star.Owner.Parent!.Require<CanvasRect>())];
            List<string> broken = [];
            int shown = 0;

            foreach (ModelLevelMessage level in ModelLevelManager.Instance.levelMessages)
            {
                // Switched off first, so that being active after Init is that level's own doing
                // and not left over from the level before.
                bar.Owner.SetActive(false);
                bar.Init(level);
                if (!bar.Owner.IsActiveSelf)
                    continue;
                shown++;
                // Lets a frame pass before the labels and stars are measured.
                menus.World.Step();
                // The first text is skipped; each of the others must fit its box, stay on one line
                // and touch none of the stars.
                broken.AddRange(
                    bar.StarLevelCountTexts.Skip(1)
                        .Where(threshold =>
                            threshold.Overflows
                            || threshold.LineCount != 1
                            || stars.Any(star => star.ScreenArea.Intersects(Area(threshold)))
                        )
                        .Select(threshold => $"level {level.levelID}: \"{threshold.Text}\"")
                );
            }

            // Guards the empty list below, which would also pass if Init showed the bar for no
            // level.
            Assert.True(shown > 5, $"Only {shown} levels show the star bar.");
            Assert.Empty(broken);
        });

    private static Rect Area(Label label) => label.Owner.Require<CanvasRect>().ScreenArea;
}
