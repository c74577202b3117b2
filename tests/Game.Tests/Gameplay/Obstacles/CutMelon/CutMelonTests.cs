/*
 * Checks the blade-cutting game: a CutMelonControl throws a CuterItem at the player, time slows,
 * and control and normal speed return when the game ends. Each test builds a thrower beside the
 * track, takes two or three steps until curWeapon exists, and then waits, calls onCut or feeds
 * finger input. CoinPools is needed where cuts drop coins. The end of the blade is checked
 * together with Time.Scale, which must be back at 1.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Level;
using LaneRunner.Game.Tests.Gameplay.Run;

public sealed class CutMelonTests
{
    [Fact]
    public void The_thrown_blade_slows_time_takes_the_steering_and_its_landing_gives_both_back() =>
        ControlStage.Play(stage =>
        {
            CutMelonControl thrower = Thrower(stage, at: 60f);
            stage.Player.currentSpeed = 30f;
            stage.World.Step(2);
            CuterItem blade = thrower.curWeapon!;
            Assert.False(stage.Player.character.isCanControl);

            float lowest = 1f;
            // The first half of the condition exists to sample Time.Scale on each check and keep
            // the lowest value. The wait is meant to end when the blade is gone, with 60 as its
            // limit.
            stage.World.WaitUntil(
                () => (lowest = MathF.Min(lowest, Time.Scale)) < 0f || blade.OrNull() == null,
                60f
            );

            Assert.InRange(lowest, 0.03f, 0.5f);
            Assert.Equal(1f, Time.Scale);
            Assert.True(stage.Player.character.isCanControl);
        });

    [Fact]
    public void Ten_cuts_drop_five_coins_each_and_the_eleventh_ends_the_game_pulling_only_coins_still_its_own() =>
        ControlStage.Play(stage =>
        {
            SpawnManager pools = CoinPools();
            CutMelonControl thrower = Thrower(stage, at: 60f);
            stage.World.Step(2);
            CuterItem blade = thrower.curWeapon!;

            for (int cut = 0; cut < 10; cut++)
                blade.onCut();
            // A copy, because the blade gives up its own list when the game ends and the coins are
            // still needed afterwards.
            List<SceneObject> coins = [.. blade.coinList!];
            Assert.Equal(50, coins.Count);
            // Puts one coin back and takes it out again, so the same object now belongs to someone
            // else while the blade's list still holds it. The assertion confirms that it is the
            // same object.
            pools.PutbackSpawnObject(coins[0]);
            SceneObject relent = pools.GetSpawnObject(SpawnType.收集物, 1)!;
            Assert.Same(coins[0], relent);

            // The eleventh cut ends the game and pulls in the 49 coins that the blade still owns.
            // The coin that was lent again must be left alone.
            blade.onCut();
            Assert.Null(blade.coinList);
            Assert.False(relent.Require<PickupSpawn>().startMagnet);
            Assert.All(coins[1..], coin => Assert.True(coin.Require<PickupSpawn>().startMagnet));
            Assert.Equal(1f, Time.Scale);
        });

    [Fact]
    public void A_player_who_vanishes_mid_flight_ends_the_game_at_normal_speed() =>
        ControlStage.Play(stage =>
        {
            CutMelonControl thrower = Thrower(stage, at: 30f);
            stage.Player.currentSpeed = 20f;
            stage.World.Step(2);
            CuterItem blade = thrower.curWeapon!;
            // Waits until time has clearly slowed, so that the return to 1 below proves a reset
            // and not an unchanged value.
            stage.World.WaitUntil(() => Time.Scale < 0.9f);

            stage.Player.Owner.SetActive(false);
            stage.World.Step(2);

            Assert.Null(blade.OrNull());
            Assert.Equal(1f, Time.Scale);
            Assert.Equal(Gesture.Dark, TutorialManager.instance.inputGesture);
        });

    [Fact]
    public void A_finger_pressed_in_slow_time_still_cuts_when_it_sweeps_over_the_blade_after_time_has_sped_up() =>
        ControlStage.Play(stage =>
        {
            CoinPools();
            CutMelonControl thrower = Thrower(stage, at: 30f);
            stage.Player.currentSpeed = 20f;
            stage.World.Step(2);
            CuterItem blade = thrower.curWeapon!;
            stage.World.WaitUntil(() => blade.isCanCut);

            // The finger goes down in a corner, away from the blade, while cutting is allowed, and
            // is kept down until that period is over.
            Controls.Feed.Press(new Vector2(10, 10));
            stage.World.Step();
            stage.World.WaitUntil(() => !blade.isCanCut);
            Assert.True(blade.isPress);
            // Moves the held finger to the blade's present place on the screen; this sweep alone
            // must count as one cut.
            Controls.Feed.Move(Camera.Main!.WorldToScreen(blade.Owner.Position).XY);
            stage.World.Step();

            Assert.Equal(1, blade.curCutCount);
        });

    /// <summary>
    /// Heights of 17 and 30 give the same number of degrees, while 60 is held at the limit of 45.
    /// </summary>
    [Theory]
    [InlineData(17f, 17f)]
    [InlineData(30f, 30f)]
    [InlineData(60f, 45f)]
    public void The_blade_flies_with_its_nose_raised_above_the_line_to_the_player_by_its_height_at_most_45_degrees(
        float throwHeight,
        float raised
    ) =>
        ControlStage.Play(stage =>
        {
            CutMelonControl thrower = Thrower(stage, at: 60f);
            // Set before the first world step, so the throw already uses this height.
            thrower.cuterProperty.throwHeight = throwHeight;
            // A player who stands still leaves the blade where it is, turned as the first step of its flight turns it.
            stage.Player.currentSpeed = 0f;
            stage.World.Step(3);
            SceneObject blade = thrower.curWeapon!.Owner;
            Vector3 line = stage.Player.Owner.Position - blade.Position;

            Assert.Equal(raised, Vector3.Angle(line, blade.Forward), 0.1f);
            // The angle has no sign, so this second check tells a raised nose from a lowered one.
            Assert.True(blade.Forward.Y > line.Normalized.Y);
        });

    private static SpawnManager CoinPools()
    {
        SpawnManager pools = new SceneObject("SpawnManager").Add<SpawnManager>();
        // The coin is the only pickup template, and the tests ask for it as id 1.
        pools.pickups = [SpawnStage.Template("Coin", coin =>
            {
                coin.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
                coin.Add<PickupSpawn>();
            })];
        return pools;
    }

    private static CutMelonControl Thrower(ControlStage stage, float at)
    {
        SceneObject bladeTemplate = SpawnStage.Template("Blade", blade =>
        {
            blade.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
            blade.Add<CuterItem>();
        });
        var post = new SceneObject("Thrower") { Position = new(8, 1, at) };
        // The player is disabled so that it does not act by itself; the tests set only its
        // currentSpeed, which the blade's flight depends on.
        stage.Player.IsEnabled = false;
        return post.Add(new CutMelonControl { CuterPrefab = bladeTemplate });
    }
}
