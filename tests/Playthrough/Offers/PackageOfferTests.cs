/*
 * Follows the gift packages from offer to owned goods. Most tests open an offer with
 * PackagePushUI.showPackagePushUI, raise its buy button and let the Till settle, then compare item
 * counts; others pay through GameHelper.dealPay or call dealSuccess directly, which bypasses the
 * offer panel. Every test runs in Isolated.Run with its own OfferDesk, so counts, the current role
 * and event handlers start afresh. The desk's default choice accepts the payment question.
 */
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Offers;

public sealed class PackageOfferTests
{
    private const int RolePackage = 122;
    private const int PetPackage = 123;
    private const int RiderPackage = 130;
    private const int WeaponPackage = 131;
    private const int LimitedPackage = 132;
    private const int Rivet = 105;
    private const int SparkCannon = 1105;
    private const int InRun = 56;
    private const int Cover = 49;
    private const int FirstRole = 100;

    /// <summary>
    /// The page decides only whether Rivet is put on: the weapon package bought on the cover
    /// changes the role from 100 to 105, but bought in a run it leaves 100, though Rivet is owned
    /// either way. The hero package never changes the role here and brings item 1105 from both
    /// pages.
    /// </summary>
    [Theory]
    [InlineData(RolePackage, Cover, SparkCannon, FirstRole)]
    [InlineData(RolePackage, InRun, SparkCannon, FirstRole)]
    [InlineData(WeaponPackage, Cover, Rivet, Rivet)]
    [InlineData(WeaponPackage, InRun, Rivet, FirstRole)]
    public void A_bought_package_brings_its_companion_from_every_page_and_equips_Rivet_only_outside_a_run(
        int package,
        int page,
        int companion,
        int equipped
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // A known starting role is needed, or an unchanged role could not be told from a newly
            // equipped one.
            RoleManager.curRoleID = FirstRole;

            PackagePushUI.showPackagePushUI(package, new Vector3(0.5f, 0.5f, 0), page, false, null, true);
            PackagePushUI.instance!.BuyButton.Clicked.Raise();
            // The click only starts the payment, so the counts are read after the Till has
            // settled.
            desk.Till.Settle();

            Assert.Equal(
                (1, true, equipped),
                (OfferDesk.Count(companion), OfferDesk.Count(package) > 0, RoleManager.curRoleID)
            );
            Assert.False(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
        });

    [Theory]
    [InlineData(RiderPackage)]
    [InlineData(LimitedPackage)]
    public void A_package_bought_for_money_is_owned_once_and_grants_its_goods_once(int package) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // The expected goods come from the package's own row, so a change to the table does
            // not break the test. A missing row fails at the first use.
            GiftPackageConfig row = PackageManager.instance.getPackageConfig(package)!;
            (int Id, int Count)[] bundle =
            [
                .. row
                    .GiftContent.Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(part => part.Split('_'))
                    .Select(pair => (Number(pair[0]), Number(pair[1]))),
            ];
            // Bundle goods may be held already, so their counts are taken before the purchase and
            // compared as differences. The package and its gift items are checked as absolute
            // counts of one instead.
            int[] before = [.. bundle.Select(part => OfferDesk.Count(part.Id))];
            float paid = Till.Payments.getChargeCount();

            PackagePushUI.showPackagePushUI(package, new Vector3(0.5f, 0.5f, 0), Cover, false, null, true);
            PackagePushUI.instance!.BuyButton.Clicked.Raise();
            desk.Till.Settle();

            Assert.Equal(1, OfferDesk.Count(package));
            Assert.All(row.getGiftItemID(), id => Assert.Equal(1, OfferDesk.Count(id)));
            // Each part must have grown by its own number: a part "20_3" held 4 times before has
            // to stand at 7 afterwards. A second grant would make it 10.
            Assert.Equal(
                bundle.Select((part, i) => before[i] + part.Count),
                bundle.Select(part => OfferDesk.Count(part.Id))
            );
            Assert.True(Till.Payments.getChargeCount() > paid);
        });

    [Fact]
    public void The_strip_and_any_other_way_of_buying_the_weapon_package_also_bring_Rivet() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            GiftPackageConfig weapons = PackageManager.instance.getPackageConfig(WeaponPackage)!;

            // No offer panel is opened, so Rivet has to come from the purchase itself and not from
            // PackagePushUI.
            GameHelper.dealPay(weapons, DealReason.Unlock, PayPosCustom.关前推送界面, null);
            desk.Till.Settle();

            Assert.Equal(1, OfferDesk.Count(Rivet));
            Assert.All(weapons.getGiftItemID(), id => Assert.Equal(1, OfferDesk.Count(id)));
        });

    [Fact]
    public void A_decided_push_opens_the_offer_of_its_package_and_closing_reports_no_sale() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            List<(int, bool)> closed = [];
            // The handler records both arguments, so the final comparison also catches a second
            // report of the same closing.
            PushManager.PackagePushClosedEvent += (id, isBought) => closed.Add((id, isBought));
            PushResult push = new()
            {
                itemId = PetPackage,
                isPackageGift = true,
                pushType = GiftPushType.PetGift,
            };

            // This overload takes a decided PushResult, and the static push must then carry the
            // same item id as the result passed in.
            PackagePushUI.showPackagePushUI(push, new Vector3(0.5f, 0.5f, 0), Cover, null);
            Assert.True(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
            Assert.Equal(PetPackage, PackagePushUI.push.itemId);
            PackagePushUI.instance!.OnClose();
            // Closing takes some time, so the panel and the event are checked only after a second
            // and a half.
            desk.World.Wait(1.5f);

            Assert.Equal([(PetPackage, false)], closed);
            Assert.False(OfferDesk.IsShown(UIPanelNames.PackagePushUI));
        });

    [Fact]
    public void A_bundle_part_that_is_not_an_id_and_a_count_is_skipped_and_the_others_are_granted() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // Two parts are well formed and two are not: "oops" has no count and "2_x" has a count
            // that is no number. Items 1 and 20 grow to 5 and 3, item 2 stays at 0, and the
            // package itself still counts once. Both bad parts are quoted in the log.
            var bundle = new GiftPackageConfig { itemID = 132, GiftContent = "1_5,oops,2_x,20_3" };

            bundle.dealSuccess(DealReason.Unlock, 1);

            Assert.Equal(
                (5, 0, 3, 1),
                (OfferDesk.Count(1), OfferDesk.Count(2), OfferDesk.Count(20), OfferDesk.Count(132))
            );
            Assert.True(desk.Logged("\"oops\""));
            Assert.True(desk.Logged("\"2_x\""));
        });

    /// <summary>
    /// The invariant culture keeps the parsing of table numbers independent of the machine's
    /// settings.
    /// </summary>
    private static int Number(string text) =>
        int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
