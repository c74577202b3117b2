using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The fishing run in the endless world: the river, its fish, and shots that catch them.</summary>
public sealed class FishingRunTests
{
    [Fact]
    public void A_fishing_run_forgets_the_last_catch_lays_the_river_brings_up_fish_and_a_held_finger_catches_one() =>
        Isolated.Run(() =>
        {
            // The last trip's catch, which its game over has already put into the stock.
            using var run = TestRun.Fishing(boat: 1, beforeLoad: () =>
            {
                FishManager.instance.addFishData(1);
                Assert.NotEmpty(FishManager.instance.getFishDataData());
            });
            Assert.Empty(FishManager.instance.getFishDataData());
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
    public void A_trip_started_from_the_boat_screen_plays_a_school_and_then_a_shark_and_hands_back_the_budget_after_each() =>
        Isolated.Run(() =>
        {
            using var menus = new Playthrough.Menus.Menus(BootScene.LauncherIndex);
            menus.World.WaitUntil(() => Playthrough.Menus.Menus.IsShown(SelectModelUI.c_name), 10);
            menus.Tap("Play");
            menus.Tap("UIMain/Boats");
            if (UIShip.s_instance!.m_objectDescription.OrNull()?.IsActive == true)
                menus.Tap("Got it");
            // The map's last choice stays behind in the level manager; its goal is not the trip's.
            ModelLevelManager.Instance.CurLevelID = 1;
            menus.Tap("Go fishing");
            menus.World.WaitUntil(
                () => FishAwardLevelManager.instance != null && Master.GameState == GameState.Running,
                atMostSeconds: 60
            );
            menus.World.WaitUntil(() => GameUI.instance.OrNull()?.Owner.IsActive == true, atMostSeconds: 10);
            for (int frame = 0; frame < 120; frame++)
            {
                menus.World.Step();
                Assert.False(GameUI.instance!.targetDescriptionArea.IsActive);
            }
            FishAwardLevelManager award = FishAwardLevelManager.instance!;
            PlayerControl player = PlayerControl.Instance;
            // The menus' stage is kept for their next visit; it would draw over the river.
            Assert.False(DemoSceneManager.instance!.objContent.IsActive);

            foreach (FishRewardType kind in new[] { FishRewardType.鱼群, FishRewardType.鲨鱼 })
            {
                float speed = 0;
                menus.World.WaitUntil(
                    () =>
                    {
                        if (award.state == FishAwardState.检测)
                            speed = player.currentSpeed;
                        return award.state == FishAwardState.进入逃离;
                    },
                    atMostSeconds: 60
                );
                Assert.Equal(0, player.currentSpeed);
                menus.World.WaitUntil(() => award.state == FishAwardState.生成, atMostSeconds: 5);
                Assert.Equal(kind, award.rewardType);
                float distance = DynamicData.RunDistance;
                if (kind == FishRewardType.鲨鱼)
                {
                    // Held in front of the boat, the shark waits for a payment before new volleys fly.
                    menus.World.WaitUntil(() => award.curTestTime > 0, atMostSeconds: 10);
                    Assert.True(ShotManager.instance!.isWaitPay);
                    menus.World.WaitUntil(() => award.isRecycle, atMostSeconds: award.testTime + 1);
                    Assert.False(ShotManager.instance.isWaitPay);
                    AssertAFingerOnTheSharkPaysForHits(menus, award);
                }
                else
                {
                    menus.World.WaitUntil(
                        () =>
                            FishGameManager.instance!.fishList.Exists(fish =>
                                fish.creatType == FishCreatType.奖励关
                            ),
                        atMostSeconds: 5
                    );
                }
                GameDataManager.setVal(G_DataType.Coin_Collection, 12_345);
                menus.World.WaitUntil(() => award.state == FishAwardState.检测, atMostSeconds: 40);

                Assert.Equal(distance, DynamicData.RunDistance, 0.5f);
                Assert.Equal(
                    FishAwardLevelManager.CoinBudget,
                    GameDataManager.getVali(G_DataType.Coin_Collection)
                );
                Assert.Equal(speed, player.currentSpeed);
                Assert.Empty(award.Owner.Children);
            }
        });

    /// <summary>
    /// Released, the shark swims on while the boat stands: a finger that follows it fires volleys at it, each hit
    /// pays a coin back, and no hit catches it. No fish is left to catch meanwhile, so a frame's rise in the coins is
    /// a hit.
    /// </summary>
    private static void AssertAFingerOnTheSharkPaysForHits(
        Playthrough.Menus.Menus menus,
        FishAwardLevelManager award
    )
    {
        FishSplineControl shark = award.splineControl!;
        Vector2 FingerOnShark() => Camera.Main!.WorldToScreen(shark.Owner.Position).XY;
        int rises = 0;
        int coins = GameDataManager.getVali(G_DataType.Coin_Collection);
        Controls.Feed.Press(FingerOnShark());
        for (int frame = 0; frame < 180 && award.state == FishAwardState.生成; frame++)
        {
            menus.World.Step();
            Controls.Feed.Move(FingerOnShark());
            int now = GameDataManager.getVali(G_DataType.Coin_Collection);
            if (now > coins)
                rises++;
            coins = now;
        }
        Controls.Feed.Release(FingerOnShark());
        menus.World.Step();

        Assert.True(rises > 0, "no shot that reached the shark paid a coin");
        Assert.Contains(shark, FishGameManager.instance!.fishList);
    }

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
