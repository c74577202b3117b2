/*
 * Lays seven phone credits through PlayerTelephoneFare on a spawn stage, once with a TelephoneFare
 * schedule on the GroundManager and once without one. The loop counts the pickups after each
 * interval, then the saved red-packet total and the sideways places of the first row are checked.
 */
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class PhoneCreditTests
{
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Credit_after_a_death_falls_in_rows_of_three_and_counts_as_offered_only_with_a_schedule(
        bool hasSchedule,
        int offered
    ) =>
        SpawnStage.Run(stage =>
        {
            new SceneObject("Ground") { Layer = Layers.Ground }.Add(
                new BoxVolume { Size = new Vector3(40f, 1f, 400f), Center = Vector3.Down * 0.5f }
            );
            PlayerControl player = stage.Player;
            player.Owner.Add<CapsuleMover>();
            player.running = player.Owner.Add(new Running { IsEnabled = false });
            player.running.groundMoveDirection = Vector3.Forward;
            if (hasSchedule)
                GroundManager.instance.telephoneFare = new SceneObject("Credit").Add<TelephoneFare>();
            var fare = player.Owner.Add(new PlayerTelephoneFare { timeInterval = 0.5f });

            fare.CreateAllTelephoneFare([1, 1, 1, 1, 1, 1, 1]);
            List<int> laid = [];
            // The count is taken before the wait of one timeInterval, so each pass sees one more
            // row: 3, then 6, then 7, as the last row has a single credit left.
            for (int i = 0; i < 3; i++)
            {
                stage.World.Step();
                laid.Add(fare.telephoneFareList.Count);
                stage.World.Wait(0.5f);
            }

            Assert.Equal([3, 6, 7], laid);
            // The row layout is the same in both cases; the schedule alone decides whether the
            // offered total becomes 7 or stays 0.
            Assert.Equal(offered, GameDataManager.getVali(G_DataType.红包, RedPackets.Offered));
            Assert.Equal(
                [-3f, 0f, 3f],
                fare.telephoneFareList.Take(3).Select(pickup => MathF.Round(pickup.Owner.Position.X))
            );
        });
}
