/*
 * Exercises what belongs to riding: head props on track pieces, spinning motors, and trigger
 * volumes for ride stops and lifts. The head tests run on a SpawnStage, where AddHeads installs
 * the head templates and a PowerupManager. A prop makes its choice when it is enabled, so the boss
 * count and passedRoadCount must be set before Enable is called. The volume tests mount the player
 * on a Stage and then let Volume bring about the contact.
 */
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class RideTests
{
    [Fact]
    public void Head_props_act_on_every_third_piece_and_only_after_a_boss_fell() =>
        SpawnStage.Run(stage =>
        {
            PowerupManager powerUps = AddHeads(stage);
            List<DriverProp> props = [.. Enumerable.Range(0, 4).Select(_ => Prop())];

            Enable(props[0]);
            // Without a beaten boss the piece is not even counted.
            Assert.Equal(0, powerUps.passedRoadCount);

            PlayerFlags.instance.beatBossCount = 1;
            // Two pieces already count as passed, so the first prop is the third and acts. The
            // count then starts again: the next two stay idle and the fourth prop acts.
            powerUps.passedRoadCount = 2;
            props.ForEach(Enable);

            Assert.Equal([true, false, false, true], props.Select(prop => prop.isAct));
            Assert.NotNull(props[0].curDraiverItemObj);
            Assert.Null(props[1].curDraiverItemObj);
            Assert.True(props[0].curDraiverItemObj!.IsWithin(props[0].Owner));
        });

    /// <summary>
    /// Just one head taken ties the next offer to its kind. With none or two taken, both kinds turn
    /// up.
    /// </summary>
    [Theory]
    [InlineData(1, PowerUpItemType.Shark, true)]
    [InlineData(2, PowerUpItemType.Shark, false)]
    [InlineData(0, PowerUpItemType.Shark, false)]
    public void One_head_taken_brings_another_of_its_kind(
        int taken,
        PowerUpItemType kind,
        bool alwaysThatKind
    ) =>
        SpawnStage.Run(stage =>
        {
            PowerupManager powerUps = AddHeads(stage);
            PlayerFlags.instance.beatBossCount = 1;
            (powerUps.powerUpItemNum, powerUps.curPowerUpType) = (taken, kind);

            HashSet<PowerUpItemType> offered = [];
            // Where the kind is free it varies from prop to prop. If both are equally likely,
            // twenty draws miss one of them about twice in a million runs.
            for (int i = 0; i < 20; i++)
            {
                // Makes each new prop a third piece, so that it offers a head.
                powerUps.passedRoadCount = 2;
                DriverProp prop = Prop();
                Enable(prop);
                offered.Add(prop.curItemType);
                prop.DestroyThisItem();
            }

            Assert.Equal(
                alwaysThatKind ? [kind] : [PowerUpItemType.Dolphin, PowerUpItemType.Shark],
                offered.Order()
            );
        });

    [Fact]
    public void A_returned_head_is_forgotten_and_stays_with_the_prop_that_took_it_next() =>
        SpawnStage.Run(stage =>
        {
            PowerupManager powerUps = AddHeads(stage);
            PlayerFlags.instance.beatBossCount = 1;
            (powerUps.powerUpItemNum, powerUps.curPowerUpType) = (1, PowerUpItemType.Dolphin);
            (DriverProp first, DriverProp second) = (Prop(), Prop());

            powerUps.passedRoadCount = 2;
            Enable(first);
            SceneObject head = first.curDraiverItemObj!;
            first.DestroyThisItem();
            powerUps.passedRoadCount = 2;
            Enable(second);
            // The first prop gave its head back before, and the second now holds that same object.
            // A repeated return must not take it away again.
            first.DestroyThisItem();

            Assert.Same(head, second.curDraiverItemObj);
            Assert.True(head.IsWithin(second.Owner) && head.IsActiveSelf);
            Assert.Null(first.curDraiverItemObj);
        });

    /// <summary>
    /// Six steps last a tenth of a second, and 500 * 0.1 = 50 degrees. Mode 2 turns about the back
    /// axis, mode 1 about the up axis, and mode 3 about neither.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 50)]
    [InlineData(1, 50, 0)]
    [InlineData(3, 0, 0)]
    public void A_motor_turns_500_degrees_a_second_about_its_axis(int mode, float aboutBack, float aboutUp)
    {
        using var world = new TestWorld();
        ShipMotor motor = new SceneObject("Propeller").Add(new ShipMotor { Mode = mode });
        // The motor is expected to keep turning while the game is paused.
        Master.GameState = GameState.Pause;

        world.Step();
        Quaternion before = motor.Owner.LocalRotation;
        world.Step(6);

        Quaternion expected =
            before
            * Quaternion.AngleAxis(aboutUp, Vector3.Up)
            * Quaternion.AngleAxis(aboutBack, Vector3.Back);
        Assert.True(Quaternion.Angle(expected, motor.Owner.LocalRotation) < 0.5f);
    }

    [Theory]
    [InlineData(DriverStopType.Enter, 0, true)]
    [InlineData(DriverStopType.Exit, 0, false)]
    [InlineData(DriverStopType.Enter, 1, true)]
    public void A_ride_stop_volume_marks_the_player_while_inside_it(
        DriverStopType kind,
        int mount,
        bool stops
    ) =>
        Stage.Run(stage =>
        {
            stage.Mount(mount);
            // Starts as the opposite of the expected value, so only the volume can bring about the
            // result.
            stage.Player.character.isRideStop = !stops;

            Volume(stage, new DriverStopTrigger { driverStopType = kind });

            Assert.Equal(stops, stage.Player.character.isRideStop);
        });

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_lift_volume_raises_every_flight_but_starts_the_climb_only_on_the_first_mount(
        int mount,
        bool climbs
    ) =>
        Stage.Run(stage =>
        {
            stage.Mount(mount);
            SkillControl skills = stage.Player.skillControl;
            skills.flyHeight = 6;

            Volume(stage, new EagleTrigger { height = 4 });

            // The volume's height is added to the flight height: 6 + 4 = 10 on either mount. Only
            // mount 0 also starts to climb.
            Assert.Equal((10f, climbs), (skills.targetFlyHeight, skills.isFlyUp));
        });

    /// <summary>Stands a trigger box around the player and lets the contact happen.</summary>
    private static void Volume(Stage stage, Script trigger)
    {
        stage.Player.Owner.Tag = Tags.Player;
        var box = new SceneObject("Volume") { Position = stage.Player.Owner.Position };
        box.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One * 4 });
        box.Add(trigger);
        stage.World.Step(2);
    }

    /// <summary>
    /// Prefabs are looked up by spawn type, so the array reaches up to HaitunTou, and ShaYuTou must
    /// lie below it. Slot 0 keeps the stage's own prefab and the other slots stay null.
    /// </summary>
    private static PowerupManager AddHeads(SpawnStage stage)
    {
        SceneObject?[] prefabs = new SceneObject?[(int)SpawnType.HaitunTou + 1];
        prefabs[0] = stage.Pools.prefabs[0];
        prefabs[(int)SpawnType.HaitunTou] = SpawnStage.Template("DolphinHead");
        prefabs[(int)SpawnType.ShaYuTou] = SpawnStage.Template("SharkHead");
        stage.Pools.prefabs = prefabs;
        return PowerupManager.instance = new SceneObject("PowerUps").Add<PowerupManager>();
    }

    /// <summary>
    /// The piece is inactive before DriverProp is added, so the prop does not choose until the test
    /// calls Enable.
    /// </summary>
    private static DriverProp Prop()
    {
        var piece = new SceneObject("HeadProp");
        piece.SetActive(false);
        return piece.Add<DriverProp>();
    }

    /// <summary>
    /// Switching off first makes a prop that is already active go through being enabled again, as
    /// the first prop does in the head test.
    /// </summary>
    private static void Enable(DriverProp prop)
    {
        prop.Owner.SetActive(false);
        prop.Owner.SetActive(true);
    }
}
