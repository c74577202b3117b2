/*
 * Follows single fish from spawn to flight, catch or return to the pool, through FishSplineControl
 * and the managers it relies on. Each test first lays out path 0 with FishingRig.Paths, which also
 * creates the fish registry, and then calls SpawnedFish to register and show a fish. From there
 * the world's clock moves the fish, and the tests read its position, the registry, the coins and
 * the log. The last test leaves the fish out and checks how a time list sets the timing of a path.
 */
using LaneRunner.Game.Tests.Gameplay.Presentation;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

public sealed class FishSwimTests
{
    /// <summary>
    /// The row of fish number 1, the number that FishingRig.Fish gives; each payment for it is 7
    /// coins.
    /// </summary>
    private static readonly FishConfig Perch = new() { itemID = 1200, coinNumber = 7 };

    /// <summary>
    /// Needs FishingRig.Paths to have run, since the registry comes from there. The settings are
    /// applied before Show so that they already hold when the fish starts on its path, and the
    /// single step gives it its first frame.
    /// </summary>
    private static FishSplineControl SpawnedFish(
        Stage stage,
        Vector3 at,
        Action<FishSplineControl>? settings = null
    )
    {
        FishingRig.Market(stage, Perch);
        FishSplineControl fish = FishingRig.Fish(at);
        settings?.Invoke(fish);
        FishGameManager.instance!.AddFish(fish);
        fish.Show();
        stage.World.Step();
        return fish;
    }

