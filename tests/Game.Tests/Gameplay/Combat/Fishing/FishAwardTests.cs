/*
 * Plays the award phase of FishAwardLevelManager against a simulated world and checks what it
 * leaves behind. AwardStage.Play hands each test a stage, on which the test replaces the manager's
 * map or shark lists before it starts a phase. Time then moves only as the test steps or waits, so
 * the timings are simulated seconds read from the manager's state, its anchors and the boat's
 * speed. A phase that plays or fails passes through 离开逃离 and ends in 检测. The last tests leave the
 * phases aside and check the weighted draws and the saving and loading of a map.
 */
using System.Globalization;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

public sealed class FishAwardTests
{
    /// <summary>
    /// Enough draws for the tolerance of 0.03: the standard deviation of a share of 0.5 over 4000
    /// draws is about 0.008, so a correct draw almost never fails.
    /// </summary>
    private const int Draws = 4000;

    /// <summary>
    /// The map lasts 4 seconds and its three entries have gaps of 0, 1 and 0.5. Entry 0 therefore
    /// appears at once, entry 1 after 1 second and entry 2 at 1.5 seconds, where the round begins
    /// again. The waits below are measured one after another, so each expected value is what
    /// remains from the previous wait.
    /// </summary>
    [Fact]
    public void A_school_brings_its_entries_in_turn_plays_for_its_map_s_time_and_then_hands_back_the_budget() =>
        AwardStage.Play(stage =>
        {
            FishAwardLevelManager manager = stage.Manager;
            manager.probList = [stage.Map("ring", 4, 0, 1, 0.5f)];

            stage.Start(FishRewardType.鱼群);
            Assert.Equal(["0"], stage.Anchors);
            Assert.Equal(0, stage.Boat.currentSpeed);
            // A second start during a phase is refused and must leave the running type untouched,
            // which the next line checks.
            Assert.False(manager.StartAward(FishRewardType.鲨鱼));
            Assert.Equal(FishRewardType.鱼群, manager.rewardType);
            Vector3 boat = stage.Boat.Owner.Position;
            Assert.Equal(boat + new Vector3(0, 0, 30), manager.Owner.Child("0").Position);

            Assert.Equal(1, stage.SecondsUntil(() => stage.Anchors.Count() == 2), 0.02f);
            // The third entry and, its gap being 0, the first again.
            Assert.Equal(0.5f, stage.SecondsUntil(() => stage.Anchors.Count() > 2), 0.02f);
            Assert.Equal(["0", "1", "2", "0"], stage.Anchors);
            Assert.All(manager.Owner.Children, anchor =>
                Assert.Single(anchor.Require<FishSpeciesControl>().fishSpeciesData!)
            );

            // A count that differs from the budget, so that finding CoinBudget at the end proves
            // the value was written back and not merely left alone.
            GameDataManager.setVal(G_DataType.Coin_Collection, 7);
            Assert.True(manager.CheckAward());
            // 1.5 of the map's 4 seconds have already gone by, which leaves 2.5.
            Assert.Equal(2.5f, stage.SecondsUntil(() => manager.state == FishAwardState.离开逃离), 0.02f);

            // The extra 0.05 carries the wait past the frame on which the leaving state ends, so
            // the manager is already back in 检测 when it is read.
            stage.World.Wait(manager.outLeaveTime + 0.05f);
            Assert.Equal(FishAwardState.检测, manager.state);
            Assert.False(manager.CheckAward());
            Assert.Equal(FishAwardLevelManager.CoinBudget, AwardStage.Coins);
            Assert.Equal(AwardStage.BoatSpeed, stage.Boat.currentSpeed);
            Assert.Empty(stage.Anchors);
        });

