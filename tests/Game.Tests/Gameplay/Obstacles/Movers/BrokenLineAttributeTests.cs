/*
 * Follows an obstacle that walks along a line of corners, playing a list of animation steps and
 * sometimes carrying, dropping or catching an item. Place builds the walker, lets the test fill in
 * its line, and steps the world once so that the walk has begun when the test gets it. From there
 * the world clock does the work, except for catching, where the test hands the pickups' volumes
 * straight to the walker's line. A last test checks the random integer range.
 */
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class BrokenLineAttributeTests
{
    private const int Fruit = SpawnStage.Fruit;

    [Fact]
    public void The_obstacle_walks_to_each_corner_and_hides_its_model_at_the_end() =>
        SpawnStage.Run(stage =>
        {
            ObstacleComponent walker = Place(
                stage,
                line => line.brokenLinePos = [new(0, 0, 4), new(6, 0, 4)],
                Step(BrokenLineType.AtCorner, "idle", moveSpeed: 10f),
                Step(BrokenLineType.AtCorner, "act", moveSpeed: 5f)
            );

            // Corners are offsets from the placement at 20. The first leg is 4 units at speed 10,
            // done in 0.4 seconds, so at 0.6 the second step is playing and the walker has turned
            // towards X.
            stage.World.Wait(0.6f);
            Assert.Equal("act", walker.anim!.Current?.Name);
            Assert.True(walker.Owner.Position.X > 0f);

            // The second leg is 6 units at speed 5, or 1.2 seconds. The walk ends after 1.6
            // seconds in all, and 2.1 have passed here.
            stage.World.Wait(1.5f);
            ObstacleStage.AssertNear(new Vector3(6, 0, 24), walker.Owner.Position);
            Assert.True(walker.brokenLineAttribute.IsMoveEnd);
            Assert.False(walker.anim.Owner.IsActiveSelf);
        });

    [Fact]
    public void Animations_of_the_first_kind_follow_each_other_as_their_clips_end() =>
        SpawnStage.Run(stage =>
        {
            ObstacleComponent walker = Place(
                stage,
                line => line.brokenLinePos = [new(0, 0, 100)],
                Step(BrokenLineType.AfterClip, "act", moveSpeed: 1f),
                Step(BrokenLineType.AfterClip, "yawn", moveSpeed: 1f)
            );

            stage.World.Wait(0.5f);
            Assert.Equal("act", walker.anim!.Current?.Name);
            stage.World.Wait(1f);
            Assert.Equal("yawn", walker.anim.Current?.Name);
        });

    [Theory]
    [InlineData(false, -3f)]
    [InlineData(true, 0.5f)]
    public void A_dropped_item_falls_by_its_gravity_until_its_trigger_rests_on_the_ground(
        bool hasGround,
        float height
    ) =>
        SpawnStage.Run(stage =>
        {
            // The box is 2 high and centred 1 below, so its top lies at height 0, under the
            // walker.
            if (hasGround)
                new SceneObject("Ground") { Layer = Layers.Ground, Position = Vector3.Forward * 20 }.Add(
                    new BoxVolume { Center = Vector3.Down, Size = new Vector3(20, 2, 20) }
                );
            ObstacleComponent walker = Place(
                stage,
                line =>
                {
                    line.brokenLinePos = [new(0, 0, 100)];
                    (line.spawnID, line.catchAnimID, line.gravity) = (Fruit, 2, 10f);
                },
                Step(BrokenLineType.AfterClip, "act", moveSpeed: 0f),
                Step(BrokenLineType.AfterClip, "idle", moveSpeed: 0f)
            );
            SceneObject fruit = walker.brokenLineAttribute.CurrentItem!;
            // The item starts at the catch point, 2 above the walker.
            Assert.Equal(2f, fruit.Position.Y, tolerance: 0.01f);

            // The wait stops on the first falling frame, and 59 more make one second. Free fall
            // then covers 10 / 2 = 5 units, from 2 to -3; with ground the item stops with its
            // centre at 0.5.
            stage.World.WaitUntil(() => walker.brokenLineAttribute.IsItemFalling);
            stage.World.Step(59);

            Assert.Equal(height, fruit.Position.Y, tolerance: 0.01f);
            // A falling item is detached, so it no longer moves with the walker's hand.
            Assert.Null(fruit.Parent);
        });

    [Fact]
    public void A_catching_walker_takes_coins_away_and_carries_one_item_of_its_kind() =>
        SpawnStage.Run(stage =>
        {
            ObstacleComponent walker = Place(
                stage,
                line =>
                {
                    line.brokenLinePos = [new(0, 0, 100)];
                    (line.openType, line.spawnID) = (1, Fruit);
                },
                Step(BrokenLineType.AtCorner, "idle", moveSpeed: 0f)
            );
            BrokenLineAttribute line = walker.brokenLineAttribute;
            PickupSpawn coin = stage.LayCoin(Vector3.Forward * 60);
            PickupSpawn first = Lay(stage, Fruit),
                second = Lay(stage, Fruit);

            // The coin is taken away but does not fill the hand, as the first fruit is still
            // accepted after it. The second fruit is left lying because one is already carried.
            line.OnCatchItemTrigger(coin.Require<Volume>());
            line.OnCatchItemTrigger(first.Require<Volume>());
            line.OnCatchItemTrigger(second.Require<Volume>());

            Assert.False(coin.Owner.IsActive);
            Assert.False(first.Owner.IsActive);
            Assert.True(second.Owner.IsActive);
            // The carried item has its pickup component switched off while it is in the hand.
            Assert.False(line.CurrentItem!.Require<PickupSpawn>().IsEnabled);
            // Emptying the hand makes the walker ready to catch again, so the fruit refused before
            // is now taken.
            line.RecycleItem();
            line.OnCatchItemTrigger(second.Require<Volume>());
            Assert.False(second.Owner.IsActive);
        });

    [Fact]
    public void Int_ranges_include_both_ends() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var range = new IntRange { min = 2, max = 4 };

            // Two hundred draws make it all but certain that each value turns up. A range that
            // left out its upper end would give only 2 and 3.
            Assert.Equal(
                [2, 3, 4],
                Enumerable.Range(0, 200).Select(_ => range.GetValue()).Distinct().Order()
            );
        });

    private static BrokenLineAnimEvent Step(BrokenLineType type, string clip, float moveSpeed) =>
        new()
        {
            type = type,
            animName = clip,
            animSpeed = 1f,
            moveSpeed = moveSpeed,
        };

    private static PickupSpawn Lay(SpawnStage stage, int id)
    {
        SceneObject pickup = stage.Pools.GetSpawnObject(SpawnType.收集物, id)!;
        pickup.Position = Vector3.Forward * 60;
        // The pickup must be active at the start, because the test tells a caught one by its
        // having become inactive.
        pickup.SetActive(true);
        pickup.Require<PickupSpawn>().Init(true, null);
        return pickup.Require<PickupSpawn>();
    }

    /// <summary>A walker 20 ahead of the player, started by distance, with its catch point 2 up.</summary>
    private static ObstacleComponent Place(
        SpawnStage stage,
        Action<ObstacleComponentFieldInfo> line,
        params BrokenLineAnimEvent[] steps
    )
    {
        ObstacleComponent walker = ObstacleStage.Make(template =>
        {
            template.type = ObstacleType.折线移动;
            template.brokenLineAttribute.catchTrans = new SceneObject("Hand", template.Owner);
        });
        walker.Owner.SetParent(new SceneObject("Scheme"));
        // The walker is 20 ahead and the active distance is 50, so it starts without the player
        // moving. The caller's changes come last and can therefore override what is set here.
        ObstacleComponentFieldInfo placement = ObstacleStage.At(20f, info =>
        {
            (info.activeDistance, info.spawnType, info.brokenLineAnimEvent) = (
                50f,
                (int)SpawnType.收集物,
                steps
            );
            info.catchObsInfo = new() { localPosition = Vector3.Up * 2, localScale = Vector3.One };
            line(info);
        });
        ObstacleStage.Place(walker, placement);
        stage.World.Step();
        return walker;
    }
}
