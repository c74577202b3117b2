namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class CataloguePagesTests
{
    [Theory]
    [InlineData(5, 1, new int[0], 1)] // past the last page wraps to the first
    [InlineData(1, -1, new int[0], 5)] // before the first wraps to the last
    [InlineData(5, 1, new[] { 1, 2 }, 3)] // hidden pages are stepped over across the wrap
    [InlineData(2, -1, new[] { 1, 5 }, 4)]
    [InlineData(3, 1, new[] { 1, 2, 3, 4, 5 }, null)] // all hidden: one turn, then none
    [InlineData(3, -1, new[] { 1, 2, 4, 5 }, 3)] // only the shown page may show: it is found again
    public void A_step_finds_the_next_page_that_may_show(int page, int step, int[] hidden, int? expected)
    {
        int asked = 0;

        int? next = CataloguePages.Step(page, step, first: 1, last: 5, p =>
        {
            asked++;
            return !hidden.Contains(p);
        });

        Assert.Equal(expected, next);
        Assert.InRange(asked, 1, 5);
    }
}
