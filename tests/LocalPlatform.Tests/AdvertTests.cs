/*
 * Drives the advert services through a scripted phone and checks what a request for an advert
 * returns, shows, counts and answers. A test builds a Phone, replaces the packaged advert
 * configuration where it needs to, calls Start, and then asks for adverts while it moves frames
 * and the wall clock by hand. A request reports in two ways: by the status that ShowAd returns and
 * by the bool passed to its callback. Configurations, bridge handlers and preferences are set
 * before Start, so that startup already meets them. Daily counts depend on the world's clock, and
 * Isolated.Run keeps the statics of one game from the next.
 */
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Adverts;
using static LaneRunner.LocalPlatform.Tests.AdvertRig;

namespace LaneRunner.LocalPlatform.Tests;

public class AdvertTests
{
    [Theory]
    [InlineData(DialogChoice.Accept, true)]
    [InlineData(DialogChoice.Decline, false)]
    public void Four_videos_in_a_row_each_play_and_answer_once(DialogChoice choice, bool pays) =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start(choice);
            List<bool> answers = [];

            for (int asked = 1; asked <= 4; asked++)
            {
                // Even with a preset the dialog opens first and is answered afterwards, so
                // HasDialog holds right after the request. The wait below then runs frames until
                // this round's answer is in, which keeps the four requests from overlapping.
                OrvexSDK.ShowAdAndVideo(ShopVideo, (played, _, _, _) => answers.Add(played));
                Assert.True(Phone.HasDialog);
                phone.World.WaitUntil(() => answers.Count == asked);
            }
            // A further 200 seconds give a late or doubled answer time to arrive, which would make
            // the list longer than four.
            phone.Idle(200);

