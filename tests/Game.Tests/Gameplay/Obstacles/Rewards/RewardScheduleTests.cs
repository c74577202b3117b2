/*
 * Checks the counting and lookup rules behind scheduled rewards, without laying a pickup.
 * TelephoneFare and RewardItem are asked scheme by scheme whether a reward is due, TelephoneFare
 * also tells the distance left, and RewardItem picks the shot row for a given purse.
 */
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class RewardScheduleTests
{
    [Fact]
    public void A_schedule_of_three_schemes_is_due_on_the_fourth_it_is_asked_about() =>
        ControlStage.Play(stage =>
        {
            var credit = new SceneObject("Credit").Add(new TelephoneFare { nextRoadCount = 3 });
            var packets = new SceneObject("Packets").Add(new RewardItem { nextRoadCount = 3 });

            // Each call uses up one scheme, so the three answers of false consume nextRoadCount
            // and the fourth is true.
            bool[] asked = [.. Enumerable.Range(0, 4).Select(_ => credit.OnCreated())];
            bool[] packetAsked = [.. Enumerable.Range(0, 4).Select(_ => packets.CheckRewardCreated())];

            Assert.Equal([false, false, false, true], asked);
            Assert.Equal(asked, packetAsked);
        });

    [Theory]
    [InlineData(250, 5, 300, 200)]
    [InlineData(-1, 5, -1, -1)]
    [InlineData(400, 0, -1, -1)]
    public void Credit_still_to_come_is_told_in_hundreds_of_distance(
        int distance,
        int amount,
        int first,
        int afterOneScheme
    ) =>
        ControlStage.Play(stage =>
        {
            var credit = new SceneObject("Credit").Add<TelephoneFare>();

            // A distance of 250 is told as 300, rounded up, and as 200 after one scheme. A
            // distance of -1 or an amount of 0 gives -1 both times.
            credit.SetDistance(distance, amount);
            int told = credit.GetDistance();
            credit.OnCreated();

            Assert.Equal((first, afterOneScheme), (told, credit.GetDistance()));
        });

    [Theory]
    [InlineData(5, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 50)]
    [InlineData(500, 50)]
    public void The_rivals_shoot_by_the_first_row_that_covers_the_richest_purse(int richest, int row) =>
        ControlStage.Play(stage =>
        {
            var packets = new SceneObject("Packets").Add(
                new RewardItem { npcShotInfo = [new() { maxMoney = 10 }, new() { maxMoney = 50 }] }
            );

            // A limit includes its own value: 10 still takes the first row, 11 the second. A purse
            // of 500 exceeds both limits and keeps the last row.
            Assert.Equal(row, packets.GetCurrentShotInfo(richest)!.maxMoney);
        });

    [Fact]
    public void Without_shot_rows_there_is_no_row_in_force() =>
        ControlStage.Play(stage =>
            Assert.Null(new SceneObject("Packets").Add<RewardItem>().GetCurrentShotInfo(3))
        );
}
