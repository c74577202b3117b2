/*
 * Runs the skills and props that put objects on the road or move the runner's seat and the camera,
 * and checks both their effect and what they leave behind. Most tests start from SkillRun.Start on
 * a straight road and call SkillControl directly, while the obstacle test lays its own piece and
 * the prop test sends events. Waits are placed just before and just after an expected end, so a
 * change to a duration or an interval moves the numbers of several steps together.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playthrough.Skills;

// The objects that skills send down the road, props picked up and the equipment show's camera.
public sealed class RoadSkillTests
{
    private const int PasturePiece = 2;
    private const string PastureName = "Road_1_2";

    [Fact]
    public void The_first_ship_fire_shoots_at_once_then_every_fifth_of_a_second_and_reuses_finished_shots() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();

            skills.UseShipFire(1f);
            run.Wait(1.2f);
            Assert.False(run.Flags().isShipFire);
            // One second at 0.2 s a shot fires at 0, 0.2, 0.4, 0.6 and 0.8, which is 5, and a
            // sixth may fall on the last frame.
            Assert.InRange(skills.ShipFireShots.Count, 5, 6);
            // The pause lets the first shots finish. The next half second fires about 3 more, at
            // 0, 0.2 and 0.4, so without reuse the count would reach 8 or more.
            run.Wait(2.5f);
            skills.UseShipFire(0.5f);
            run.Wait(0.7f);

            Assert.InRange(skills.ShipFireShots.Count, 5, 6);
        });

    [Fact]
    public void Ship_eat_bites_through_the_obstacles_ahead_of_the_runner_and_puts_its_jaws_away_at_its_end() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.On(
                new Course().Lay(
                    Theme.Meadow,
                    SkillRun.Speed,
                    new PieceCode(PasturePiece, 1, DecorationId: 1)
                ),
                SkillRun.LoadSkillTables
            );
            SkillControl skills = run.Skills();
            // The effect starts only when the pasture piece is underfoot, so its 5 s are spent
            // among the hurdles and not on the road before them.
            run.World.WaitUntil(() => run.Ground.Owner.Name == PastureName, 20);
            skills.UseShipEat(5f);
            Assert.True(skills.shipActiveObj!.IsActive);

            // Unsteered, the runner meets the pasture's hurdles in the middle lane.
            run.Wait(4.8f);
            Assert.Empty(run.Hits);
            Assert.Equal(0, run.Deaths);
            run.Wait(0.4f);

            Assert.False(run.Flags().isShipEat);
            Assert.False(skills.shipActiveObj.IsActive);
        });

    [Fact]
    public void The_coin_wheel_lays_rows_of_a_coin_in_each_lane_as_it_goes_and_is_gone_at_its_end() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            // The row is made by hand with only its 2 s set, so this test does not depend on the
            // skill table.
            SkillManager.Instance.CreateSkillCoin(new SkillV2 { duration = 2 });
            run.Wait(1f);
            SkillCoin wheel = Scenes.FindAll<SkillCoin>().Single();
            Vector3[] laid =
            [
                .. Scenes
                    .FindAll<PickupSpawn>()
                    .Where(coin => coin.isSkill)
                    .Select(coin => coin.Owner.Position),
            ];
            float front = laid.Max(coin => coin.Z);
            // Coins within 2 units of the farthest one form the last row, which holds only while
            // rows lie further apart than that.
            Vector3[] lastRow = [.. laid.Where(coin => coin.Z > front - 2)];
            // Read now, as the wheel is gone after the next wait, 2.2 s into its 2 s.
            int rows = wheel.Rows;
            run.Wait(1.2f);

            Assert.InRange(rows, 6, 8);
            // Lanes are 3 units apart, so an X of 2.9 gives 0.97 and rounds to lane 1. A missing
            // or doubled lane breaks the equality.
            Assert.Equal([-1f, 0f, 1f], lastRow.Select(coin => MathF.Round(coin.X / 3f)).Order());
            Assert.All(lastRow, coin => Assert.InRange(coin.Y, 0.2f, 1.5f));
            Assert.Empty(Scenes.FindAll<SkillCoin>());
        });

    [Fact]
    public void A_prop_for_another_runner_is_ignored_and_one_without_seconds_lasts_ten() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            var stranger = new SceneObject("Rival");
            stranger.SetActive(false);
            var rival = stranger.Add<CharacterControl>();
            var shield = new CharacterGetPropEvent(run.Player, (int)PropSpawnType.Shield, 0);

            GameEventDispatcher.dispatcherEvent(
                rival,
                new CharacterGetPropEvent(rival, (int)PropSpawnType.Magnet, 5)
            );
            GameEventDispatcher.dispatcherEvent(run.Player, shield);
            Assert.False(run.Flags().isMagnet);
            // The event was made with 0 seconds and the same object is read back after the
            // dispatch. The waits below then bracket ten seconds, on at 9.8 and off at 10.2.
            Assert.Equal(10f, shield.duration);
            run.Wait(9.8f);
            Assert.True(run.Flags().isShield);
            run.Wait(0.4f);

            Assert.False(run.Flags().isShield);
        });

    // A rider left where it stood when it mounted runs on the ground inside its mount, hidden by it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_mounted_runner_sits_on_its_mount_s_saddle(int mount) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            run.Mount(mount);

            SceneObject seat = run.Player.shipsContrl.PlayerContainer;
            Assert.Equal("driverBone", seat.Parent!.Name);
            Assert.Equal(0f, Vector3.Distance(seat.Parent.Position, seat.Position), tolerance: 0.01f);
            Assert.True(seat.Position.Y > run.Player.Owner.Position.Y + 0.5f, "the saddle is above the road");
        });

    [Fact]
    public void A_tiger_prop_seats_the_runner_on_its_back_for_ten_seconds_and_not_while_a_mount_is_ridden() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();
            SceneObject seat = run.Player.shipsContrl.PlayerContainer;
            // Kept before the seat moves to the tiger's bone, since the end of the ride must
            // restore both the parent and this offset.
            Vector3 before = seat.LocalPosition;

            skills.startDriverTiger();
            // The tiger's bone has a capital D, unlike the mounts' driverBone, and the comparison
            // minds case.
            Assert.Equal("DriverBone", seat.Parent!.Name);
            run.Wait(skills.driverTigerDura + 0.2f);
            Assert.False(run.Flags().isDriverTiger);
            Assert.Equal(run.Player.shipsContrl.Owner, seat.Parent);
            Assert.Equal(before, seat.LocalPosition);
            // The mount comes last, because once it is ridden the tiger is refused and the first
            // half could not run.
            run.Mount(0);
            skills.startDriverTiger();

            Assert.False(run.Flags().isDriverTiger);
        });

    [Fact]
    public void The_equipment_show_swings_the_camera_behind_the_runner_pauses_the_run_and_gives_it_back() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            EquipSkill show = EquipSkill.instance!;
            var ran = false;

            run.Skills().PlaySkillEquip(() => ran = true, 2f);
            // Half the swing plus one frame. With a timeIn of 0.5 s that is 0.267 s, or about 53
            // percent if the swing is even, inside the range below.
            run.Wait(show.timeIn / 2 + 1f / 60);
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.InRange(show.GetPercent(), 0.45f, 0.6f);
            Assert.False(show.particle!.IsActive);
            run.Wait(show.timeIn / 2 + 0.05f);
            Assert.True(show.particle.IsActive);
            // The run is paused but the world still steps, so the show's 2 s pass here and the
            // callback can fire.
            run.Wait(2f);

            Assert.True(ran);
            Assert.True(Master.IsGameRun);
            Assert.False(run.Flags().isSkillEquip);
            Assert.False(show.bg!.IsActive);
        });
}
