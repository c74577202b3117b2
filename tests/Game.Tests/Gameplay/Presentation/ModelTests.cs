/*
 * Drives the role model's animator, equipment, scaling and aiming, and reads the outcome from
 * animator parameters, child objects and transforms. Most tests take a Stage, whose role graph
 * holds the parameters read here; the aiming test needs only a torso, arm and hand in its own
 * TestWorld. Where a value changes over frames, the test steps or waits before it reads.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public class ModelTests
{
    [Fact]
    public void A_jump_is_flagged_for_one_frame_and_a_landing_until_the_next_jump() =>
        Stage.Run(stage =>
        {
            Animator animator = stage.Role.aniControl.animator;
            (float, float) Flags() => (animator.ValueOf("IsJump"), animator.ValueOf("IsFallToGround"));

            stage.Player.Animate(AnimatorEventType.Fall_To_Ground);
            // Five frames show that the landing flag stays up, whereas the jump flag below is gone
            // after two.
            stage.World.Step(5);
            Assert.Equal((0, 1), Flags());

            stage.Player.Animate(AnimatorEventType.Jump);
            // Read without a step: the jump call itself raises its flag and clears the landing.
            Assert.Equal((1, 0), Flags());
            stage.World.Step(2);
            Assert.Equal((0, 0), Flags());
        });

    /// <summary>
    /// Turn_Left gives -1 on the ground, and also in flight when nothing turns back. Only flight
    /// together with a turn back leaves the value at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -1)]
    [InlineData(true, 0, -1)]
    [InlineData(true, 1, 0)]
    public void A_flying_role_does_not_animate_turning_back(bool isFlying, int turnsBack, float turn) =>
        Stage.Run(stage =>
        {
            stage.Player.character.isFly = isFlying;

            stage.Player.Animate(AnimatorEventType.Turn_Left, turnsBack);

            Assert.Equal(turn, stage.Role.aniControl.animator.ValueOf("Turn_Track_Id"));
        });

    /// <summary>
    /// The first two rows have a -1 among the middle parts and give idle 1, whatever the last part
    /// says. With 0 and 0 there, the last part is used, here 3. A text with a missing part or a
    /// non-number leaves idle at its initial 0.
    /// </summary>
    [Theory]
    [InlineData("100_-1_0_2", 1)]
    [InlineData("100_0_-1_3", 1)]
    [InlineData("100_0_0_3", 3)]
    [InlineData("100_0_0", 0)]
    [InlineData("100_x_0_3", 0)]
    public void The_menu_idle_needs_its_piece_and_an_unloaded_gun_leaves_the_bone_empty(
        string text,
        float idle
    ) =>
        Stage.Run(stage =>
        {
            stage.Role.Owner.Send("playSelectRoleAni", text);
            stage.World.Step(2);

            Assert.Equal(idle, stage.Role.aniControl.animator.ValueOf("Idle_Ani_Id"));
            // The stage's catalog holds no gun, so the load has nothing to hang on this bone.
            Assert.Empty(stage.Role.modelTrans.Child("xx_gun").Children);
        });

    [Fact]
    public void A_model_without_equipment_gives_the_tutorial_an_empty_mask() =>
        Stage.Run(stage =>
        {
            // Starts above zero so that the 0 below can only come from the call; the default
            // role's model carries no equipment.
            stage.Player.equipId = 4;

            stage.Role.PutOnEquipInTutorial();

            Assert.Equal(0, stage.Player.equipId);
        });

    /// <summary>
    /// Mask 1 is bit 0 (boots), 8 is bit 3 (cap) and 9 is both. In the first row both pieces begin
    /// in menu form, and mask 1 moves only the boots, which leaves CapMenu and BootsRun. Names are
    /// listed in child order, menu pieces before run pieces, as Stage creates them.
    /// </summary>
    [Theory]
    [InlineData(1, true, "CapMenu BootsRun")]
    [InlineData(8, true, "BootsMenu CapRun")]
    [InlineData(9, false, "BootsMenu CapMenu")]
    [InlineData(0, true, "")]
    public void A_mask_shows_its_pieces_in_their_run_or_menu_form_and_zero_hides_all(
        int mask,
        bool isInGame,
        string shown
    ) =>
        Stage.Run(stage =>
        {
            // Role2 has the model with equipment. The id must be set before Init, which loads the
            // role by it.
            GameDataManager.setVal(G_DataType.Role_Id, (int)ItemID.Role2);
            stage.Rig.Init(null);
            stage.World.Step();
            PlayerModelController role = stage.Role;
            string Shown() =>
                string.Join(
                    ' ',
                    role.modelTrans.Children.Where(piece =>
                            piece.IsActiveSelf
                            && (
                                piece.Name.EndsWith("Menu", StringComparison.Ordinal)
                                || piece.Name.EndsWith("Run", StringComparison.Ordinal)
                            )
                        )
                        .Select(piece => piece.Name)
                );

            // Both pieces start in the other form; a bit that the mask lacks leaves its piece so.
            role.PutOnEquipInGame(mask: 9, isInGame: !isInGame);

            role.PutOnEquipInGame(mask, isInGame);

            Assert.Equal(shown, Shown());
        });

    [Fact]
    public void Scaling_eases_to_its_latest_target_and_forgets_finished_and_destroyed_objects() =>
        Stage.Run(stage =>
        {
            SceneObject grown = new("Grown");
            SceneObject doomed = new("Doomed");
            ModelScaler.instance.ScaleMode(grown, Vector3.One * 9);
            ModelScaler.instance.ScaleMode(grown, Vector3.One * 2);
            ModelScaler.instance.ScaleMode(doomed, Vector3.One * 2);

            stage.World.Wait(0.5f);
            // Halfway from 1 to 2 is 1.5. Had the replaced target of 9 been kept, the scale would
            // be near 5.
            Assert.Equal(1.5f, grown.LocalScale.X, tolerance: 0.03f);
            // Destroyed in mid-ease, so the scaler has to drop it without reaching its target.
            doomed.Destroy();
            stage.World.Wait(0.8f);

            Assert.Equal(2, grown.LocalScale.X, tolerance: 1e-4f);
            Assert.Empty(Scenes.FindAll<ModelScaleUtils>());
        });

    [Fact]
    public void A_jump_or_skill_asked_of_a_hidden_model_leaves_no_flag_up() =>
        Stage.Run(stage =>
        {
            AnimatorControl driver = stage.Role.aniControl;
            // Both calls arrive while the role is inactive. The wait after it is shown gives
            // frames in which flags could be lowered, so one still up at the end would be stuck.
            stage.Role.Owner.SetActive(false);

            driver.playJump();
            driver.playSkillAni(1);
            stage.Role.Owner.SetActive(true);
            stage.World.Wait(0.5f);

            Assert.Equal((0, 0), (driver.animator.ValueOf("IsJump"), driver.animator.ValueOf("IsUseSkill")));
        });

    /// <summary>
    /// Equal distances aside and ahead make 45 degrees. Straight to the side would be 90, which the
    /// limit cuts to 70. A target on the positive X side gives a negative twist.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0f)]
    [InlineData(20f, 20f, -45f)]
    [InlineData(20f, 0f, -70f)]
    public void Aiming_twists_the_torso_up_to_its_limit(float aside, float ahead, float twist)
    {
        using var world = new TestWorld();
        var model = new SceneObject("Model");
        var torso = new SceneObject("Torso", model);
        var arm = new SceneObject("Arm", torso);
        var hand = new SceneObject("Hand", arm) { LocalPosition = Vector3.Up };
        var aim = model.Add(
            new PlayerModelHelper
            {
                torso = torso,
                bodyUpperArm = arm,
                bodyHand = hand,
            }
        );

        aim.UpdateModelRot(new Vector3(aside, 0, ahead));

        // Compared around the circle, because an Euler angle of -45 may read back as 315.
        Assert.Equal(0, Scalar.DeltaAngle(twist, torso.LocalEulerAngles.X), tolerance: 0.1f);
    }
}
