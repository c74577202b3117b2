/*
 * Puts the player's rig through loading, switching and removing its role, pet and mount. The tests
 * set ids or saved values first and then call the rig, because it reads them at that moment. They
 * step or wait before checking what arrives later: a pet comes after the callback, and a replaced
 * mount after a pause of about two seconds. Results are read from the rig's containers and flags,
 * the game state and the saved data.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public class RigTests
{
    [Fact]
    public void The_callback_comes_once_after_the_role_and_before_the_pet() =>
        Stage.Run(stage =>
        {
            GameDataManager.setVal(G_DataType.Pet_ID, (int)ItemID.Pet1);
            List<(bool Role, bool Pet)> calls = [];

            // Notes what is in place at the moment of the callback: the role must be there and the
            // pet must not.
            stage.Rig.Init(() => calls.Add((stage.Rig.Boat != null, stage.Rig.isHavePet)));
            // Called straight after Init, this must neither repeat the callback nor leave a second
            // role in the container.
            stage.Rig.UpgradeRoleInGame();
            stage.World.Step();

            Assert.Equal([(true, false)], calls);
            Assert.Single(stage.Rig.PlayerContainer.Children);
            Assert.Single(stage.Rig.PetContainer.Children);
        });

    [Fact]
    public void Each_role_keeps_its_life_across_switches() =>
        Stage.Run(stage =>
        {
            // Role ids follow one another from Role1, so the index is added to it. The id is
            // stored before Relay.
            int SwitchTo(int role)
            {
                GameDataManager.setVal(G_DataType.Role_Id, (int)ItemID.Role1 + role);
                stage.Rig.Relay(role);
                return stage.Life.HealthyValue;
            }

            stage.Life.HealthyValue = 2;

            // The elements are evaluated from left to right: role 1 comes with its full 5, then
            // role 0 returns with the 2 it was left with.
            Assert.Equal([5, 2], new[] { SwitchTo(1), SwitchTo(0) });
        });

    [Fact]
    public void A_new_mount_arrives_after_a_pause_and_takes_the_role_over() =>
        Stage.Run(stage =>
        {
            stage.Mount(0);
            SceneObject first = stage.Rig.Driver!;

            stage.Rig.HitShip(1);
            // Just short of two seconds the game is still paused with the camera off. The further
            // 0.2 seconds carry it past the change.
            stage.World.Wait(1.9f);
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.False(stage.Camera.Enable);

            stage.World.Wait(0.2f);
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.True(stage.Camera.Enable);
            Assert.True(first.IsDestroyed);
            Assert.True(stage.Role.Owner.IsWithin(stage.Rig.Driver!));
            // The role's animator must now run the ride graph, not the normal one.
            Assert.Same(stage.Role.rideControl, stage.Role.aniControl.animator.Graph);
        });

    /// <summary>
    /// The first mount has no model in the catalog, so the role ends up on foot. The second has a
    /// model without the driverBone child, and the role still counts as mounted.
    /// </summary>
    [Theory]
    [InlineData(Stage.MountWithoutModel, false)]
    [InlineData(Stage.MountWithoutSaddle, true)]
    public void The_role_survives_a_change_to_a_broken_mount(int mount, bool staysMounted) =>
        Stage.Run(stage =>
        {
            stage.Mount(0);

            stage.Mount(mount);
            stage.World.Step();

            Assert.False(stage.Role.IsDestroyed);
            Assert.Same(stage.Rig.Owner, stage.Rig.PlayerContainer.Parent);
            // The rig, the character and the role model each keep their own flag, and the three
            // must agree.
            Assert.All(
                [stage.Rig.isHaveDriver, stage.Player.character.isRide, stage.Role.isDriver],
                isMounted => Assert.Equal(staysMounted, isMounted)
            );
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, ShipsControl.Whale)]
    public void A_dismount_ends_the_trial_but_leaves_a_mount_ridden_since(bool ridesWhale, int expected) =>
        Stage.Run(stage =>
        {
            OnTrialManager trials = OnTrialManager.instance = new SceneObject("Trials").Add<OnTrialManager>();
            trials.curOnTrail[OnTrialType.坐骑] = 1;
            GameDataManager.setVal(G_DataType.Rider_ID, (int)ItemID.Rider_Start);
            stage.Rig.CheckRideID();
            stage.Rig.OnGmaeCGEnd();

            stage.Rig.HideShip();
            // No frame passes between HideShip and this mount. Whatever the dismount leaves for
            // later frames then meets the whale's id and must not reset it.
            if (ridesWhale)
                stage.Mount(ShipsControl.Whale);
            stage.World.Step(2);

            Assert.Equal(expected, stage.Rig.driverId);
            Assert.Equal(-1, trials.curOnTrail[OnTrialType.坐骑]);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enabling_riding_brings_back_only_a_mount_that_was_there(bool wasMounted) =>
        Stage.Run(stage =>
        {
            // The id alone does not make a mount; without ShowShip there is nothing to bring back.
            stage.Rig.driverId = 0;
            if (wasMounted)
                stage.Rig.ShowShip();

            stage.Rig.SetDriveDisable(true);
            // The second call finds no mount and must not make the rig forget that there was one
            // before the first.
            stage.Rig.SetDriveDisable(true);
            Assert.False(stage.Rig.isHaveDriver);
            stage.Rig.SetDriveDisable(false);
            stage.World.Wait(2.1f);

            Assert.Equal(wasMounted, stage.Rig.isHaveDriver);
        });

    /// <summary>
    /// Days must be compared as numbers: month 11 is later than month 6, although it sorts before
    /// it as text. A day with a part missing, or made of words, restarts the count like an earlier
    /// day.
    /// </summary>
    [Theory]
    [InlineData("2025_6_2", 4)]
    [InlineData("2025_11_1", 4)]
    [InlineData("2025_5_31", 0)]
    [InlineData("2025_6", 0)]
    [InlineData("some_day_soon", 0)]
    public void The_pets_diamond_count_restarts_unless_the_saved_day_is_today_or_later(
        string saved,
        int count
    ) =>
        Stage.Run(stage =>
        {
            PlayerUtils.Save("LastPlayDay", saved);
            PlayerUtils.Save("PetPassive_GetDiamondToday", 4);

            stage.Rig.Init(null);

            Assert.Equal(count, PlayerUtils.GetInt("PetPassive_GetDiamondToday"));
            // A restart also stores the current day, while a day that still counts is left as
            // saved.
            Assert.Equal(count == 0 ? "2025_6_2" : saved, PlayerUtils.GetString("LastPlayDay"));
        });

    /// <summary>
    /// The row holds an interval in seconds and an amount. Five running seconds contain two full
    /// intervals of 2, which pay 2 * 30 = 60. Without the amount nothing is paid and a single line
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 30 }, 60, 0)]
    [InlineData(new[] { 2 }, 0, 1)]
    public void A_pets_passive_skill_pays_while_running_and_a_short_row_is_logged_once(
        int[] numbers,
        int coins,
        int complaints
    ) =>
        Stage.Run(stage =>
        {
            stage.Rig.EditorUsePet();
            stage.Rig.petPassiveSkill = new()
            {
                skillType = PetPassiveSkillType.CoinsByTime,
                m_SkillDataList = [.. numbers],
            };
            GameDataManager.setVal(G_DataType.Coin_Collection, 0);

            stage.World.Wait(5);
            Master.GameState = GameState.Pause;
            // Paused time must add no coins, or the total would exceed 60.
            stage.World.Wait(5);

            Assert.Equal(coins, GameDataManager.getVali(G_DataType.Coin_Collection));
            Assert.Equal(complaints, stage.World.Log.Count(line => line.Message.Contains("passive skill")));
        });
}
