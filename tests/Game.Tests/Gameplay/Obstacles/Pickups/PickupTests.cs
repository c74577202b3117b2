/*
 * Plays coins and props through a staged game and checks who collects them, what they pay and how
 * they look. Each test runs inside SpawnStage.Run, lays a coin or takes an object from the stage's
 * pools, then advances the world by steps or seconds before reading the coin count, the run score
 * or a renderer. Flags on the player and on PlayerFlags are set before the world advances, because
 * the outcome depends on them. Several tests take the same pooled object again, to show that
 * nothing of its last use clings to it.
 */
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class PickupTests
{
    /// <summary>
    /// The tag alone does not decide: Hero and Cat both carry the Player tag, yet the Cat neither
    /// earns the coin nor makes it leave. The Thief makes it leave without any payment.
    /// </summary>
    [Theory]
    [InlineData("Hero", Tags.Player, false, 1, true)]
    [InlineData("Hero", Tags.Player, true, 2, true)]
    [InlineData("Cat", Tags.Player, false, 0, false)]
    [InlineData("Thief", Tags.Troublemaker, false, 0, true)]
    public void A_touched_coin_pays_only_the_player(
        string name,
        string tag,
        bool isDouble,
        int paid,
        bool leaves
    ) =>
        SpawnStage.Run(stage =>
        {
            // Counted rather than flagged, so a coin that reports its departure twice during the
            // three steps fails the test.
            int departures = 0;
            stage.LayCoin(Vector3.Forward * 50f, _ => departures++);
            PlayerFlags.instance.isDoubleCoin = isDouble;

            new SceneObject(name) { Tag = tag, Position = Vector3.Forward * 50f }.Add<CapsuleMover>();
            stage.World.Step(3);

            Assert.Equal((paid, leaves ? 1 : 0), (SpawnStage.Coins, departures));
        });

    /// <summary>
    /// Each pair of rows straddles one limit, such as 24 and 26 for the magnet. The player's magnet
    /// is on in every row, so the skill coin at 11 shows that isSkill narrows the reach: the plain
    /// magnet would have pulled it from there.
    /// </summary>
    [Theory]
    [InlineData("magnet", 24f, true)]
    [InlineData("magnet", 26f, false)]
    [InlineData("skill", 9f, true)]
    [InlineData("skill", 11f, false)]
    [InlineData("absorb", 14f, true)]
    [InlineData("absorb", 16f, false)]
    [InlineData("absorb", -26f, false)]
    public void Each_pull_has_its_own_reach(string pull, float ahead, bool isPulled) =>
        SpawnStage.Run(stage =>
        {
            stage.Player.currentSpeed = 20f;
            stage.Player.character.isMagnet = true;
            PickupSpawn coin = stage.LayCoin(Vector3.Forward * ahead);
            coin.isSkill = pull == "skill";
            if (pull == "absorb")
                coin.SetAbsorbDis(15f);

            Assert.Equal(isPulled, coin.canMagnet());
            stage.World.Wait(1f);

            Assert.Equal(isPulled ? 1 : 0, SpawnStage.Coins);
        });

    [Fact]
    public void A_reused_coin_does_not_keep_the_pull_of_its_last_maker() =>
        SpawnStage.Run(stage =>
        {
            // At 5 ahead the coin is within both the skill reach and the absorb distance of 15, so
            // either setting left over would make canMagnet true. The player's magnet is not
            // switched on here.
            PickupSpawn coin = stage.LayCoin(Vector3.Forward * 5f);
            coin.isSkill = true;
            coin.SetAbsorbDis(15f);
            coin.DestroySelf();

            // Must be the same instance, or the next assertion would only describe a coin that was
            // never marked.
            Assert.Same(coin, stage.LayCoin(Vector3.Forward * 5f));
            Assert.False(coin.canMagnet());
        });

    [Fact]
    public void A_boat_coin_pays_once_each_time_it_leaves_the_pools() =>
        SpawnStage.Run(stage =>
        {
            stage.Pools.prefabs =
            [
                SpawnStage.Template("BoatCoin", made =>
                    made.Add(new SphereVolume { IsTrigger = true }).Owner.Add<Gold>()
                ),
            ];
            SceneObject boat = new SceneObject("Boat").Add<CapsuleMover>().Owner;
            boat.Add(new RowingBoatControl { speed_Move = 20f }).IsEnabled = false;
            // The boat carries the CapsuleMover and is also the magnet target, so a pulled coin
            // flies to the very body that collects it.
            ObstacleManager.instance = boat.Add(new ObstacleManager { magnetTarget = boat });
            // Returns the running total, not the gain of one coin. Each collected coin adds 5, so
            // two coins on the boat read 5 and 10. With the magnet on, the one at 14 raises the
            // total to 15, and the one at 15 is out of reach and leaves it there.
            float ScoreAfterCoinAt(float z)
            {
                SceneObject coin = stage.Pools.GetSpawnObject(1)!;
                // Placed before it is activated, so the coin already stands at z when it wakes.
                coin.Position = Vector3.Forward * z;
                coin.SetActive(true);
                stage.World.Wait(1f);
                return DynamicData.RunScore;
            }

            Assert.Equal([5f, 10f], new[] { 0f, 0f }.Select(ScoreAfterCoinAt));
            PlayerFlags.instance.isMagnet = true;
            Assert.Equal([15f, 15f], new[] { 14f, 15f }.Select(ScoreAfterCoinAt));
        });

    [Theory]
    [InlineData(10f, true)]
    [InlineData(-10f, false)]
    public void A_boat_coin_that_the_magnet_pulls_from_behind_flies_unseen_past_the_lens(
        float z,
        bool seen
    ) =>
        SpawnStage.Run(stage =>
        {
            stage.Pools.prefabs = [SpawnStage.Template("BoatCoin", made =>
                {
                    new SceneObject("Model", made).Add<MeshRenderer>();
                    made.Add(new SphereVolume { IsTrigger = true }).Owner.Add<Gold>();
                })];
            SceneObject boat = new SceneObject("Boat").Add<CapsuleMover>().Owner;
            boat.Add(new RowingBoatControl { speed_Move = 1f }).IsEnabled = false;
            ObstacleManager.instance = boat.Add(new ObstacleManager { magnetTarget = boat });
            PlayerFlags.instance.isMagnet = true;
            SceneObject coin = stage.Pools.GetSpawnObject(1)!;
            coin.Position = Vector3.Forward * z;
            coin.SetActive(true);

            // Two steps catch the coin in mid-flight, before it reaches the boat. The later wait
            // shows that the hidden coin still pays its 5, so only the renderer is off and not the
            // coin.
            stage.World.Step(2);

            Assert.Equal(seen, coin.Require<Gold>().Owner.Find("Model")!.Require<MeshRenderer>().IsEnabled);
            stage.World.Wait(3f);
            Assert.Equal(5f, DynamicData.RunScore);
        });

    [Theory]
    [InlineData(10f, true)]
    [InlineData(-10f, false)]
    public void A_land_coin_that_the_magnet_pulls_from_behind_flies_unseen_past_the_lens(
        float z,
        bool seen
    ) =>
        SpawnStage.Run(stage =>
        {
            stage.Player.currentSpeed = 20f;
            stage.Player.character.isMagnet = true;
            PickupSpawn coin = stage.LayCoin(Vector3.Forward * z);
            static bool IsSeen(PickupSpawn coin) =>
                coin.Owner.Find("Model")!.Require<MeshRenderer>().IsEnabled;

            stage.World.Step(2);
            // Read now and kept, because by the time of the assertions the coin has been collected
            // and laid again.
            bool flying = IsSeen(coin);
            stage.World.Wait(1f);
            // Switched off before the coin is laid again, so no new pull can affect whether it
            // shows.
            stage.Player.character.isMagnet = false;
            PickupSpawn again = stage.LayCoin(Vector3.Forward * 30f);

            Assert.Equal((seen, 1), (flying, SpawnStage.Coins));
            // Laid again from the pools, it shows.
            Assert.Same(coin, again);
            Assert.True(IsSeen(again));
        });

    [Fact]
    public void A_dropped_coin_arcs_ahead_and_only_then_homes_on_the_player() =>
        SpawnStage.Run(stage =>
        {
            PickupSpawn coin = stage.LayCoin(Vector3.Zero);
            coin.coinFlyEffect.ShowCoinEffect(Vector3.Zero);

            // The arc is sampled twice: high up at 0.25 s, then 5 ahead at 0.5 s with nothing paid
            // yet. Only the further second lets the coin reach the player.
            stage.World.Wait(0.25f);
            Assert.InRange(coin.Owner.Position.Y, 5f, 10f);
            stage.World.Wait(0.25f);
            Assert.Equal(5f, coin.Owner.Position.Z, 0.01f);
            Assert.Equal(0, SpawnStage.Coins);
            stage.World.Wait(1f);
            Assert.Equal(1, SpawnStage.Coins);
        });

    [Fact]
    public void A_fall_ends_exactly_at_its_height() =>
        SpawnStage.Run(stage =>
        {
            PickupSpawn coin = stage.LayCoin(new Vector3(0f, 8f, 50f));
            // By plain kinematics, 5t + 20t² reaches 7 after about 0.48 s. One second would carry
            // the coin far past that, so a final height of 8 - 7 = 1 shows that the fall is cut
            // off at its end.
            coin.SetFallAttribute(startSpeed: 5f, gravity: 40f, height: 7f);

            stage.World.Wait(1f);

            Assert.Equal(1f, coin.Owner.Position.Y, 0.001f);
        });

    [Fact]
    public void A_reused_prop_shows_as_each_placement_says_and_is_handed_out_once() =>
        SpawnStage.Run(stage =>
        {
            int handedOut = 0;
            GameEventDispatcher.addListener(CharacterGetPropEvent.Name, (_, _) => handedOut++);
            // Hidden, shown, hidden covers a change in both directions on one reused prop.
            foreach (bool isShow in new[] { false, true, false })
            {
                PropSpawn prop = stage.Pools.GetSpawnObject(SpawnType.道具, 1)!.Require<PropSpawn>();
                prop.DeSerialize(new PropSpawnInfo { spawnID = 1, isShow = isShow });
                prop.Owner.SetActive(true);
                stage.World.Step();
                Assert.Equal(isShow, prop.Require<MeshRenderer>().IsEnabled);

                // The second call must do nothing: three rounds hand out three props, not six. One
                // parked Magnet at the end shows that all rounds shared a single object.
                prop.GetProp(stage.Player);
                prop.GetProp(stage.Player);
            }

            Assert.Equal((3, 1), (handedOut, stage.Parked("Magnet")));
        });
}
