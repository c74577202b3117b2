/*
 * Tests the river stretch: the zones that begin and end rowing, the PowerupManager's shields,
 * magnets and rides, the boat's collisions and speed, and the rower's seat on a ride. Most tests
 * begin with Manager, which registers PlayerFlags on GameControl and steps the world before any
 * power-up is used. Effects are then read from those flags, the health, the run score or the scene
 * objects.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;
using static LaneRunner.Game.Tests.Gameplay.Run.ModeChangerTests;

public sealed class BoatRoadTests
{
    [Fact]
    public void Entering_the_river_starts_the_power_ups_so_their_shares_are_numbers() =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);
            // No magnet has been taken yet, so the share must be a plain 0; a division of zero by
            // zero would give NaN and fail here.
            Assert.Equal(0f, powerUps.MagnetDurationPercent());

            AddZone(new RowingChanger());
            PassThrough(stage);
            powerUps.EquipMagnet();
            stage.World.Wait(5f);

            Assert.Equal(20f, powerUps.MagnetMaxTimeWithAdd);
            // Five of the magnet's 20 seconds have passed, which leaves 15 / 20 = 0.75.
            Assert.Equal(0.75f, powerUps.MagnetDurationPercent(), tolerance: 0.01f);
            Assert.Equal(0f, powerUps.ShieldDurationPercent());
        });

    [Fact]
    public void The_landing_takes_the_bubble_and_the_magnet_away_with_the_boat() =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);
            // Both power-ups are taken before the landing zone is passed, so the cleared flags can
            // only come from the landing.
            powerUps.EquipShield();
            powerUps.EquipMagnet();

            AddZone(new RowingChanger { isRowing = false });
            PassThrough(stage);

            PlayerFlags flags = GameControl.instance.playerFlags!;
            Assert.False(flags.isShield || flags.isMagnet);
            Assert.Equal(0f, powerUps.ShieldDurationPercent());
            // A moment of grace ashore, without the blink of a spent bubble.
            Assert.True(stage.Health.IsGod());
            Assert.False(stage.Health.isFlash);
        });

    [Fact]
    public void Three_heads_of_a_kind_in_a_row_start_a_ride_and_another_kind_starts_the_count_again() =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);

            powerUps.GetRideSharkProp();
            powerUps.GetRideSharkProp();
            powerUps.GetRideDolphinProp();
            // The dolphin discards the two sharks and counts as the first of its own kind, so the
            // count is 1 and not 3.
            Assert.Equal((PowerUpItemType.Dolphin, 1), (powerUps.curPowerUpType, powerUps.powerUpItemNum));
            Assert.False(GameControl.instance.playerFlags!.isRideShark);

            powerUps.GetRideSharkProp();
            powerUps.GetRideSharkProp();
            powerUps.GetRideSharkProp();
            Assert.True(GameControl.instance.playerFlags!.isRideShark);
            // Starting the ride clears the count, so the next ride needs three new heads. The ride
            // ends at time 10, which the wait of 10.1 seconds just passes.
            Assert.Equal((0, 10f), (powerUps.powerUpItemNum, powerUps.rideSharkEndTime));

            stage.World.Wait(10.1f);
            Assert.False(GameControl.instance.playerFlags!.isRideShark);
        });

    [Fact]
    public void A_shield_is_spent_on_an_obstacle_unless_riding_and_leaves_a_moment_of_grace() =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);
            ObstacleManager boat = new SceneObject("Boat").Add(
                new ObstacleManager { healthy = stage.Health }
            );
            stage.World.Step();
            var rock = new SceneObject("Rock") { Tag = Tags.Obstacle };

            powerUps.EquipShield();
            // During a ride the obstacle is worth 50 points and the shield is kept.
            GameControl.instance.playerFlags!.isRideShark = true;
            boat.OnTriggerObstacle(rock);
            Assert.True(GameControl.instance.playerFlags!.isShield);
            Assert.Equal(50f, DynamicData.RunScore);

            GameControl.instance.playerFlags!.isRideShark = false;
            // The rock is shown again before each hit, so its state afterwards tells what that hit
            // did: a spent shield hides it, an unguarded hit leaves it standing.
            rock.SetActive(true);
            boat.OnTriggerObstacle(rock);
            Assert.False(GameControl.instance.playerFlags!.isShield);
            Assert.False(rock.IsActiveSelf);
            Assert.Equal(3f, stage.Health.time);

            // The spent shield left 3 seconds of grace. They are cleared here so that the next hit
            // can cost a life.
            stage.Health.time = 0f;
            rock.SetActive(true);
            boat.OnTriggerObstacle(rock);
            Assert.True(rock.IsActiveSelf);
            Assert.Equal(2, stage.Health.HealthyValue);
        });

    [Theory]
    [InlineData(Tags.Bomb_Trigger, false, false)]
    [InlineData(Tags.Waterfall, false, false)]
    [InlineData(Tags.Bomb, false, true)]
    [InlineData(Tags.Bomb, true, false)]
    public void What_the_boat_meets_wets_the_lens_and_only_an_unguarded_bomb_hurts(
        string tag,
        bool shielded,
        bool hurts
    ) =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);
            var lens = new SceneObject("Lens");
            var droplets = lens.Add(
                new CameraEffect
                {
                    camPlane = lens.Add<CameraEffectPlane>(),
                    DropletMat = new Material(),
                    WaterDroplets = [new Texture(1, 1)],
                }
            );
            var boat = new SceneObject("Boat") { Position = new(0, 0, 50) };
            boat.Add(new BoxVolume { Size = Vector3.One * 2, IsTrigger = true });
            boat.Add(new Body());
            // ObstacleManager gets its health and lens effect by hand; the trigger volume and the
            // Body on the same object let it meet the thing through the physics step.
            boat.Add(new ObstacleManager { healthy = stage.Health, cameraEffect = droplets });
            if (shielded)
                powerUps.EquipShield();
            int lives = stage.Health.HealthyValue;

            var thing = new SceneObject("Thing") { Tag = tag, Position = boat.Position };
            thing.Add(new SphereVolume { Radius = 0.8f, IsTrigger = true });
            stage.World.Step(2);

            Assert.True(droplets.Enabled);
            Assert.Equal(hurts ? lives - 1 : lives, stage.Health.HealthyValue);
            // A shield turns the bomb into 50 points and removes it. In the three unshielded cases
            // nothing is scored and the thing stays, even when it hurts.
            Assert.Equal(shielded ? 50f : 0f, DynamicData.RunScore);
            Assert.Equal(!shielded, thing.IsActiveSelf);
        });

    [Theory]
    [InlineData(Tags.Bomb)]
    [InlineData(Tags.Obstacle)]
    public void The_boat_of_a_won_level_rows_on_unhurt(string tag) =>
        ControlStage.Play(stage =>
        {
            Manager(stage);
            var boat = new SceneObject("Boat") { Position = new(0, 0, 50) };
            boat.Add(new BoxVolume { Size = Vector3.One * 2, IsTrigger = true });
            boat.Add(new Body());
            boat.Add(new ObstacleManager { healthy = stage.Health });
            // The level is won before the thing exists, so the contact happens wholly in the
            // LevelComplete state. Both tags would otherwise cost an unshielded boat a life.
            Master.GameState = GameState.LevelComplete;
            int lives = stage.Health.HealthyValue;

            var thing = new SceneObject("Thing") { Tag = tag, Position = boat.Position };
            thing.Add(new SphereVolume { Radius = 0.8f, IsTrigger = true });
            stage.World.Step(2);

            Assert.Equal(lives, stage.Health.HealthyValue);
        });

    /// <summary>
    /// The plain speed is 15, the shark gives 27 and the springboard 40. With both, the result is
    /// the shark's 27, not a sum. A drop of 8 during the springboard's bonus adds nothing, so 40
    /// stays 40.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 15f)]
    [InlineData(true, false, 0f, 27f)]
    [InlineData(false, true, 0f, 40f)]
    [InlineData(false, true, 8f, 40f)]
    [InlineData(true, true, 0f, 27f)]
    public void The_boat_speed_takes_one_bonus_at_a_time_and_the_shark_ignores_them(
        bool shark,
        bool springboard,
        float drop,
        float expected
    ) =>
        ControlStage.Play(stage =>
        {
            PlayerFlags flags = stage.Managers.Add<PlayerFlags>();
            GameControl.instance.playerFlags = flags;
            var hull = new SceneObject("Boat");
            RowingBoatControl boat = hull.Add(
                new RowingBoatControl { Child = new SceneObject("Body", hull) }
            );
            stage.World.Step();
            flags.isRideShark = shark;
            // The flags and the drop are set after the first step, so the boat has already started
            // when the next step works out its speed.
            boat.downSpeedForBoat = drop;
            if (springboard)
                boat.Jump("jump");

            stage.World.Step();

            // The tolerance leaves room for the speed to have changed slightly within the one
            // frame since the bonus began.
            Assert.Equal(expected, boat.speed_Move, tolerance: 0.2f);
        });

    [Fact]
    public void The_rower_moves_from_ride_to_ride_at_the_same_seat_and_keeps_one_shield() =>
        ControlStage.Play(stage =>
        {
            PowerupManager powerUps = Manager(stage);
            powerUps.sharkRidePrefab = Ride("Shark");
            powerUps.dolphinRidePrefab = Ride("Dolphin");
            var ship = new SceneObject("Ship");
            var rig = new SceneObject("Rig");
            rig.Add<ShipsControl>();
            PlayerPowerup rower = rig.Add(new PlayerPowerup { ship = ship });
            stage.World.Step();

            rower.EquipShield();
            SceneObject shield = rower.shield!;
            // A second shield while the first is up must reuse the same object; a new one would
            // leave two bubbles on the ship.
            rower.EquipShield();
            Assert.Same(shield, rower.shield);
            Assert.Same(ship, shield.Parent);

            rower.RideShark();
            SceneObject shark = rower.shark!;
            // Changing rides destroys the shark, so the rig has to be moved to the dolphin's seat
            // before the old ride takes its children with it. The step lets the destruction take
            // effect.
            rower.RideDolphin();
            stage.World.Step();
            Assert.True(shark.IsDestroyed);
            Assert.Equal("shayu_Head001", rig.Parent!.Name);
            // From the seat upwards the parents are Box001, mod and then the ride itself, the
            // chain that Ride builds.
            Assert.Same(rower.dolphin, rig.Parent.Parent!.Parent!.Parent);
            // The rig's offset from the seat is fixed, so the rower sits the same on either ride.
            Assert.Equal(new Vector3(-0.578842f, -1.44f, 0f), rig.LocalPosition);
            Assert.Equal(new Vector3(0f, -0.5f, 0f), rower.dolphin!.LocalPosition);
            Assert.True(rower.rideWaterObj!.IsActiveSelf);

            var quality = stage.Managers.Add<QualityManager>();
            stage.World.Step();
            // isLow is static and may already be set, so the quality is lowered only when it is
            // not low yet.
            if (!QualityManager.isLow)
                quality.TestLow();
            GameControl.instance.playerFlags!.isRideShark = true;
            // The new ride is taken under low quality, where its water effect must stay hidden,
            // unlike the dolphin's above.
            rower.RideShark();
            stage.World.Step();
            Assert.False(rower.rideWaterObj!.IsActiveSelf);
        });

    /// <summary>
    /// Builds a ride prefab with the child names the rower's seat depends on: mod, Box001 and
    /// shayu_Head001, each inside the one before. The yushuihua child starts inactive. Renaming or
    /// regrouping these breaks the seat checks in the rower test.
    /// </summary>
    private static SceneObject Ride(string name)
    {
        var ride = new SceneObject(name);
        new SceneObject("yushuihua", ride).SetActive(false);
        new SceneObject("shayu_Head001", new SceneObject("Box001", new SceneObject("mod", ride)));
        return ride;
    }

    /// <summary>
    /// Prepares the power-ups for a test. The flags go onto GameControl before the manager is
    /// added, and the world steps once so that the manager has started when it is returned. The
    /// prefabs are bare named objects; a test that needs a seat replaces the rides with Ride.
    /// </summary>
    private static PowerupManager Manager(ControlStage stage)
    {
        GameControl.instance.playerFlags = stage.Managers.Add<PlayerFlags>();
        PowerupManager powerUps = stage.Managers.Add(
            new PowerupManager
            {
                bubbleShieldPrefab = new SceneObject("Bubble"),
                sharkRidePrefab = new SceneObject("Shark"),
                dolphinRidePrefab = new SceneObject("Dolphin"),
                smokePrefab = new SceneObject("Smoke"),
            }
        );
        stage.World.Step();
        return powerUps;
    }
}