    /// <summary>
    /// With no gap anywhere, a loop that only waits on gaps would never leave the frame. The
    /// manager has to stop after one full round, so the three entries give 3 anchors on the start
    /// and 6 after one more frame.
    /// </summary>
    [Fact]
    public void A_map_of_gaps_of_0_is_gone_round_once_a_frame() =>
        AwardStage.Play(stage =>
        {
            stage.Manager.probList = [stage.Map("burst", 10, 0, 0, 0)];

            stage.Start(FishRewardType.鱼群);
            Assert.Equal(3, stage.Anchors.Count());
            stage.World.Step();
            Assert.Equal(6, stage.Anchors.Count());
        });

    /// <summary>
    /// Each value names one way to make a phase unplayable, and the switch in the test below turns
    /// it into a change to the manager's lists.
    /// </summary>
    public enum Flaw
    {
        MissingMap,
        EmptyMap,
        /// <summary>
        /// Has no case in the switch: the test runs with the map list just as the stage set it up.
        /// </summary>
        NoMaps,
        NoSharks,
        UnknownPath,
        NoSharkTemplate,
    }

    /// <summary>
    /// StartAward still answers true for a phase that has nothing to play. The failure shows only
    /// as a logged error, and the manager must leave by the usual route so that the boat gets its
    /// speed back and no anchor remains.
    /// </summary>
    [Theory]
    [InlineData(Flaw.MissingMap, FishRewardType.鱼群)]
    [InlineData(Flaw.EmptyMap, FishRewardType.鱼群2)]
    [InlineData(Flaw.NoMaps, FishRewardType.鱼群)]
    [InlineData(Flaw.NoSharks, FishRewardType.鲨鱼)]
    [InlineData(Flaw.UnknownPath, FishRewardType.鲨鱼)]
    [InlineData(Flaw.NoSharkTemplate, FishRewardType.鲨鱼)]
    public void A_phase_that_cannot_play_is_logged_and_the_boat_runs_on_after_the_leave_escape(
        Flaw flaw,
        FishRewardType kind
    ) =>
        AwardStage.Play(stage =>
        {
            FishAwardLevelManager manager = stage.Manager;
            // Fetched before the switch because NoSharks replaces the list. It is a reference to
            // the entry in the list, so changing its curveId or fishId below changes what the
            // manager draws.
            FishAwardShark shark = manager.sharkList[0];
            switch (flaw)
            {
                case Flaw.MissingMap:
                    manager.probList =
                    [
                        new FishAwardProbVO
                        {
                            // As the only entry in the list this map is certain to be drawn, so
                            // the failure comes from the lookup of its name and not from the draw.
                            mapName = "absent",
                            weight = 1,
                            time = 5,
                        },
                    ];
                    break;
                case Flaw.EmptyMap:
                    // No gaps are passed, so the map exists but holds no entries. It goes into
                    // prob2List because this case is played as 鱼群2.
                    manager.prob2List = [stage.Map("empty", 5)];
                    break;
                case Flaw.NoSharks:
                    manager.sharkList = [];
                    break;
                case Flaw.UnknownPath:
                    shark.curveId = 7;
                    break;
                case Flaw.NoSharkTemplate:
                    shark.fishId = 9;
                    break;
            }

            Assert.True(manager.StartAward(kind));
            // Waiting for the two states in this order proves that the leave escape is really
            // passed through and not skipped on the way back to 检测.
            stage.World.WaitUntil(() => manager.state == FishAwardState.离开逃离, 1.1f);
            stage.World.WaitUntil(() => manager.state == FishAwardState.检测, 1.1f);

            Assert.Contains(stage.World.Log, entry => entry.Kind == LogKind.Error);
            Assert.Equal(AwardStage.BoatSpeed, stage.Boat.currentSpeed);
            Assert.Empty(stage.Anchors);
        });