    [Fact]
    public void A_fish_copies_its_path_onto_where_it_was_spawned_and_keeps_jittered_anchors_on_the_river() =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(6, 0, 10), new(-6, 0, 20));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(1, 0, 60), fish =>
                fish.posGap = new Vector3(0.01f, 0, 0)
            );

            // The list mixes the path's anchors with the control points that shape the curve
            // between them; only the anchors are compared.
            TolvaneSplinePointVO[] anchors = [.. fish.Logic.pointList.Where(point => !point.isControl)];
            Assert.Equal(new Vector3(1, 0, 60), anchors[0].pos);
            // From a spawn at X 1 the second anchor would land at 7, outside the river, and has to
            // be brought back to 5 or less. The third lands near -5. The first anchor is the spawn
            // point itself, without jitter.
            Assert.InRange(anchors[1].pos.X, 0.8f, 5f);
            Assert.InRange(anchors[2].pos.X, -5f, -0.8f);
            Assert.Equal(80, anchors[2].pos.Z, 0.05f);
        });

    [Fact]
    public void The_path_drifts_forward_from_the_moment_the_fish_starts_its_delay_included() =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10), new(0, 0, 20));
            // Equal limits make the delay exactly 0.5 seconds, so the drift can be computed in
            // advance.
            FishSplineControl fish = SpawnedFish(stage, new Vector3(0, 0, 50), fish =>
                (fish.delayTimeMin, fish.delayTimeMax, fish.curveSpeed, fish.leaveDistanc) = (
                    0.5f,
                    0.5f,
                    2,
                    -1
                )
            );

            // The time on the path is negative while the delay runs, so reaching 0 marks its end.
            stage.World.WaitUntil(() => fish.TimeOnPath >= 0, atMostSeconds: 2);

            // About a unit of drift during the half-second delay, then two a second more.
            float drift = fish.Owner.Position.Z - fish.Logic.GetPos(fish.TimeOnPath).Z;
            // The distance between the fish and its place on the path is the drift alone: 2 units
            // a second over 0.5 seconds of delay gives 1, plus 2 for each second on the path.
            Assert.Equal(1 + 2 * fish.TimeOnPath, drift, 0.1f);
        });

    /// <summary>
    /// With leaveDir off the side is taken from where the fish swims: from X -1 it flees to -3 and
    /// from 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(-1f, -3f)]
    [InlineData(1f, 3f)]
    public void A_fish_that_keeps_to_its_side_turns_level_and_flees_to_that_bank(float x, float bankX) =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(x, 0, 50), fish =>
            {
                (fish.leaveDir, fish.leaveMin, fish.leaveMax) = (false, new(3, 0, 10), new(3, 0, 10));
                fish.runDistanc = 1000;
            });
            var flight = new List<Vector3>();

            fish.StartAward();
            stage.World.WaitUntil(
                () =>
                {
                    // The position is noted before the activity is tested, so the last entry
                    // belongs to the frame on which the fish was already put away. The checks
                    // below therefore read the entry before it.
                    flight.Add(fish.Owner.Position);
                    return !fish.Owner.IsActive;
                },
                atMostSeconds: 3
            );

            Assert.Equal(bankX, flight[^2].X, 0.3f);
            // Ten ahead of where the flight began, just after the spawn at 50.
            Assert.InRange(flight[^2].Z, 59f, 60.1f);
            Assert.DoesNotContain(fish, FishGameManager.instance!.fishList);
        });

    [Fact]
    public void A_caught_fish_pays_its_coins_and_goes_back_to_the_pool_once() =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(0, 0, 50));
            // Taken as a starting value, because the checks are about what the catch adds and not
            // about the total.
            int coins = GameDataManager.getVali(G_DataType.Coin_Collection);

            Assert.True(fish.CatchTouch(fish.Owner.Position));

            Assert.Equal(coins + 7, GameDataManager.getVali(G_DataType.Coin_Collection));
            Assert.False(fish.Owner.IsActive);
            Assert.Empty(FishGameManager.instance!.fishList);

            // A fish that the market has no row for cannot be paid for, so it is not caught.
            FishSplineControl stranger = FishingRig.Fish(new Vector3(0, 0, 60));
            stranger.fishId = 5;
            Assert.False(stranger.CatchTouch(stranger.Owner.Position));
            Assert.True(stranger.Owner.IsActive);
            Assert.Equal(coins + 7, GameDataManager.getVali(G_DataType.Coin_Collection));
        });

    /// <summary>
    /// A refusal swaps the fish's material for hurtTime and then restores it. It costs nothing and
    /// pays nothing, and the fish stays in play.
    /// </summary>
    [Fact]
    public void A_refused_catch_flashes_the_fish_for_its_hurt_time_and_another_refusal_starts_the_flash_again() =>
        Stage.Run(stage =>
        {
            var hurt = new Material { Name = "Hurt" };
            // The hurt material is chosen by fish name, and Fish_1 is the name FishingRig.Fish
            // gives to the root.
            new SceneObject("Hurts").Add(
                new FishHurtMaterialManager
                {
                    materialInfo = [new() { material = hurt, fishName = ["Fish_1"] }],
                }
            );
            // A run panel whose fishing part knows no market row of the fish, so it refuses the catch.
            new SceneObject("Run").Add(
                new GameRunUI { m_fishUI = new SceneObject("FishUI").Add<GameRunFishUI>() }
            );
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(0, 0, 50), fish => fish.hurtTime = 0.2f);
            MeshRenderer body = fish.Require<MeshRenderer>();
            // Kept from before the first refusal, so the end of the flash can be checked against
            // the very same material.
            Material plain = body.Material!;
            int coins = GameDataManager.getVali(G_DataType.Coin_Collection);

            Assert.False(fish.CatchTouch(fish.Owner.Position));
            Assert.Same(hurt, body.Material);
            // The first flash would end at 0.2 seconds. The second refusal at 0.15 moves the end
            // to 0.35, so the body is still hurt at 0.3 and plain again at 0.4.
            stage.World.Wait(0.15f);
            Assert.False(fish.CatchTouch(fish.Owner.Position));
            stage.World.Wait(0.15f);
            Assert.Same(hurt, body.Material);
            stage.World.Wait(0.1f);

            Assert.Same(plain, body.Material);
            Assert.Equal(coins, GameDataManager.getVali(G_DataType.Coin_Collection));
            Assert.True(fish.Owner.IsActive);
        });

    /// <summary>
    /// Hit points count only for an award fish while the reward type is 鱼群2. The road fish at the
    /// end also has 3, yet its first touch catches it.
    /// </summary>
    [Fact]
    public void An_award_fish_of_the_second_school_takes_its_hits_and_a_road_fish_falls_to_the_first() =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            new SceneObject("Award").Add(new FishAwardLevelManager()).rewardType = FishRewardType.鱼群2;
            FishSplineControl award = SpawnedFish(stage, new Vector3(0, 0, 50), fish => fish.HP = 3);
            // Set after the spawn helper has shown the fish and before the first touch, since the
            // touch is what depends on it.
            award.creatType = FishCreatType.奖励关;
            int coins = GameDataManager.getVali(G_DataType.Coin_Collection);

            bool[] answers =
            [
                award.CatchTouch(Vector3.Zero),
                award.CatchTouch(Vector3.Zero),
                award.CatchTouch(Vector3.Zero),
            ];

            Assert.Equal([false, false, true], answers);
            // Three hits bring 3 times 7 coins, although only the last one answers true.
            Assert.Equal(coins + 21, GameDataManager.getVali(G_DataType.Coin_Collection));
            FishSplineControl road = FishingRig.Fish(new Vector3(0, 0, 70), hp: 3);
            road.Show();
            Assert.True(road.CatchTouch(Vector3.Zero));
        });

    /// <summary>
    /// Only path 0 exists, so index 4 finds nothing. The fish must be put away and the reason
    /// logged, not left standing in the river.
    /// </summary>
    [Fact]
    public void A_fish_whose_path_id_names_no_path_goes_back_to_the_pool() =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(0, 0, 50), fish => fish.splineInd = 4);

            Assert.False(fish.Owner.IsActive);
            Assert.Contains(stage.World.Log, entry => entry.Message.Contains("路径id不存在"));
        });

    /// <summary>
    /// The limit lies at 1000 + 140 = 1140 and is itself excluded. A fish at 900, already behind
    /// the given position, is sent away too.
    /// </summary>
    [Theory]
    [InlineData(1139.9f, true)]
    [InlineData(1140f, false)]
    [InlineData(900f, true)]
    public void Fish_less_than_the_distance_ahead_are_sent_away(float z, bool flees) =>
        Stage.Run(stage =>
        {
            FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10));
            FishSplineControl fish = SpawnedFish(stage, new Vector3(0, 0, z), fish => fish.runDistanc = -1);

            FishGameManager.instance!.AllFishLeave(new Vector3(0, 0, 1000), 140);

            Assert.Equal(flees, fish.IsFleeing);
        });

    /// <summary>
    /// Three anchors need three times. With only two the path keeps the duration from the rig, one
    /// second per section and so 2; with 0, 2 and 5 it lasts 5.
    /// </summary>
    [Fact]
    public void Anchor_times_come_from_the_time_list_unless_it_is_too_short() =>
        Stage.Run(stage =>
        {
            FishSplineManager paths = FishingRig.Paths(stage, new(0, 0, 0), new(0, 0, 10), new(0, 0, 30));
            TolvaneSpline path = paths.spline[0]!;
            FishSplineTimeControl times = paths.timeControl[0]!;

            times.timeList = [0, 2];
            times.InitSpline(path);
            Assert.Equal(2, path.logic.duration);

            times.timeList = [0, 2, 5];
            times.InitSpline(path);
            Assert.Equal(5, path.logic.duration);
            // At time 2 the fish's path is at its second anchor, as the list says. Under the rig's
            // even timing it would already be at the end, Z 30.
            Assert.Equal(new Vector3(0, 0, 10), path.GetPos(2));
        });
}
