/*
 * Exercises the game's services together: server replies, gift codes, item rewards, page jumps,
 * charge rules, ranking, spending logs and localised texts. Each test hands a body to Launch,
 * which runs it through ServicesRig after ten settling frames, so the singletons and the start-up
 * reply are in place when the body begins. Requests are answered on later frames, so a body steps
 * the world, or waits, between a call and its asserts. State is read back through the managers'
 * instances, and messages through world.Log.
 */
using System.Text;
using LaneRunner.LocalPlatform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Game.Tests.Services;

public sealed class ServerServicesTests
{
    /// <summary>
    /// These properties look the singletons up on each use, so they mean something only inside a
    /// Launch body, once the rig has built the managers.
    /// </summary>
    private static VelmoraSDK Facade => VelmoraManager.Instance.velmoraSDK;
    private static int Coins => ItemManager.instance.GetItem(ItemID.Coin).Count;
    private const int RoleId = ServicesRig.RoleId;

    [Fact]
    public void The_start_up_reply_is_applied_and_a_gift_code_pays_once() =>
        Launch(world =>
        {
            // Nothing is requested here: the rig's ten frames are enough for the start-up reply to
            // arrive and fill the parameters.
            Assert.Equal("20", ServerData.Dynamicparams["buyStarChance"]);
            Assert.True(Facade.IsShowLottery());
            // The first pass brings the coins to 5000. The second sends the same code and must
            // leave them at 5000, not 10000.
            for (int attempt = 0; attempt < 2; attempt++)
            {
                Facade.getCDKeyData("WELCOME", null);
                world.Step(5);
                Assert.Equal(5000, Coins);
            }
        });

    /// <summary>
    /// A reply is applied as a whole or not at all. The second case carries a usable iscode, but
    /// its dropList holds "x" where a level belongs, so iscode must not become 7 and the event must
    /// stay silent.
    /// </summary>
    [Theory]
    [InlineData("not json", false)]
    [InlineData("""{"status":1,"dropList":{"level":["x"]},"param":{"iscode":7}}""", false)]
    [InlineData("""{"status":1,"param":{"iscode":7,"payShowCfg":"../data/items"}}""", true)]
    public void A_second_reply_replaces_parameters_unless_it_is_malformed(string reply, bool isApplied) =>
        Launch(_ =>
        {
            bool heard = false;
            VelmoraSDK.OnGotPackageListData += () => heard = true;
            Facade.onGotPackageListData(reply);
            Assert.Equal((isApplied, isApplied), (heard, ServerData.Dynamicparams["iscode"] == "7"));
            // The last case is applied and names "../data/items" in payShowCfg, yet the pay
            // table's file name has to stay as it was.
            Assert.Equal("pay_config", PayConfigManager.Pay_Config_File_Name);
        });

    /// <summary>From 20 coins, 2 levels passed and a role at level 3.</summary>
    [Theory]
    [InlineData("1_2_-500", 20, 2, 3)]
    [InlineData("1_2_-2147483648", 20, 2, 3)]
    [InlineData("1_2_-5", 15, 2, 3)]
    [InlineData("3_0_-100", 20, 2, 3)]
    [InlineData("3_0_-1", 20, 1, 3)]
    [InlineData("2_100_-50", 20, 2, 3)]
    [InlineData("2_100_-2", 20, 2, 1)]
    [InlineData("2_100_2147483647", 20, 2, int.MaxValue)]
    public void A_gift_code_takes_only_what_is_there_and_never_below_the_first_level(
        string reward,
        int coins,
        int levels,
        int roleLevel
    )
    {
        // The folder must outlive Launch, because the platform reads its files from there while
        // the body runs.
        using var folder = new TemporaryFolder();
        // Copies the packaged platform files but swaps the gift codes for a single one, CODE, that
        // carries the reward under test.
        string package = ServicesRig.Package(
            folder,
            "gift-codes.json",
            Encoding.UTF8.GetBytes($$"""{"CODE": ["{{reward}}"]}""")
        );
        // The setUp argument points PackageFolder at the copy. It runs before the platform is
        // installed, so the platform finds the changed codes.
        ServicesRig.Launch(
            world =>
            {
                ItemManager items = ItemManager.instance;
                items.AddItem(ItemID.Coin, 20);
                items.AddItem(ItemID.GameLevel, 2);
                items.UpgradeItemTo(RoleId, 3);

                // A reward reads as kind, id and amount. "1_2_-5" takes 5 of item 2, so 20 coins
                // become 15. "1_2_-500" asks for more than there is and takes nothing, rather than
                // emptying the purse. "2_100_-2" lowers role 100 from level 3 to 1, while
                // "2_100_-50" leaves it at 3. The extreme amounts must not wrap: adding 2147483647
                // levels to 3 stops at int.MaxValue.
                Facade.getCDKeyData("CODE", null);
                world.Step(5);

                Assert.Equal(
                    (coins, levels, roleLevel),
                    (Coins, items.GetItem(ItemID.GameLevel).Count, items.GetItem(RoleId).Level)
                );
            },
            setUp: () => PackageFolder.Path = package
        );
    }

