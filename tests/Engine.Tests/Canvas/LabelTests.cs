/*
 * Checks how a label reads colour marks, breaks lines, shrinks and cuts its text. LabelOf builds
 * each label at font size 20, where a line is 24 units high, and most tests then read the label's
 * own measures without drawing. The test of amounts looks at the drawn quads instead, because it
 * must know which letters share a line.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class LabelTests : TestCanvas
{
    [Theory]
    [InlineData("必得 <color=#FBFF00FF>Egg</color>!", "必得 Egg!")]
    [InlineData("[ff0000]a[00FF00]b[-][-][-]c", "abc")]
    [InlineData("[Level1] 1<2 <color=#12>x [", "[Level1] 1<2 <color=#12>x [")]
    [InlineData(null, "")]
    public void Only_real_colour_marks_vanish(string? text, string shown) =>
        Assert.Equal(shown, LabelOf(text, 600, 100).PlainText);

    // A Chinese character is one em, here 20 units, wide.
    [Theory]
    [InlineData("一二三四五", 1, false)]
    [InlineData("一二三四五六", 2, false)]
    [InlineData("一二三四五。一二三四", 3, true)]
    [InlineData("running jumping", 2, false)]
    [InlineData("unbreakable", 2, true)]
    [InlineData("a\n\nb", 3, true)]
    public void Lines_break_between_words_and_never_before_a_full_stop(string text, int lines, bool overflows)
    {
        // The room takes five Chinese characters a line and two lines. In the third row the full
        // stop would start the second line, so 五 moves down with it and a third line is needed.
        // The word unbreakable has to be split, which counts as overflowing although two lines
        // fit.
        var label = LabelOf(text, 100, 48);

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
        Assert.Equal(lines * 24, label.PreferredHeight, 0.01f);
    }

    [Theory]
    [InlineData("Luck: 5% more", "Luck:")]
    [InlineData("Luck: 50 more", "Luck:")]
    [InlineData("Luck: five more", "Luck:five")]
    public void An_amount_goes_to_the_next_line_with_the_word_after_it(string text, string firstLine)
    {
        var label = LabelOf(text, 1000, 100);
        // One unit less than the whole text needs, so it must break.
        label.Rect.Size = new Vector2(label.PreferredWidth - 1, 100);

        var quads = Draw().Vertices.ToArray().Chunk(4).ToArray();
        // Lines are 24 apart, so quads within 10 of the highest belong to the first one.
        float top = quads.Max(quad => quad[0].Position.Y);

        // One quad a letter; spaces draw none.
        Assert.Equal(firstLine.Length, quads.Count(quad => MathF.Abs(quad[0].Position.Y - top) < 10));
    }

    [Fact]
    public void Text_shrinks_no_more_than_it_must_and_no_further_than_allowed()
    {
        var label = LabelOf("一二三四五六七八", 120, 20);
        // Eight characters in 120 units need a size of 15, while the preferred width is still
        // measured at 20: 8 × 20 = 160. In 60 units they would need 7.5, so the size stops at 12
        // and the text overflows.
        label.MinFontSize = 12;
        Assert.Equal((15, false), (label.FittedFontSize, label.Overflows));
        Assert.Equal(160, label.PreferredWidth, 0.01f);

        label.Rect.Size = new Vector2(60, 20);
        Assert.Equal((12, true), (label.FittedFontSize, label.Overflows));
    }

    // Five characters a line, two lines in the room; the ellipsis is one em too.
    [Theory]
    [InlineData("一二三", "一二三")]
    [InlineData("一二三四五六七八九十", "一二三四五六七八九十")]
    [InlineData("一二三四五六七八九十一二", "一二三四五六七八九…")]
    [InlineData("running and jumping and rolling", "running and…")]
    public void Text_that_is_cut_to_fit_keeps_the_lines_that_fit_and_ends_in_an_ellipsis(
        string text,
        string shown
    )
    {
        var label = LabelOf(text, 100, 48);
        label.CutsToFit = true;

        Assert.Equal((shown, false), (label.PlainText.Replace("\n", ""), label.Overflows));
    }

    [Fact]
    public void A_room_of_one_line_shows_the_start_of_a_vast_text_and_lays_out_only_its_start()
    {
        var label = LabelOf("编号:" + new string('7', 5_000_000), 100, 24);
        label.CutsToFit = true;

        Assert.Equal(("编号:777…", false), (label.PlainText, label.Overflows));
        // With letters at most 20 wide, five million of them would far exceed this bound, so only
        // the start can have been measured.
        Assert.InRange(label.PreferredWidth, 0, Label.MostLettersCut * 20);

        // The label keeps its whole text, so a wider room shows more of it.
        label.Rect.Size = new Vector2(200, 24);
        Assert.Equal("编号:7777777777777…", label.PlainText);
    }

    [Fact]
    public void Characters_that_no_font_has_are_reported() =>
        Assert.Equal("🦊", LabelOf("Café ×3 ★ 金币，🦊\n", 600, 100).MissingCharacters);

    private Label LabelOf(string? text, float width, float height) =>
        Box(0, 0, width, height).Add(new Label { Text = text, FontSize = 20 });
}
