/*
 * Checks how held touches turn into volleys of shots over the river: their layout, price, pace,
 * refusal and reuse. Stage.Run supplies the stage, FishingRig.Shots a ShotManager set up with the
 * count, gap and interval under test, and FishingRig.Hold a touch towards Aim. The ShotUITest
 * required from the manager holds the gold, 2000 at the start, so what has been spent tells how
 * many volleys were fired. ActiveShots tells which shots are in flight, and a shot leaves it once
 * it is bombed.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Tests.Gameplay.Presentation;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

public sealed class ShotManagerTests
{
    private static readonly Vector3 Aim = new(0, 0, 30);

    [Fact]
    public void A_volley_of_three_leaves_a_gap_apart_across_the_road_and_flies_parallel() =>
        Stage.Run(stage =>
        {
            // Three shots with a gap of 4 are centred on the muzzle, so their offsets in X are -4,
            // 0 and 4.
            ShotManager shots = FishingRig.Shots(stage, count: 3, gap: 4);
            ShotUITest purse = shots.Require<ShotUITest>();

            FishingRig.Hold(stage, shots, Aim);

            Assert.Equal(3, shots.ActiveShots.Count);
            float start = PlayerControl.Instance.sendShotTrans!.Position.X;
            float[] across = [.. shots.ActiveShots.Select(shot => shot.Owner.Position.X - start)];
            Assert.Equal([-4f, 0f, 4f], across, (a, b) => MathF.Abs(a - b) < 0.15f);
            // The first shot's heading serves as the reference, so the check is that the shots fly
            // parallel and level, whatever way the aim turns them.
            Vector3 heading = shots.ActiveShots[0].Owner.Forward;
            Assert.All(shots.ActiveShots, shot =>
                Assert.True(Vector3.Distance(shot.Owner.Forward, heading) < 0.01f)
            );
            Assert.Equal(0, heading.Y, 0.001f);
            // One payment covers the volley.
            Assert.Equal(2000 - purse.goldSigle, purse.gold);
        });

    [Fact]
    public void A_held_finger_fires_at_once_and_then_once_an_interval_until_it_is_lifted() =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage, count: 2, interval: 1);
            ShotUITest purse = shots.Require<ShotUITest>();
            // Volleys are counted from the gold spent, since the number of active shots also
            // depends on how long each one lives.
            int volleys() => (2000 - purse.gold) / purse.goldSigle;

            FishingRig.Hold(stage, shots, Aim);
            Assert.Equal(1, volleys());
            // The first volley leaves at time 0 and the hold then lasts 2.5 seconds at an interval
            // of 1, so two more fall due, near 1 and 2 seconds, and make three.
            for (float held = 0; held < 2.5f; held += TestWorld.FrameSeconds)
                FishingRig.Hold(stage, shots, Aim);
            Assert.Equal(3, volleys());

            shots.SetTouchUp();
            // Two seconds cover two intervals, so a finger still taken as down would have paid
            // again by now.
            stage.World.Wait(2);
            Assert.Equal(3, volleys());
            Assert.False(shots.GetShotDown());
        });

    [Fact]
    public void A_short_purse_or_a_type_without_a_template_fires_nothing_and_takes_nothing() =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage);
            ShotUITest purse = shots.Require<ShotUITest>();

            // The purse is still full here, so the missing template alone must stop the volley.
            purse.type = ShotType.激光_3;
            FishingRig.Hold(stage, shots, Aim);
            Assert.Empty(shots.ActiveShots);
            Assert.Equal(2000, purse.gold);
            Assert.False(shots.GetShotDown());

            (purse.type, purse.gold) = (ShotType.导弹_1, 99);
            // The type has its template again, so the 99 gold, less than a volley costs, is now
            // the sole reason to refuse.
            FishingRig.Hold(stage, shots, Aim);
            Assert.Empty(shots.ActiveShots);
            Assert.Equal(99, purse.gold);
        });

    [Fact]
    public void Touches_are_refused_while_a_payment_waits_or_the_run_is_paused() =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage);

            shots.isWaitPay = true;
            FishingRig.Hold(stage, shots, Aim);
            Assert.Empty(shots.ActiveShots);

            // The payment flag is cleared before the pause begins, so that the second refusal can
            // come from the pause alone.
            shots.isWaitPay = false;
            Master.GameState = GameState.Pause;
            FishingRig.Hold(stage, shots, Aim);
            Assert.Empty(shots.ActiveShots);
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_finger_down_as_a_pause_or_a_payment_begins_pays_for_nothing_until_it_touches_the_river_again(
        bool isPayment,
        bool isStillHeld
    ) =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage, count: 2, interval: 1);
            ShotUITest purse = shots.Require<ShotUITest>();
            int volleys() => (2000 - purse.gold) / purse.goldSigle;
            // Switches on or off whichever of the two causes the case is about, so both go through
            // the same steps.
            void Refuse(bool isRefusing)
            {
                if (isPayment)
                    shots.isWaitPay = isRefusing;
                else
                    Master.GameState = isRefusing ? GameState.Pause : GameState.Running;
            }
            FishingRig.Hold(stage, shots, Aim);

            // No touch reaches the manager meanwhile, as none does while a panel pauses the run: the finger
            // may be lifted unseen, so only a touch after the wait fires again.
            Refuse(true);
            // Three intervals pass here, so a hold that went on paying by itself would show up as
            // extra volleys.
            stage.World.Wait(3);
            (int volleys, int shots) waiting = (volleys(), shots.ActiveShots.Count);
            Refuse(false);
            // A fresh touch pays for a second volley, giving 2 volleys and 4 shots, while a plain
            // step must leave 1 and 2.
            if (isStillHeld)
                FishingRig.Hold(stage, shots, Aim);
            else
                stage.World.Step();

            Assert.Equal((1, 2), waiting);
            Assert.Equal(isStillHeld ? (2, 4) : (1, 2), (volleys(), shots.ActiveShots.Count));
        });

    [Fact]
    public void Hiding_a_shot_returns_that_very_shot_and_a_new_volley_reuses_it() =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage, count: 2);
            FishingRig.Hold(stage, shots, Aim);
            ShotBase first = shots.ActiveShots[0];
            ShotBase second = shots.ActiveShots[1];

            // The second shot is bombed rather than the first, so returning whichever shot heads
            // the list would be noticed.
            second.Bomb();

            Assert.Equal([first], shots.ActiveShots);
            Assert.False(second.Owner.IsActive);
            first.Bomb();
            stage.World.Wait(1);
            FishingRig.Hold(stage, shots, Aim);
            Assert.Equal(2, shots.ActiveShots.Count);
            // Both shots had been returned by now, so a volley of two has to take this one up
            // again.
            Assert.Contains(second, shots.ActiveShots);
        });

    /// <summary>
    /// The river reaches 5 to either side with the edge included: 5 stays in flight, while 5.01 and
    /// -5.01 are taken out.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    [InlineData(-5.01f, false)]
    public void A_straight_shot_lives_only_over_the_river(float x, bool flies) =>
        Stage.Run(stage =>
        {
            ShotManager shots = FishingRig.Shots(stage);
            FishingRig.Hold(stage, shots, Aim);
            shots.SetTouchUp();
            ShotBase shot = shots.ActiveShots[0];
            // With no speed the shot stays where it is put, so the X given decides the outcome of
            // the step.
            shot.Speed = 0;
            shot.Owner.LocalPosition = new Vector3(x, 1, 10);

            stage.World.Step();

            Assert.Equal(flies, shot.Owner.IsActive);
        });
}
