/*
 * Tests two ways of drawing numbers: UI_SpriteLabel, which builds a number from one image per
 * character, and ShowDamageAmount, a damage text that animates and then removes itself. The sprite
 * label tests use the class's own world, whose resources hold an atlas of digit sprites. The
 * damage tests run through OnItsOwn, which gives each an isolated run with a fresh world and a
 * registered template. Expected positions and times follow from the sizes and the life set in the
 * helpers at the end, so the two must change together.
 */
namespace LaneRunner.Game.Tests.UI.Framework.Widgets;

public sealed class NumberWidgetTests : IDisposable
{
    private const float GlyphWidth = 30;

    private readonly TestWorld world = new();

    public NumberWidgetTests()
    {
        // The label looks a glyph up by prefix plus character, so the names here must start with
        // the "num" that Label sets as spriteName.
        world.Resources.Add(ImageUtil.AtlasFolder + "Digits", () =>
        {
            AtlasMap atlas = new SceneObject("Digits").Add(new AtlasMap { mAtalsName = "Digits" });
            foreach (char digit in "0123456789-")
                atlas.AddSprite(Sprite.FromSvg("num" + digit, "<svg width='30' height='40'/>"));
            return atlas.Owner;
        });
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A glyph is 30 wide and xSpace is 2, so neighbours stand 32 apart in each case. The alignment
    /// changes only where the row starts: 0, -56 or -64, the last of which puts the final glyph at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(UI_SpriteLabel.AlignmentType.left, new[] { 0f, 32, 64 })]
    [InlineData(UI_SpriteLabel.AlignmentType.center, new[] { -56f, -24, 8 })]
    [InlineData(UI_SpriteLabel.AlignmentType.right, new[] { -64f, -32, 0 })]
    public void A_sprite_label_spaces_its_glyphs_from_its_alignment(
        UI_SpriteLabel.AlignmentType alignment,
        float[] xs
    )
    {
        UI_SpriteLabel label = Label(alignment);

        label.ShowContent("123");

        Assert.Equal(xs, label.Owner.Children.Select(glyph => glyph.LocalPosition.X));
        Assert.Equal(
            ["num1", "num2", "num3"],
            label.Owner.Children.Select(glyph => glyph.Get<Image>()!.Sprite!.Name)
        );
    }

    [Fact]
    public void A_shorter_text_leaves_no_glyph_of_the_longer_one()
    {
        UI_SpriteLabel label = Label(UI_SpriteLabel.AlignmentType.left);

        // Four glyphs come first, then two. The children must be exactly "0" and "1", named by
        // position, so the two surplus ones may not remain even as inactive children.
        label.ShowContent("-345");
        label.ShowContent("12");

        Assert.Equal(["0", "1"], label.Owner.Children.Select(glyph => glyph.Name));
        Assert.Equal(
            ["num1", "num2"],
            label.Owner.Children.Select(glyph => glyph.Get<Image>()!.Sprite!.Name)
        );
    }

    /// <summary>
    /// The fraction is dropped toward zero: 12.9 gives 12, where rounding would give 13, and -3.7
    /// gives -3, where rounding down would give -4.
    /// </summary>
    [Theory]
    [InlineData(12.9f, "12")]
    [InlineData(-3.7f, "-3")]
    [InlineData(0.4f, "0")]
    public void A_damage_number_shows_the_whole_damage(float damage, string shown) =>
        OnItsOwn(world =>
        {
            // The lambda's `world` hides the field of the same name; the damage template is
            // registered in that world only.
            var parent = new SceneObject("Boss").Add<CanvasRect>();

            ShowDamageAmount amount = ShowDamageAmount.createShowDamageAmount(
                parent.Owner,
                Vector3.Zero,
                damage
            );

            Assert.Equal(shown, amount.text.Text);
            Assert.Same(parent.Owner, amount.Owner.Parent);
        });

    [Fact]
    public void A_damage_number_swells_shrinks_fades_and_removes_itself_within_its_life() =>
        OnItsOwn(world =>
        {
            var parent = new SceneObject("Boss").Add<CanvasRect>();
            ShowDamageAmount amount = ShowDamageAmount.createShowDamageAmount(parent.Owner, Vector3.Zero, 50);
            SceneObject text = amount.text.Owner;

            // A life of 1.5 s: the peak comes at a fifth of it, the shrink and the fade end at a half and at its end.
            List<(float Scale, float Alpha)> seen = [];
            // The waits add up to 0.3, 0.75, 1.05 and 1.425 s: the peak, the end of the shrink,
            // partway through the fade and just before its end. Scale is read from the text, alpha
            // from the group.
            foreach (float seconds in new[] { 0.3f, 0.45f, 0.3f, 0.375f })
            {
                world.Wait(seconds);
                seen.Add((text.LocalScale.X, amount.group.Alpha));
            }

            Assert.Equal([1.5f, 0.7f, 0.7f, 0.7f], seen.Select(look => MathF.Round(look.Scale, 2)));
            Assert.Equal([1f, 1f], seen.Take(2).Select(look => MathF.Round(look.Alpha, 2)));
            // A range rather than a value, so that the test does not depend on the exact curve of
            // the fade.
            Assert.InRange(seen[2].Alpha, 0.05f, 0.95f);
            Assert.InRange(seen[3].Alpha, 0f, 0.05f);
            Assert.Equal(20, text.LocalPosition.Y, tolerance: 1f);
            // Brings the total to 1.525 s, just past the life of 1.5 s.
            world.Wait(0.1f);
            // The variable still holds a reference, so this relies on the type's own == treating a
            // destroyed object as null; Assert.Null would look at the reference and fail.
            Assert.True(amount == null);
        });

    /// <summary>The template of the numbers is loaded once for the whole program.</summary>
    private static void OnItsOwn(Action<TestWorld> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Must come before the test body, which creates a damage number and so needs the
            // template.
            world.Resources.Add(ShowDamageAmount.TemplatePath, DamageTemplate);
            test(world);
        });

    private static UI_SpriteLabel Label(UI_SpriteLabel.AlignmentType alignment)
    {
        // The template's width of 30 is what the label's spacing is computed from.
        SceneObject glyph = SceneObject.BuildTemplate(() =>
        {
            var image = new SceneObject("Glyph").Add<Image>();
            image.Owner.Add<CanvasRect>().Size = new Vector2(GlyphWidth, 40);
            return image.Owner;
        });
        return new SceneObject("Label").Add(
            new UI_SpriteLabel
            {
                spriteName = "num",
                imageTemplate = glyph,
                xSpace = 2,
                alignment = alignment,
            }
        );
    }

    private static SceneObject DamageTemplate()
    {
        var root = new SceneObject("DamageCount");
        root.Add<CanvasRect>();
        var text = new SceneObject("Amount", root).Add<Label>();
        // The initializer runs before the outer Add, so the AlphaGroup is already on the root when
        // this component joins it. The text is a child, so its scale and rise are read apart from
        // the root. The 1.5 s life fixes the waits in the animation test.
        root.Add(
            new ShowDamageAmount
            {
                text = text,
                group = root.Add<AlphaGroup>(),
                destroyDelay = 1.5f,
            }
        );
        return root;
    }
}
