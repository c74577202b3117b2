/*
 * Checks the page arithmetic of DiamondShopUI through its static methods, with no screen built.
 * Without the offer and the video button, row 0 drops out and six rows fill one page. With the
 * button, the first page holds four rows and row 0 stays either way.
 */
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Game.Tests.Meta.Shop;

public sealed class DiamondShopPagingTests
{
    private const int Rows = 7;
    private const int Slots = 6;

    // Seven rows on pages of six slots; -1 is a hidden slot.
    [Theory]
    [InlineData(false, false, 0, 0, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(false, true, 1, 0, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(false, true, 1, 1, new[] { 6, -1, -1, -1, -1, -1 })]
    [InlineData(true, false, 1, 0, new[] { 0, 1, 2, 3, -1, -1 })]
    [InlineData(true, false, 1, 1, new[] { 4, 5, 6, -1, -1, -1 })]
    [InlineData(true, true, 1, 1, new[] { 4, 5, 6, -1, -1, -1 })]
    public void A_page_shows_its_rows_after_the_one_fen_offer_and_the_video_button_take_their_places(
        bool hasFreeVideo,
        bool withOneFen,
        int lastPage,
        int page,
        int[] shown
    )
    {
        // The last page is a zero-based index, so 0 means a single page.
        Assert.Equal(lastPage, DiamondShopUI.LastPage(Rows, Slots, hasFreeVideo, withOneFen));
        // Attribute arguments cannot hold nullable numbers, so an empty slot is mapped to -1.
        Assert.Equal(
            shown,
            DiamondShopUI.PageRows(page, Rows, Slots, hasFreeVideo, withOneFen).Select(row => row ?? -1)
        );
    }
}
