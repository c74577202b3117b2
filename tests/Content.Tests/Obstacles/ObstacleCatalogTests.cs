/*
 * Runs a simulated player past obstacles laid on a real run world and checks what they do to
 * lives, coins, speed, height and the view. Each test builds its own ObstacleRun inside
 * Isolated.Run, moves it forward with To and taps keys with Press, then reads the singletons of
 * the loaded run, such as Healthy.instance and Player. The runner only goes forward, so checks
 * must come in the order in which things lie on the road. IsHurtPassing holds the one timed pass
 * that the hazard and mole tests share.
 */
using LaneRunner.Common;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using static LaneRunner.Content.Tests.Obstacles.ObstacleRun;

namespace LaneRunner.Content.Tests.Obstacles;

public sealed class ObstacleCatalogTests
{
    /// <summary>Longer than the invincibility after a hit, at any speed.</summary>
    private const float Spacing = 120;
    /// <summary>
    /// Multiplied by the speed to give the distance at which the key is tapped, so the runner has
    /// the same time to act at any speed: 8.4 ahead at speed 24, 14 ahead at 40.
    /// </summary>
    private const float LeadSeconds = 0.35f;

    private static int Coins => GameDataManager.getVali(G_DataType.Coin_Collection);

    [Theory]
    [InlineData(Answer.None, 40)]
    [InlineData(Answer.Jump, 24)]
    [InlineData(Answer.Jump, 40)]
    [InlineData(Answer.Roll, 24)]
    [InlineData(Answer.Roll, 40)]
    [InlineData(Answer.Dodge, 40)]
    public void A_hazard_hurts_unless_it_gets_its_answer(Answer move, float speed) =>
        Isolated.Run(() =>
        {
            // A line walker stays hidden until the line of its placement starts it, so a plain Put shows none.
            ObstacleKind[] hazards =
            [
                .. All.Where(kind => kind.Answer != Answer.None && kind.Fit != LineWalker.Fit),
            ];
            // Hazard i lies at (i + 1) * 120, so the last has 240 of road behind it, more than the
            // 20 that IsHurtPassing runs on past it.
            using var run = new ObstacleRun((hazards.Length + 2) * Spacing, speed, scheme =>
            {
                foreach (var (i, kind) in hazards.Index())
                    PutInMiddleLane(scheme, kind, (i + 1) * Spacing);
            });

            // Filled in road order, which the final comparison relies on, as it compares sequences
            // and not sets.
            List<string> hurtBy = [];
            foreach (var (i, kind) in hazards.Index())
            {
                if (IsHurtPassing(run, (i + 1) * Spacing, move, speed))
                    hurtBy.Add(kind.Name);
            }

            // A sidestep clears what fills one lane, whatever its own answer is; a jump or roll
            // clears only its own kind. With Answer.None nothing passes, since harmless kinds were
            // filtered out, so every hazard is expected to hurt.
            bool Passes(ObstacleKind kind) => move == Answer.Dodge ? kind.Lanes == 1 : move == kind.Answer;
            Assert.Equal(hazards.Where(kind => !Passes(kind)).Select(kind => kind.Name), hurtBy);
        });

    [Theory]
    [InlineData(Answer.None, true)]
    [InlineData(Answer.Jump, false)]
    public void A_mole_crossing_the_middle_lane_as_the_runner_comes_is_jumped(Answer move, bool isHurt) =>
        Isolated.Run(() =>
        {
            const float Speed = 24,
                Verge = 7,
                MoleSpeed = 4,
                At = 60;
            // Started when the runner is as far off as he runs while the mole reaches the middle lane.
            float within = Speed * Verge / MoleSpeed;
            // The mole needs 7 / 4 = 1.75 s to reach the middle lane, in which the runner covers
            // 24 * 1.75 = 42. Starting it 42 ahead makes both arrive at 60 together; a change to
            // one speed alone is absorbed by the formula.
            using var run = new ObstacleRun(At + 80, Speed, scheme =>
                scheme
                    .Put(Mole, (At, -Verge))
                    .Walking(
                        within,
                        (Vector3.Right * Verge, MeadowHurdles.MoleWalk, MoleSpeed),
                        (Vector3.Right * (2 * Verge), MeadowHurdles.MoleWalk, MoleSpeed)
                    )
            );

            Assert.Equal(isHurt, IsHurtPassing(run, At, move, Speed));
        });

