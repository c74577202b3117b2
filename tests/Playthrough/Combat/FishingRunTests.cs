using LaneRunner.Common;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The fishing run in the endless world: the river, its fish, and shots that catch them.</summary>
public sealed class FishingRunTests
{
    [Fact]
    public void A_fishing_run_lays_the_river_brings_up_fish_and_a_held_finger_catches_one() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Fishing(boat: 1);
            ShotManager shots = ShotManager.instance!;
            Assert.Equal(20000, GameDataManager.getVali(G_DataType.Coin_Collection));
            Assert.Equal(1, GroundManager.Instance.boatType);
            Assert.Equal(
                "PaddleBoat",
                Scenes.Find("FishPrefab")!.Require<FishingRun>().Boat?.Name.Replace("(Clone)", "")
            );

            // A scene started on its own pays for volleys from the test purse, and every hit catches.
            shots.AddTestData();
            ShotUITest purse = shots.Require<ShotUITest>();
            (purse.speed, purse.gapTime) = (40, 0.3f);
            // The river holds no coins, so from there on only catches pay.
            run.World.WaitUntil(
                () =>
                    run.Ground.Owner.Name.StartsWith("Road_2_12", StringComparison.Ordinal)
                    && FishGameManager.instance!.fishList.Count > 0,
                atMostSeconds: 60
            );

            FishSplineControl fish = FishGameManager.instance!.fishList[0];
            int reward = FishManager
                .instance.getFishConfigByItemID(fish.fishId + FishManager.FishItemOffset)!
                .coinNumber;
            int coins = GameDataManager.getVali(G_DataType.Coin_Collection);
            run.World.WaitUntil(
                () =>
                {
                    if (fish.Owner.IsActive)
                        shots.SetTouchDown(Camera.Main!.WorldToScreen(fish.Owner.Position).XY);
                    return !FishGameManager.instance.fishList.Contains(fish);
                },
                atMostSeconds: 15
            );
            shots.SetTouchUp();

            Assert.Equal(coins + reward, GameDataManager.getVali(G_DataType.Coin_Collection));
            Assert.True(purse.gold < 2000);
        });

    [Fact]
    public void Outside_a_fishing_run_the_fishing_objects_stay_off() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless();
            run.Wait(1);
            Assert.Null(ShotManager.instance);
            Assert.Null(FishGameManager.instance);
            Assert.Null(FishSplineManager.instance);
        });
}
