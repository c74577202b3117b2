/*
 * Applies props to runners on a ControlStage and checks their speed, the time they are knocked out
 * and the prop they hold. The tests call the hit methods directly. A UFO's effect is ended by the
 * test through onUFOBuffOver, whereas a banana's knock-out and a rival's use of its prop end by
 * themselves while the world runs.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class BuffPropTests
{
    /// <summary>
    /// A UFO halves 42 to 21, and a shield prevents that. The end of the effect must undo only a
    /// slowdown that took place, since doubling the shielded speed would give 84.
    /// </summary>
    [Theory]
    [InlineData(false, 21f)]
    [InlineData(true, 42f)]
    public void A_runner_has_its_own_speed_after_a_ufo_whether_or_not_a_shield_kept_it_off(
        bool isShielded,
        float meanwhile
    ) =>
        ControlStage.Play(stage =>
        {
            var rival = ControlStage.AddRunner<CharacterControl>("Rival");
            rival.currentSpeed = 42f;
            rival.characterData.isBuffProtect = isShielded;

            rival.onHitedByUFO(new BuffPropInfo());
            Assert.Equal(meanwhile, rival.currentSpeed);
            rival.onUFOBuffOver();
            Assert.Equal(42f, rival.currentSpeed);
        });

    [Fact]
    public void Being_hit_again_under_a_ufo_does_not_slow_a_runner_for_good() =>
        ControlStage.Play(stage =>
        {
            var rival = ControlStage.AddRunner<CharacterControl>("Rival");
            rival.currentSpeed = 42f;

            rival.onHitedByUFO(new BuffPropInfo());
            // A second hit must not take the slowed 21 for the runner's own speed, or the end
            // would restore that.
            rival.onHitedByUFO(new BuffPropInfo());
            // This knock-out begins under the UFO and ends after it, within the wait below, so it
            // must not bring the slowed speed back.
            rival.onTriggeredByBanana(new BuffPropInfo { buffKeepDuration = 1f });
            rival.onUFOBuffOver();
            rival.onUFOBuffOver();
            stage.World.Wait(1.1f);

            Assert.Equal(42f, rival.currentSpeed);
        });

    /// <summary>
    /// A time of 2 seconds is kept as it is, and 60 is cut to 5. The checks fall 0.1 seconds before
    /// and after that moment.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(60f, 5f)]
    public void A_hit_knocks_the_runner_out_for_its_time_but_five_seconds_at_most(
        float keepTime,
        float expected
    ) =>
        ControlStage.Play(stage =>
        {
            stage.Player.onTriggeredByBanana(new BuffPropInfo { buffKeepDuration = keepTime });

            stage.World.Wait(expected - 0.1f);
            Assert.False(stage.Player.charCtrl!.IsEnabled);
            stage.World.Wait(0.2f);
            Assert.True(stage.Player.charCtrl.IsEnabled);
        });

    [Fact]
    public void An_extra_seeker_bomb_leaves_the_held_prop_as_it_was() =>
        ControlStage.Play(stage =>
        {
            CharacterManager.Instance.buffPropConfigs = [new() { type = (int)BuffPropType.跟踪导弹 }];
            CharacterManager.Instance.seekerBombPrefab = SceneObject.BuildTemplate(() =>
                new SceneObject("SeekerBomb").Add<SeekerBombObj>().Owner
            );
            // Tried first with nothing held, then with a shield: the bomb must neither stay behind
            // as the held prop nor replace the one there.
            stage.Player.useBombBuffProp();
            Assert.Null(stage.Player.characterData.buffInfo);

            var shield = new BuffPropInfo { type = BuffPropType.护盾 };
            stage.Player.onGotBuffProp(shield);
            stage.Player.useBombBuffProp();
            Assert.Same(shield, stage.Player.characterData.buffInfo);
        });

    [Fact]
    public void A_rival_uses_its_prop_after_two_to_five_seconds() =>
        ControlStage.Play(stage =>
        {
            var rival = ControlStage.AddRunner<CharacterControl>("Rival");
            rival.onGotBuffProp(new BuffPropInfo { type = BuffPropType.加速器 });

            // Just before the earliest moment of use. The second wait brings the total to 5.1
            // seconds, just past the latest, so any delay in between passes.
            stage.World.Wait(1.9f);
            Assert.True(rival.characterData.canUseBufferItem());
            stage.World.Wait(3.2f);
            Assert.False(rival.characterData.canUseBufferItem());
        });
}
