/*
 * Checks how push rows are chosen and what they offer the player. PushManager picks a row by
 * level, result and chance, and looks up notices by item; a PushMessage then turns itself into a
 * PushResult for a given screen. The first two tests write a table, call PushManager.Initialize
 * and draw many times, because the picks are random. The others build rows directly and change
 * what the player owns between calls, since ownership decides whether a thing, an upgrade or
 * nothing is offered.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Playthrough.Catalogues;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class PushTests
{
    // Rows of level 1 by timing: 0 always, 1 win, 2 loss, 3 revive, 4 not a revive; the last has no chance.
    private const string Rows =
        "<ArrayOfPushMessage>"
        + "<PushMessage><id>10</id><levelId>1</levelId><pushTime>0</pushTime><pushRate>100</pushRate></PushMessage>"
        + "<PushMessage><id>11</id><levelId>1</levelId><pushTime>1</pushTime><pushRate>100</pushRate></PushMessage>"
        + "<PushMessage><id>12</id><levelId>1</levelId><pushTime>2</pushTime><pushRate>100</pushRate></PushMessage>"
        + "<PushMessage><id>13</id><levelId>1</levelId><pushTime>3</pushTime><pushRate>100</pushRate></PushMessage>"
        + "<PushMessage><id>14</id><levelId>1</levelId><pushTime>4</pushTime><pushRate>100</pushRate></PushMessage>"
        + "<PushMessage><id>15</id><levelId>1</levelId><pushTime>1</pushTime><pushRate>0</pushRate></PushMessage>"
        + "</ArrayOfPushMessage>";

    /// <summary>
    /// A revive outranks the win flag: with isResurrect set, a win and a loss both pick rows 10 and
    /// 13. A win without a revive picks 10 (always), 11 (win) and 14 (not a revive).
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { 10, 11, 14 })]
    [InlineData(false, false, new[] { 10, 12, 14 })]
    [InlineData(false, true, new[] { 10, 13 })]
    [InlineData(true, true, new[] { 10, 13 })]
    public void A_level_result_picks_only_rows_of_its_timing_with_a_chance(
        bool isWin,
        bool isResurrect,
        int[] rows
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            // The table has to be on disk before Initialize, or the manager would start without
            // these rows.
            TableTests.Download(PushManager.PushCfgName, Rows);
            PushManager.Initialize();

            // One draw shows only one row, so 300 draws gather the set. If three rows are equally
            // likely, the odds of missing one are about 3 x (2/3)^300. Row 15 matches a win but
            // has a rate of 0, so it must not turn up.
            HashSet<int> picked =
            [
                .. Enumerable.Range(0, 300).Select(_ => PushManager.getPushItem(1, isWin, isResurrect).id),
            ];

            Assert.Equal(rows, picked.Order());
            // A level without rows still gets a PushMessage, with id 0, so the caller can read it
            // without a null check.
            Assert.Equal(0, PushManager.getPushItem(99, isWin, isResurrect).id);
        });

    [Fact]
    public void A_notice_comes_from_the_first_row_of_its_item_or_else_from_the_general_row() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            // The row with itemId -1 is the general one. Its # separates alternative texts, and
            // the backslash and n in the file come out as a real line break.
            TableTests.Download(
                PushManager.NoticeCfgName,
                "<ArrayOfPushNotice><PushNotice><message>A#B\\nC</message><itemId>-1</itemId></PushNotice>"
                    + "<PushNotice><message>First</message><itemId>32</itemId></PushNotice>"
                    + "<PushNotice><message>Second</message><itemId>32</itemId></PushNotice></ArrayOfPushNotice>"
            );
            PushManager.Initialize();

            Assert.Equal("First", PushManager.getPushNotice(32));
            // No row has item 33, so the general row answers with one of its two texts at random;
            // 100 draws are enough to see both.
            Assert.Equal(
                ["A", "B\nC"],
                Enumerable.Range(0, 100).Select(_ => PushManager.getPushNotice(33)).Distinct().Order()
            );
        });

    [Fact]
    public void A_fixed_offer_holds_until_it_is_owned_and_a_result_screen_then_offers_an_upgrade() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            var row = new PushMessage { petId = 33, PushDialogString = "One#Two" };

            PushResult offer = row.getPushResult(PushPos.NONE);
            Assert.Equal((GiftPushType.Pet, 33, false), (offer.pushType, offer.itemId, offer.isPackageGift));
            Assert.Equal(["One", "Two"], offer.PushDialogStrings!);

            // Owning the pet ends the fixed offer. Random is then the answer that names no thing
            // to sell.
            ItemManager.instance.AddItem(33, 1);
            Assert.Equal(GiftPushType.Random, row.getPushResult(PushPos.NONE).pushType);

            // The type is still Random and itemId is -1, so only isPushOneKeyUpgrade tells this
            // offer from an empty one.
            PushResult upgrade = row.getPushResult(PushPos.LEVELSUCCESSUI);
            Assert.Equal(
                (GiftPushType.Random, true, -1),
                (upgrade.pushType, upgrade.isPushOneKeyUpgrade, upgrade.itemId)
            );
        });

    [Fact]
    public void The_time_limited_package_is_offered_until_it_is_owned_but_not_on_the_success_screen() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            var row = new PushMessage { isTimeLimitedGift = 1 };

            PushResult offer = row.getPushResult(PushPos.LEVELDETAILUI);
            Assert.Equal(
                (GiftPushType.TimeLimitedGift, 132, true),
                (offer.pushType, offer.itemId, offer.isPackageGift)
            );
            // This check has to come before item 132 is added: once the package is owned, Random
            // would say nothing about the screen.
            Assert.Equal(GiftPushType.Random, row.getPushResult(PushPos.LEVELSUCCESSUI).pushType);

            ItemManager.instance.AddItem(132, 1);
            Assert.Equal(GiftPushType.Random, row.getPushResult(PushPos.NONE).pushType);
        });

    /// <summary>
    /// The kinds of thing that a level screen can offer when the row itself names none.
    /// </summary>
    private static readonly GiftPushType[] Things =
    [
        GiftPushType.Role,
        GiftPushType.Pet,
        GiftPushType.Rider,
        GiftPushType.Weapon,
    ];

    [Fact]
    public void The_success_screen_offers_an_unowned_hatched_thing_whatever_the_flags_and_the_pick_stays_in_the_row()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, collection =>
        {
            // Away from the level screens a blank row offers nothing, which the last check of this
            // test relies on.
            Assert.Equal(GiftPushType.Random, new PushMessage().getPushResult(PushPos.NONE).pushType);

            // Each draw uses a new row, because a pick is written into its row and would fix the
            // later answers.
            List<PushResult> offers =
            [
                .. Enumerable
                    .Range(0, 200)
                    .Select(_ => new PushMessage().getPushResult(PushPos.LEVELSUCCESSUI)),
            ];
            Assert.All(offers, offer => Assert.Contains(offer.pushType, Things));
            Assert.All(offers, offer => Assert.Equal(0, Collection.Count(offer.itemId)));
            // The last pet is still an egg, and an egg is never offered.
            Assert.DoesNotContain(
                35,
                offers.Where(offer => offer.pushType == GiftPushType.Pet).Select(o => o.itemId)
            );

            // The pick lands in the field of its kind, for example petId for a pet. The same row
            // then offers a thing even at PushPos.NONE, where a blank row answers Random.
            var row = new PushMessage();
            PushResult first = row.getPushResult(PushPos.LEVELSUCCESSUI);
            Assert.Equal(
                first.itemId,
                first.pushType switch
                {
                    GiftPushType.Role => row.roleId,
                    GiftPushType.Pet => row.petId,
                    GiftPushType.Rider => row.riderId,
                    _ => row.weaponId,
                }
            );
            Assert.Contains(row.getPushResult(PushPos.NONE).pushType, Things);
        });
    }

    [Fact]
    public void With_everything_owned_the_level_screens_offer_a_one_key_upgrade_but_never_of_the_first_role()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, collection =>
        {
            // The second argument of Range is a count, so these are 100 to 105 and 31 to 35, and
            // below 930 to 933 and 1100 to 1105. One thing left out could be offered for sale and
            // break the check that every offer is an upgrade.
            foreach (int id in Enumerable.Range(100, 6).Concat(Enumerable.Range(31, 5)))
                Collection.Give(id, 1);
            foreach (int id in Enumerable.Range(930, 4).Concat(Enumerable.Range(1100, 6)))
                Collection.Give(id, 1);

            List<PushResult> offers =
            [
                .. Enumerable
                    .Range(0, 200)
                    .Select(_ => new PushMessage().getPushResult(PushPos.LEVELDETAILUI)),
            ];

            Assert.All(offers, offer => Assert.True(offer.isPushOneKeyUpgrade));
            // Both sides are sorted because the kinds turn up in random order; 200 draws give each
            // of the four ample chance to appear.
            Assert.Equal(Things.Order(), offers.Select(offer => offer.pushType).Distinct().Order());
            Assert.DoesNotContain(
                100,
                offers.Where(offer => offer.pushType == GiftPushType.Role).Select(offer => offer.itemId)
            );
        });
    }
}
