/*
 * Tests three separate helpers of GameHelper: fitting a picture into a box, saving and reading a
 * time, and starting a payment. Each test builds just the objects its helper needs in a fresh
 * TestWorld. The payment test needs the most, since a refusal has to show a tip through a
 * UIManager.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class GameHelperTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(100, 200, 50, 100)]
    [InlineData(100, 100, 100, 100)]
    [InlineData(30, 60, 50, 100)]
    public void A_picture_is_fitted_into_a_box_without_being_distorted(
        int width,
        int height,
        float fittedWidth,
        float fittedHeight
    )
    {
        Image image = new SceneObject("Portrait").Add<Image>();
        image.Sprite = Sprite.FromSvg("portrait", $"<svg width='{width}' height='{height}'/>");

        // One factor serves both sides, the smaller of 100 / width and 100 / height. 200 by 100 is
        // halved to 100 by 50, and 30 by 60 is enlarged to 50 by 100.
        GameHelper.setScaleBySize(image, new Vector2(100, 100));

        Assert.Equal(new Vector2(fittedWidth, fittedHeight), image.Rect.Size);
    }

    [Fact]
    public void A_saved_time_is_read_back_to_the_second_and_an_unreadable_one_gives_the_default()
    {
        var saved = new DateTime(2016, 5, 9, 7, 3, 0);
        var fallback = new DateTime(2020, 1, 2, 3, 4, 5);

        // The stored text has no milliseconds, so the added 400 are lost and the time read back
        // equals saved.
        GameHelper.saveTimeByKey("lastGift", saved.AddMilliseconds(400));
        PlayerUtils.Save("broken", "soon");

        Assert.Equal("2016-5-9 7:3:0", PlayerUtils.GetString("lastGift"));
        // "broken" holds text that is no date and "never" was not saved at all. Both give the
        // fallback.
        Assert.Equal(
            [saved, fallback, fallback],
            new[] { "lastGift", "broken", "never" }.Select(key => GameHelper.getTimeByKey(key, fallback))
        );
    }

    [Fact]
    public void A_blocked_price_row_is_refused_with_a_tip_and_never_paid()
    {
        var canvas = CanvasRoot.Create().Owner;
        // The tip is built from the AlertTip template and placed under Tips, where the last assert
        // looks for it.
        canvas.Add(
            new UIManager
            {
                UIRoot = new SceneObject("Panels", canvas),
                AlertTipPanel = new SceneObject("Tips", canvas),
                AlertTip = SceneObject.BuildTemplate(() => new SceneObject("Tip").Add<Label>().Owner),
            }
        );
        // Blocks row 7 alone, so the loop below tries one refused row and one allowed.
        new SceneObject("Blocks").Add(new PayConfigBlock { isBlockPayID = true, BlockPayIDList = [7] });
        List<int> paid = [];

        foreach (int id in new[] { 7, 8 })
            GameHelper.dealPay(
                new PayConfigItem { id = id },
                null,
                id,
                DealReason.Other,
                () => paid.Add(id),
                false
            );

        Assert.Equal([8], paid);
        // Single also proves that the allowed row 8 raised no tip.
        Assert.Equal("计费点尚未开放", Assert.Single(canvas.Find("Tips")!.Children).Require<Label>().Text);
    }
}
