/*
 * Tests how an ObstacleGroup borrows obstacles, pickups and containers from the stage's pools and
 * hands them back. A scheme is built from data, shown, and then lays its pieces as the player
 * moves or frames pass; PutbackObstacles ends the cycle. Several tests return an object early and
 * lend it again, because a scheme must not take back what now belongs to another. Built and Shown
 * prepare the schemes, and Fence gives the obstacle record that many of them use.
 */
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleGroupTests
{
    [Fact]
    public void An_obstacle_is_out_from_180_ahead_until_30_behind_while_the_run_goes() =>
        SpawnStage.Run(stage =>
        {
            ObstacleGroup scheme = Shown(new() { obstacleInfoList = [Fence(200f)] });
            // Moves the player and counts what the scheme holds afterwards. The calls depend on
            // each other, since the scheme remembers what it has already laid.
            int OutWithPlayerAt(float z)
            {
                stage.MovePlayer(z);
                return scheme.Owner.Children.Count;
            }

            // At 100 the fence is only 100 ahead, well within range, so only the pause keeps it
            // away.
            Master.GameState = GameState.Pause;
            Assert.Equal(0, OutWithPlayerAt(100f));
            Master.GameState = GameState.Running;
            // With the fence at 200, a player at 20 is exactly 180 away and sees nothing, while 21
            // brings it out. It stays out at -500, and at 230, exactly 30 past. At 231 it goes,
            // and moving back to 100 does not bring it again.
            Assert.Equal(
                [0, 1, 1, 1, 0, 0],
                new[] { 20f, 21f, -500f, 230f, 231f, 100f }.Select(OutWithPlayerAt)
            );

            // Only a full return and a new showing make the passed fence available once more.
            scheme.PutbackObstacles();
            scheme.ShowObstacles();
            Assert.Equal(1, OutWithPlayerAt(100f));
        });

    [Fact]
    public void An_obstacle_that_left_early_is_not_taken_from_its_next_borrower() =>
        SpawnStage.Run(stage =>
        {
            ObstacleGroup scheme = Shown(new() { obstacleInfoList = [Fence(10f)] });
            stage.World.Step();
            SceneObject fence = scheme.Owner.Children[0];
            // The fence goes back behind the first scheme's back, and the next scheme borrows the
            // same object. The first scheme's later return must notice this and leave it with its
            // new parent.
            stage.Pools.PutbackSpawnObject(fence);
            ObstacleGroup next = Shown(new() { obstacleInfoList = [Fence(100f)] });
            stage.World.Step();

            scheme.PutbackObstacles();

            Assert.Same(next.Owner, fence.Parent);
        });

    [Fact]
    public void Adopted_pickups_leave_with_the_scheme_unless_they_were_collected() =>
        SpawnStage.Run(stage =>
        {
            ObstacleGroup scheme = Shown(new());
            PickupSpawn[] coins =
            [
                .. Enumerable.Range(0, 4).Select(_ => stage.LayCoin(Vector3.Forward * 50f)),
            ];
            // Each way of adopting a pickup is used twice, so that one coin of each is collected
            // and one is left.
            scheme.addPickupSpawnToList(coins[0].Owner, isSetParent: false);
            scheme.AddDropItem(coins[1]);
            scheme.addPickupSpawnToList(coins[2].Owner, isSetParent: true);
            scheme.AddDropItem(coins[3]);
            foreach (PickupSpawn collected in coins[..2])
            {
                collected.OnContackPlayer();
                // Getting the same coin back proves that it was returned on contact and lent
                // again. It is now in use elsewhere, so the scheme must leave it active.
                Assert.Same(collected, stage.LayCoin(Vector3.Forward * 90f));
            }

            scheme.PutbackObstacles();

            Assert.Equal([true, true, false, false], coins.Select(coin => coin.Owner.IsActive));
        });

    [Fact]
    public void A_row_laid_by_a_trigger_is_returned_even_in_the_middle_of_its_laying() =>
        SpawnStage.Run(stage =>
        {
            var record = new PickupSpawnGroupData
            {
                isTriggerCreate = true,
                localScale = Vector3.One,
                position = new Vector3[10],
            };
            ObstacleGroup scheme = Shown(new() { pickupGroups = [record] });
            PickupSpawnGroup row = scheme.pickupGroups[0];
            stage.World.Step(3);
            // A row marked isTriggerCreate lays nothing by itself, however many frames pass, until
            // ShowPickup is called.
            Assert.Empty(row.Owner.Children);

            row.ShowPickup();
            stage.World.Step(3);
            scheme.PutbackObstacles();
            // These further frames would show any pickup laid after the return. The row must stay
            // empty, with just the three or four coins laid so far parked in the pool.
            stage.World.Step(10);

            Assert.Empty(row.Owner.Children);
            Assert.InRange(stage.Parked("Pickup1"), 3, 4);
        });

    [Fact]
    public void A_defender_appears_again_when_it_comes_from_the_pools() =>
        SpawnStage.Run(stage =>
        {
            stage.Pools.defendEnemyObstacles =
            [
                SpawnStage.Template("Barrel", made =>
                    made.Add(
                        new DefendEnemyObstacle
                        {
                            target = new SceneObject("Target", made),
                            stopPoint = new SceneObject("Stop", made),
                        }
                    )
                ),
            ];
            ObstacleGroup scheme = Shown(new() { defendEnemyObstacle = [new() { obstacleID = 1 }] });

            scheme.PutbackObstacles();
            // The barrel must really be parked first, so that the second showing takes a used one
            // from the pool and not a fresh copy.
            Assert.Equal(1, stage.Parked("Barrel"));
            scheme.ShowObstacles();

            Assert.True(Assert.Single(scheme.Owner.Children).IsActive);
        });

    [Theory]
    [InlineData(ActiveType.距离激活, true)]
    [InlineData(ActiveType.触发器激活, false)]
    public void A_container_carries_its_obstacles_once_the_player_is_near(
        ActiveType activeType,
        bool moves
    ) =>
        SpawnStage.Run(stage =>
        {
            ObstacleComponentFieldInfoData fence = Fence(0f);
            // The matching containerId places the fence inside the container instead of directly
            // under the scheme.
            fence.containerId = 1;
            var container = new ObstacleContainerFieldInfoData
            {
                containerId = 1,
                localPosition = Vector3.Forward * 100f,
                localScale = Vector3.One,
                activeType = (int)activeType,
                activeDistance = 50f,
            };
            ObstacleGroup scheme = Shown(
                new() { obstacleInfoList = [fence], obstacleContainerList = [container] }
            );
            ObstacleContainer carrier = scheme.obstacleContainers[0]!;

            // The container stands at 100 with a reach of 50. At 50 the distance is exactly 50 and
            // nothing starts; at 51 it is 49, which is near enough.
            stage.MovePlayer(50f);
            Assert.False(carrier.enabled);
            stage.MovePlayer(51f);

            // A container activated by distance starts moving. One activated by trigger only gets
            // its box switched on and waits. The fence hangs in it in both cases.
            Assert.Equal((moves, !moves), (carrier.enabled, carrier.Require<BoxVolume>().IsEnabled));
            Assert.NotNull(carrier.Owner.Find("Fence(Clone)"));
        });

    [Fact]
    public void A_piece_shows_its_chosen_scheme_a_frame_later_and_returns_it_when_hidden() =>
        SpawnStage.Run(stage =>
        {
            var piece = new SceneObject("Piece").Add<LaneRunner.Game.Gameplay.Obstacles.Obstacles>();
            piece.obstacle =
            [
                .. new[] { 10f, 20f, 30f }.Select(z =>
                    Built(new() { obstacleInfoList = [Fence(z)] }, piece.Owner).Owner
                ),
            ];

            // Scheme numbers count from one, so 2 picks the second scheme, with its fence at 20.
            // The group is still null right after the call because the showing waits for a later
            // frame.
            piece.SetObstacleID(2, 0, BuildLoadType.允许动态加载);
            Assert.Null(piece.obstacleGroup);
            stage.World.Step(3);
            Assert.Equal(20f, Assert.Single(Scenes.FindAll<ObstacleComponent>()).Owner.Position.Z);

            piece.OnDisableObstacle();
            Assert.Equal(1, stage.Parked("Fence"));
            // Hiding the piece must return the borrowed fence and also switch off each of the
            // three schemes.
            Assert.DoesNotContain(piece.obstacle, scheme => scheme!.IsActiveSelf);
        });

    /// <summary>
    /// Record of pool obstacle 1 at the given distance ahead, unturned and at full size. It names
    /// no container; a test that wants the fence carried sets containerId itself.
    /// </summary>
    private static ObstacleComponentFieldInfoData Fence(float z) =>
        new()
        {
            obstacleID = 1,
            localPosition = Vector3.Forward * z,
            localRotation = Quaternion.Identity,
            localScale = Vector3.One,
        };

    /// <summary>
    /// Creates the group's data without showing it, so nothing is borrowed yet. The optional piece
    /// becomes the scheme's parent.
    /// </summary>
    private static ObstacleGroup Built(ObstacleGroupData data, SceneObject? piece = null)
    {
        ObstacleGroup scheme = new SceneObject("Scheme", piece).Add<ObstacleGroup>();
        scheme.CreateObstacleGroup(data, isPlaying: true);
        return scheme;
    }

    private static ObstacleGroup Shown(ObstacleGroupData data)
    {
        ObstacleGroup scheme = Built(data);
        scheme.ShowObstacles();
        return scheme;
    }
}