            Assert.Equal([pays, pays, pays, pays], answers);
            // A declined video does not count towards the day, so four refusals leave the position
            // at 0.
            Assert.Equal(pays ? 4 : 0, AdHelper.GetAdPlayedTimesToDayAtPosition(ShopVideo));
        });

    [Fact]
    public void A_video_cannot_be_left_early_and_the_back_key_collects_a_finished_one() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            List<bool> answers = [];
            LAdsAPI.ShowAd(ShopVideo, answers.Add);
            // The refused second request puts the one false into the list checked below; the
            // running video has answered nothing by then.
            Assert.Equal(AdStatus.PLAYING, LAdsAPI.ShowAd(ShopVideo, answers.Add));
            Assert.Contains("placeholder advert", Phone.ShownText, StringComparison.Ordinal);

            // Collect and Skip can be reached while the video runs, yet neither they nor the two
            // keys end it.
            phone.Tap("Collect");
            phone.Tap("Skip");
            phone.Press(Key.Escape, Key.Enter);
            Assert.Equal([false], answers);

            // Five seconds take the video to its end, after which Escape counts as collecting and
            // the answer is true.
            phone.World.Wait(5);
            phone.Press(Key.Escape);
            Assert.Equal([false, true], answers);
        });

    [Fact]
    public void Units_play_by_ECPM_until_their_limits_and_again_after_midnight() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone()
                .WithAdverts(Pool(1, "low:1:1 best:2:9.5 none:0:20 mid:1:7 last:1:0.5"))
                .Start(DialogChoice.Accept);
            List<string?> shown = [];
            LoadEvents.ShowEvent += (_, report) => shown.Add(report.unit);

            // Count itself makes the seven requests. A unit reads name:limit:ECPM, and the highest
            // ECPM with plays left goes first: none (20) has a limit of 0 and is passed over, best
            // (9.5) plays twice, then mid (7), low (1) and last (0.5) once. That is 2 + 1 + 1 + 1
            // = 5, and the other two requests fail.
            Assert.Equal(5, Enumerable.Range(0, 7).Count(_ => phone.Watch(ShopVideo)));
            Assert.Equal(["best", "best", "mid", "low", "last"], shown);

            // 100 seconds from 23:58:00 lead to 23:59:40, still the same day, so the video stays
            // refused. The next 100 lead to 00:01:20, where the day's counts are back at 0 and
            // best comes first again.
            phone.World.Clock.Now = new DateTimeOffset(2025, 6, 2, 23, 58, 0, TimeSpan.Zero);
            phone.Idle(100);
            Assert.False(OrvexSDK.checkCanDisplayVideoEnter(ShopVideo));

            phone.Idle(100);
            Assert.Equal(0, AdHelper.GetAdPlayedTimesToDayAtPosition(ShopVideo));
            Assert.True(phone.Watch(ShopVideo));
            Assert.Equal("best", shown[^1]);
        });

    [Fact]
    public void A_position_is_refused_above_its_cap_until_midnight() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone()
                .WithAdverts(Pool(0, "a:99:1"), """{"site":"5","rate":100,"limit":2}""")
                .Start(DialogChoice.Accept);

            // With a limit of 2, canPlayToday is true after one play and false after two. ShowAd
            // still lets the third through and refuses the fourth request, when three plays stand
            // above the limit. The unit's own limit of 99 stays out of the way.
            Assert.True(phone.Watch(5));
            Assert.True(LAdsAPI.canPlayToday(5, AdType.AD));
            Assert.True(phone.Watch(5));
            Assert.False(LAdsAPI.canPlayToday(5, AdType.AD));
            Assert.True(phone.Watch(5));
            Assert.Equal(AdStatus.PALY_TIMES_LIMIT, LAdsAPI.ShowAd(5, Assert.False));

            // Only a new day lifts the refusal, so these 14 hours must cross midnight, which they
            // do if the clock stands at 10:00 or later.
            phone.World.Clock.Advance(TimeSpan.FromHours(14));
            Assert.True(phone.Watch(5));
        });

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 70, 110)]
    [InlineData(100, 300, 300)]
    public void Interstitials_play_at_their_rate(int rate, int fewest, int most) =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone()
                .WithAdverts(
                    Pool(0, "a:999:3 b:999:2 c:999:1"),
                    $$"""{"site":1,"rate":{{rate}},"limit":999}"""
                )
                .Start(DialogChoice.Accept);

            // The limits of 999 cannot be reached in 300 requests, so the rate alone decides. A
            // rate of 30 gives 90 plays on average, and the range allows 20 either way; 0 and 100
            // allow no deviation.
            Assert.InRange(Enumerable.Range(0, 300).Count(_ => phone.Watch(1)), fewest, most);
        });

    [Fact]
    public void The_shipped_interstitials_are_silent_and_a_VIP_still_gets_videos() =>
        Isolated.Run(() =>
        {
            using var phone = new Phone();
            // The phone has not been started yet, so no configuration is loaded, and the request
            // ends before units or rates are looked at.
            Assert.Equal(AdStatus.NO_CONFIG, LAdsAPI.ShowAd(ShopVideo, Assert.False));
            phone.Start(DialogChoice.Accept);

            // Assert.False is handed over as the callback, so an answer of true would fail the
            // test, while the returned status tells why nothing played.
            Assert.All([1, 2, 3, 5, 6], at =>
                Assert.Equal(AdStatus.RATE_SKIP, LAdsAPI.ShowAd(at, Assert.False))
            );
            Assert.Equal(AdStatus.NO_ADVANCE, LAdsAPI.ShowAd(4, Assert.False));
            OrvexSDK.SetIsVIP(true);
            // Position 1 gave RATE_SKIP a moment ago. That it now gives VIP shows that the VIP
            // check comes before the rate.
            Assert.Equal(AdStatus.VIP, LAdsAPI.ShowAd(1, Assert.False));
            Assert.True(phone.Watch(ShopVideo));
        });

    [Fact]
    public void A_banner_that_is_asked_for_early_appears_once_loaded_and_does_not_hold_the_game() =>
        Isolated.Run(() =>
        {
            using var phone = new Phone();
            List<bool> answers = [];
            // Asked for before Start, the banner answers false first and true once it has loaded.
            // The request is kept in between, as nothing here repeats it.
            OrvexSDK.ShowBanner(99, "#80FF0000", bottom: true, answers.Add);
            phone.Start();

            Assert.Equal([false, true], answers);
            Assert.Equal(
                (true, 50, false),
                (OrvexSDK.HasBannerShow(), OrvexSDK.GetBannerHeight(), Phone.HasDialog)
            );
            // Hiding must also take the banner's labels out of the scene, hence the empty
            // ShownText.
            OrvexSDK.HideBanner();
            Assert.Equal(
                (false, 0, ""),
                (OrvexSDK.HasBannerShow(), OrvexSDK.GetBannerHeight(), Phone.ShownText)
            );
        });

    [Fact]
    public void Silent_loads_time_out_rest_and_are_given_up() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().WithAdverts(
                Pool(1, "c:9:5 a:9:9 b:9:7", """ "batchSize": 2, "retryTimes": 2, """)
            );
            // The loads are recorded but never answered, so only the time limit can end them. With
            // a batchSize of 2 the units go out by ECPM, a (9) with b (7), and c (5) has to wait.
            List<string> requests = SwallowLoads();
            phone.Start().Idle(55);
            Assert.Equal(["a b"], requests);

            // The first batch is still waited for after 55 seconds and given up by 65, when the
            // next one goes out.
            phone.Idle(10);
            Assert.Equal(["a b", "c"], requests);

            phone.Idle(1000);
            // A retryTimes of 2 means two requests for a unit in total, then none, however long
            // the game runs. The names are sorted because the make-up of the later batches does
            // not matter.
            Assert.Equal(
                ["a", "a", "b", "b", "c", "c"],
                requests.SelectMany(batch => batch.Split(' ')).Order()
            );
            Assert.Equal(AdStatus.NO_READY, LAdsAPI.ShowAd(ShopVideo, Assert.False));
        });

    [Fact]
    public void Repeated_reports_stock_and_pay_once() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().WithAdverts(Pool(1, "a:9:1"));
            // Real loads are swallowed, so the stock comes from the reports below alone: two for
            // one unit, and one for a unit that the pool does not hold.
            SwallowLoads();
            phone.Start(DialogChoice.Accept);
            Report("onLoadSuccess", "a");
            Report("onLoadSuccess", "a");
            Report("onLoadSuccess", "stranger");
            phone.World.Step(2);

            Assert.True(phone.Ask<bool>(answer => LAdsAPI.ShowAd(ShopVideo, played =>
                    {
                        answer(played);
                        // A second success report arrives from inside the answer to the first. Ask
                        // accepts exactly one answer, so paying twice would fail there.
                        Report("onPlaySuccess", "a");
                    })));
            phone.World.Step();
            // The doubled load report stocked one video, not two, and that one has been played.
            // The unit's limit of 9 is far off, so the empty stock is the reason for the refusal.
            Assert.Equal(AdStatus.NO_READY, LAdsAPI.ShowAd(ShopVideo, Assert.False));
        });

    [Fact]
    public void Bad_units_pools_and_rules_are_logged_and_skipped_and_the_rest_play() =>
        Isolated.Run(() =>
        {
            // A unit needs seven fields split by a bar, the fourth being its name and the fifth
            // its type. Each entry before the last breaks one rule: empty, no fields, six fields,
            // blank platform, a type that is a word, a type of -1. The last has NaN as its ECPM
            // and must still play.
            const string Pools = """
                7, {"pool_type": 0},
                {"pool_type": 1, "pos_control": " 3, 5", "ad_detail":
                  ["", "x", "a|b|c|short|1|9", " |b|c|nameless|1|9|9", "a|b|c|word|video|9|9", "a|b|c|null|-1|9|9",
                   "a|b|c|good|1|9|NaN"]}
                """;
            using Phone phone = new Phone()
                .WithAdverts(Pools, """{"site":"x"}, 3""")
                .Start(DialogChoice.Accept);

            Assert.Equal("good", Assert.Single(PushDataManager.copyAds()[AdType.Video]).mAdUnitID);
            string log = string.Join('\n', phone.World.Log.Select(entry => entry.Message));
            Assert.All(
                [
                    "广告类型下发错误[-1]",
                    "广告详情下发为空",
                    "广告详情为空: 0",
                    "广告详情格式不正确: x",
                    "广告详情格式不正确: a|b|c|short|1|9, 分割长度小于[7]",
                    "平台名称不能为空字符",
                    "指定广告类型不正确： video",
                    "指定广告类型不正确： -1",
                    """left out: {"site":"x"}""",
                    "left out: 3",
                ],
                fault => Assert.Contains(fault, log, StringComparison.Ordinal)
            );
            Assert.True(phone.Watch(ShopVideo));
            // The blank in " 3, 5" must not spoil the parsing. One call gives the two positions as
            // negative numbers, while the other accepts just 3 and 5 among 0 to 8.
            Assert.Equal([-3, -5], OrvexSDK.getVideoDisplayPosInfo());
            Assert.Equal([3, 5], Enumerable.Range(0, 9).Where(OrvexSDK.checkCanDisplayVideoEnter));
        });

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"status":0}""")]
    public void An_unusable_configuration_leaves_the_cached_one(string answer)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        bool PlaysWith(string configuration) =>
            Isolated.Run(() =>
            {
                using Phone phone = new Phone(path)
                    .Package("adverts.json", configuration)
                    .Start(DialogChoice.Accept);
                return phone.Watch(ShopVideo);
            });

        // The three launches share one data folder, and their order is the test. The first caches
        // a good configuration, the second gets the unusable one and plays nothing, and the third
        // gets an empty one and can play only if the second left the cache alone.
        Assert.True(PlaysWith(Configuration(Pool(1, "a:9:1"))));
        Assert.False(PlaysWith(answer));
        Assert.True(PlaysWith(""));
    }

    [Fact]
    public void Without_a_configuration_it_asks_three_times() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Package("adverts.json", "");
            List<string> calls = [];
            // These handlers note the call and supply no configuration, so each attempt comes to
            // nothing. After the third, "empty" is logged and no fourth follows within the 300
            // seconds.
            NativeBridge
                .Require(SdkClasses.Adverts)
                .On("getDefaultAdConfig", () => calls.Add("default"))
                .On("sendWexoLog", (string _, int _, int _, string message, string _) => calls.Add(message));

            phone.Start().Idle(300);

            Assert.Equal(["default", "default", "default", "empty"], calls);
        });

    [Theory]
    [InlineData("2025-06-02", "VideoLike VideoFirstDayCount_7")]
    [InlineData("2025-06-01", "")]
    public void Video_milestones_are_sent_once_and_only_on_the_first_day(string firstDay, string expected) =>
        Isolated.Run(() =>
        {
            using var phone = new Phone();
            Preferences.SetText("firstEnterGameTime", firstDay);
            List<string> events = [];
            NativeBridge
                .Require(SdkClasses.Adverts)
                .On("sendFacebookLog", (string name, string _) => events.Add(name));
            phone.Start(DialogChoice.Accept);

            // Eight videos go one past the seventh, so a milestone sent again on a later play
            // would show up.
            Assert.All(Enumerable.Range(0, 8), _ => Assert.True(phone.Watch(ShopVideo)));

            // Except also drops repeats, so this line checks which milestones came and in what
            // order, but not how often.
            Assert.Equal(expected, string.Join(' ', events.Except(["VideoRequest", "VideoPlaySuccess"])));
            // Each of the 8 videos sends a request and a success event, which makes 16; with two
            // milestones the total is 18. Removing empty entries matters for the second case,
            // where splitting "" would otherwise count as one.
            Assert.Equal(
                16 + expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length,
                events.Count
            );
        });
}
