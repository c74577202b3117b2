/*
 * Moves the player through zones that swipe, roll or change lane for it, and checks when each zone
 * acts and when it is spent. The local PassThrough varies the player's tag and leaves its name
 * alone, so these cases turn on the tag.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ZoneTests
{
    [Fact]
    public void An_action_zone_acts_once_each_time_it_is_shown_and_only_on_the_player() =>
        ControlStage.Play(stage =>
        {
            SceneObject zone = AddZone(new PlayerActionInput { action = PlayerZoneAction.SwipeRight });

            PassThrough(stage, tag: SceneObject.Untagged);
            Assert.Empty(stage.Swipes);

            PassThrough(stage);
            // The second pass adds no swipe, because the zone stays spent until it is hidden and
            // shown again.
            PassThrough(stage);
            Assert.Equal([SwipeDir.Right], stage.Swipes);

            zone.SetActive(false);
            zone.SetActive(true);
            PassThrough(stage);
            Assert.Equal(2, stage.Swipes.Count);
        });

    [Fact]
    public void A_forced_roll_waits_for_a_player_who_is_not_flying_and_must_be_rearmed() =>
        ControlStage.Play(stage =>
        {
            var trigger = new ForceRollTrigger { open = true };
            AddZone(trigger);
            Character player = stage.Player.character;

            // A pass in flight must not use the trigger up, or the next pass on the ground would
            // fail.
            Assert.False(Rolls(flying: true));
            Assert.True(Rolls(flying: false));
            Assert.False(Rolls(flying: false));
            trigger.Init();
            Assert.True(Rolls(flying: false));

            // The roll flag is cleared before each pass, so a true result comes from this pass and
            // not from an earlier one.
            bool Rolls(bool flying)
            {
                (player.isFly, player.isRollLoop) = (flying, false);
                PassThrough(stage);
                return player.isRollLoop;
            }
        });

    [Fact]
    public void A_lane_zone_shoves_the_player_into_its_lane() =>
        ControlStage.Play(stage =>
        {
            AddZone(new PlayerActionUtils { param = Lane.Left });

            PassThrough(stage);

            Assert.Equal(Lane.Left, stage.Player.character.trackId);
        });

    private static SceneObject AddZone(Script script)
    {
        SceneObject zone = ControlStage.AddTrigger(SceneObject.Untagged, new(0, 1, 10));
        zone.Add(script);
        return zone;
    }

    private static void PassThrough(ControlStage stage, string tag = Tags.Player)
    {
        stage.Player.IsEnabled = false;
        stage.Player.Owner.Tag = tag;
        stage.Player.Owner.Position = Vector3.Forward * 10f;
        stage.World.Step(3);
        // Leaving the zone makes the following pass a fresh entry.
        stage.Player.Owner.Position = Vector3.Zero;
        stage.World.Step(3);
    }
}
