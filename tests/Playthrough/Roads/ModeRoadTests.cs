/*
 * Drives a LaneRunner game with the autopilot over the fairground and melon cart pieces and checks
 * that what they change is given back afterwards. Each test builds a TestRun inside Isolated.Run,
 * then alternates between stepping the game until a condition changes and asserting on the player,
 * Time.Scale and the death count. The trail and coin tests stop piloting once the melon can be cut
 * and feed finger input themselves, stepping the world after each press, move or release so that
 * the game can take it in. Die and OnMelonCart supply the death and the course that several tests
 * share.
 */
using LaneRunner.Common;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The fairground piece, run by the autopilot: tilt, poison, water and snow, each given back after it.</summary>
public sealed class ModeRoadTests
{
    private const float Speed = 28;

    /// <summary>How far in front of the camera the swipe trail hangs.</summary>
    private const float InFront = 3.3f;

    /// <summary>
    /// Two screen points count as equal when they lie less than one pixel apart, which absorbs
    /// rounding in the projection. No hash function is given, so GetHashCode throws and the
    /// comparer suits pairwise asserts but not sets or dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> PixelEquality = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 1f
    );

    [Fact]
    public void The_autopilot_passes_every_stretch_and_leaves_each_with_its_usual_moves() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Meadow,
                    Speed,
                    new PieceCode(ModeRoads.FairgroundPiece, 1, DecorationId: 1)
                )
            );
            List<string> seen = [];
            GameEventDispatcher.addListener(BalanceChangeEvent.Name, (_, e) =>
                seen.Add("balance " + ((BalanceChangeEvent)e).isBalance)
            );
            GameEventDispatcher.addListener(SwimingChangeEvent.Name, (_, e) =>
                seen.Add("swim " + ((SwimingChangeEvent)e).isSwiming)
            );
            GameEventDispatcher.addListener(SnowBallChangeEvent.Name, (_, e) =>
                seen.Add("snow " + ((SnowBallChangeEvent)e).isSnowBall)
            );
            // These three flags latch with |= on each check of the pilot's condition, so a state
            // seen once is remembered after it has passed.
            bool poisoned = false;
            bool markedWhilePoisoned = false;
            bool markedOtherwise = false;
            SceneObject mark = run.Player.Owner.Child("DebuffMark");

            // The condition gives up at 40 on the game clock, below the 60 second limit, so a
            // missing event shows up as a short list in the assert.
            float end = Time.Now + 40f;
            run.PilotWhile(
                () =>
                {
                    bool isPoisoned = run.Player.characterData.debuffInfo.isDebuff;
                    // The mark counts as shown only when its object is switched on and something
                    // under it can draw; an active but empty object does not count.
                    bool isMarked = mark.IsActiveSelf && mark.GetInChildren<Renderer>() != null;
                    poisoned |= isPoisoned;
                    markedWhilePoisoned |= isPoisoned && isMarked;
                    markedOtherwise |= !isPoisoned && isMarked;
                    return seen.Count < 6 && Time.Now < end;
                },
                atMostSeconds: 60
            );
            // The listeners stay attached for this extra second, so a seventh event would lengthen
            // the list and fail the comparison below.
            run.Pilot(1f);

            Assert.Equal(
                ["balance True", "balance False", "swim True", "swim False", "snow True", "snow False"],
                seen
            );
            Assert.True(poisoned);
            Assert.True(markedWhilePoisoned, "the poison mark floats over the runner's head");
            Assert.False(markedOtherwise);
            Assert.False(run.Player.characterData.debuffInfo.isDebuff);
            Assert.Equal(0, run.Deaths);
            Assert.Equal(1f, Time.Scale);
            // Events alone would not prove the moves were given back, so the player's own mode
            // flags and its steering flags are read as well.
            Assert.False(run.Player.isBalanceShift || run.Player.isRowing || run.Player.character.isSnowing);
            Assert.True(run.Player.isDirKey && run.Player.character.isCanControl);
        });

    [Fact]
    public void Past_the_melon_cart_time_runs_at_its_usual_speed_and_the_runner_steers_again() =>
        Isolated.Run(() =>
        {
            using var run = OnMelonCart();
            float lowest = 1f;

            run.PilotWhile(
                () =>
                {
                    lowest = MathF.Min(lowest, Time.Scale);
                    // Goes on until time has dropped to half speed or less at least once, is back
                    // at 1 and no melon is left. Without the lowest value the loop would end on
                    // its first check, when time still runs at 1 and nothing has been thrown.
                    return lowest > 0.5f || Time.Scale < 1f || Scenes.FindFirst<CuterItem>() != null;
                },
                atMostSeconds: 60
            );

            Assert.Equal(1f, Time.Scale);
            Assert.True(run.Player.character.isCanControl && run.Player.characterState.canControl);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_press_in_the_melons_slow_time_draws_a_trail_under_the_finger_until_it_is_lifted_and_the_end_clears_it() =>
        Isolated.Run(() =>
        {
            using var run = OnMelonCart();
            // The pattern fails to match both a missing melon and one that cannot be cut yet, so
            // this single wait covers the throw and the approach.
            run.PilotWhile(() => Scenes.FindFirst<CuterItem>() is not { isCanCut: true }, atMostSeconds: 60);
            CutMelonControl thrower = Scenes.FindFirst<CutMelonControl>()!;
            Camera camera = Camera.Main!;
            Vector2 from = Vector2.Scale(Screen.Size, new(0.3f, 0.55f));
            Vector2 to = Vector2.Scale(Screen.Size, new(0.7f, 0.45f));

            Controls.Feed.Press(from);
            run.World.Step(2);
            ScreenLineRender trail = thrower.liner!;
            TrailDrawer stroke = trail.Require<TrailDrawer>();
            Assert.True(trail.isStart && stroke.IsEnabled);
            Assert.Same(camera.Owner, trail.Owner.Parent);
            Assert.Equal(from, camera.WorldToScreen(trail.Owner.Position).XY, PixelEquality);
            // The trail has to hang at the fixed depth in front of the camera, as the bounds check
            // below turns screen points into world points at that same depth.
            Assert.Equal(InFront, camera.Viewpoint.DepthOf(trail.Owner.Position), 0.01f);

            Controls.Feed.Move(to);
            run.World.Step();
            Assert.Equal(to, camera.WorldToScreen(trail.Owner.Position).XY, PixelEquality);
            // Only a stroke that reaches from the first touch to the present one has both points
            // in its bounds; a trail that merely jumped to the finger would miss the start.
            Assert.All([from, to], finger =>
                Assert.True(stroke.Bounds.Contains(camera.ScreenToWorld(new(finger.X, finger.Y, InFront))))
            );

            Controls.Feed.Release(to);
            run.World.Step(2);
            Assert.False(stroke.IsEnabled);
            // A second press must wake the same trail object instead of making another, which the
            // Same assert shows.
            Controls.Feed.Press(from);
            run.World.Step(2);
            Assert.Same(trail, thrower.liner);
            Assert.True(stroke.IsEnabled);

            run.World.WaitUntil(() => thrower.curWeapon.OrNull() == null, atMostSeconds: 30);
            // The local variable still holds a reference, so OrNull is what tells that the trail
            // itself is gone.
            Assert.Null(trail.OrNull());
            Assert.Equal(1f, Time.Scale);
        });

    [Fact]
    public void Each_sweep_of_the_finger_across_the_melon_in_its_slow_time_cuts_coins_from_it_that_then_fly_to_the_runner() =>
        Isolated.Run(() =>
        {
            using var run = OnMelonCart();
            run.PilotWhile(() => Scenes.FindFirst<CuterItem>() is not { isCanCut: true }, atMostSeconds: 60);
            CuterItem melon = Scenes.FindFirst<CuterItem>()!;
            CutMelonControl thrower = Scenes.FindFirst<CutMelonControl>()!;
            int coinsBefore = GameDataManager.getVali(G_DataType.Coin_Collection);
            // Worked out afresh at each call, since the melon and the camera can both move between
            // steps. Beside lies 30% of the screen's width to the right of it.
            Vector2 Melon() => Camera.Main!.WorldToScreen(melon.Owner.Position).XY;
            Vector2 Beside() => Melon() + new Vector2(Screen.Width * 0.3f, 0);

            Controls.Feed.Press(Beside());
            run.World.Step(2);
            Assert.Equal(0, melon.curCutCount);
            // Every pass moves on to the melon and off again. The count must read 1 after the
            // first entry and 2 after the second, so leaving the melon must not count: if it did,
            // the second check would find 3.
            for (int sweep = 1; sweep <= 2; sweep++)
            {
                Controls.Feed.Move(Melon());
                run.World.Step(2);
                Assert.Equal(sweep, melon.curCutCount);
                Controls.Feed.Move(Beside());
                run.World.Step(2);
            }
            Controls.Feed.Release(Beside());
            // Copied into a separate list while the melon is still there, so the later checks do
            // not depend on the melon's own list.
            List<SceneObject> cut = [.. melon.coinList!];
            run.World.WaitUntil(() => thrower.curWeapon.OrNull() == null, atMostSeconds: 30);
            run.World.WaitUntil(() => cut.All(coin => coin.Get<PickupSpawn>()!.HasHit), atMostSeconds: 5);

            // Two sweeps were made, so with 3 coins per cut, for instance, 6 are expected.
            Assert.Equal(2 * thrower.cuterProperty.dropCoinPerCut, cut.Count);
            // At least, not exactly: other coins picked up meanwhile may raise the total too.
            Assert.True(GameDataManager.getVali(G_DataType.Coin_Collection) - coinsBefore >= cut.Count);
            Assert.Equal(1f, Time.Scale);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_death_inside_the_tilt_stretch_or_under_the_thrown_melon_leaves_the_run_as_usual_after_it() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course()
                    .Lay(Theme.Meadow, Speed, new PieceCode(ModeRoads.FairgroundPiece, 1, DecorationId: 1))
                    .Lay(Theme.Meadow, Speed, new PieceCode(ModeRoads.MelonCartPiece, 1, DecorationId: 1))
            );

            run.PilotWhile(() => !run.Player.isBalanceShift, atMostSeconds: 30);
            Die(run);
            // Ends at once if the death has already ended the tilt; otherwise the autopilot runs
            // the stretch to its end.
            run.PilotWhile(() => run.Player.isBalanceShift, atMostSeconds: 30);
            Assert.True(run.Player.isDirKey);

            // Half speed or less marks the melon's slow time, so the second death falls inside it.
            run.PilotWhile(() => Time.Scale > 0.5f, atMostSeconds: 60);
            Die(run);
            run.PilotWhile(() => Time.Scale < 1f || Scenes.FindFirst<CuterItem>() != null, atMostSeconds: 60);

            Assert.Equal(1f, Time.Scale);
            Assert.True(run.Player.character.isCanControl && run.Player.characterState.canControl);
            Assert.Equal(2, run.Deaths);
        });

    /// <summary>
    /// Kills the runner and returns once the run is going again. The count is taken first because
    /// the state may still read Running just after SetDead; for the second death, before is 1 and
    /// the wait needs 2.
    /// </summary>
    private static void Die(TestRun run)
    {
        int before = run.Deaths;
        run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
        run.World.WaitUntil(
            () => Master.GameState == GameState.Running && run.Deaths > before,
            atMostSeconds: 10
        );
    }

    private static TestRun OnMelonCart() =>
        TestRun.On(
            new Course().Lay(Theme.Meadow, Speed, new PieceCode(ModeRoads.MelonCartPiece, 1, DecorationId: 1))
        );
}
