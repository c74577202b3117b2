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
            stage.World.Step(5);
            Assert.Equal((0, 1), Flags());

            stage.Player.Animate(AnimatorEventType.Jump);
            Assert.Equal((1, 0), Flags());
            stage.World.Step(2);
            Assert.Equal((0, 0), Flags());
        });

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
            Assert.Empty(stage.Role.modelTrans.Child("xx_gun").Children);
        });

    [Fact]
    public void A_model_without_equipment_gives_the_tutorial_an_empty_mask() =>
        Stage.Run(stage =>
        {
            stage.Player.equipId = 4;

            stage.Role.PutOnEquipInTutorial();

            Assert.Equal(0, stage.Player.equipId);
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
            Assert.Equal(1.5f, grown.LocalScale.X, tolerance: 0.03f);
            doomed.Destroy();
            stage.World.Wait(0.8f);

            Assert.Equal(2, grown.LocalScale.X, tolerance: 1e-4f);
            Assert.Empty(Scenes.FindAll<ModelScaleUtils>());
        });
}