    [Fact]
    public void Malformed_rewards_are_skipped_and_a_deduction_never_adds() =>
        Launch(world =>
        {
            // "1_2" is too short and "1_x_5" has no numeric id, so only "1_2_30" counts and gives
            // 30 coins.
            Facade.ParseReward("1_2,1_x_5,1_2_30");
            // The sign is ignored: 10 coins are taken, which leaves 20. Plain subtraction of -10
            // would have given 40.
            Facade.reduceUserItems("2_-10");
            // More than the 20 coins held, so nothing is taken.
            Facade.reduceUserItems("2_500");
            Assert.Equal(20, Coins);
            Assert.Contains(world.Log, entry => entry.Message.Contains("1_x_5"));
        });

    [Fact]
    public void Outside_text_reaches_no_foreign_file_panel_or_charge() =>
        Launch(world =>
        {
            using var elsewhere = new TemporaryFolder();
            File.WriteAllText(elsewhere["letter"], "x");
            // Subscribed before testSuccess is called, so that a reported charge would fail the
            // test.
            JavaInterface.OnPayResultHandle += (_, _, _) => Assert.Fail("A charge was reported.");
            JavaInterface.self.testSuccess("1");
            // The path leads to a file in a folder of the test's own, which must still exist after
            // the message has been handled.
            Facade.Owner.Send("activityIconPath", elsewhere["letter"]);
            // A page name that matches no panel ends in a log line, which the last assert looks
            // for.
            Facade.JumpIntoGameType("""{"pageName":"../Player"}""");
            world.Step(2);
            Assert.True(File.Exists(elsewhere["letter"]));
            Assert.Contains(world.Log, entry => entry.Message.Contains("no panel '../Player'"));
        });

    [Theory]
    [InlineData("Open", "Open 7")]
    [InlineData("Peek", "")]
    public void A_page_jump_calls_only_a_declared_receiver(string method, string heard) =>
        Launch(_ =>
        {
            var screens = new Screens();
            // Takes the place of the game's interface, so the jump shows and searches the panel
            // that Screens supplies.
            VelmoraManager.Instance.RegisterUIInf(screens);

            // Three dollar signs make triple braces the placeholders, so the single and double
            // braces of the JSON stay literal.
            Facade.JumpIntoGameType(
                $$$"""{"pageName":"{{{PanelNames.ShopPanel}}}","method":"{{{method}}}","param":{"a":"7"}}"""
            );

            // The panel is shown in both cases. Peek has the same signature as Open but lacks
            // PageJumpReceiver, so the jump leaves it uncalled.
            Assert.Equal([PanelNames.ShopPanel], screens.Shown);
            Assert.Equal(heard, string.Join(',', screens.Target.Heard));
        });