    [Fact]
    public void Harmless_things_act_and_cost_no_life() =>
        Isolated.Run(() =>
        {
            using var run = new ObstacleRun(length: 900, speed: 30, scheme =>
            {
                scheme.Put(Crate, (60, Lane.Middle));
                scheme.Put(Melons, (80, Lane.Middle));
                scheme.Put(BeachBall, (100, Lane.Middle));
                scheme.Put(CoinSack, (120, Lane.Middle));
                scheme.Coins((130, Lane.Middle), count: 5);
                scheme.BouncePad(Mushroom, (200, Lane.Middle), (240, Lane.Middle));
                scheme.BouncePad(Spring, (300, Lane.Middle), (340, Lane.Middle));
                scheme.Put(Mud, (400, Lane.Middle));
                scheme.Put(BoostStrip, (500, Lane.Middle));
                scheme.Prop(PropCatalog.Magnet, (640, Lane.Middle));
                scheme.Coins((660, Lane.Left), count: 5);
                scheme.Prop(PropCatalog.Shield, (700, Lane.Middle));
                scheme.Put(Boulder, (740, Lane.Middle));
            });
            // Read after the run has begun and before anything is passed, so one comparison at the
            // end covers the whole road.
            int lives = Healthy.instance.HealthyValue;

            run.To(190);
            // The row at 130 gives 5 of these, so the other 50 come from the things laid before
            // it.
            Assert.Equal(55, Coins);
            // By 190 the runner is 110 past the melons, and any debris must be gone from the
            // scene.
            Assert.Empty(Engine.Scene.Scenes.FindAll<Effects.Debris>());
            // Halfway between each pad and its target: 200 to 240, then 300 to 340.
            foreach (float apex in (float[])[220, 320])
            {
                run.To(apex);
                Assert.InRange(Player.Owner.Position.Y, 6, 8);
            }
            run.To(410);
            // Ten past the mud, the speed must be clearly under the 30 that the run was given; 25
            // past the strip it must be well over it.
            Assert.InRange(Player.speed, 0, 27);
            run.To(525);
            Assert.InRange(Player.speed, 40, 100);
            run.To(780);
            // The last 5 coins lie in the left lane while the runner stays in the middle, so they
            // count only if the magnet at 640 draws them in.
            Assert.Equal(60, Coins);
            // The boulder at 740 stands in the runner's way, so this also needs the shield picked
            // up at 700 to take the hit.
            Assert.Equal(lives, Healthy.instance.HealthyValue);
        });

    [Fact]
    public void A_hay_bale_grazed_by_a_late_jump_tumbles_into_the_camera_and_costs_no_life() =>
        Isolated.Run(() =>
        {
            const float Speed = 24,
                At = 60;
            using var run = new ObstacleRun(length: 200, speed: Speed, scheme =>
                scheme.Put(HayBale, (At, Lane.Middle))
            );
            int lives = Healthy.instance.HealthyValue;
            // Single throws unless the scene has exactly one such component, so a second bale on
            // this road would break the test.
            OnCollideCamera bale = Engine.Scene.Scenes.FindAll<OnCollideCamera>().Single();
            SceneObject[] lensPoints = CameraFollow.Instance.collidePoints;

            // So late that the feet are still low as the runner reaches it.
            run.To(At - 1f).Press(Key.Up);
            float nearest = float.MaxValue;
            // Stops when the bale switches itself off, or after 90 frames, in which case the check
            // that it is inactive fails.
            for (int frame = 0; frame < 90 && bale.Owner.IsActive; frame++)
            {
                // Measured before each step, so the last value is from the frame just before the
                // bale vanishes. That is why the limit below allows one frame's run, 24 / 60 =
                // 0.4.
                nearest = MathF.Min(
                    nearest,
                    lensPoints.Min(point => Vector3.Distance(point.Position, bale.Owner.Position))
                );
                run.World.Step();
            }

            // The camera moves after the bale in each frame, so by a frame's run at most.
            Assert.InRange(nearest, 0f, Speed / 60f + 0.01f);
            Assert.False(bale.Owner.IsActive);
            Assert.Equal(lives, Healthy.instance.HealthyValue);
        });

    [Fact]
    public void A_bend_gate_eases_the_view_into_its_bend_and_out_again() =>
        Isolated.Run(() =>
        {
            using var run = new ObstacleRun(length: 500, speed: 30, scheme =>
            {
                scheme.ViewBend(60, new(20, -6));
                scheme.ViewBend(300, Vector2.Zero);
            });
            // A function and not a variable, so that each check reads the bend as it is drawn at
            // that moment.
            Engine.Rendering.Bend Drawn() => Engine.Rendering.Atmosphere.Current!.BendLeader!.OwnBend!.Value;

            run.To(50);
            Assert.Equal(Vector2.Zero, Drawn().Offset);
            run.To(90);
            // Thirty past the gate the bend must be under way but unfinished. By 160 it must equal
            // the target exactly, so the easing has to end and not just come close.
            Assert.InRange(Drawn().Offset.X, 0.5f, 19.5f);
            run.To(160);
            Assert.Equal(new Vector2(20, -6), Drawn().Offset);
            run.To(380);
            Assert.Equal(Vector2.Zero, Drawn().Offset);
        });

    private static void PutInMiddleLane(ObstacleScheme scheme, ObstacleKind kind, float distance)
    {
        // One that crosses the road starts a lane to the left of its spot. It is held there, in the way.
        if (kind.Travel == Travel.Crossing)
            scheme.Put(kind, (distance, Lane.Right)).moveSpeed = 0;
        else
            scheme.Put(kind, (distance, Lane.Middle));
    }

    /// <summary>
    /// Makes one pass and tells whether it cost a life. Calls must go up in distance, because To
    /// only waits for the runner to get there.
    /// </summary>
    private static bool IsHurtPassing(ObstacleRun run, float distance, Answer move, float speed)
    {
        // After a deadly one the runner is back on the role's few lives, and the hits that end those in a death
        // give them all back again: a drop counts only from a full stock.
        run.RestoreLives();
        run.To(distance - speed * LeadSeconds);
        if (move != Answer.None)
            run.Press(
                move == Answer.Jump ? Key.Up
                : move == Answer.Roll ? Key.Down
                : Key.Left
            );
        run.To(distance + 20);
        // Brings the runner back to the middle lane, where the next hazard stands.
        if (move == Answer.Dodge)
            run.Press(Key.Right);
        return Healthy.instance.HealthyValue < Lives;
    }
}
