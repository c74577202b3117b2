/*
 * Checks how a row lays its pickups and how a curve is baked into the row's positions. Laying is
 * started by ShowPickup and needs further world steps before the row is complete, so the tests
 * step the world before they look. Baking runs the other way round: GoldCreater gets its curve
 * points, shows the curve, and then Serialize turns it into local positions. The stage supplies
 * the pools that pickups come from.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class PickupSpawnGroupTests
{
    /// <summary>
    /// Limits 2 to 4 count from 1 and include both ends, so they are indices 1 to 3. No fruit shows
    /// as -1, which is what FindIndex gives, and the tutorial suppresses it even at rate 100.
    /// </summary>
    [Theory]
    [InlineData(100f, false, new[] { 1, 2, 3 })]
    [InlineData(0f, false, new[] { -1 })]
    [InlineData(100f, true, new[] { -1 })]
    public void The_fruit_keeps_to_its_rate_and_its_slots(float rate, bool isTutorial, int[] expectedSlots) =>
        SpawnStage.Run(stage =>
        {
            TutorialManager.instance.isTutorial = isTutorial;
            // No treasure box takes the fruit's slot.
            ItemDropMgr.boxDropRate = 0;
            PickupSpawnGroup row = new SceneObject("Row").Add<PickupSpawnGroup>();
            row.position = [.. Enumerable.Range(10, 6).Select(z => Vector3.Forward * z)];
            (row.spawnID, row.fruitRate, row.minFruitIndex, row.maxFruitIndex) = (
                SpawnStage.Fruit,
                rate,
                2,
                4
            );

            var slots = new SortedSet<int>();
            // With three equally likely slots, 30 layings miss one of them in roughly 1.6 of
            // 100,000 runs.
            for (int laying = 0; laying < 30; laying++)
            {
                row.ShowPickup();
                // One step more than the row has places. The search below dereferences each laid
                // pickup up to the fruit, so those slots must be filled by then.
                stage.World.Step(7);
                slots.Add(Array.FindIndex(row.pickupArr, laid => laid!.Require<PickupSpawn>().CheckFruit()));
            }

            Assert.Equal(expectedSlots, slots);
            // After 30 layings the row still has one child per position: a new laying replaces the
            // old one.
            Assert.Equal(6, row.Owner.Children.Count);
        });

    [Theory]
    [InlineData(true, PickupID.Invitation, null)]
    [InlineData(false, PickupID.TelephoneFare, "amount")]
    public void A_gift_takes_one_slot_in_place_of_the_fruit(bool isInvitation, int giftID, string? money) =>
        SpawnStage.Run(stage =>
        {
            PickupSpawnGroup row = new SceneObject("Row").Add<PickupSpawnGroup>();
            row.position = [.. Enumerable.Range(10, 4).Select(z => Vector3.Forward * z)];
            (row.spawnID, row.fruitRate) = (SpawnStage.Fruit, 100f);
            (row.isInvitation, row.isTelephoneFare, row.money) = (isInvitation, !isInvitation, "amount");

            row.ShowPickup();
            stage.World.Step(5);

            PickupSpawn gift = Assert.Single(row.Owner.GetAllInChildren<PickupSpawn>(), laid =>
                laid.spawnID != PickupID.Coin
            );
            Assert.Equal((giftID, money), (gift.spawnID, gift.money));
        });

    /// <summary>
    /// Three coins include both ends, so the spacing is 10 / (3 - 1) = 5. For one coin that divisor
    /// would be 0; it sits at the start.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(3, new[] { 0f, 5f, 10f })]
    public void A_curve_bakes_into_evenly_spaced_positions(int coins, float[] expected) =>
        SpawnStage.Run(stage =>
        {
            PickupSpawnGroup row = new SceneObject("Row").Add<PickupSpawnGroup>();
            GoldCreater tool = row.Owner.Add(
                new GoldCreater { goldPrefab = stage.Pools.pickups[0], goldNum = coins }
            );
            tool.splinePointsPos = [Vector3.Zero, Vector3.Forward * 10f];
            tool.ShowSkelvoController();

            row.Serialize();
            // Baking again must replace the positions, not append to them, and leave no preview
            // coins under the row.
            row.Serialize();

            Assert.Equal(expected, row.position.Select(place => MathF.Round(place.Z, 3)));
            Assert.Empty(row.Owner.Children);
        });

    [Fact]
    public void A_curve_away_from_the_origin_bakes_in_the_rows_own_frame() =>
        SpawnStage.Run(stage =>
        {
            // With this turn the curve runs along x in the world and starts at z = 200, so world
            // positions written by mistake could not match the expected local ones.
            PickupSpawnGroup row = new SceneObject("Row")
            {
                Position = new Vector3(3f, 2f, 200f),
                Rotation = Quaternion.Euler(0f, 90f, 0f),
            }.Add<PickupSpawnGroup>();
            GoldCreater tool = row.Owner.Add(
                new GoldCreater { goldPrefab = stage.Pools.pickups[0], goldNum = 3 }
            );
            tool.splinePointsPos = [Vector3.Zero, Vector3.Forward * 10f];
            tool.ShowSkelvoController();

            row.Serialize();

            Assert.Equal(
                [(0f, 0f, 0f), (0f, 0f, 5f), (0f, 0f, 10f)],
                row.position.Select(place =>
                    (MathF.Round(place.X, 3), MathF.Round(place.Y, 3), MathF.Round(place.Z, 3))
                )
            );
        });
}
