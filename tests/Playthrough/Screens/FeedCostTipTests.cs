/*
 * Checks the dialog that appears when a pet, weapon or mount page is asked about a feeding cost,
 * and the route from it to the level map. Each test passes its body to Isolated.Run, builds a rig
 * or a full menu there, gives items, opens a page, taps by name and steps the world before reading
 * the panels. The dialog has one title for a pressed cost cell and another for a feed that cannot
 * be paid, so the stock given beforehand decides what a test exercises.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class FeedCostTipTests
{
    private const int Bumble = 31;
    private const int Bramble = 930;
    private const int Apple = 2101;
    private const int Pear = 2102;

    [Theory]
    [InlineData(nameof(PetUI), "Cost0")]
    [InlineData(nameof(WeaponUI), "Cost0")]
    [InlineData(nameof(RiderUI), "Feed1")]
    public void Pressing_a_feed_cost_tells_where_its_item_is_found(string screen, string cell) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The first weapon comes with the game; the first pet and mount are bought, and the pet hatches as it
            // comes.
            Give(Bumble, 1);
            Give(Bramble, 1);
            // Enough of every cost: the cell tells where its item is found all the same, and says nothing is short.
            foreach (int item in (int[])[Coin, Diamond, Apple, Pear])
                Give(item, 100_000);
            rig.Open<IptvPanel>(PathOf(screen));

            rig.Tap(cell);
            rig.World.Step(5);

            Assert.True(rig.IsShown(UIPanelNames.ItemLackTipDialog));
            Assert.Equal("Where to find it", TipTitle());
        });

    [Fact]
    public void Feeding_short_of_an_item_says_it_is_not_enough() =>
        Isolated.Run(() =>
        {
            // Coins and diamonds are plentiful and no food is given, so the shortage behind the
            // expected title can only come from another cost of the feed.
            using var rig = new ScreenRig();
            Give(Bumble, 1);
            Give(Coin, 100_000);
            Give(Diamond, 100_000);
            rig.Open<IptvPanel>(UIPanelNames.PetUI);

            rig.Tap("Feed");
            rig.World.Step(5);

            Assert.True(rig.IsShown(UIPanelNames.ItemLackTipDialog));
            Assert.Equal("Not enough", TipTitle());
        });

    [Fact]
    public void Going_to_collect_what_a_feed_lacks_opens_the_map_with_the_levels_that_drop_it_marked() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Give(Bumble, 1);
            Give(Coin, 100_000);
            Give(Diamond, 100_000);
            menus.Show(UIPanelNames.PetUI);
            menus.World.Step(30);
            menus.Tap("Feed");
            menus.World.Step(5);
            // The spread copies the ids into a new list while the dialog is still up, so the later
            // comparison does not depend on what happens to the dialog's own list once the map
            // opens.
            List<int> lacking = [.. ItemLackTipDialog.LackItemsBackup];

            menus.Tap("Go collect");
            menus.World.Step(10);

            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
            Assert.NotEmpty(lacking);
            LevelUIItem[] marked =
            [
                .. LevelChooseUI.instance!.LevelButtons.Where(level =>
                    level.LevelCollectableFlag.IsActiveSelf
                ),
            ];
            // Assert.All passes on an empty collection, so without this check a map with no marked
            // level would satisfy both checks below.
            Assert.NotEmpty(marked);
            Assert.All(marked, level =>
                Assert.True(
                    ModelLevelManager.Instance.getModelLevelMessage(level.LevelIndex)!.isCanGetItem(lacking)
                )
            );
            // Beside each, a picture of the wanted item at the size of a mark, not stretched over the map.
            Assert.All(marked, level =>
                Assert.Equal(
                    new Vector2(64, 64),
                    level.CollectItemIconObjs.Single().Require<CanvasRect>().Size
                )
            );
        });

    /// <summary>
    /// The panel is looked up by path and dereferenced without a null check, so call this only once
    /// the dialog has been opened; the tests assert that it is shown first.
    /// </summary>
    private static string TipTitle() =>
        UIManager
            .instance.GetPanel(UIPanelNames.ItemLackTipDialog)!
            .Require<ItemLackTipDialog>()
            .TitleText.Text;

    // The paths depend on the variant, which only a running world knows.
    private static string PathOf(string screen) =>
        screen switch
        {
            nameof(PetUI) => UIPanelNames.PetUI,
            nameof(RiderUI) => UIPanelNames.RiderUI,
            _ => UIPanelNames.WeaponUI,
        };
}
