/*
 * Checks how GPADManager answers when an advert cannot or need not be shown. The first test asks
 * for adverts with the network on and off and reads the answer, the tip on screen and the log. The
 * second replaces the advert bridge to claim that a banner is already up, and records whatever
 * else is called. Both run isolated and step the world before checking.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Tests.UI.Framework;
using LaneRunner.Sdk;

namespace LaneRunner.Game.Tests.UI.Menus.Adverts;

public sealed class GPADManagerTests
{
    // Before any advert configuration has arrived, the module refuses every request.
    [Theory]
    [InlineData(false, -3, "Network is not reachable! \n Please check your network setting!")]
    [InlineData(true, -3, "Video Play Fail! Reason: Unknown")]
    [InlineData(true, 3, null)]
    public void A_refused_advert_answers_false_once_and_a_refused_video_explains_itself(
        bool isReachable,
        int site,
        string? tip
    ) =>
        Isolated.Run(() =>
        {
            using var stage = new PanelStage();
            Device.IsNetworkReachable = isReachable;
            List<bool> answers = [];

            GPADManager.ShowGPAD(site, answers.Add);
            // Stepping before the check lets a late or repeated answer arrive, so comparing with a
            // single false also proves there was no second one.
            stage.World.Step(2);

            Assert.Equal([false], answers);
            // Site -3 is refused with a tip and site 3 silently. SingleOrDefault gives null for no
            // tip and throws if there are several.
            Assert.Equal(
                tip,
                stage
                    .Panels.AlertTipPanel.Children.Select(shown => shown.Require<Label>().Text)
                    .SingleOrDefault()
            );
            // The request is logged only when the network is reachable, so the network is checked
            // before that point.
            Assert.Equal(
                isReachable,
                stage.World.Log.Any(entry => entry.Message == "ShowAdAndVideo >>> " + NumberText.Of(site))
            );
        });

    [Fact]
    public void A_banner_that_is_already_shown_answers_at_once_without_a_second_one() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            List<string> calls = [];
            // Says yes to the one query and notes all other calls by name, answering null, so a
            // "ShowAd" would be caught below.
            NativeBridge
                .Define(SdkClasses.Adverts)
                .On("isBannerShown", () => true)
                .Otherwise(call =>
                {
                    calls.Add(call.Method);
                    return null;
                });
            int answers = 0;

            GPADManager.ShowBannerAD(99, () => answers++);
            world.Step(2);

            Assert.Equal(1, answers);
            Assert.DoesNotContain("ShowAd", calls);
        });
}
