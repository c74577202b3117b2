/*
 * Tests the role screen: paging, ended trials, starting a run, the weapon that goes with a role
 * and the glints on its buttons. Each test opens the screen through its own ScreenRig after
 * preparing ownership, the equipped role and weapon, or the switch that hides roles. Handlers are
 * called directly, and results are read from the screen's current page and role and from the
 * static RoleManager and Weapons, which hold what is equipped.
 */
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class RoleScreenTests
{
    private const int Flick = 100;
    private const int Ripple = 101;
    private const int RolePage = 1;

    /// <summary>
    /// Six roles fill pages 1 to 6, with ids 100 to 105, and a hidden entry is "1_" and a role id.
    /// Hiding 101 and 102 removes pages 2 and 3, so forward from 1 gives 4. With only page 1 left,
    /// or with every role hidden, the page stays at 1.
    /// </summary>
    [Theory]
    [InlineData("", 1, 2)]
    [InlineData("", 6, 1)]
    [InlineData("1_101,1_102", 1, 4)]
    [InlineData("1_101,1_102,1_103,1_104,1_105", 1, 1)]
    [InlineData("1_100,1_101,1_102,1_103,1_104,1_105", 1, 1)]
    public void Paging_forward_skips_hidden_roles_and_stays_put_when_the_switch_hides_them_all(
        string hidden,
        int from,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Hide(hidden);
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            screen.currentShowIndex = from;

            screen.OnClickRight();

            Assert.Equal(expected, screen.currentShowIndex);
        });

    [Fact]
    public void Stepping_back_from_the_first_role_wraps_to_the_last() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);

            screen.OnClickLeft();

            Assert.Equal((6, 105), (screen.currentShowIndex, screen.currentShowRoleId));
        });

    [Fact]
    public void A_lent_role_that_was_bought_meanwhile_is_not_offered_again_and_its_trial_counts_as_over() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleAttr ripple = Roles.getRoleAttrsByItemID(Ripple)!;
            // The trial is open but the role is owned, so its end must be settled silently, by
            // setting this to 1.
            ripple.isTryEnd = 0;
            Give(Ripple, 1);
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);

            // Pages from the first role to Ripple, since the trial is looked at when its role
            // comes up.
            screen.OnClickRight();

            Assert.Null(DialogUI.instance);
            Assert.Equal(1, ripple.isTryEnd);
        });

    [Fact]
    public void Declining_the_end_of_a_trial_of_the_equipped_role_equips_the_first_and_ends_the_discount() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleAttr ripple = Roles.getRoleAttrsByItemID(Ripple)!;
            ripple.isTryEnd = 0;
            // With the lent role equipped, the screen opens on it and the question appears without
            // any paging.
            RoleManager.curRoleID = Ripple;
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            DialogUI question = DialogUI.instance!;

            question.OnButtonCancelClicked();
            rig.World.Step();

            // Unlike a mount, a role must always be equipped, so declining falls back to the first
            // one.
            Assert.Equal((1, Flick), (ripple.isTryEnd, RoleManager.curRoleID));
            Assert.Equal(ripple.unlockPayConfigId, ripple.getPayConfigIDUnlock());
            // Only the equipped role changes; the screen goes on showing the role that was asked
            // about.
            Assert.Equal(Ripple, screen.currentShowRoleId);
        });

    [Fact]
    public void Starting_with_a_locked_role_asks_to_unlock_it_and_declining_starts_with_the_first_role() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            // Moves to Ripple, which has not been given and is therefore locked.
            screen.OnClickRight();

            screen.OnClickStart();
            rig.World.Step();
            // The guard against a double press is static, so if it stayed set behind the prompt it
            // would outlive this screen.
            Assert.False(RoleUI.forbidStartBtnDoubleClick);
            NeedToBuyRoleDialog.instance!.OnCancel();
            rig.World.Step();

            Assert.Equal((Flick, Flick), (screen.currentShowRoleId, RoleManager.curRoleID));
            Assert.True(rig.IsShown(UIPanelNames.FightPrepareUI));
            Assert.False(rig.IsShown(UIPanelNames.RoleUI));
        });

    /// <summary>
    /// Role 105 is the robot suit and 1105 its weapon. Putting the suit on replaces 1100 with 1105;
    /// another role wearing 1105 gets 1100 instead. Any other pairing is left alone, as with role
    /// 100 and weapon 1102.
    /// </summary>
    [Theory]
    [InlineData(105, 1100, 1105)]
    [InlineData(100, 1105, 1100)]
    [InlineData(100, 1102, 1102)]
    public void Going_on_with_a_role_gives_the_robot_suit_its_own_weapon_and_takes_it_from_the_others(
        int role,
        int worn,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(role, 1);
            Give(worn, 1);
            Weapons.curWeaponId = worn;
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            // Sets the shown role directly, without paging; OpenLevelChooseUI then equips it and
            // settles the weapon.
            screen.currentShowRoleId = role;

            screen.OpenLevelChooseUI(false);

            Assert.Equal((role, expected), (RoleManager.curRoleID, Weapons.curWeaponId));
        });

    [Fact]
    public void The_function_buttons_sparkle_one_at_a_time_every_two_seconds() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            var glints = screen.Owner.GetInChildren<RoleUIFuntionButtonParticleControl>()!;
            Assert.Equal(3, glints.pars.Length);
            Assert.All(glints.pars, puff => Assert.False(puff.IsPlaying));

            // Just before each period ends nothing sparkles; just after it, one button may (the chosen one, when
            // it is shown: the egg lottery's entry hides while the server does not allow it).
            var played = new HashSet<ParticleEmitter>();
            // The samples straddle each period's end by 0.15 seconds. With a period of 2 they fall
            // at 1.85 and 2.15, then 3.85 and 4.15; the two waits in the loop add up to one whole
            // period, so the offsets do not drift.
            rig.World.Wait(glints.Duration - 0.15f);
            for (int period = 0; period < 16; period++)
            {
                Assert.DoesNotContain(glints.pars, puff => puff.IsPlaying);
                rig.World.Wait(0.3f);
                ParticleEmitter[] playing = [.. glints.pars.Where(puff => puff.IsPlaying)];
                Assert.True(playing.Length <= 1, $"{playing.Length} buttons sparkle at once");
                Assert.All(playing, puff => Assert.True(puff.Owner.IsActive));
                // Collects the emitters seen over all periods, because a single period shows one
                // at most.
                played.UnionWith(playing);
                rig.World.Wait(glints.Duration - 0.3f);
            }

            // Chosen at random: over sixteen periods both shown buttons of the three have had their turn.
            Assert.Equal(glints.pars.Where(puff => puff.Owner.IsActive).ToHashSet(), played);
        });

    private static void Hide(string roles)
    {
        if (roles == "")
            return;

        // Keeps the hidden list local, with server data off, so that the test's row alone decides
        // which roles are skipped.
        new SceneObject("Switch")
            .Add(new ServerSpecialControlManager { m_testStr = roles, Is_UseServerData = false })
            .TestInitialize();
    }
}