    [Fact]
    public void A_malformed_charge_rule_is_skipped_and_the_others_decide() =>
        Launch(world =>
        {
            // Charges 1 and 2 both begin with the malformed "1_x_0" but come out differently,
            // which shows that the entries after it decide. Charge 3 has one well-formed rule that
            // refuses.
            List<chargeConfig> charges =
            [
                new() { chargeId = 1, validateMessage = "1_x_0,2_1,0_0_0" },
                new() { chargeId = 2, validateMessage = "1_x_0,3" },
                new() { chargeId = 3, validateMessage = "1_2_0" },
            ];
            // The table must be written before ChagesConfigLoadResult runs, or the three charges
            // would not be there to check.
            FileUtil.writeConfigToFile(PaymentManager.ChargesTable, charges);
            PaymentManager.instance.ChagesConfigLoadResult();
            ItemManager.instance.AddItem(ItemID.Coin, 1);

            Assert.Equal(
                (true, false, false),
                (Facade.CanDoCharge(1), Facade.CanDoCharge(2), Facade.CanDoCharge(3))
            );
            Assert.Contains(world.Log, entry => entry.Message.Contains("'1_x_0'"));
        });

    [Fact]
    public void The_content_switch_applies_what_surrounds_a_bad_entry() =>
        Launch(_ =>
        {
            var switches = ServerSpecialControlManager.instance!;
            // Usable entries stand between unusable ones, and the trailing comma leaves an empty
            // last entry. "4_132" turns gift 132 off, and "5_0-1" turns off index 1 of "jump" but
            // not index 0.
            switches.m_testStr = "5_-1,x,4_132,5_0-1,";
            switches.TestInitialize();
            switches.Initialize();
            Assert.False(switches.CheckGiftsCanShow(132));
            Assert.False(ServerSpecialControlManager.IsMusicCanShow("jump", 1));
            Assert.True(ServerSpecialControlManager.IsMusicCanShow("jump", 0));
        });

    /// <summary>
    /// The rig's music table starts with the line "broken", which has no colon. It is read during
    /// start-up, so the body only has to look at the log.
    /// </summary>
    [Fact]
    public void A_skipped_audio_line_is_logged() =>
        Launch(world => Assert.Contains(world.Log, entry => entry.Message.Contains("audio line 'broken'")));

    [Fact]
    public void A_gift_code_stays_out_of_the_log() =>
        Launch(world =>
        {
            Facade.getCDKeyData("WELCOME", null);
            // Lets the request and its reply both pass, since either could write to the log.
            world.Step(5);
            Assert.DoesNotContain(world.Log, entry => entry.Message.Contains("WELCOME"));
        });

    [Fact]
    public void A_record_is_saved_without_a_network() =>
        Launch(_ =>
        {
            Device.IsNetworkReachable = false;
            GameDataManager.setVal(G_DataType.Score_Game, 900);
            GameDataManager.setVal(G_DataType.Distance_Game, 70.9f);
            // Saves the record with the network off. Read then loads it again, so the asserts see
            // stored values and not leftovers in memory.
            RankManager.instance.HandlePlayerScoreOnDie(null);
            RankManager.instance.Read();
            Assert.Equal((900, 900f), (RankManager.instance.highestScore, RankManager.instance.MaxScore));
            // The distance loses its fraction and is not rounded: 70.9 is kept as 70.
            Assert.Equal((70, 70f), (RankManager.instance.highestDistance, RankManager.instance.MaxDistance));
        });

    [Fact]
    public void The_editor_posts_forms_to_its_server() =>
        Launch(
            world =>
            {
                using var server = new LoopbackServer();
                // Must be set before the first request, which would otherwise go to another
                // address.
                Deployment.Set(Zorv_Editor.UserServerSetting, server.Root);
                server.Files["/pondmoss/getPacksList/"] = """{"status":1}"""u8.ToArray();
                server.Files["/pondmoss/getCDKey"] = """{"status":1,"data":["1_2_7"]}"""u8.ToArray();
                bool isRankTold = false;

                Facade.getPackageListData();
                Facade.getCDKeyData("A B", null);
                // The server has been given no answer for a rank request, yet the callback still
                // has to come.
                RankManager.instance.GetGameRank(() => isRankTold = true);
                world.WaitUntil(() =>
                {
                    // The server answers in real time while the world's frames are simulated, so
                    // each poll sleeps briefly to let the replies arrive.
                    Thread.Sleep(20);
                    return Facade.isSDKInitialized && Coins == 7 && isRankTold;
                });
                // The form is compared as sent: the rig's appId gives app_id=3, and the space in
                // "A B" is encoded as a plus.
                Assert.Equal(
                    "app_id=3&channel_id=&data=&payLimit=0&uid=3&cdKey=A+B",
                    server.Forms["/pondmoss/getCDKey"]
                );
            },
            isInEditor: true
        );

