/*
 * Checks two components that write item counts into labels: ShowItemCount, which sets what the
 * player owns against a need, and ShowCurrencyCount, which rolls its number towards each new
 * balance. Both read their counts from the item store in the shared CellStage, so the tests change
 * that store with AddItem and then read back text, colour, scale and sprites. The constructor
 * builds one ShowItemCount card for each test, while the currency test builds its own plate and
 * lets world time pass to catch the animation halfway.
 */
using System.Globalization;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class ItemCountTests : IDisposable
{
    private static readonly Color SceneColor = Color.Hex(0x5A3520);
    private static readonly Color Enough = new(0.5f, 1, 0.5f, 1);

    private readonly CellStage stage = new();
    private readonly ShowItemCount label;

    public ItemCountTests()
    {
        var card = new SceneObject("Card");
        label = card.Add(
            new ShowItemCount
            {
                ItemImage = CellStage.AddImage(card, "Icon"),
                ItemText = CellStage.AddLabel(card, "Count"),
                ItemName = CellStage.AddLabel(card, "Name"),
            }
        );
        // Set after the component has been added. The cases that are not green expect this exact
        // colour back from ShowItem, so it must differ from the green.
        label.ItemText!.Color = SceneColor;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A need of 0 drops the "owned/need" form: 6 owned with prefix "x" gives "x6". NeedOnly writes
    /// the need instead, so 2 owned of 5 gives "x5". Any other number, such as 9, stands in for the
    /// owned count in the text and gives "9/5".
    /// </summary>
    [Theory]
    [InlineData(3, 5, ShowItemCount.Owned, "", "3/5", false)]
    [InlineData(6, 5, ShowItemCount.Owned, "", "6/5", true)]
    [InlineData(6, 0, ShowItemCount.Owned, "x", "x6", false)]
    [InlineData(2, 5, ShowItemCount.NeedOnly, "x", "x5", false)]
    [InlineData(2, 0, ShowItemCount.NeedOnly, "x", "x", false)]
    [InlineData(2, 5, 9, "", "9/5", false)]
    public void The_count_is_written_against_the_need_and_turns_green_when_there_is_enough(
        int owned,
        int need,
        int forced,
        string prefix,
        string text,
        bool isGreen
    )
    {
        stage.Items.AddItem(CellStage.Apple, owned);

        bool isEnough = label.ShowItem(CellStage.Apple, need, forced, prefix, false);

        Assert.Equal((text, isGreen ? Enough : SceneColor), (label.ItemText!.Text, label.ItemText.Color));
        // The returned answer compares the real store with the need, apart from text and colour.
        // With 6 owned and a need of 0 it is true although the label keeps its scene colour.
        Assert.Equal(owned >= need, isEnough);
        Assert.Equal(("Apple", "apple"), (label.ItemName!.Text, CellStage.SpriteOf(label.ItemImage)));
    }

    [Fact]
    public void A_lent_role_counts_hours_unless_asked_not_to_and_a_later_change_keeps_that_choice()
    {
        label.ShowItem(CellStage.Role, 0, 2, "", isDeleteHoutText: false);
        string withHours = label.ItemText!.Text;
        label.ShowItem(CellStage.Role, 0, 2, "", isDeleteHoutText: true);

        // An unrelated item changes here, which makes the label write itself again. Had it
        // forgotten the last isDeleteHoutText, the text would go back to "2小时".
        stage.Items.AddItem(CellStage.Apple, 1);

        Assert.Equal(("2小时", "2"), (withHours, label.ItemText.Text));
    }

    [Fact]
    public void Counts_follow_changes_only_after_the_first_request_and_item_minus_one_hides_the_label()
    {
        stage.Items.AddItem(CellStage.Apple, 4);
        // Four apples are already owned, yet the text is still empty because no ShowItem call has
        // told the label which item to follow.
        string before = label.ItemText!.Text;
        label.ShowItem(CellStage.Apple, 5, ShowItemCount.Owned, "", false);

        // 4 + 1 reaches the need of 5, so this change alone must turn the text to "5/5" and green,
        // with no second ShowItem.
        stage.Items.AddItem(CellStage.Apple, 1);
        var after = (label.ItemText.Text, label.ItemText.Color);

        Assert.Equal(("", "5/5", Enough), (before, after.Text, after.Color));
        Assert.False(label.ShowItem(-1, 5, ShowItemCount.Owned, "", false));
        Assert.False(label.ItemImage.Owner.IsActiveSelf || label.ItemText.Owner.IsActiveSelf);
    }

    [Fact]
    public void A_currency_label_rolls_to_every_change_its_icon_jumps_on_a_gain_and_its_button_opens_the_diamond_shop()
    {
        stage.Panels.Define(UIPanelNames.DiamondShopUI, _ => { });
        var plate = new SceneObject("Plate");
        // The plate stays inactive until its component and parts are in place, so it becomes
        // active with everything assigned.
        plate.SetActive(false);
        var currency = plate.Add(
            new ShowCurrencyCount
            {
                type = ShowCurrencyCount.CurrencyType.Diamond,
                CurrencyIcon = CellStage.AddImage(plate, "Icon"),
                CurrencyCount = CellStage.AddLabel(plate, "Count"),
                BuyCurrencyButton = PanelStage.AddButton(plate, "Buy", 0, 0),
            }
        );
        plate.SetActive(true);
        SceneObject icon = currency.CurrencyIcon.Owner;

        stage.Items.AddItem(CellStage.Apple, 1);
        stage.Items.AddItem(ItemID.Diamond, 700);
        // Stops partway through the roll. The range 1 to 699 shuts out both the old 0 and the
        // final 700, so a label that jumped straight to its value would fail.
        stage.World.Wait(0.15f);
        var rising = (
            Count: int.Parse(currency.CurrencyCount.Text, CultureInfo.InvariantCulture),
            Scale: icon.LocalScale.X
        );
        stage.World.Wait(1);
        var landed = (currency.CurrencyCount.Text, icon.LocalScale.X);
        // 700 - 200 leaves 500, so a number between 501 and 699 is still rolling down. The icon
        // must stay at scale 1 because it jumps on gains, not on spending.
        stage.Items.AddItem(ItemID.Diamond, -200);
        stage.World.Wait(0.15f);
        var spending = (
            Count: int.Parse(currency.CurrencyCount.Text, CultureInfo.InvariantCulture),
            Scale: icon.LocalScale.X
        );
        stage.World.Wait(1);
        currency.BuyCurrencyButton.Clicked.Raise();

        Assert.InRange(rising.Count, 1, 699);
        Assert.True(rising.Scale > 1.05f, $"the icon stood at {rising.Scale} while diamonds came in");
        Assert.Equal(("700", 1f), landed);
        Assert.InRange(spending.Count, 501, 699);
        Assert.Equal(1f, spending.Scale);
        Assert.Equal(
            ("500", "diamond"),
            (currency.CurrencyCount.Text, CellStage.SpriteOf(currency.CurrencyIcon))
        );
        Assert.True(stage.Panels.Panels.GetPanel(UIPanelNames.DiamondShopUI)?.IsActiveSelf);
    }
}
