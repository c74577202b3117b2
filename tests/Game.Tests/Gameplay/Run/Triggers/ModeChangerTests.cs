/*
 * Sends the player through trigger zones that switch rowing, balance and flight, and checks what
 * each zone leaves on the player. AddZone puts a script on a trigger ahead of the origin, and
 * PassThrough moves the player in and out again, so that a second call is a new entry. A fall
 * volume is only asked for its return point, without a pass.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class ModeChangerTests
{
    [Fact]
    public void A_changer_fires_once_per_enabling_and_only_for_the_object_named_player() =>
        ControlStage.Play(stage =>
        {
            List<bool> heard = [];
            GameEventDispatcher.addListener(RowingChangeEvent.Name, (_, e) =>
                heard.Add(((RowingChangeEvent)e).isRowing)
            );
            SceneObject zone = AddZone(new RowingChanger());

            // PassThrough still gives the rival the player tag, so only the name can hold the
            // changer back.
            PassThrough(stage, name: "Rival");
            Assert.Empty(heard);

            PassThrough(stage);
            PassThrough(stage);
            Assert.Equal([true], heard);
            Assert.True(stage.Player.isRowing);

            // The new value is not heard until the zone is switched off and on, which arms the
            // changer again.
            zone.Require<RowingChanger>().isRowing = false;
            zone.SetActive(false);
            zone.SetActive(true);
            PassThrough(stage);
            Assert.Equal([true, false], heard);
            Assert.False(stage.Player.isRowing);
        });

    [Theory]
    [InlineData(true, Lane.Right)]
    [InlineData(false, Lane.Middle)]
    public void Only_leaving_balance_brings_the_player_to_the_middle(bool isBalance, int lane) =>
        ControlStage.Play(stage =>
        {
            stage.Player.character.trackId = Lane.Right;
            AddZone(new BalanceChanger { isBalance = isBalance });

            PassThrough(stage);

            Assert.Equal(isBalance, stage.Player.isBalanceShift);
            Assert.Equal(lane, stage.Player.character.trackId);
        });

    [Fact]
    public void A_flight_trigger_ends_the_flying_permission_and_waits_to_be_shown_again() =>
        ControlStage.Play(stage =>
        {
            var trigger = new FlySplineTrigger { stopFly = true, height = 14f };
            SceneObject zone = AddZone(trigger);

            PassThrough(stage);

            Assert.False(stage.Player.canUseFlyEquipment);
            Assert.Equal(14f, stage.Player.skillControl.targetFlyHeight);
            Assert.False(zone.IsActiveSelf);
            trigger.Init();
            Assert.True(zone.IsActiveSelf);
        });

    [Fact]
    public void A_fall_volume_brings_the_player_back_at_its_own_point() =>
        ControlStage.Play(stage =>
        {
            var trigger = new DeadTrigger { resurrectPosition = new(0, 0, 5) };
            SceneObject zone = AddZone(trigger);
            zone.Rotation = Quaternion.AngleAxis(90f, Vector3.Up);

            // The point is local to the zone: turned 90 degrees, (0, 0, 5) becomes (5, 0, 0), and
            // the zone's own (0, 1, 10) is added.
            Tracks.AssertNear(new(5, 1, 10), trigger.GetResurrectPosition(), tolerance: 0.01f);
        });

    internal static SceneObject AddZone(Script script)
    {
        SceneObject zone = ControlStage.AddTrigger(SceneObject.Untagged, new(0, 1, 10));
        zone.Add(script);
        return zone;
    }

    internal static void PassThrough(ControlStage stage, string name = CharacterControl.PlayerName)
    {
        // The control script is switched off so that the position set here decides where the
        // player is.
        stage.Player.IsEnabled = false;
        stage.Player.Owner.Name = name;
        stage.Player.Owner.Tag = Tags.Player;
        stage.Player.Owner.Position = Vector3.Forward * 10f;
        stage.World.Step(3);
        stage.Player.Owner.Position = Vector3.Zero;
        // These steps let the world see the player outside; without them the next pass would not
        // count as an entry.
        stage.World.Step(3);
        stage.Player.Owner.Name = CharacterControl.PlayerName;
    }
}
