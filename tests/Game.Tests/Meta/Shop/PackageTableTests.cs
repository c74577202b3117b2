/*
 * Loads a gift package table with a repeated key through PackageManager, then checks the lookup,
 * the log and the parsing of the item list.
 */
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Game.Tests.Meta.Shop;

public sealed class PackageTableTests
{
    [Fact]
    public void A_repeated_package_keeps_its_first_row_and_is_logged_and_a_list_skips_what_is_not_an_id() =>
        MetaRig.Run(world =>
        {
            world.Package(
                PackageManager.c_pathFilename,
                new List<GiftPackageConfig>
                {
                    new()
                    {
                        itemID = 122,
                        GiftItemID = "100,x,101,,102",
                        unlockPayID = 3122,
                    },
                    new() { itemID = 123, unlockPayID = 3123 },
                    new() { itemID = 122, unlockPayID = 9999 },
                }
            );
            world.ExpectsExceptions = true;

            // The table has to be packaged before this first use of the manager.
            GiftPackageConfig roles = PackageManager.instance.getPackageConfig(122)!;

            // Three rows with two different keys leave two entries, and 3122 rather than 9999
            // shows that the first row won.
            Assert.Equal((3122, 2), (roles.unlockPayID, PackageManager.instance.m_dictPackage.Count));
            // Both "x" and the empty part between the commas are dropped, and the order is kept.
            Assert.Equal([100, 101, 102], roles.getGiftItemID());
            Assert.True(world.Logged("repeats the key 122"));
        });
}
