/*
 * Feeds counts to GameUI_LevelTargetProgress and compares its stars, segment fills and labels
 * after each. Bar builds the widget and a level whose conditions are written as numbers joined by
 * '#', then hands the level to Init. xUnit creates a new instance for each test, so the world
 * field is not shared and Dispose closes it.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class TargetProgressTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Rising_counts_fill_the_segments_and_gain_at_most_one_star_per_count()
    {
        GameUI_LevelTargetProgress bar = Bar("10#20#30");
        List<string> seen = [];

        // 5 is half of the way to 10. The first 25 is past both 10 and 20 but earns one star; the
        // second 25 earns the next, and the last segment then shows (25 - 20) / 10 = 0.5. 40 fills
        // it.
        foreach (float point in (float[])[5, 25, 25, 40])
        {
            bar.RefreshPoint(point);
            seen.Add($"{bar.curStarNum}:{Fills(bar)}");
        }

        Assert.Equal(["0:0.5 0 0", "1:1 1 0", "2:1 1 0.5", "3:1 1 1"], seen);
        Assert.Equal(["40", "10", "20", "30"], bar.StarLevelCountTexts.Select(text => text.Text));
    }

    [Fact]
    public void Falling_counts_lose_the_stars_from_the_last_one_and_the_limit_follows_the_first()
    {
        GameUI_LevelTargetProgress bar = Bar("30#20#10", limit: 40);
        List<string> seen = [];

        // Fewer is better here. 10 still keeps three stars, as the bound is inclusive. 15 loses
        // the last star and leaves (20 - 15) / 10 = 0.5 in its segment; 25 and 35 do the same to
        // the others, with the limit of 40 as the end of the first.
        foreach (float point in (float[])[7.9f, 10, 15, 25, 35])
        {
            bar.RefreshPoint(point);
            seen.Add($"{bar.curStarNum}:{Fills(bar)}");
        }

        Assert.Equal(["3:1 1 1", "3:1 1 1", "2:1 1 0.5", "1:1 0.5 0.5", "0:0.5 0.5 0.5"], seen);
        Assert.Equal(40, bar.NextPoint);
        Assert.Equal("35", bar.StarLevelCountTexts[0].Text);
    }

    [Fact]
    public void Another_goal_and_a_bar_never_set_up_ignore_the_count()
    {
        GameUI_LevelTargetProgress bar = Bar("10#20#30", levelType: (int)LevelType.RunDistance);

        bar.RefreshPoint(12);

        // Init takes no conditions from a distance level, so RefreshPoint has to cope with null
        // and leave the label empty.
        Assert.Null(bar.starConditions);
        Assert.Equal("", bar.StarLevelCountTexts[0].Text);
    }

    private static string Fills(GameUI_LevelTargetProgress bar) =>
        string.Join(' ', bar.GressForProgress.Select(fill => NumberText.Of(MathF.Round(fill.FillAmount, 2))));

    private static GameUI_LevelTargetProgress Bar(
        string stars,
        int limit = 0,
        int levelType = (int)LevelType.GetPickup
    )
    {
        var widget = new SceneObject("Progress");
        Image Image(string name) => new SceneObject(name, widget).Add<Image>();
        var bar = widget.Add(
            new GameUI_LevelTargetProgress
            {
                GressForProgress = [Image("Fill1"), Image("Fill2"), Image("Fill3")],
                StarIamges = [Image("Star1"), Image("Star2"), Image("Star3")],
                StarLevelCountTexts =
                [
                    .. Enumerable.Range(0, 4).Select(i => new SceneObject($"Count{i}", widget).Add<Label>()),
                ],
                LevelTarget = Image("Goal"),
                CollectionImageTemplate = new SceneObject("Flying"),
            }
        );
        var level = new ModelLevelMessage
        {
            levelType = levelType,
            Star_Condition_Str = stars,
            minNumber = limit,
        };
        level.analyzeConditions();
        bar.Init(level);
        return bar;
    }
}