    [Fact]
    public void Only_spent_currency_is_logged_and_it_carries_the_intent() =>
        Launch(
            world =>
            {
                // The intent has to be saved before the spending, because the log record takes its
                // item id, 31, from it.
                LogSender.SaveIntentPayInfo((int)PayReason.Buy, 31, -1, -1, (int)PayPos.AD, "");
                ItemManager.instance.AddItem(ItemID.Diamond, 80);
                ItemManager.instance.UseItemWithoutLog((int)ItemID.Diamond, 5);
                ItemManager.instance.UseItem(ItemID.Diamond, 50);
                // Of the gain of 80, the silent use of 5 and the use of 50, just the last may
                // write a sendLog line. Single fails on none as well as on two.
                string line = Assert
                    .Single(world.Log, entry =>
                        entry.Message.StartsWith("sendLog : ", StringComparison.Ordinal)
                    )
                    .Message;
                var record = JsonText.ParseObject(line["sendLog : ".Length..]);
                Assert.Equal(
                    ("50", "31"),
                    (record.Text("setConsumeDiamondNum"), record.Text("setConsumeItemId"))
                );
            },
            isInEditor: true
        );

    [Fact]
    public void A_competition_keeps_the_rows_before_a_bad_one()
    {
        // "myrank" is false where an object is expected, and the second row has nothing but a uid.
        const string answer =
            """{"status":1,"data":{"myrank":false,"rank":[{"uid":7,"nickname":"A","score":5,"rank":1},{"uid":8}]}}""";
        Launch(_ =>
        {
            CompetitionData? got = null;
            // The callback runs before the call returns, so got can be read without stepping the
            // world.
            CompetitionManager.parseCompetitionData(answer, data => got = data, isOnlyRank: true);
            Assert.Null(got!.mRankInfo);
            Assert.Equal("7", Assert.Single(got.otherRankInfos!).userId);
        });
    }

    [Fact]
    public void An_empty_channel_text_falls_back_to_the_default_row() =>
        Launch(world =>
        {
            // Key "a" has its own text in channel 5. Key "b" is there without a value, so the
            // default row supplies "common". Key "c" is in neither row and gives the caller's "-".
            List<Localize> rows =
            [
                new() { channel = "5", items = [new() { key = "a", value = "own" }, new() { key = "b" }] },
                new() { channel = Localize.DefaultChannel, items = [new() { key = "b", value = "common" }] },
            ];
            world.Resources.Add("data/localize", () => new DataFile("localize", XmlForm.Write(rows)));
            GameDataManager.setVal(G_DataType.Channel_ID, "5");
            Assert.Equal(
                ["own", "common", "-"],
                "abc".Select(key => LocalizeManager.GetString($"{key}", "-"))
            );
        });

    /// <summary>Panels that exist only to be jumped to.</summary>
    private sealed class Screens : UIInf
    {
        private readonly SceneObject panel = new("Panel");

        public Screens() => Target = panel.Add<JumpTarget>();

        public JumpTarget Target { get; }
        public List<string> Shown { get; } = [];

        public void ShowAlertTip(string message) { }

        public void ShowPanel(string panelName, int depth) => Shown.Add(panelName);

        /// <summary>
        /// Returns the same panel for any name, so a jump to it finds the JumpTarget.
        /// </summary>
        public SceneObject? getPanel(string panelName) => panel;

        public void showNotePanel(NOTE_FROM from, NOTE_REASON reason, string data) { }
    }

    private sealed class JumpTarget : Script
    {
        public List<string> Heard { get; } = [];

        [PageJumpReceiver]
        public void Open(Dictionary<string, string> values) => Heard.Add($"Open {values["a"]}");

        public void Peek(Dictionary<string, string> values) => Heard.Add("Peek");
    }

    private static void Launch(Action<TestWorld> body, bool isInEditor = false) =>
        ServicesRig.Launch(body, isInEditor);
}
