/*
 * Checks where canvas rectangles end up when anchors, sizes, parents or layouts change. Positions
 * count from the middle of a canvas of 720 by 1280 units with y upwards, so its top left corner is
 * (-360, 640). Pinning, resizing and reparenting are read back at once, while the stack and grid
 * tests step a frame before they read their children.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class CanvasRectTests : TestCanvas
{
    [Fact]
    public void Anchored_and_local_position_are_one_place()
    {
        var rect = Box(0, 0).Require<CanvasRect>().Pin(Alignment.TopLeft, new(10, -20), new(80, 40));
        AssertNear(new(-350, 620), rect.Owner.LocalPosition.XY);

        // The origin lies (360, -640) from the top left anchor. Moving the anchors to the bottom
        // left, (-360, -640), keeps that offset, so the rectangle itself moves to (0, -1280) and
        // keeps its depth.
        rect.Owner.LocalPosition = new Vector3(0, 0, -500);
        AssertNear(new(360, -640), rect.AnchoredPosition);

        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        Assert.Equal(new Vector3(0, -1280, -500), rect.Owner.LocalPosition);
    }

    [Fact]
    public void Resizing_reaches_hidden_descendants_at_once()
    {
        var frame = Box(0, 0, 200, 200).Require<CanvasRect>();
        // The insets take 10 from the left and 30 from the right: in a frame 400 wide the box runs
        // from -190 to 170, which puts the corner at x 170.
        var inner = Box(0, 0, parent: frame.Owner).Require<CanvasRect>().Stretch(new Insets(10, 0, 30, 0));
        var corner = Box(0, 0, parent: inner.Owner)
            .Require<CanvasRect>()
            .Pin(Alignment.BottomRight, default, new(8, 8));
        inner.Owner.SetActive(false);

        frame.Size = new Vector2(400, 100);

        AssertNear(new(360, 100), inner.Size);
        AssertNear(new(170, -50), corner.Owner.Position.XY);
    }

    [Fact]
    public void A_full_screen_template_is_laid_out_before_it_has_a_canvas_and_fills_a_wider_one()
    {
        var template = SceneObject.BuildTemplate(() =>
        {
            var panel = new SceneObject("Panel");
            panel.Add<CanvasRect>().Stretch();
            new SceneObject("Close", panel)
                .Add<CanvasRect>()
                .Pin(Alignment.TopRight, new(-24, -24), new(80, 80));
            return panel;
        });
        // A square window of 640 shows the canvas height of 1280 at half scale. The button's 80
        // units become 40 pixels and its margin of 24 becomes 12, so it starts at 640 - 12 - 40 =
        // 588.
        Screen.Resize(640, 640);
        Game.Step();

        var clone = template.Clone();
        AssertNear(new(336, 616), clone.Child("Close").LocalPosition.XY);
        clone.Parent = Root.Owner;

        Assert.Equal(new Rect(588, 588, 40, 40), clone.Child("Close").Require<CanvasRect>().ScreenArea);
        AssertNear(new(336, 616), template.Child("Close").LocalPosition.XY);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_world_place_or_the_anchored_one()
    {
        // The left edge of this box is at world x 0, so an anchored x inside it equals the world
        // x. The clone keeps the anchored 5; setting Parent keeps the world x of -360 + 5 = -355,
        // which becomes the anchored value that the last call carries over.
        var small = Box(100, 0, 200, 200);
        var mark = Box(0, 0).Require<CanvasRect>().Pin(Alignment.Left, new(5, 0), new(10, 10));

        AssertNear(new(5, 0), mark.Owner.Clone(small).Position.XY);
        mark.Owner.Parent = small;
        AssertNear(new(-355, 0), mark.Owner.Position.XY);
        mark.Owner.SetParent(Root.Owner, keepWorldPose: false);
        AssertNear(new(-355, 0), mark.AnchoredPosition);
    }

    [Fact]
    public void A_row_centres_its_shown_children_and_follows_a_longer_text()
    {
        var row = Box(0, 0, 400, 60).Add(new StackLayout { Spacing = 10, FitsLabels = true });
        var icon = Box(0, 30, 40, 40, row.Owner);
        Box(0, 0, parent: row.Owner).SetActive(false);
        var price = Box(0, 0, 10, 40, row.Owner).Add(new Label { Text = "5" });
        Game.Step();

        price.Text = "12 500";
        Game.Step();

        // With a text of width P the row is 50 + P wide. The icon's centre is 20 from its left
        // end, at -(P + 10) / 2, and the text's centre is 25 for any P. The inactive child takes
        // neither width nor spacing.
        AssertNear(new(-(price.PreferredWidth + 10) / 2, 0), icon.LocalPosition.XY);
        AssertNear(new(25, 0), price.Owner.LocalPosition.XY);
        Assert.False(price.Overflows);
    }

    [Fact]
    public void A_row_grows_a_child_to_its_least_size_and_leaves_a_backdrop_where_it_lies()
    {
        var row = Box(0, 0, 400, 60).Add(new StackLayout { Spacing = 10 });
        var backdrop = Box(100, 20, 400, 60, row.Owner);
        backdrop.Add(new LayoutItem { IsIgnored = true });
        var small = Box(0, 0, 20, 20, row.Owner);
        // Only the width grows, from 20 to 60, as the height already exceeds 10. The row then
        // spans 60 + 10 + 40 = 110 from -55, with centres at -25 and 35.
        small.Add(new LayoutItem { MinSize = new(60, 10) });
        var other = Box(0, 0, 40, 40, row.Owner);
        Game.Step();

        Assert.Equal(new Vector2(60, 20), small.Require<CanvasRect>().Size);
        AssertNear(new(100, 20), backdrop.LocalPosition.XY);
        AssertNear(new(-25, 0), small.LocalPosition.XY);
        AssertNear(new(35, 0), other.LocalPosition.XY);
    }

    [Fact]
    public void A_grid_grows_to_hold_its_rows_and_then_leaves_its_cells_alone()
    {
        var grid = Box(0, 0, 210, 10)
            .Add(
                new GridLayout
                {
                    Columns = 2,
                    Spacing = new(10, 20),
                    FitsContent = true,
                }
            );
        var cells = Enumerable.Range(0, 3).Select(_ => Box(0, 0, 60, 60, grid.Owner)).ToArray();
        Game.Step();
        // Moving a cell does not make the grid lay itself out again, so the cell stays here
        // through the next step.
        cells[0].LocalPosition = Vector3.Zero;
        Game.Step();

        AssertNear(new(210, 220), grid.Rect.Size);
        Assert.Equal([new(0, 0), new(55, 60), new(-55, -60)], cells.Select(cell => cell.LocalPosition.XY));
    }

    [Theory]
    [InlineData(4, false, -70, -70)]
    [InlineData(4, true, -70, 0)]
    [InlineData(5, true, -70, 35)]
    [InlineData(2, true, -35, 35)]
    public void A_grid_can_put_a_short_last_row_under_the_middle_of_the_rows_above(
        int count,
        bool centresLastRow,
        float firstX,
        float lastX
    )
    {
        // Three columns have their centres at -70, 0 and 70. A last row of one moves to 0, and one
        // of two to -35 and 35; with two cells in all, the first row is also the last.
        var grid = Box(0, 0, 210, 130)
            .Add(
                new GridLayout
                {
                    Columns = 3,
                    CellSize = new(60, 60),
                    Spacing = new(10, 10),
                    CentresLastRow = centresLastRow,
                }
            );
        var cells = Enumerable.Range(0, count).Select(_ => Box(0, 0, 60, 60, grid.Owner)).ToArray();
        Game.Step();

        Assert.Equal(firstX, cells[0].LocalPosition.X, 0.01f);
        Assert.Equal(lastX, cells[^1].LocalPosition.X, 0.01f);
    }
}
