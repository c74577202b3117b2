using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using KitLane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Playthrough.Roads;

/// <summary>On the mill's hill a hay bale that the runner's late jump grazes tumbles at the camera, met on a real run.</summary>
public sealed class TumblingHurdleTests
{
    private const int MillHill = 4;
    private const float Speed = 20;

    [Fact]
    public void A_bale_grazed_by_a_late_jump_rolls_up_to_the_lens_drops_before_it_and_costs_no_life() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Meadow, Speed, new PieceCode(MillHill, 1)));
            OnCollideCamera? bale = null;
            run.PilotWhile(() => (bale = BaleAhead(run, within: 30)) == null, atMostSeconds: 30);
            int lane = (int)MathF.Round(bale!.Owner.Position.X / KitLane.Width);
            while (run.Player.character.trackId != lane)
                run.Press(run.Player.character.trackId < lane ? Key.Right : Key.Left).Wait(0.3f);
            int lives = Healthy.instance.HealthyValue;

            // So late that the feet are still low as the runner reaches it.
            run.World.WaitUntil(() => Ahead(run, bale) < 1f, atMostSeconds: 3);
            run.Press(Key.Up);
            SceneObject[] lensPoints = CameraFollow.Instance.collidePoints;
            float nearest = float.MaxValue;
            bool rolled = false;
            run.World.WaitUntil(
                () =>
                {
                    rolled |= Ahead(run, bale) < -2;
                    nearest = MathF.Min(
                        nearest,
                        lensPoints.Min(point => Vector3.Distance(point.Position, bale.Owner.Position))
                    );
                    return !bale.Owner.IsActive;
                },
                atMostSeconds: 3
            );

            Assert.True(rolled, "The bale never rolled back past the runner.");
            // The camera moves after the bale in each frame, so by a frame's run at most.
            Assert.InRange(nearest, 0f, 2 * Speed / 60f);
            Assert.Equal(lives, Healthy.instance.HealthyValue);
            Assert.Equal(0, run.Deaths);
        });

    private static float Ahead(TestRun run, OnCollideCamera bale) => bale.Owner.Position.Z - run.Position.Z;

    private static OnCollideCamera? BaleAhead(TestRun run, float within) =>
        Scenes
            .FindAll<OnCollideCamera>()
            .Where(each => each.Owner.IsActive && Ahead(run, each) is > 0 and var ahead && ahead < within)
            .MinBy(each => Ahead(run, each));
}
