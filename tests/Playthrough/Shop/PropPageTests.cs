/*
 * Checks three parts of the shop's promotion code: which configured row PropPageManager offers for
 * a level, how the random gift on the level screen pays, bobs and hides, and how
 * ChangeButtonPosOnPushUI swaps two buttons. Each test runs inside Isolated.Run and opens its own
 * ScreenRig before touching game state, because PropPageManager, DataController and LevelChooseUI
 * are reached through statics. The row tests replace PropPageManager.configs with a small table
 * built by Row and Rows, and the screen tests step the rig's world so that components get frames
 * in which to react.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Maths;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class PropPageTests
{
    private const int Bumble = 31;
    private const int Magnet = 20;

    /// <summary>
    /// Level 3 gets bundle 1, because the item of its row 3 is already owned and row 5 must not win
    /// either. Levels 4 and 7 get their own gifts, 2 and 4. Level 9 has no row, so it borrows one
    /// from another level: the role gift, row 4, rather than rows 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(7, 4)]
    [InlineData(9, 4)]
    public void A_level_gets_its_own_gift_then_its_own_bundle_then_another_levels_and_never_a_satisfied_gift(
        int level,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Owning Bumble (31) satisfies row 3, whose message is "31_1,1_5". Without this line
            // that row would compete with row 1 for level 3.
            Give(Bumble, 1);
            PropPageManager.configs = Rows(
                Row(1, 3, PropConfigType.Normal, "2_100"),
                Row(2, 4, PropConfigType.PropGift, "2_100,20_3"),
                Row(3, 3, PropConfigType.Model, "31_1,1_5"),
                Row(4, 7, PropConfigType.RoleGift, "101_1"),
                Row(5, 3, (PropConfigType)6, "2_100")
            );

            // With the null-conditional access, a manager that finds no row fails the comparison
            // instead of throwing.
            Assert.Equal(expected, PropPageManager.getRandomPropConfig(level)?.id);
        });

    [Fact]
    public void A_bundle_reads_its_pairs_skipping_those_that_do_not_read_and_a_gift_lapses_once_its_pet_is_owned() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Splitting at the commas gives four pieces. "20_3" and "2_500" are whole pairs; "x_1"
            // has no numeric id and "2" has no count, so both are dropped without losing the good
            // pair that follows them.
            PropPageConfig row = Row(1, 1, PropConfigType.PetGift, "20_3,x_1,2,2_500");

            Assert.Equal([(Magnet, 3), (Coin, 500)], row.items.Select(item => (item.itemId, item.Count)));
            Assert.True(row.isValidate());
            Give(Bumble, 1);
            // This row names the pet itself, unlike the first one, so the pet just given is what
            // makes it invalid.
            Assert.False(Row(2, 1, PropConfigType.PetGift, "31_1").isValidate());
            // An empty table must answer null rather than throw or make up a row.
            PropPageManager.configs = Rows();
            Assert.Null(PropPageManager.getRandomPropConfig(1));
        });

    [Fact]
    public void The_random_gift_gives_coins_on_its_first_press_only_and_hides() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Set before the level screen opens, so that the gift finds the push switched on when
            // it first appears.
            DataController.instance!._pushPackage = true;
            rig.Open<LevelChooseUI>(UIPanelNames.LevelChooseUI);
            RandomPackageItem gift = LevelChooseUI
                .instance!.Owner.GetAllInChildren<RandomPackageItem>()
                .Single();
            // Read just before the press, so the assertion measures the gain and not a fixed
            // balance.
            int coins = Count(Coin);
            rig.World.Step(60);

            gift.OnClick();
            rig.World.Step(2);
            Assert.Equal((coins + 500, false), (Count(Coin), gift.Owner.IsActive));
            // The fallback here is 1, so reading 0 proves that the press stored the key; a key
            // never written would read as 1.
            Assert.Equal(0, PlayerUtils.GetInt(RandomPackageItem.FirstTimeKey, 1));
        });

    [Fact]
    public void The_random_gift_bobs_from_its_place_up_by_its_float_height_and_no_further() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            DataController.instance!._pushPackage = true;
            rig.Open<LevelChooseUI>(UIPanelNames.LevelChooseUI);
            RandomPackageItem gift = LevelChooseUI
                .instance!.Owner.GetAllInChildren<RandomPackageItem>()
                .Single();
            // Both extremes start at the resting height, so whatever the gift does afterwards can
            // only widen the range.
            float rest = gift.Owner.LocalPosition.Y;
            (float low, float high) = (rest, rest);

            for (int frame = 0; frame < 180; frame++)
            {
                // One frame at a time, since a longer step would hide the heights passed through
                // in between.
                rig.World.Step(1);
                (low, high) = (
                    MathF.Min(low, gift.Owner.LocalPosition.Y),
                    MathF.Max(high, gift.Owner.LocalPosition.Y)
                );
            }

            // The low end staying at rest shows that the gift never dips below its place. The
            // tolerance allows for frames that fall slightly before or after the turning points.
            Assert.Equal(rest, low, tolerance: 0.5f);
            Assert.Equal(rest + gift.floatHeight, high, tolerance: 0.5f);
        });

    [Fact]
    public void The_random_gift_hides_when_every_package_is_owned() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // All four packages have to be owned before the screen opens, as the gift hides when
            // none is left to offer.
            foreach (int package in new[] { 122, 123, 130, 131 })
                Give(package, 1);
            rig.Open<LevelChooseUI>(UIPanelNames.LevelChooseUI);

            // The search has to include inactive objects: a hidden gift would otherwise not be
            // found, and Single would throw before its state could be checked.
            Assert.False(
                LevelChooseUI
                    .instance!.Owner.GetAllInChildren<RandomPackageItem>(includeInactive: true)
                    .Single()
                    .Owner.IsActive
            );
        });

    [Fact]
    public void With_the_switch_on_two_push_buttons_trade_places_at_random_and_take_their_own_back_on_hiding() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            DataController.instance!.m_isAdvancedSwitchButton_Push = "1";
            (Vector2 left, Vector2 right) = (new(-200, 0), new(200, 0));
            (Vector2 small, Vector2 large) = (new(80, 80), new(160, 120));
            var target = new SceneObject("Screen");
            // The target starts hidden, so the first SetActive(true) in the loop is a real change
            // for the swap to react to.
            target.SetActive(false);
            CanvasRect first = new SceneObject("First").Add<CanvasRect>();
            CanvasRect second = new SceneObject("Second").Add<CanvasRect>();
            // A component that places a rectangle of its own gives way while the swap holds.
            var placer = new SceneObject("Placer").Add(
                new ChangeValueWithActiveState
                {
                    targetObject = target,
                    toChangeRecttransform = new SceneObject("Own").Add<CanvasRect>(),
                    anchoredPos = [Vector3.Zero, Vector3.One],
                }
            );
            new SceneObject("Swap").Add(
                new ChangeButtonPosOnPushUI
                {
                    targetObject = target,
                    toChangeRecttransform1 = first,
                    toChangeRecttransform2 = second,
                    anchoredPos = [left, right],
                    size = [small, large],
                    setPos = true,
                    setSize = true,
                    toIgnoreComponents = [placer],
                }
            );

            HashSet<Vector2> firstPlaces = [];
            // The swap is random, so it is shown many times. If both orders are equally likely and
            // the draws independent, 24 showings all alike have a chance of 2 in 2^24, about one
            // in eight million.
            for (int shown = 0; shown < 24; shown++)
            {
                target.SetActive(true);
                rig.World.Step(1);
                // While the target is shown, the ignored component must not write its own position
                // over the swapped one.
                Assert.False(placer.setPos);
                // The first button's place tells which order was drawn; the second button's place
                // and both sizes must then agree with it, so a half-made swap fails.
                bool swapped = first.AnchoredPosition == right;
                Assert.Equal(
                    swapped ? (right, left) : (left, right),
                    (first.AnchoredPosition, second.AnchoredPosition)
                );
                Assert.Equal(swapped ? (large, small) : (small, large), (first.Size, second.Size));
                firstPlaces.Add(first.AnchoredPosition);

                target.SetActive(false);
                rig.World.Step(1);
                Assert.Equal(
                    (left, right, small, large),
                    (first.AnchoredPosition, second.AnchoredPosition, first.Size, second.Size)
                );
                // Hiding gives the ignored component its position flag back, and must not switch
                // on a size flag that was off.
                Assert.True(placer.setPos && !placer.setSize);
            }
            // A set keeps distinct places only, so a count of 2 means that both orders came up.
            Assert.Equal(2, firstPlaces.Count);
        });

    /// <summary>
    /// Builds a row the way the manager expects it. BuildItems reads the message, so it has to run
    /// after the initializer has set it; until then the items do not reflect the text.
    /// </summary>
    private static PropPageConfig Row(int id, int level, PropConfigType type, string message)
    {
        var row = new PropPageConfig
        {
            id = id,
            levelId = level,
            type = type,
            message = message,
        };
        row.BuildItems();
        return row;
    }

    /// <summary>
    /// Keys the table by row id. ToDictionary throws on a repeated id, so the rows of one test need
    /// different ids; with no arguments the table is empty.
    /// </summary>
    private static Dictionary<int, PropPageConfig> Rows(params PropPageConfig[] rows) =>
        rows.ToDictionary(row => row.id);
}
