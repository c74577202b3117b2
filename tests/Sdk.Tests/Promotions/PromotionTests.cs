/*
 * Checks how Push_GP decodes advert results, what a caller hears when the advert module refuses,
 * and which apps of a promotion list survive parsing. Results arrive as a method name, which gives
 * the outcome, and a text with the kind and often a value.
 */
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Sdk.Tests.Promotions;

public sealed class PromotionTests
{
    /// <summary>
    /// "1_12.5" is kind 1, a video, with the value cut to 12. OnCD needs both parts, so "1" alone
    /// is not answered, while OnVIPSkip accepts the kind alone and gives 0.
    /// </summary>
    [Theory]
    [InlineData("OnCD", "1_12.5", "False Video CD 12")]
    [InlineData("OnVIPSkip", "0", "True AD VIP跳过 0")]
    [InlineData("OnOrvexWallReward", "3_100", "True OrvexWall 成功 100")]
    [InlineData("OnCD", "1", null)]
    public void An_advert_result_is_decoded_and_delivered_once(string method, string text, string? result)
    {
        using var rig = new SdkRig();

        new Push_GP().ShowAdAndVideo(-1, (played, kind, code, value) =>
            rig.Heard.Add($"{played} {kind} {code} {value}")
        );
        rig.Answer(method, text);
        rig.Answer(method, text);

        // Throws if the repeated answer was delivered too.
        Assert.Equal(result, rig.Heard.SingleOrDefault());
    }

    [Fact]
    public void A_refusal_of_the_advert_module_is_answered_with_the_kind_asked_for() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();

            // Position -1 asks for a video and 3 for another advert, and each refusal must name
            // its own kind.
            foreach (int position in new[] { -1, 3 })
                OrvexSDK.ShowAdAndVideo(position, (played, kind, code, _) =>
                    rig.Heard.Add($"{played} {kind} {code}")
                );

            Assert.Equal(["False Video 未知", "False AD 未知"], rig.Heard);
        });

    [Fact]
    public void A_promotion_list_keeps_the_apps_that_are_readable()
    {
        // The bare 7 and the app without an id are dropped. An id given as text is read as a
        // number, and an app without "screen" is not horizontal.
        List<GameShowData>? apps = IPush.Parse("""[{"id":12,"screen":1},7,{"title":"no id"},{"id":"13"}]""");

        Assert.Equal([(12, true), (13, false)], apps!.Select(app => (app.id, app.isHorizontal)));
        Assert.Null(IPush.Parse("""{"id":12}"""));
    }
}
