/*
 * Checks how the combo counter adds up its steps and how its display slides away. Combo builds the
 * widget with a counting window of 1 second, a stay of 0.5 and a slide of 0.4. The counting test
 * moves the wall clock by hand, and the sliding test lets the world run.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class ComboTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Steps_within_the_window_add_up_by_the_wall_clock_even_while_the_game_stands_still()
    {
        CombEffect combo = Combo();
        List<int> shown = [];

        shown.Add(combo.showNextComb(1));
        // Stops game time, so the window can be measured by the clock alone. The gaps of 0.5 and
        // 0.9 seconds are within the window and give 1 + 1 = 2 and 2 + 3 = 5; after 1.5 seconds
        // the count starts again at 3.
        Time.Scale = 0;
        world.Clock.Advance(TimeSpan.FromSeconds(0.5));
        shown.Add(combo.showNextComb(1));
        world.Clock.Advance(TimeSpan.FromSeconds(0.9));
        shown.Add(combo.showNextComb(3));
        world.Clock.Advance(TimeSpan.FromSeconds(1.5));
        shown.Add(combo.showNextComb(3));

        Assert.Equal([1, 2, 5, 3], shown);
        Assert.Equal("Combo x3", combo.combText.Text);
    }

    [Fact]
    public void The_combo_slides_away_after_its_stay_and_a_step_during_the_slide_brings_it_back_to_the_start()
    {
        CombEffect combo = Combo();
        combo.showNextComb(1);

        // Half-way through the linear slide from 0 to 200, so X is near 100; the range below
        // leaves room for frame steps.
        world.Wait(combo.combStayTime + combo.PPosDuration / 2);
        float sliding = combo.CombRoot.AnchoredPosition.X;
        combo.showNextComb(1);
        Vector2 restarted = combo.CombRoot.AnchoredPosition;
        world.Wait(combo.combStayTime + combo.PPosDuration + 0.1f);

        Assert.InRange(sliding, 10, 190);
        Assert.Equal(new Vector2(0, 100), restarted);
        Assert.False(combo.CombRoot.Owner.IsActiveSelf);
    }

    private CombEffect Combo()
    {
        var holder = new SceneObject("Combo");
        // The display is a child of the widget's object, so hiding it after the slide leaves the
        // widget active for the next step.
        var root = new SceneObject("Root", holder);
        return holder.Add(
            new CombEffect
            {
                CombRoot = root.Add<CanvasRect>(),
                combText = root.Add<Label>(),
                prefix = "Combo x",
                intervalTime = 1,
                combStayTime = 0.5f,
                AnchPos = [new Vector3(0, 100, 0), new Vector3(200, 100, 0)],
                PPosDuration = 0.4f,
                PPosEase = Ease.Linear,
            }
        );
    }
}