    /// <summary>
    /// Runs the shark phase with and without a UIManager in the scene. The hold and its timing must
    /// be the same in both, and only isWaitPay depends on the interface.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shark_is_held_at_its_catch_point_then_released_to_swim_on_until_its_path_s_time_is_up(
        bool withInterface
    ) =>
        AwardStage.Play(stage =>
        {
            if (withInterface)
                AddInterface();
            FishAwardLevelManager manager = stage.Manager;
            ShotManager shots = ShotManager.instance!;

            stage.Start(FishRewardType.鲨鱼);
            FishSplineControl mover = manager.splineControl!;
            SceneObject shark = mover.Owner.Parent!;
            Assert.True(shark.IsActive);
            Assert.Equal(stage.Boat.Owner.Position + new Vector3(0, 0, 15), shark.Position);
            // Turned half round about Y, the shark faces back along the river towards the boat, 15
            // units behind its nose.
            Assert.Equal(180, shark.EulerAngles.Y, 0.01f);
            Assert.Equal(
                (35f, 0f, FishCreatType.奖励关),
                (mover.runDistanc, mover.leaveDistanc, mover.creatType)
            );
            Assert.NotNull(shark.Child("Body").Get<FishTrigger>());
            Assert.Equal(AwardStage.PathSeconds, manager.awardTotalTime);
            Assert.Equal(0, stage.Boat.currentSpeed);

            // curTestTime starts to count when the shark reaches its catch point, so its first
            // value above 0 marks the start of the hold.
            Assert.Equal(3, stage.SecondsUntil(() => manager.curTestTime > 0), 0.02f);
            Assert.True(manager.IsRewardSharkRestore(false));
            Assert.Equal(3, manager.awardCurrTime);
            Assert.Equal(AwardStage.BoatSpeed, stage.Boat.currentSpeed);
            Assert.Equal(withInterface, shots.isWaitPay);

            // The hold lasts testTime. Once isRecycle is set, the restore check answers true for
            // the argument true, the wait for payment is over and the boat stands still again.
            Assert.Equal(manager.testTime, stage.SecondsUntil(() => manager.isRecycle), 0.02f);
            Assert.True(manager.IsRewardSharkRestore(true));
            Assert.False(shots.isWaitPay);
            Assert.Equal(0, stage.Boat.currentSpeed);

            // The time left is counted from 3.5, half a second past the 3 that awardCurrTime
            // showed at the catch point.
            Assert.Equal(
                AwardStage.PathSeconds - 3.5f,
                stage.SecondsUntil(() => manager.state == FishAwardState.离开逃离),
                0.02f
            );
        });

    /// <summary>
    /// Map weights are relative: 1, 1 and 2 add up to 4 and become 25, 25 and 50 percent. Shark
    /// probabilities are rising limits on one roll out of 100: 30, 60 and 90 take 30 percent each,
    /// and the 10 percent above 90 falls to the last shark, which makes its share 0.4.
    /// </summary>
    [Fact]
    public void Maps_are_drawn_by_weight_and_sharks_by_threshold_and_a_roll_past_every_threshold_takes_the_last() =>
        AwardStage.Play(stage =>
        {
            FishAwardLevelManager manager = stage.Manager;
            FishAwardProbVO[] maps =
            [
                new() { mapName = "a", weight = 1 },
                new() { mapName = "b", weight = 1 },
                new() { mapName = "c", weight = 2 },
            ];
            manager.sharkList =
            [
                .. new[] { 30, 60, 90 }.Select(limit => new FishAwardShark { probability = limit }),
            ];

            Dictionary<string, int> drawnMaps = Tally(() => manager.GetMapName(maps)!);
            Dictionary<string, int> drawnSharks = Tally(() =>
                manager.InitShark()!.probability.ToString(CultureInfo.InvariantCulture)
            );

            // The test never sets prob, so these values show that GetMapName writes the computed
            // percentages into the entries it is given.
            Assert.Equal([25f, 25f, 50f], maps.Select(map => map.prob));
            Assert.Equal(0.25, drawnMaps["a"] / (double)Draws, 0.03);
            Assert.Equal(0.5, drawnMaps["c"] / (double)Draws, 0.03);
            Assert.Equal(0.3, drawnSharks["30"] / (double)Draws, 0.03);
            Assert.Equal(0.4, drawnSharks["90"] / (double)Draws, 0.03);
        });

    /// <summary>
    /// Covers the editor's round trip: anchors to an XML file, and the file back to anchors.
    /// </summary>
    [Fact]
    public void A_map_laid_out_as_anchors_is_saved_in_their_order_and_laid_out_again() =>
        AwardStage.Play(stage =>
        {
            using var package = new TemporaryFolder();
            PackageFolder.Path = package.Path;
            FishAwardLevelManager manager = stage.Manager;
            manager.mapName = "Edited";
            manager.Owner.Position = new Vector3(5, 0, 5);
            for (int i = 0; i < 3; i++)
                manager.AddFishMapHandler();
            // A copy of the child list, so anchors[0] still means the first anchor after its place
            // among the children has changed.
            SceneObject[] anchors = [.. manager.Owner.Children];
            for (int i = 0; i < anchors.Length; i++)
            {
                anchors[i].Position = new Vector3(i, 0, 10 * i);
                anchors[i].Require<FishAwardSingle>().showGapTime = i + 0.5f;
            }
            // Out of order among the children: the save goes by the order of the anchors.
            anchors[0].MoveToLastSibling();

            manager.SaveMapHandler();
            Assert.Empty(manager.Owner.Children);
            Assert.Equal(Vector3.Zero, manager.Owner.Position);
            string saved = package["Resources/fishAward/Edited.xml"];
            FishAwardSingleData[] entries = TolvaneXMLLoader.Instance.LoadFile<FishAwardSingleData>(saved)!;
            // The anchors had gaps of 0.5, 1.5 and 2.5. After the move the children stand as 1, 2,
            // 0, and the entries follow that sequence.
            Assert.Equal([1.5f, 2.5f, 0.5f], entries.Select(entry => entry.showGapTime));
            // Taken with the manager to the origin, the anchors keep their places relative to it.
            Vector3 manager0 = new(5, 0, 5);
            Assert.Equal(new Vector3(1, 0, 10) - manager0, entries[0].pos);

            // Registers the bytes just written under the resource name without its extension, so
            // the load reads the saved file and not a prepared one.
            stage.World.Resources.Add("fishAward/Edited", () =>
                new DataFile("Edited", File.ReadAllBytes(saved))
            );
            manager.LoadMapHandler();
            Assert.Equal(["0", "1", "2"], manager.Owner.Children.Select(anchor => anchor.Name));
            // The former first anchor now comes last. It stood at the world origin with the
            // manager at (5, 0, 5), so its place is (-5, 0, -5). The names above are given afresh
            // by position.
            Assert.Equal(Vector3.Zero - manager0, manager.Owner.Children[2].Position);
            Assert.Equal(0.5f, manager.Owner.Children[2].Require<FishAwardSingle>().showGapTime);
        });

    /// <summary>
    /// A name that is never drawn has no entry, so looking it up afterwards throws and fails the
    /// test instead of reading as 0.
    /// </summary>
    private static Dictionary<string, int> Tally(Func<string> draw) =>
        Enumerable.Range(0, Draws).Select(_ => draw()).CountBy(name => name).ToDictionary();

    /// <summary>
    /// Builds just enough interface for the payment wait: a UIManager with its panels under one
    /// canvas and a tip template that carries a Label.
    /// </summary>
    private static void AddInterface()
    {
        var canvas = CanvasRoot.Create().Owner;
        canvas.Add(
            new UIManager
            {
                UIRoot = new SceneObject("Panels", canvas),
                AlertTipPanel = new SceneObject("Tips", canvas),
                AlertTip = SceneObject.BuildTemplate(() => new SceneObject("Tip").Add<Label>().Owner),
            }
        );
    }
}
