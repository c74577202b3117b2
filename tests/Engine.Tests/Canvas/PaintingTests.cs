/*
 * Checks what canvas pictures come to when drawn: their geometry, colours and batches, and how
 * long their atlas pages stay in memory. Draw returns the vertices, indices and batches of a
 * frame, which the tests measure. For the lifetimes, PageOf and ColorsAndPages give out weak
 * references, and a forced collection after further draws shows whether anything still holds a
 * page. Resizing the window changes the scale at which drawings are painted, and so empties the
 * atlas.
 */
using System.Runtime.CompilerServices;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class PaintingTests : TestCanvas
{
    /// <summary>
    /// Red lies above blue, so a drawing put upside down shows in its top left texel.
    /// </summary>
    private static readonly Sprite Flag = Svg(
        "",
        "<rect width='40' height='10' fill='red'/><rect y='10' width='40' height='10' fill='blue'/>"
    );

    [Theory]
    [InlineData(FillShape.FromLeft, 0.25f, 0.25f, -37.5f, 0)]
    [InlineData(FillShape.FromTop, 0.5f, 0.5f, 0, 25)]
    [InlineData(FillShape.Clockwise, 0.25f, 0.25f, 25, 25)]
    [InlineData(FillShape.Anticlockwise, 0.5f, 0.5f, -25, 0)]
    [InlineData(FillShape.Clockwise, float.PositiveInfinity, 1, 0, 0)]
    [InlineData(FillShape.FromRight, float.NaN, 0, 0, 0)]
    public void A_fill_covers_its_share_on_its_side(
        FillShape shape,
        float amount,
        float share,
        float x,
        float y
    )
    {
        Box(0, 0).Add(new Image { FillShape = shape, FillAmount = amount });

        var picture = Draw();

        // Sums the area of the triangles and their centroids weighted by area. A quarter from the
        // left covers x from -50 to -25, so its centre is -37.5. Comparing the weighted sums, not
        // the centres, spares the row without any area a division by zero.
        var (area, moment) = (0f, Vector2.Zero);
        foreach (
            var corners in picture.Indices.ToArray().Select(i => picture.Vertices[i].Position.XY).Chunk(3)
        )
        {
            // Half the cross product of two edges is the triangle's area; a third of the corner
            // sum is its centroid.
            float part = Math.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2;
            (area, moment) = (area + part, moment + (corners[0] + corners[1] + corners[2]) * (part / 3));
        }
        Assert.Equal(share, area / 10_000, 0.001f);
        AssertNear(new Vector2(x, y) * share, moment / 10_000);
    }

    [Fact]
    public void A_drawing_is_upright_and_has_one_texel_for_each_pixel_in_any_window()
    {
        var image = Box(0, 0).Add(new Image { Sprite = Flag });
        image.SetNativeSize();
        Draw();
        // This window is 1.5 times the reference of 720 by 1280, so the drawing needs 60 by 30
        // texels while it still measures 40 by 20 canvas units.
        Screen.Resize(1080, 1920);

        var picture = Draw();

        // Vertices 0 and 2 are opposite corners, low and high. Scaling both UV axes by the width
        // below relies on a square page.
        var (page, low, high) = (picture.Batches[0].Texture!, picture.Vertices[0], picture.Vertices[2]);
        AssertNear(new(40, 20), (high.Position - low.Position).XY);
        AssertNear(new(60, 30), (high.Uv - low.Uv) * page.Width);
        // V grows upwards while texel rows count from the top, hence 1 - V for the row.
        Assert.Equal(
            new ByteColor(255, 0, 0),
            page[(int)(low.Uv.X * page.Width), (int)((1 - high.Uv.Y) * page.Height)]
        );
    }

    [Fact]
    public void Emptying_the_atlas_lets_go_of_the_pages_that_only_hidden_pictures_showed()
    {
        var hidden = Box(0, 0).Add(new Image { Sprite = Flag });
        var page = PageOf(hidden);
        hidden.Owner.SetActive(false);
        Box(0, 0).Add(new Image { Sprite = Svg("", "<rect width='10' height='10' fill='green'/>") });

        Screen.Resize(1080, 1920);
        Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(page.IsAlive);
        hidden.Owner.SetActive(true);
        Assert.Equal(2, Draw().Vertices.Length / 4);
    }

    [Fact]
    public void A_picture_that_the_next_scene_shows_again_on_the_kept_interface_is_not_painted_again()
    {
        Root.Owner.KeepAcrossScenes();
        var kept = Box(0, 0).Add(new Image { Sprite = Flag });
        var page = PageOf(kept);
        Game.Scenes.Add(1, "Next", () => new SceneObject("Ground"));

        SceneLoad load = Scenes.Load(1);
        Game.WaitUntil(() => load.IsDone);

        // Target would be null if the page had been collected, so this shows both that it lived on
        // and that it is still the one drawn.
        Assert.Same(page.Target, Draw().Batches[0].Texture);
    }

    [Fact]
    public void A_screen_closed_for_half_a_minute_gives_up_its_pages_as_another_opens_and_paints_the_same_again()
    {
        var screen = Box(0, 0);
        foreach (string color in (string[])["red", "lime", "blue"])
        {
            var backdrop = Box(0, 0, 700, 1200, parent: screen);
            backdrop.Add(new Image { Sprite = Svg("", $"<rect width='40' height='20' fill='{color}'/>") });
        }
        var (colors, pages) = ColorsAndPages();
        screen.SetActive(false);
        // The three pictures alone cover 2,520,000 pixels, so a total above this means that their
        // pages are still held.
        long closedPixels = 3 * 700 * 1200;

        DrawFor(20);
        Open("green");
        Assert.True(
            PaintedPictures.ScreenPixels > closedPixels,
            "A screen closed for a moment kept its pages."
        );
        // The screen has now been closed for 40 seconds, but nothing new was painted in the last
        // 20, and old pages go only when something is.
        DrawFor(20);
        Assert.True(
            PaintedPictures.ScreenPixels > closedPixels,
            "The pages went in a frame that painted nothing."
        );
        Open("purple");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.All(pages, page => Assert.False(page.IsAlive));
        Assert.True(PaintedPictures.ScreenPixels <= 1024 * 1024, "The screens on show keep one page.");
        screen.SetActive(true);
        // The reopened screen is drawn before the two small ones, so its colours come first and
        // the slice leaves theirs out.
        Assert.Equal(colors, ColorsAndPages().Colors[..colors.Length]);
    }

    [Fact]
    public void A_destroyed_picture_that_a_script_still_holds_lets_go_of_its_page_when_the_atlas_is_emptied()
    {
        var held = Box(0, 0).Add(new Image { Sprite = Flag });
        var page = PageOf(held);
        held.Owner.DestroyNow();

        Screen.Resize(1080, 1920);
        Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(page.IsAlive);
        // Keeps the image reachable up to here. Without this the page could go merely because the
        // component was collected with it.
        GC.KeepAlive(held);
    }

    [Fact]
    public void A_deferred_picture_is_made_once_when_first_painted_and_its_renamed_copy_shares_it()
    {
        int made = 0;
        var picture = Sprite.Deferred("photo", 16, 8, () =>
        {
            made++;
            return new Texture(16, 8);
        });
        var copy = picture.Named("copy");
        var image = Box(0, 0).Add(new Image { Sprite = copy });
        image.SetNativeSize();
        // The size comes from the declared width and height, so measuring does not run the
        // factory.
        Assert.Equal((new Vector2(16, 8), 0), (copy.Size, made));

        var drawn = Draw();

        Assert.Equal(1, made);
        Assert.Same(picture.Texture, drawn.Batches[0].Texture);
        Assert.Equal(1, made);
        // A texture that differs from the declared size is refused when it is asked for.
        Assert.Throws<InvalidOperationException>(() =>
            Sprite.Deferred("wrong", 16, 8, () => new Texture(8, 8)).Texture
        );
    }

    /// <summary>The colour in the middle of each picture drawn, and the textures that they lie on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (ByteColor[] Colors, WeakReference[] Pages) ColorsAndPages()
    {
        var picture = Draw();
        var colors = new List<ByteColor>();
        var pages = new List<WeakReference>();
        foreach (var batch in picture.Batches.ToArray())
        {
            var indices = picture.Indices.Slice(batch.Indices.First, batch.Indices.Count).ToArray();
            // Six indices make the two triangles of a quad. Without repeats four corners are left,
            // and their mean UV is the middle of the picture.
            foreach (int[] quad in indices.Chunk(6))
            {
                int[] corners = [.. quad.Distinct()];
                var middle =
                    corners.Aggregate(Vector2.Zero, (sum, i) => sum + picture.Vertices[i].Uv)
                    / corners.Length;
                var page = batch.Texture!;
                colors.Add(page[(int)(middle.X * page.Width), (int)((1 - middle.Y) * page.Height)]);
                pages.Add(new WeakReference(page));
            }
        }
        return ([.. colors], [.. pages]);
    }

    /// <summary>A small screen of its own picture comes up, and is drawn for two frames.</summary>
    private void Open(string color)
    {
        Box(0, 0, 10, 10)
            .Add(new Image { Sprite = Svg("", $"<rect width='40' height='20' fill='{color}'/>") });
        Draw();
        Draw();
    }

    private void DrawFor(float seconds)
    {
        for (float drawn = 0; drawn < seconds; drawn += TestWorld.FrameSeconds)
            Draw();
    }

    /// <summary>
    /// Kept out of line, as ColorsAndPages is, so that no reference to the texture lingers in the
    /// calling test's stack frame and keeps the page alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PageOf(Image image)
    {
        image.SetNativeSize();
        return new WeakReference(Draw().Batches[0].Texture);
    }

    [Theory]
    [InlineData(200, 8)]
    [InlineData(10, 4)]
    public void Sliced_corners_keep_their_size_while_they_fit(float height, float corner)
    {
        // At height 200 the corners keep their slice of 8. At height 10 two of them no longer fit,
        // and they shrink by the box height over the drawing's own: 8 × 10 / 20 = 4.
        Box(0, 0, 300, height)
            .Add(new Image { Sprite = Svg("data-slice='8'", "<rect width='40' height='20'/>") });

        var picture = Draw();

        AssertNear(new(corner, corner), (picture.Vertices[2].Position - picture.Vertices[0].Position).XY);
    }

    [Fact]
    public void Colour_fade_and_group_alpha_multiply_and_markup_colours_only_its_letters()
    {
        var group = Box(0, 0).Add(new AlphaGroup { Alpha = 0.5f });
        var label = Box(0, 0, parent: group.Owner)
            .Add(new Label { Text = "[00FF00]a[-]b", Color = Color.Red.WithAlpha(0.8f) });
        label.CrossFade(0, seconds: 1);
        Game.Step(29);

        var picture = Draw();

        Assert.Equal(new ByteColor(0, 255, 0), picture.Vertices[0].Color with { A = 255 });
        Assert.Equal(new ByteColor(255, 0, 0), picture.Vertices[4].Color with { A = 255 });
        // 255 × 0.8 for the colour × 0.5 for the group × 0.5 for a fade halfway through its second
        // is 51.
        Assert.InRange(picture.Vertices[4].Color.A, 50, 52);
        // The fade is kept apart from the colour, which it leaves as it was set.
        Assert.Equal(0.8f, label.Color.A);
    }

    [Fact]
    public void A_focus_mark_is_drawn_only_while_a_control_above_it_has_the_focus()
    {
        var button = Solid<Button>(0, 0);
        // The picture is a grandchild of the button, so the focus must be looked for beyond the
        // direct parent. It adds one quad, which is 4 vertices.
        Box(0, 0, parent: Box(0, 0, parent: button.Owner))
            .Add(new Image { Sprite = Flag, ShowsOnlyWhenFocused = true });
        int plain = Draw().Vertices.Length;

        button.IsFocused = true;
        int focused = Draw().Vertices.Length;
        button.IsFocused = false;

        Assert.Equal((plain + 4, plain), (focused, Draw().Vertices.Length));
    }

    [Fact]
    public void A_steady_panel_is_one_batch_and_makes_no_garbage()
    {
        var list = Box(0, 0).Add(new StackLayout { Orientation = Orientation.Vertical });
        for (int i = 0; i < 10; i++)
        {
            var row = Solid<Button>(0, 0, parent: list.Owner).Owner;
            row.Require<Image>().Sprite = Flag;
            // Gives later rows a lower order than earlier ones, against their order as siblings.
            row.Add(new SortOverride { Order = -i });
            Box(0, 0, parent: row).Add(new Label { Text = $"关 {i}", Outline = new(Color.Black, 2) });
        }
        Press(0, 20);
        // Lets allocations that happen once be over before the count starts.
        for (int i = 0; i < 10; i++)
            Draw();

        // Nothing but the draw may stand between the two readings, as any allocation on this
        // thread counts.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var picture = Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, picture.Batches.Length);
    }

    [Fact]
    public void A_model_is_drawn_once_between_its_siblings_whatever_its_layer()
    {
        new SceneObject("Eye") { LocalPosition = new Vector3(0, 0, -10) }.Add<Camera>();
        Box(0, 0).Add<Image>();
        Box(0, 0).Add(new WorldLabel { Text = "Lv 3" });
        Box(0, 0).Add<Image>();

        var picture = Draw();

        Assert.Equal(1, picture.Commands.Length);
        // The model parts the images into a batch before it and one after it. The single command
        // shows that the Eye camera does not draw it a second time.
        Assert.Equal(2, picture.Batches.Length);
    }

    /// <summary>
    /// The last markup does have a size, but slices of 10 from above and below use up its height of
    /// 20 and leave no middle.
    /// </summary>
    [Theory]
    [InlineData("<svg/>")]
    [InlineData("<svg width='100%' height='100%'/>")]
    [InlineData("<svg viewBox='0 0 40 20' data-slice='10'/>")]
    public void A_drawing_without_a_usable_size_is_refused_by_name(string markup) =>
        Assert.Contains(
            "coin",
            Assert.Throws<InvalidDataException>(() => Sprite.FromSvg("coin", markup)).Message
        );

    private static Sprite Svg(string attributes, string shapes) =>
        Sprite.FromSvg(
            "test",
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20' {attributes}>{shapes}</svg>"
        );
}
