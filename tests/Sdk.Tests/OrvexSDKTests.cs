/*
 * Checks the OrvexSDK facade from its start to what it sends to the platform. Tests that watch the
 * start call Init themselves, on a fresh SdkRig or on a bare TestWorld with few or no native
 * classes, while the others begin with SdkRig.Started. Calls out are read from the rig's Calls and
 * Transcript, and messages in are sent by object and method name. The tests also fix what happens
 * without a platform, in the editor, and when messages arrive before anybody listens.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Analytics;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk.Tests;

public sealed class OrvexSDKTests
{
    [Fact]
    public void The_services_start_once_and_remember_the_first_day() =>
        Isolated.Run(() =>
        {
            // The rig is left unstarted, so its recorded calls are those of the Init calls below.
            using var rig = new SdkRig();

            OrvexSDK.Init(rig);
            Assert.True(OrvexSDK.isFirstOpenDay());
            rig.World.Clock.Advance(TimeSpan.FromDays(1));
            // A second Init, even with null, must neither start the services again nor move the
            // first day. The two calls expected below both belong to the first.
            OrvexSDK.Init(null);

            Assert.Equal(["setProducts", "initAPI"], rig.Calls.Select(call => call.Method));
            Assert.Equal(
                [
                    ["gem_1", "gem_2"],
                    ["gem_5", "gem_6"],
                ],
                rig.Calls[0].Arguments.Cast<string[]>()
            );
            Assert.Equal("JavaCallback11", rig.ReplyTo);
            Assert.NotNull(Scenes.Find("SDKLinkUI"));
            // The day is stored without leading zeros, so 2 June 2025 reads "2025_6_2".
            Assert.Equal("2025_6_2", Preferences.GetText("first_open_day_"));
            Assert.False(OrvexSDK.isFirstOpenDay());

            // The third argument of initAPI is the object through which the platform asks the game
            // for data, so the test calls it as the platform would.
            var proxy = (NativeProxy)rig.Calls[1].Arguments[2]!;
            Assert.Equal("", proxy.Call<string>("getUserData"));
            Assert.Equal(
                """{"score":900,"dropCount":"2_500","level":12,"dayCharge":0,"totalPrice":0}""",
                proxy.Call<string>("GetActivityNeedDataJson")
            );
        });

    [Fact]
    public void Without_a_platform_the_start_warns_and_calls_stay_harmless() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Charge 1 exists in the table, so the false from DoCharge below comes from the
            // missing platform and not from an unknown product.
            new SceneObject("Charges").Add(
                new VornPayConfig { GPPayItems = [new() { chargeId = 1, gpName = "gem" }] }
            );
            List<bool> results = [];

            OrvexSDK.Init(null);
            OrvexSDK.SendStartGameLog();
            OrvexSDK.DoCharge(1, true, 1, 1, results.Add);

            Assert.Contains(world.Log, entry =>
                entry.Message.StartsWith("Init OrvexSDK Fail:", StringComparison.Ordinal)
            );
            Assert.Equal([false], results);
            // This channel id is the fallback when no platform supplies one.
            Assert.Equal("9999999", OrvexSDK.user.getChannelId());
        });

    [Fact]
    public void A_device_without_analytics_or_an_account_still_starts_its_adverts() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Only the payment and advert classes are defined here. The missing ones must not lead
            // to a warning, unlike a start with no native class at all.
            NativeBridge.Define(SdkClasses.Payment).Otherwise(_ => null);
            List<string> advertCalls = [];
            NativeBridge
                .Define(SdkClasses.Adverts)
                .Otherwise(call =>
                {
                    advertCalls.Add(call.Method);
                    return null;
                });
            new SceneObject("Charges").Add(
                new VornPayConfig { GPPayItems = [new() { chargeId = 1, gpName = "gem" }] }
            );

            OrvexSDK.Init(null);
            OrvexSDK.SendStreamEvent("FirstLoginScreen", "", newUserEvent: false);

            Assert.DoesNotContain(world.Log, entry => entry.Kind == LogKind.Warning);
            Assert.Contains("getAdConfig", advertCalls);
            Assert.Equal(("", "9999999"), (OrvexSDK.user.getUid(), OrvexSDK.user.getChannelId()));
        });

    [Fact]
    public void Parameters_come_from_the_platform_and_then_from_all_replies_so_far() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            // Only "remote" has a text on the platform, and that 7 wins over the 1 in the reply.
            // For other keys the fallback comes back and the replies are searched. The long is
            // 4294967303, too big for an int, and its low 32 bits are 7.
            NativeBridge
                .Define(SdkClasses.Account)
                .On("getRemoteStringParam", (string key, string fallback) => key == "remote" ? "7" : fallback)
                .On("getRemoteLongParam", (string _, long _) => (1L << 32) + 7);
            List<int> seen = [];
            // Reading the value inside the listener checks that a reply is merged before its event
            // is raised.
            OrvexSDK.OnGotPackageListDataEvent += _ => seen.Add(OrvexSDK.GetServerParamI("on", -1));

            rig.Send(
                "JavaCallback11",
                "onGotPackListData",
                """{"param":{"on":1,"off":"-3","word":"yes","blank":"","void":null,"rate":"0.5","deep":{"a":1},"remote":1}}"""
            );
            rig.Send("JavaCallback11", "onGotPackListData", """{"param":{"on":"2"}}""");
            // An unreadable reply still raises the event, which gives the third entry in the list,
            // and leaves "on" at the 2 from the reply before.
            rig.Send("JavaCallback11", "onGotPackListData", "{broken");

            Assert.Equal([1, 2, 2], seen);
            // The later reply replaced only "on". Its 2 counts as true and the -3 of "off" as
            // false, each against the opposite fallback.
            Assert.True(OrvexSDK.GetServerParamB("on", false));
            Assert.False(OrvexSDK.GetServerParamB("off", true));
            Assert.True(OrvexSDK.GetServerParamB("word", true));
            Assert.Equal(0.5f, OrvexSDK.GetServerParamF("rate", 0f));
            // An empty text is a value of its own, while null counts as missing and gives the
            // fallback.
            Assert.Equal("", OrvexSDK.GetServerParamS("blank", "default"));
            Assert.Equal("default", OrvexSDK.GetServerParamS("void", "default"));
            // A nested map comes back as its compact JSON text.
            Assert.Equal("""{"a":1}""", OrvexSDK.GetServerParamS("deep", ""));
            Assert.Equal(7, OrvexSDK.GetServerParamI("remote", 0));
        });

    [Fact]
    public void Missed_orders_and_a_refusal_of_storage_wait_for_a_listener() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            // Nobody listens yet, so the orders are kept for later, except the empty one.
            foreach (string order in new[] { "a", "", "b" })
                rig.Send("SDKLinkUI", "OrvexMissionOrders", order);
            rig.Send("SDKLinkUI", "RefuseStoragePermission", "");

            // The first listener receives the kept orders. The second, added after that, hears
            // only "c".
            OrvexSDK.OnOrvexMissOrderEvent += rig.Heard.Add;
            OrvexSDK.OnOrvexMissOrderEvent += order => rig.Heard.Add($"late {order}");
            rig.Send("SDKLinkUI", "OrvexMissionOrders", "c");
            // The refusal arrived before this call, which therefore shows the text through the
            // platform.
            OrvexSDK.checkObbStoragePermission("Absent", "No storage");

            Assert.Equal(["a", "b", "c", "late c"], rig.Heard);
            Assert.Equal(["showDialog(No storage)"], rig.Transcript);
        });

    [Fact]
    public void The_editor_answers_at_once_and_never_calls_the_platform() =>
        Isolated.Run(() =>
        {
            using var rig = new SdkRig(isInEditor: true);
            OrvexSDK.Init(rig);
            List<object?> answers = [];

            OrvexSDK.DoCharge(2, true, 1, 1, paid => answers.Add(paid));
            // An id asked for twice gives one entry and the unknown 404 gives none, so a single
            // price is left.
            OrvexSDK.GetChargesDetail([2, 2, 404], details =>
                answers.Add(Assert.Single(details!).Value.mPrice)
            );
            OrvexSDK.ShowAdAndVideo(-1, (played, kind, code, _) => answers.Add($"{played} {kind} {code}"));
            OrvexSDK.user.updateUserInfo("Fox", "", (saved, _) => answers.Add(saved));
            OrvexSDK.SendStartGameLog();

            Assert.Equal([true, "US$4.99", "True Video 成功"], answers);
            // The purchase is reported as paid, but an editor purchase adds nothing to the total.
            Assert.Equal(0f, OrvexSDK.TotalPay);
            Assert.Empty(rig.Calls);
        });

    [Fact]
    public void Logs_and_events_reach_the_platform_field_by_field() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();

            // Fractions are cut off, not rounded: 1234.9 is sent as 1234 and 567.8 as 567.
            OrvexSDK.SendGameOverLog(isWin: true, 2, distance: 1234.9f, score: 567.8f, 60, 40);
            ExpectSent(
                "initLogT(1) setDeathScore(567) setDeathDistance(1234) setDeathRoadName(3) setDeathRevieveCount(2) "
                    + "setDeathCoinCollection(40) setDeathGameTime(60) setDeathResult(1) sendLog(1)"
            );

            // The level 12 is not among the arguments. It is the one the rig's game also reports
            // in its activity data.
            OrvexSDK.SendConsumeLog(isBuyItem: false, 50, 1, 1103, 7);
            ExpectSent(
                "initLogT(2) setConsumeHeroId(4_1103) setConsumeCardNum(1) setConsumeItemId(1103) "
                    + "setConsumeDiamondNum(50) setConsumePath(7) setConsumeMaxLevel(12) sendLog(2)"
            );

            // The unknown charge 404 is left out of the list and does not stop the report.
            OrvexSDK.SendViewCharges("shop", [404, 2]);
            ExpectSent(
                """sendViewCharges(shop, [{"id":"gem_2","name":"Pack 2","index":"2","price":"4.99"}])"""
            );

            // The page is entered twice but reported once, because the event stands for the first
            // visit.
            GameEvents.sendEnterLevelPage();
            GameEvents.sendEnterLevelPage();
            ExpectSent(
                "sendStreamEvent(FirstLoginLevel, , 0) sendFBEvent(FirstLoginLevel, ) showTestToast(进入关卡选择界面日志发送)"
            );

            GameEvents.sendGameResult(100, true);
            ExpectSent(
                """showTestToast(关卡结束(100, True)日志发送) sendFBEvent(fb_mobile_level_achieved, {"fb_level":"100"}) """
                    + "sendStreamEvent(zLevelSuccess, lv_100, 0)"
            );

            // Joins the calls made since the last check into one text, so a missing, extra or
            // misplaced call fails. It then clears them, which lets each block name only its own
            // calls.
            void ExpectSent(string calls)
            {
                Assert.Equal(calls, string.Join(' ', rig.Transcript));
                rig.Calls.Clear();
            }
        });
}
