/*
 * Checks the text, number and date helpers under a German culture, which writes 1.000 and 2,99.
 * The expected texts use the opposite signs, so a helper that fell back on the current culture
 * would fail here.
 */
using System.Globalization;
using LaneRunner.RoadSystem.Utilities;

namespace LaneRunner.RoadSystem.Tests.Utilities;

public sealed class TextAndDateTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Read by the initializer, before the constructor body replaces it, so that Dispose can put
    /// the earlier culture back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public TextAndDateTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        world.Dispose();
    }

    /// <summary>
    /// Fractions are cut after two digits, not rounded: 2.999 becomes 2.99. Whole numbers get at
    /// most two separators.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1,000")]
    [InlineData(1_000_007, "1,000,007")]
    [InlineData(int.MaxValue, "2147,483,647")]
    [InlineData(2.999f, "2.99")]
    [InlineData(7f, "7.00")]
    [InlineData(-0.5f, "-0.50")]
    public void Numbers_are_grouped_or_cut(object number, string text) =>
        Assert.Equal(
            text,
            number is int whole ? StringUtil.FormatNumbers(whole) : StringUtil.FormatNumbers((float)number)
        );

    [Fact]
    public void Dates_read_back_from_every_form()
    {
        // Day, month, hour, minute and second all differ, so any two that were swapped would show.
        var moment = new DateTime(2024, 3, 5, 7, 8, 9);

        Assert.Equal(
            "05/03/2024 07:08:09",
            DateUtil.ConvertToStringWithSeconds(DateUtil.ConvertToInt32(moment))
        );
        Assert.Equal(moment, DateUtil.ConvertToDateTime("05.03.2024T07-08-09"));
        Assert.Equal(moment.Date, DateUtil.ConvertToDateTime(DateUtil.ConvertToString(moment)));
        Assert.Equal("5/3/2024", StringUtil.FromDateToString(StringUtil.FromStringToDate("05/3/2024")));
        // Text that does not fit, here through a trailing space and below through a leading year,
        // gives DateTime.MinValue instead of an exception.
        Assert.Equal(DateTime.MinValue, DateUtil.ConvertToDateTime("05/03/2024 "));
        Assert.Equal(DateTime.MinValue, StringUtil.FromStringToDate("2024-03-05"));
    }

    [Theory]
    [InlineData(DayOfWeek.Wednesday, 7)]
    [InlineData(DayOfWeek.Thursday, 1)]
    [InlineData(DayOfWeek.Sunday, 4)]
    public void The_next_weekday_is_always_ahead(DayOfWeek day, int days)
    {
        // This date is itself a Wednesday, so asking for Wednesday leads a full 7 days on, not 0.
        // The time of day is kept.
        var wednesday = new DateTime(2024, 3, 6, 12, 0, 0);

        Assert.Equal(wednesday.AddDays(days), DateUtil.GetNextDateOfDayOfWeek(wednesday, day));
    }

    [Fact]
    public void Texts_are_compared_and_converted_by_their_own_rules()
    {
        Assert.False(StringUtil.Compare("Road", "road"));
        Assert.True(StringUtil.Compare("Road", "road", ignoreCase: false));
        // The encoding passes through ASCII, so a character outside it comes back as a question
        // mark.
        Assert.Equal("a?", StringUtil.DecodeFrom64(StringUtil.EncodeTo64("a路")));
        Assert.Equal(5, StringUtil.GetEnumValueFromString(typeof(DayOfWeek), "FRIDAY", -1, ignoreCase: true));
        // A number is refused as a name and gives the fallback, although 5 is the value of Friday.
        Assert.Equal(-1, StringUtil.GetEnumValueFromString(typeof(DayOfWeek), "5", -1, ignoreCase: true));
        Assert.Equal("(0.3333333, 1.5, 0)", StringUtil.ToString(new Vector3(1f / 3f, 1.5f, 0f)));
    }
}
