/*
 * Tests what ItemDropMgr puts into treasure boxes and how it hands the result to an
 * IOpenTresureBox. Chance is removed by replacing the drop tables with rows that have one possible
 * outcome. A Receiver then records what arrives and how often, which also shows when a card is
 * held back for the server's answer.
 */
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Tests.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class TreasureDropTests
{
    private const int ToyCard = CellStage.ToyCard;

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    [InlineData(12, 2)]
    [InlineData(25, 4)]
    [InlineData(26, 5)]
    [InlineData(10_000, 0)]
    public void The_boxes_picked_up_in_the_run_choose_the_row_of_weights(int boxes, int row) =>
        Isolated.Run(() =>
        {
            using var stage = new CellStage();
            ItemDropMgr drops = Drops();
            // Row b always draws entry b, which is b coins.
            drops.TresureBoxDropTable1 = [.. Enumerable.Range(0, 6).Select(b => Certain(b, 6))];
            drops.TresureBoxItemTable = ["0", .. Enumerable.Range(1, 5).Select(b => $"2_{b}")];
            // Set after Drops, which initialises GameDataManager, and before the box is opened,
            // because this count selects the row.
            GameDataManager.setVal(G_DataType.Box, boxes);
            var box = new Receiver();

            drops.OpenTresureBox(box);

            // Row 0 draws the entry "0", which gives no coins, so a missing item and a count of
            // zero both read as row 0. The 10,000 boxes are expected to end there too, and not in
            // the last row.
            Assert.Equal(row, box.Items?[0]?.Count ?? 0);
        });

    [Fact]
    public void Red_packet_and_phone_credit_boxes_hold_nothing() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            ItemDropMgr drops = Drops();
            var red = new Receiver();
            var calls = new Receiver();

            // Repeated because a single empty draw could be luck.
            for (int draw = 0; draw < 20; draw++)
            {
                drops.OpenTresureBoxRed(red);
                Assert.Null(red.Items![0]);
                drops.OpenTresureBoxCalls(calls);
                Assert.Null(calls.Items![0]);
            }
        });

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(null, false)]
    public void A_card_beyond_the_limit_is_delivered_only_when_the_server_agrees(
        bool? answer,
        bool isDelivered
    ) =>
        Isolated.Run(() =>
        {
            using var stage = new CellStage();
            new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
            new SceneObject(nameof(PaymentManager)).Add<PaymentManager>();
            new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
            // With fifteen cards already owned, the next one is over the limit and waits for the
            // server.
            stage.Items.AddItem(ToyCard, 15);
            ItemDropMgr drops = Drops();
            // All six rows draw entry 1, one toy card, so the number of boxes does not matter
            // here.
            drops.TresureBoxDropTable1 = [.. Enumerable.Range(0, 6).Select(_ => Certain(1, 2))];
            drops.TresureBoxItemTable = ["0", $"{ToyCard}_1"];
            var box = new Receiver();

            drops.OpenTresureBox(box);
            bool isHeldBack = box.Items is null;
            // A null answer stands for a silent server: the test waits just past delayTime, so the
            // manager has to settle the box by itself.
            if (answer is { } agrees)
                drops.ServerCallback(agrees);
            else
                stage.World.Wait(drops.delayTime + 0.1f);
            // A late approval, after the box is settled. It must neither deliver again nor turn a
            // refusal into a card.
            drops.ServerCallback(true);

            Assert.True(isHeldBack);
            Assert.Equal(1, box.Deliveries);
            Assert.Equal(isDelivered, box.Items![0] is { itemId: >= ToyCard and < ToyCard + 4 });
        });

    [Fact]
    public void Card_distances_never_reach_their_upper_bound_and_the_run_start_resets_the_boxes() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            ItemDropMgr drops = Drops();
            drops.cardMinDis = 5;
            drops.cardMaxDis = 7;
            ItemDropMgr.ownBox = 9;

            // With bounds 5 and 7 the results are 5 and 6. Two hundred draws make it practically
            // certain that both turn up, and that a 7 would too if it were possible.
            int[] distances =
            [
                .. Enumerable.Range(0, 200).Select(_ => drops.GetNextCardDistance()).Distinct().Order(),
            ];
            // Must clear the 9 set above: after the reset and one added box the count is 2.
            ItemDropMgr.LevelInit();
            ItemDropMgr.AddBox();

            Assert.Equal([5, 6], distances);
            Assert.Equal((2, 10f), (ItemDropMgr.GetBoxCount(), ItemDropMgr.boxDropRate));
        });

    private static ItemDropMgr Drops()
    {
        GameDataManager.Initialize();
        return new SceneObject(nameof(ItemDropMgr)).Add<ItemDropMgr>();
    }

    /// <summary>
    /// A row with weight 100 at one index and 0 elsewhere: Certain(2, 6) gives 0 0 100 0 0 0.
    /// </summary>
    private static int[] Certain(int index, int length) =>
        [.. Enumerable.Range(0, length).Select(i => i == index ? 100 : 0)];

    /// <summary>
    /// Items stays null until the first delivery and then holds the latest one. SendCardToServer
    /// does nothing, as the test gives the server's answer itself through ServerCallback.
    /// </summary>
    private sealed class Receiver : IOpenTresureBox
    {
        public Item?[]? Items { get; private set; }

        public int Deliveries { get; private set; }

        public void SendCardToServer() { }

        public void GetItems(Item?[] items)
        {
            Items = items;
            Deliveries++;
        }
    }
}
