/*
 * Covers promotions from the arrival of the app list to the choice of a record. Button tests feed
 * the list in directly and let PictureServer answer the downloads, so no network is used. Pick
 * tests set the manager's records by hand to isolate the selection rule, and the editor tests read
 * a sample text instead of a download.
 */
using System.Net;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Sdk.Promotions;
using SkiaSharp;

namespace LaneRunner.Game.Tests.Meta.Shop;

public sealed class PromotionTests
{
    /// <summary>A picture's address names its width; "missing" answers with an error.</summary>
    private static GameShowData App(string icon, string banner, string img) =>
        new()
        {
            id = 9,
            icon = "http://pics.invalid/" + icon,
            banner = "http://pics.invalid/" + banner,
            img = "http://pics.invalid/" + img,
        };

    /// <summary>
    /// Without detail, the picture of the button's own kind decides. An icon button with detail
    /// depends on the img picture: it fails with the icon alone and succeeds with img alone. The
    /// icon of width 32 loads but does not count.
    /// </summary>
    [Theory]
    [InlineData(PromotionType.ICON, false, "64", "missing", "missing", true)]
    [InlineData(PromotionType.ICON, true, "64", "missing", "missing", false)]
    [InlineData(PromotionType.ICON, true, "64", "missing", "64", true)]
    [InlineData(PromotionType.ICON, false, "missing", "64", "64", false)]
    [InlineData(PromotionType.ICON, true, "missing", "missing", "64", true)]
    [InlineData(PromotionType.ICON, false, "32", "missing", "missing", false)]
    [InlineData(PromotionType.BANNER, false, "64", "64", "missing", true)]
    [InlineData(PromotionType.BANNER, false, "64", "missing", "64", false)]
    public void A_button_has_a_promotion_only_with_the_pictures_that_its_kind_needs(
        PromotionType type,
        bool hasDetail,
        string icon,
        string banner,
        string img,
        bool has
    ) =>
        MetaRig.Run(world =>
        {
            var server = new PictureServer();
            // The transport must be replaced before the list arrives, because the list is what
            // starts the picture requests.
            Web.Transport = server;
            new SceneObject("Promotions").Add<PromotionManager>();
            PromotionBtn button = new SceneObject("Button").Add(
                new PromotionBtn { btnType = type, hasDetail = hasDetail }
            );

            button.OnGetList([App(icon, banner, img)]);
            // A record becomes done even when pictures fail, so hasPromotion is read only after
            // every download has ended.
            world.WaitUntil(() => button.data!.isDone);

            Assert.Equal(has, button.hasPromotion);
            // Each picture is tried three times before it is given up.
            Assert.Equal(
                3,
                server.Asked.Count(url => url.EndsWith("missing", StringComparison.Ordinal))
                    / CountOf("missing", icon, banner, img)
            );
        });

    [Fact]
    public void Without_a_list_the_buttons_stay_empty_and_nothing_is_picked() =>
        MetaRig.Run(world =>
        {
            PromotionManager manager = new SceneObject("Promotions").Add<PromotionManager>();
            PromotionBtn button = new SceneObject("Button").Add<PromotionBtn>();
            PromotionBtns row = new SceneObject("Row").Add<PromotionBtns>();

            button.Init();
            row.Init();
            manager.OnGetList([]);
            // Several steps give any delayed work a chance to run before the buttons are checked.
            world.Step(5);

            Assert.False(button.hasPromotion || row.hasPromotion);
            Assert.Null(manager.GetPromontion(PromotionType.ICON, false));
            // Nothing is asserted on this call; it passes by not throwing when there is no record
            // to open.
            PromotionManager.OpenUrl(PromotionPos.选人界面, null);
        });

    [Fact]
    public void A_pick_takes_only_a_ready_record_with_the_pictures_asked_for() =>
        MetaRig.Run(_ =>
        {
            PromotionManager manager = new SceneObject("Promotions").Add<PromotionManager>();
            Texture picture = Texture.Paint(64, 64, _ => Color.White);
            PromotionDataVO iconOnly = new()
            {
                id = 1,
                isDone = true,
                iconTexture = picture,
            };
            PromotionDataVO withDetail = new()
            {
                id = 2,
                isDone = true,
                iconTexture = picture,
                imgTexture = picture,
            };
            // It has the same pictures as withDetail, so only the unset isDone can keep it from
            // being picked.
            PromotionDataVO loading = new()
            {
                id = 3,
                iconTexture = picture,
                imgTexture = picture,
            };
            manager.data = [iconOnly, withDetail, loading];

            Assert.Same(withDetail, manager.GetPromontion(PromotionType.ICON, hasDetail: true));
            // No record has a banner picture, so there is nothing to pick.
            Assert.Null(manager.GetPromontion(PromotionType.BANNER, hasDetail: false));
            // Both ready records have an icon, so either is a valid pick and the test does not fix
            // which.
            Assert.Contains(
                manager.GetPromontion(PromotionType.ICON, hasDetail: false),
                new[] { iconOnly, withDetail }
            );
        });

    /// <summary>
    /// In the third case the first id is readable, yet nothing is kept: one bad id drops the whole
    /// list, not just its own entry.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":"1"},{"id":"2"},{"id":"3"},{"id":"4"},{"id":"5"}]""", 2)]
    [InlineData("""[{"id":"1"}]""", 1)]
    [InlineData("""[{"id":"1"},{"id":"two"}]""", 0)]
    [InlineData("[]", 0)]
    public void Inside_the_editor_the_sample_gives_two_apps_at_most_and_an_unreadable_id_stops_it(
        string sample,
        int kept
    ) =>
        MetaRig.Run(world =>
        {
            // Must be set before LoadData, which then takes its apps from testData.
            world.World.IsInEditor = true;
            PromotionManager manager = new SceneObject("Promotions").Add(
                new PromotionManager { testData = sample }
            );

            manager.LoadData();

            Assert.Equal(kept, manager.data.Length);
            // Counting distinct ids within the sample's range shows that the two kept apps are not
            // the same one twice.
            Assert.Equal(
                kept,
                manager.data.Select(record => record.id).Distinct().Count(id => id is >= 1 and <= 5)
            );
        });

    /// <summary>
    /// Never less than 1, because the result is used as a divisor.
    /// </summary>
    private static int CountOf(string text, params string[] values) =>
        Math.Max(1, values.Count(value => value == text));

    /// <summary>Answers an address ending in a number with a picture that wide, and any other with a 404.</summary>
    private sealed class PictureServer : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            string url = request.RequestUri!.ToString();
            // Requests for several pictures can overlap on different threads, and List is not safe
            // for concurrent adds.
            lock (Asked)
                Asked.Add(url);
            // The text after the last slash decides the answer: "64" gives a picture 64 wide,
            // "missing" does not parse and gives a 404.
            if (!int.TryParse(url[(url.LastIndexOf('/') + 1)..], out int width))
                return Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));
            using var bitmap = new SKBitmap(width, 16);
            using SKData png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
            return Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(png.ToArray()) }
            );
        }
    }
}
