/*
 * Checks that the names and numbers in the fishing river's tables lead to something that exists:
 * fish rows, fish templates, market pictures and shot templates. Each test loads the real content
 * into a fresh world and walks from a table to what it refers to, so a table edited without its
 * counterpart fails here.
 */
using LaneRunner.Common;
using LaneRunner.Content.Fishing;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Tests.Fishing;

/// <summary>The fishing river's data against the fish, boats and shots that it names.</summary>
public sealed class FishingContentTests
{
    /// <summary>
    /// Serves both as the length of a kind's fishIds and as the last boat index, which counts from
    /// 1.
    /// </summary>
    private const int Boats = 4;

    [Fact]
    public void Every_kind_on_the_river_names_a_fish_with_a_row_and_a_template_for_every_boat() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            FishGroupData river = FishGroup.ImportXMLDataInPlayingMode("Road_2_12")!;

            // The order matters as well as the ids: the layouts must be stored as 1, 2, 3.
            Assert.Equal([1, 2, 3], river.fishLevelGroupArray!.Select(layout => layout.obstacleId));
            // Flattens the river from layouts to groups, to points, to the kinds that a point may
            // release. The nested arrays are expected to be present; a null one ends the test with
            // an exception.
            FishSpeciesData[] kinds =
            [
                .. river
                    .fishLevelGroupArray!.SelectMany(layout => layout.fishSpeciesControlArrayList!)
                    .SelectMany(group => group.fishSpeciesControlArray!)
                    .SelectMany(point => point.fishSpeciesData!),
            ];
            Assert.All(kinds, kind =>
            {
                Assert.Equal(Boats, kind.fishIds!.Length);
                // The river stores short fish ids, while the fish table is looked up by item id,
                // so the offset is added first.
                Assert.All(kind.fishIds, id =>
                    Assert.NotNull(
                        FishManager.instance.getFishConfigByItemID(id + FishManager.FishItemOffset)
                    )
                );
                // Zigzag is the highest path index allowed, and it is itself valid.
                Assert.InRange(kind.splineInd, 0, FishPaths.Zigzag);
            });
            // Templates are numbered from 1 up to and including Count.
            for (int id = 1; id <= FishTemplates.Count; id++)
            {
                SceneObject fish = Resources.Require<SceneObject>(FishTemplates.Folder + id);
                Assert.NotNull(fish.GetInChildren<FishSplineControl>());
                Assert.NotNull(fish.GetInChildren<Volume>());
            }
        });

    [Fact]
    public void Every_fish_on_the_market_shows_a_picture_of_its_own_model() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            // The managers are added and the world stepped once before the rows are read, because
            // the item and its picture are looked up through them.
            new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
            new SceneObject(nameof(ItemManager)).Add<ItemManager>();
            world.Step();
            List<FishConfig> rows = FishManager.instance.getFishConfigList();

            Assert.Equal(FishTemplates.Count, rows.Count);
            string[] names = [.. rows.Select(row => row.Iitem.spriteName)];
            // Two fish sharing a sprite name would show the same picture, so the distinct names
            // must be as many as the rows.
            Assert.Equal(names.Length, names.Distinct().Count());
            // A photographed model is a texture; the generic fish icon, which stands in for a missing model, is not.
            Assert.All(names, name => Assert.NotNull(ImageUtil.GetSprite(name)?.Texture));
        });

    [Fact]
    public void Every_boat_level_fires_a_shot_type_that_has_a_template() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            ShotObjectVO[] templates = ShotTemplates.TemplateList();

            // Boats count from 1 but levels from 0, so a boat with maxLevel 5 is checked at levels
            // 0 to 4.
            for (int boat = 1; boat <= Boats; boat++)
            {
                ShipConfig ship = ShipManager.instance.getShipConfigByIndex(boat)!;
                for (int level = 0; level < ship.maxLevel; level++)
                {
                    // Casting a number that the enum lacks does not throw; it simply matches no
                    // template in the search below.
                    var type = (ShotType)ship.getBullectTypeByLevel(level);
                    // The null-conditional chain turns a missing entry, a missing template and a
                    // template without a ShotBase into the same failure.
                    Assert.NotNull(
                        Array.Find(templates, entry => entry.type == type)?.Template?.Get<ShotBase>()
                    );
                }
            }
        });
}
