/*
 * Checks which result panel a finished run opens and which items it banks. Both tests set static
 * game data first, call a static method of GameRunTargetUI, and then read the outcome from the
 * panel manager or the item manager.
 */
using LaneRunner.Game.Tests.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Run;

public sealed class GameRunTargetUITests
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(3, false, false)]
    public void A_lost_rescue_opens_the_rescue_failure_and_an_unknown_mode_opens_nothing(
        int mode,
        bool isWon,
        bool failureShown
    ) =>
        Isolated.Run(() =>
        {
            using var stage = new PanelStage();
            // Both panels get an empty layout, so a panel that stays null was not opened, rather
            // than lacking a definition.
            stage.Define(UIPanelNames.SavePartner_failUI, _ => { });
            stage.Define(UIPanelNames.SavePartner_SuccessUI, _ => { });
            GameDataManager.Initialize();
            GameDataManager.setVal(G_DataType.Game_Mode, mode);
            GameRunTargetUI.success = isWon;

            GameRunTargetUI.ShowResultUI();

            Assert.Equal(failureShown, stage.Panels.GetPanel(UIPanelNames.SavePartner_failUI) != null);
            // A won run in mode 1 opens the success panel; for mode 3 both lookups must give null.
            Assert.Equal(
                mode == 1 && isWon,
                stage.Panels.GetPanel(UIPanelNames.SavePartner_SuccessUI) != null
            );
        });

    [Fact]
    public void Banking_a_run_gives_its_coins_and_what_it_found_but_not_the_first_two_entries() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            int[] ids = [(int)ItemID.Coin, 2100, 2109, 2201];
            // The item table holds just the four ids that are counted at the end, written as XML
            // for the manager to load.
            world.Resources.Add("data/items", () =>
                new DataFile("items", XmlForm.Write(ids.Select(id => new Item(id)).ToList()))
            );
            new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
            new SceneObject(nameof(ItemManager)).Add<ItemManager>();
            world.Step();
            GameDataManager.setVal(G_DataType.Coin_Collection, 100);
            // The middle argument is the entry and the last its count: the 2 in entry 10 arrive as
            // item 2109 and the 1 in entry 11 as item 2201, while the 4 in entry 1 leave item 2100
            // at 0.
            GameDataManager.setVal(G_DataType.Tmp_Data4, 1, 4);
            GameDataManager.setVal(G_DataType.Tmp_Data4, 10, 2);
            GameDataManager.setVal(G_DataType.Tmp_Data4, 11, 1);

            GameRunTargetUI.getCollectionOnGame();

            ItemManager items = ItemManager.instance;
            Assert.Equal([100, 0, 2, 1], ids.Select(id => items.GetItem(id).Count));
        });
}
