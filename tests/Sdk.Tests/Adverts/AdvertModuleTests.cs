/*
 * Checks the advert module's timed actions, its reading of reports, its retries after failed loads
 * and its log of refused requests. The Network helper plays the device: its constructor defines
 * the native advert class, Start supplies a configuration and starts the module, and Report and
 * Idle then move the story on. Answers and timers are handled while the world steps, so the
 * helpers step it themselves before they return. Time passes only as far as a test moves the clock
 * or waits.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Adverts;

namespace LaneRunner.Sdk.Tests.Adverts;

public sealed class AdvertModuleTests
{
    [Fact]
    public void Timed_actions_run_one_a_frame_in_order_and_a_cancelled_one_not_at_all() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            List<int> ran = [];
            for (int i = 0; i < 4; i++)
            {
                // A for loop has one variable for all its rounds, so without this copy the four
                // actions would all add 4.
                int action = i;
                Handler.Instance.ExecuteOnMainThread(() => ran.Add(action));
            }
            // A null action must be accepted and add nothing to the list.
            Handler.Instance.ExecuteOnMainThread(null);
            // Both actions have the same delay and neither is due within the six frames below. One
            // is cancelled before the clock moves on, so only 9 may follow.
            IDisposable cancelled = GHandler.WaitForMillSeconds(1000, () => ran.Add(-1));
            GHandler.WaitForMillSeconds(1000, () => ran.Add(9));

            List<string> frames = [];
            // Four actions need four frames, and the two frames beyond show that the list stops
            // growing.
            for (int frame = 0; frame < 6; frame++)
            {
                world.Step();
                frames.Add(string.Join(' ', ran));
            }
            cancelled.Dispose();
            world.Clock.Advance(TimeSpan.FromSeconds(1));
            world.Step(5);

            Assert.Equal(["0", "0 1", "0 1 2", "0 1 2 3", "0 1 2 3", "0 1 2 3"], frames);
            Assert.Equal([0, 1, 2, 3, 9], ran);
        });

    /// <summary>
    /// Text that is no map leaves the defaults, null and 0. An empty "revert" gives empty texts and
    /// -1 for both types instead, and a code that is no number reads as 0.
    /// </summary>
    [Theory]
    [InlineData("", "null|null|0|0|0|null")]
    [InlineData("[1]", "null|null|0|0|0|null")]
    [InlineData("""{"code":"x","msg":3}""", "null|null|0|0|0|3")]
    [InlineData("""{"revert":{},"code":2}""", "||-1|-1|2|")]
    [InlineData(
        """{"revert":{"channel":"a","unit":"u","unitType":"1","pool":1},"msg":"ok"}""",
        "a|u|1|1|0|ok"
    )]
    public void A_report_is_read_leniently(string text, string expected)
    {
        EventData report = LoadEvents.parse(text);

        Assert.Equal(
            expected,
            string.Join(
                '|',
                report.channel ?? "null",
                report.unit ?? "null",
                report.type,
                report.poolType,
                report.code,
                report.message ?? "null"
            )
        );
    }

    /// <summary>
    /// "huaweiad" gets 2 tries whatever retryTimes says. The other network gets exactly retryTimes,
    /// so 0 means that its unit is never loaded.
    /// </summary>
    [Theory]
    [InlineData("huaweiad", 3, 2)]
    [InlineData("huaweiad", 0, 2)]
    [InlineData("other", 3, 3)]
    [InlineData("other", 0, 0)]
    public void A_unit_that_keeps_failing_to_load_is_given_up_and_the_configuration_is_read_once(
        string network,
        int retryTimes,
        int tries
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new Network(network);
            rig.Start(
                $$"""{"pool_type":1,"retryTimes":{{retryTimes}},"ad_detail":["{{network}}|a|k|u1|1|9|5"]}"""
            );

            // Ten rounds leave room for far more loads than the highest limit of 3, so a unit that
            // was not given up would show in the count.
            for (int minute = 0; minute < 10; minute++)
            {
                // TakeLoads hands out a copy, because Report steps the world and a new load could
                // otherwise change the list during the loop.
                foreach (string _ in rig.TakeLoads())
                    rig.Report("onLoadFail", "u1");
                rig.Idle(seconds: 61);
            }

            Assert.Equal(tries, rig.Loads);
            // The device answers the configuration request twice, so a second reading would show
            // up here as a second entry.
            Assert.Single(PushDataManager.copyAds()[AdType.Video]);
        });

    [Fact]
    public void Refusals_in_quick_succession_are_counted_but_logged_once() =>
        Isolated.Run(() =>
        {
            using var rig = new Network("local");
            rig.Start("""{"pool_type":1,"ad_detail":["local|a|k|u1|1|9|5"]}""");

            // Assert.False is the callback, so a refused request may only ever report false. The
            // four refusals give four events but two log entries, one for the quick burst and one
            // after the wait of 2.1 seconds.
            for (int i = 0; i < 3; i++)
                Assert.Equal(AdStatus.NO_READY, LAdsAPI.ShowAd(-2, Assert.False));
            rig.World.Wait(2.1f);
            Assert.Equal(AdStatus.NO_READY, LAdsAPI.ShowAd(-2, Assert.False));

            Assert.Equal(4, rig.Events.Count(name => name == "VideoRequest"));
            Assert.Equal(["no_ready", "no_ready"], rig.AdvertLog);
        });

    /// <summary>A device's advert service that answers with a given configuration and is told what to report.</summary>
    private sealed class Network : IDisposable
    {
        /// <summary>
        /// Holds the units asked for since the last TakeLoads.
        /// </summary>
        private readonly List<string> loads = [];

        public Network(string name)
        {
            // Methods without an answer of their own return null. The configuration is read when
            // the module asks for it, so Start can set it after this constructor has run.
            NativeBridge
                .Define(SdkClasses.Adverts)
                .On("hasAdType", (string _, int _) => true)
                .On("getAdConfig", (string replyTo, string method) =>
                {
                    // A second answer must find the request's object gone.
                    NativeBridge.Post(replyTo, method, Configuration);
                    NativeBridge.Post(replyTo, method, Configuration);
                })
                .On("LoadAd", (int _, string units) =>
                    loads.AddRange(JsonText.ParseArray(units)!.Select(unit => unit!["unit"].ToText()))
                )
                .On("sendFirebaseLog", (string eventName, string _) => Events.Add(eventName))
                .On("sendWexoLog", (string _, int _, int _, string message, string? reason) =>
                    AdvertLog.Add(message.EndsWith("Request", StringComparison.Ordinal) ? reason! : message)
                )
                .Otherwise(_ => null);
            NetworkName = name;
        }

        public TestWorld World { get; } = new();
        public string NetworkName { get; }
        public string Configuration { get; private set; } = "";
        /// <summary>
        /// Counts the loads already handed out by TakeLoads, so those still waiting in the list are
        /// not in it.
        /// </summary>
        public int Loads { get; private set; }
        public List<string> Events { get; } = [];

        /// <summary>The advert log of each request, and the messages of the other entries.</summary>
        public List<string> AdvertLog { get; } = [];

        public void Start(string pool)
        {
            // The configuration has to be in place before InitSDK, which leads to the request for
            // it.
            Configuration = $$"""{"status":1,"data":[{{pool}}]}""";
            LAdsAPI.InitSDK();
            World.Step(3);
            // Drops what the start itself logged, so a test sees only the entries it causes.
            AdvertLog.Clear();
        }

        public List<string> TakeLoads()
        {
            List<string> taken = [.. loads];
            Loads += taken.Count;
            loads.Clear();
            return taken;
        }

        public void Report(string method, string unit)
        {
            NativeBridge.Post(
                "__dynamic_event__",
                method,
                $$"""{"revert":{"channel":"{{NetworkName}}","unit":"{{unit}}","unitType":1,"pool":1},"code":3}"""
            );
            // The report is only posted above, and these frames let the module handle it before
            // the caller goes on.
            World.Step(2);
        }

        /// <summary>
        /// Moves one second and one frame at a time instead of in one jump, since timed actions run
        /// one a frame.
        /// </summary>
        public void Idle(int seconds)
        {
            for (int i = 0; i < seconds; i++)
            {
                World.Clock.Advance(TimeSpan.FromSeconds(1));
                World.Step();
            }
        }

        public void Dispose() => World.Dispose();
    }
}
