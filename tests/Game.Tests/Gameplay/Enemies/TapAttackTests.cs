using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class TapAttackTests
{
    private const float Gap = 10;

    [Fact]
    public void A_creature_jumps_only_once_the_boat_is_nearer_than_its_gap_and_only_then_can_a_tap_send_it_flying() =>
        ControlStage.Play(stage =>
        {
            SceneObject boat = new SceneObject("Boat").Add<RowingBoatControl>().Owner;
            GameControl.instance.rowingBoatControl = boat.Get<RowingBoatControl>();
            TapAttack creature = Creature(at: new Vector3(0, 0, 20));
            boat.Position = creature.Owner.Position + Vector3.Back * Gap;
            float score = DynamicData.RunScore;

            Tap(creature.Owner);
            stage.World.Step(2);
            Assert.False(creature.isJump);
            Assert.False(creature.fly);

            boat.Position += Vector3.Forward * 0.1f;
            stage.World.Step();
            Assert.True(creature.isJump);

            Tap(creature.Owner.Position + Vector3.Right * 30);
            stage.World.Step(2);
            Assert.False(creature.fly);
            Tap(creature.Owner);
            stage.World.Step(2);
            Assert.True(creature.fly);
            Assert.Equal(score + 50, DynamicData.RunScore);

            // It flies for just over 2 seconds and stays where the flight ended.
            Tap(creature.Owner);
            stage.World.Wait(1.9f);
            Assert.True(creature.fly);
            Assert.Equal(score + 50, DynamicData.RunScore);
            stage.World.Wait(0.2f);
            Assert.False(creature.fly);
            Vector3 landed = creature.child.Position;
            stage.World.Wait(0.5f);
            Assert.Equal(landed, creature.child.Position);
            Assert.True(creature.child.IsActiveSelf);
        });

    private static TapAttack Creature(Vector3 at)
    {
        var body = new SceneObject("Creature") { Position = at };
        body.SetActive(false);
        body.Add(new BoxVolume { Size = Vector3.One * 2, Center = Vector3.Up });
        var model = new SceneObject("Model", body);
        Clip jump = new("JumpFromWater", 0.5f);
        ClipPlayer clips = model
            .Add<ClipPlayer>()
            .Add(jump, new Clip("AwaitLocal", 1), new Clip("DeadFly", 1));
        TapAttack creature = body.Add(
            new TapAttack
            {
                ani = clips,
                child = model,
                gap = Gap,
                JumpFromWater = jump,
            }
        );
        body.SetActive(true);
        creature.Cam = Camera.Main;
        return creature;
    }

    private static void Tap(SceneObject target) => Tap(target.Position + Vector3.Up);

    private static void Tap(Vector3 world) => Controls.Feed.Tap(Camera.Main!.WorldToScreen(world).XY);
}
