using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Playtest;
using LaneRunner.Playthrough.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>A fishing trip on a TV, where the remote's OK, held, is the boat's trigger and has no finger to aim.</summary>
public sealed class RemoteFishingTests
{
    /// <summary>How far, in screen pixels, the boat's aim may lie from the fish that it is on, which swims meanwhile.</summary>
    private const float AimTolerance = 24;

    private const float HeldSeconds = 6;

    /// <summary>
    /// A shark's phase holds the boat's distance for longer than a remote monkey waits for a change, so the monkey
    /// watches the phase's clock, which goes on.
    /// </summary>
    [Fact]
    public void While_a_shark_plays_the_distance_stands_and_the_award_clock_that_the_monkey_watches_goes_on() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true, boat: 0);
            run.Wait(2);
            Assert.Equal("", GameProbe.AwardClock);
            Assert.True(FishAwardLevelManager.instance!.StartAward(FishRewardType.鲨鱼));
            run.Wait(1);

            var looks = new List<(int Distance, string Clock)>();
            for (int look = 0; look < 3; look++)
            {
                looks.Add(((int)GameProbe.Distance, GameProbe.AwardClock));
                run.Wait(2.5f);
            }

            Assert.Single(looks.Select(seen => seen.Distance).Distinct());
            Assert.Equal(3, looks.Select(seen => seen.Clock).Distinct().Count());
        });

    [Fact]
    public void Held_ok_keeps_the_boats_aim_on_the_nearest_fish_in_view_catches_and_stops_when_let_go() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true, boat: 0);
            ShotManager shots = ShotManager.instance!;
            run.WaitUntil(() => RemoteTrigger.FishInView() is not null, 60);
            int caught = Caught;

            Controls.Feed.Press(Key.Enter);
            run.Step(2);
            var misses = new List<float>();
            int looks = 0;
            for (float held = 0; held < HeldSeconds; held += 1f / 60)
            {
                // The aim of a frame is taken from the school as it swam into that frame, or, where a catch or a
                // fish leaving the picture changed the nearest, as it swam out of it.
                Vector2? before = RemoteTrigger.FishInView();
                run.Step();
                Vector2? after = RemoteTrigger.FishInView();
                if (before is not { } point || !shots.GetShotDown())
                    continue;
                looks++;
                Vector2 aim = Camera.Main!.WorldToScreen(shots.Owner.Position + shots.GetShotDownPos()).XY;
                float miss = Math.Min(
                    Vector2.Distance(aim, point),
                    after is { } next ? Vector2.Distance(aim, next) : float.MaxValue
                );
                if (miss > AimTolerance)
                    misses.Add(miss);
            }
            Controls.Feed.Release(Key.Enter);
            run.Step(2);
            int shotsAfterRelease = shots.ActiveShots.Count;
            bool aimsAfterRelease = shots.GetShotDown();
            run.Wait(1);

            Assert.True(looks > 60, $"the boat aimed in only {looks} frames of the hold");
            Assert.Empty(misses);
            Assert.True(Caught > caught, "the held OK caught nothing");
            Assert.False(aimsAfterRelease, "the boat stops aiming once OK is let go");
            Assert.True(shots.ActiveShots.Count <= shotsAfterRelease, "no new volley after OK is let go");
        });

    /// <summary>The fish of the trip's catch.</summary>
    private static int Caught => FishManager.instance.getFishDataData().Sum(entry => entry.Value.Count);
}
