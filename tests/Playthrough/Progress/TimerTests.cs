/*
 * Checks two timed or random rewards: the boat reward of ShipTimeSystem and the red packet choice
 * of CallsManager. The first test moves the world's clock by hand and notes what the timer answers
 * and writes on its label. The second owns one piece of gear and looks at the rows drawn.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class TimerTests
{
    [Fact]
    public void The_boat_reward_waits_then_stays_ready_and_a_clock_set_back_starts_the_wait_again() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            Label label = new SceneObject("Label").Add<Label>();
            ShipTimeSystem timer = ShipTimeSystem.instance;
            List<(bool, string)> seen = [];
            // Moves the clock first and reads the timer afterwards, so an entry shows the state
            // after its step.
            void Look(double seconds)
            {
                till.World.Clock.Advance(TimeSpan.FromSeconds(seconds));
                seen.Add((timer.showReadyTime(label), label.Text));
            }

            // The wait is 150 seconds: 60 and 90 use it up. The reward stays ready for under 300
            // seconds, so 299 still shows it and one more restarts the wait. Going back an hour
            // gives a full 02:30, not an hour more.
            Look(0);
            Look(60);
            Look(90);
            Look(299);
            Look(1);
            Look(-3600);

            Assert.Equal(
                [
                    (false, "02:30"),
                    (false, "01:30"),
                    (true, "可领取"),
                    (true, "可领取"),
                    (false, "02:30"),
                    (false, "02:30"),
                ],
                seen
            );
        });

    [Fact]
    public void Red_packet_rewards_leave_out_owned_gear_and_offer_three_in_table_order() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            CallsManager.Initialize();
            // Owning item 853 rules out row 4.
            ItemManager.instance.AddItem(853, 1);

            List<int> rewards =
            [
                .. CallsManager.instance.getRandomRedPaperReward(0, out int count).Select(row => row.ID),
            ];

            Assert.Equal(4, count);
            Assert.Equal(3, rewards.Count);
            Assert.Equal(rewards.Order(), rewards);
            Assert.DoesNotContain(4, rewards);
        });
}
