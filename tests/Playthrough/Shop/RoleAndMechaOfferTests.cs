/*
 * Exercises two purchase dialogs: PushRoleUpgradeUI, which previews what levelling up the current
 * role adds, and PushMechaBurlo, which sells a mecha for diamonds. A test prepares the inventory
 * and the current role first, calls the dialog's static Show, steps the world and then reads the
 * dialog through its static instance. Purchases need the till settled and then another step before
 * their results are checked. The helpers at the end turn rows of images into short texts such as
 * "2..4", so that lit and blinking marks can be compared at a glance.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class RoleAndMechaOfferTests
{
    private const int Flick = 100;
    private const int Ripple = 101;
    /// <summary>
    /// The mecha is held under a negative id, which Count takes like any other.
    /// </summary>
    private const int Mecha = -100;

    [Fact]
    public void The_role_offer_blinks_what_each_purchase_adds_and_follows_a_level_up_of_its_own_role_only() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 50_000);
            // Chosen before Show, because the dialog presents whichever role is current.
            RoleManager.curRoleID = Flick;
            RoleAttr flick = Roles.getRoleAttr(Flick)!;
            PushRoleUpgradeUI.Show();
            rig.World.Step();
            PushRoleUpgradeUI panel = PushRoleUpgradeUI.instance!;

            // Flick has 1, 2, 3, 3 and 4 lives at levels 1 to 5: the one life stands, the next level's and the
            // full level's gains blink.
            Assert.Equal(
                ("1..2", "2", "2..4"),
                (Lit(panel.cur_Bloods), Blinking(panel.cur_Bloods), Blinking(panel.Max_Bloods))
            );
            // Below the top level both ways of buying are open and the mark for the top level
            // stays hidden.
            Assert.Equal(
                (true, true, false),
                (panel.objUpgradeBtn.IsActive, panel.objOneKeyUpgradeBtn.IsActive, panel.objMaxLevel.IsActive)
            );

            // A refresh would write the name again.
            panel.textRoleName.Text = "";
            // Raising a different role must not redraw this dialog, so the name blanked above has
            // to stay blank.
            ItemManager.instance.UpgradeItemTo(Ripple, 3);
            rig.World.Step();
            Assert.Equal("", panel.textRoleName.Text);

            // Taken for level 1 and before the tap, since the role stands at level 2 afterwards
            // and its next step may have another price.
            int price = PayConfigManager.getPayConfig(flick.getUpgradePayConfigID(1))!.priceInCoin;
            int coins = Count(Coin);
            rig.Tap("Actions/LevelUp");
            // Settling finishes the pending payment; the step after it gives the dialog a frame to
            // redraw.
            rig.Game.Till.Settle();
            rig.World.Step();

            // The name blanked earlier is back, which shows that the dialog refreshed for its own
            // role.
            Assert.Equal((2, coins - price, "Flick"), (Level(Flick), Count(Coin), panel.textRoleName.Text));
            // At level 2 the role has two lives. Level 3 gives a third, so 1 to 3 are lit with 3
            // blinking; the full level has four, so 3 and 4 blink on that side.
            Assert.Equal(
                ("1..3", "3", "3..4"),
                (Lit(panel.cur_Bloods), Blinking(panel.cur_Bloods), Blinking(panel.Max_Bloods))
            );
        });

    [Fact]
    public void A_role_at_its_top_level_shows_the_mark_no_purchase_and_nothing_blinking() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleManager.curRoleID = Flick;
            // Raised before Show, so the dialog opens on a role with nothing left to buy.
            ItemManager.instance.UpgradeItemTo(Flick, Roles.getRoleAttr(Flick)!.maxLevel);
            PushRoleUpgradeUI.Show();
            rig.World.Step();
            PushRoleUpgradeUI panel = PushRoleUpgradeUI.instance!;

            Assert.Equal(
                (false, false, true),
                (panel.objUpgradeBtn.IsActive, panel.objOneKeyUpgradeBtn.IsActive, panel.objMaxLevel.IsActive)
            );
            // All four lives are owned, so both sides light the same four and neither has a gain
            // to blink.
            Assert.Equal(
                ("1..4", "", "1..4", ""),
                (
                    Lit(panel.cur_Bloods),
                    Blinking(panel.cur_Bloods),
                    Lit(panel.Max_Bloods),
                    Blinking(panel.Max_Bloods)
                )
            );
            // With no level left to gain, the present and the full side must show the same stars.
            Assert.Equal(Lit(panel.cur_Stars), Lit(panel.Max_Stars));
        });

    [Fact]
    public void Each_row_of_the_role_offer_is_named_over_its_marks_and_a_bonus_figure_ends_its_row() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            RoleManager.curRoleID = Flick;
            PushRoleUpgradeUI.Show();
            // Past the dialog's pop, so that it stands at its full size.
            rig.World.Step(60);
            PushRoleUpgradeUI panel = PushRoleUpgradeUI.instance!;
            // Hidden labels are left out, so that a caption which is not on screen cannot pass for
            // a row's name.
            List<Label> shown = panel.Owner.GetAllInChildren<Label>().FindAll(label => label.Owner.IsActive);

            // The same three rows appear twice, once for the present level and once for the full
            // one, and both sets need the same captions.
            foreach (
                (Image[] lives, Image[] stars, Image[] coins) in new[]
                {
                    (panel.cur_Bloods, panel.cur_Stars, panel.cur_Coins),
                    (panel.Max_Bloods, panel.Max_Stars, panel.Max_Coins),
                }
            )
                Assert.Equal(
                    ["Lives", "Score bonus", "Coin bonus"],
                    [
                        Run.UpgradePreviewTests.NameOver(Marks(lives), shown),
                        Run.UpgradePreviewTests.NameOver(Marks(stars), shown),
                        Run.UpgradePreviewTests.NameOver(Marks(coins), shown),
                    ]
                );
            // The figure's object name is passed as the failure message, since four pairs share
            // this one assertion.
            Assert.All(
                new[]
                {
                    (panel.cur_textScoreAdd, panel.cur_Stars),
                    (panel.cur_textCoinAdd, panel.cur_Coins),
                    (panel.Max_textScoreAdd, panel.Max_Stars),
                    (panel.Max_textCoinAdd, panel.Max_Coins),
                },
                pair => Assert.True(EndsRow(pair.Item1, Marks(pair.Item2)), pair.Item1.Owner.Name)
            );
        });

    [Fact]
    public void A_row_too_short_for_its_value_is_left_as_it_is() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Three marks against a value of 3 count as too short here: both calls must leave the
            // row alone, without throwing or lighting part of it.
            Image[] row = [.. Enumerable.Range(0, 3).Select(i => Mark(i))];

            PushRoleUpgradeUI.ShowGameActive(row, 3, 0);
            PushRoleUpgradeUI.ShowImageAnim(row, 3, 1);

            // Mark starts each image hidden with its fade off, so two empty texts mean that
            // nothing was touched.
            Assert.Equal(("", ""), (Lit(row), Blinking(row)));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mecha_offer_answers_whether_it_sold_and_takes_the_price_it_shows(bool buys) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Enough diamonds for the price, so the outcome depends only on which button is
            // tapped.
            Give(Diamond, 500);
            List<bool> answers = [];
            // Each answer is added to a list instead of overwriting a flag, so a callback that ran
            // twice would show.
            PushMechaBurlo.Show(answers.Add);
            // Gives the dialog time to open before a button is tapped.
            rig.World.Step(30);
            PushMechaBurlo panel = PushMechaBurlo.instance!;
            // Looked up from the role the dialog itself presents and before the tap, so the charge
            // is compared with the offer on display.
            int price = PayConfigManager
                .getPayConfig(panel.cur_RoleAttr!.getPayConfigIDUnlock())!
                .priceInDiamond;
            int diamonds = Count(Diamond);

            if (buys)
                rig.Tap("PushMechaBurlo/Dialog/Buy");
            else
                rig.Tap("PushMechaBurlo/Dialog/Close");
            rig.Game.Till.Settle();
            rig.World.Step();

            // Exactly one answer is expected, true after Buy and false after Close.
            Assert.Equal([buys], answers);
            // Closing must leave both the mecha count at 0 and the diamonds as they were.
            Assert.Equal((buys ? 1 : 0, buys ? diamonds - price : diamonds), (Count(Mecha), Count(Diamond)));
            Assert.False(rig.IsShown(UIPanelNames.PushMechaBurlo));
        });

    [Fact]
    public void The_mecha_show_plays_its_music_and_flashes_the_muzzles_with_its_volleys() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The callback is optional: the dialog also has to run for a caller that wants no
            // answer.
            PushMechaBurlo.Show(null);
            PushMechaBurlo panel = PushMechaBurlo.instance!;
            bool flashed = false;
            // Waits for the first volley for at most 240 frames and stops as soon as it is seen,
            // so a show that never fires fails the test instead of hanging it.
            for (int frame = 0; frame < 240 && !flashed; frame++)
            {
                rig.World.Step();
                // Both muzzles have to be lit in the same frame; one after the other does not
                // count.
                flashed = panel.objLeftShootEffect.IsActive && panel.objRightShootEffect.IsActive;
            }

            Assert.True(flashed);
        });

    /// <summary>
    /// Makes a mark in its untouched state, hidden and not fading, so anything seen later was done
    /// by the code under test. Blinking needs the fade component to be present on shown marks.
    /// </summary>
    private static Image Mark(int index)
    {
        Image image = new SceneObject("Mark" + index).Add<Image>();
        image.Owner.SetActive(false);
        image.Owner.Add<ImageFadeInOut>().IsEnabled = false;
        return image;
    }

    /// <summary>The 1-based run of shown images, as "2..4"; empty when none.</summary>
    private static string Lit(Image[] row) => Span(row, image => image.Owner.IsActive);

    /// <summary>
    /// A fade left running on a hidden image cannot be seen, so the image has to be shown as well.
    /// The check for being shown comes first, and hidden images are not asked for their fade
    /// component.
    /// </summary>
    private static string Blinking(Image[] row) =>
        Span(row, image => image.Owner.IsActive && image.Owner.Require<ImageFadeInOut>().IsEnabled);

    /// <summary>
    /// Names the first and last matching positions, counted from 1. Only the two ends are written,
    /// so it suits rows whose matching marks stand side by side.
    /// </summary>
    private static string Span(Image[] row, Func<Image, bool> holds)
    {
        // Positions that fail become 0 and are filtered out. For hidden, shown, shown, shown this
        // gives 0, 2, 3, 4, then 2, 3, 4, and the text "2..4".
        int[] marks = [.. row.Select((image, i) => holds(image) ? i + 1 : 0).Where(i => i > 0)];
        return marks.Length switch
        {
            0 => "",
            1 => marks[0].ToString(System.Globalization.CultureInfo.InvariantCulture),
            _ => $"{marks[0]}..{marks[^1]}",
        };
    }

    /// <summary>Where a row's marks are drawn, the empty ones beneath the lit included.</summary>
    private static Rect Marks(Image[] row) => row[0].Owner.Parent!.Require<CanvasRect>().ScreenArea;

    /// <summary>Whether a figure stands level with a row's marks and after them.</summary>
    private static bool EndsRow(Label figure, Rect marks)
    {
        Rect area = figure.Owner.Require<CanvasRect>().ScreenArea;
        // The vertical centre is compared, so a figure taller or shorter than the marks still
        // counts as level with them.
        float middle = (area.YMin + area.YMax) / 2;
        // Only the figure's right edge has to pass the marks' right edge. With marks ending at x
        // 200, a figure from 190 to 230 ends the row although it overlaps them.
        return marks.YMin <= middle && middle <= marks.YMax && area.XMax > marks.XMax;
    }
}
