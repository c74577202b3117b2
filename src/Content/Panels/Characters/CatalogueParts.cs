using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The pieces that the pet, weapon, mount and glider screens lay out alike: the arrows and page dots around the
/// model, the plate that replaces the feeding once an item is full, and the row of feed-to-the-top, level-up and
/// equip buttons, and the door to the lottery.
/// </summary>
internal static class CatalogueParts
{
    /// <summary>The arrows beside the model (raised by <paramref name="arrowY"/>) and the page dots under it.</summary>
    internal static (Button Left, Button Right, IndexWithCountRow Dots) Paging(
        Component panel,
        Action onLeft,
        Action onRight,
        float arrowY,
        float dotsY
    )
    {
        Button left = panel
            .RoundButton("arrow_left", Tone.Blue, onLeft, size: 96)
            .Inside(Alignment.Left, 24, arrowY);
        Button right = panel
            .RoundButton("arrow_right", Tone.Blue, onRight, size: 96)
            .Inside(Alignment.Right, -24, arrowY);
        IndexWithCountRow dots = panel
            .PageDots()
            .Box()
            .Sized(360, 30)
            .At(0, dotsY)
            .Owner.Get<IndexWithCountRow>()!;
        return (left, right, dots);
    }

    /// <summary>
    /// The door to the lottery, under the right arrow, which the server's switch may hide as it hides the role
    /// screen's.
    /// </summary>
    internal static Button LotteryEntry(Component panel, Action onClick, float y)
    {
        CanvasRect entry = panel.Group("LotteryEntry", 120, 130).Inside(Alignment.Right, -12, y);
        Button eggs = entry
            .IconButton("egg", "Eggs", onClick, size: 88)
            .Named(ControlIsShowLottery.EntryName)
            .Inside(Alignment.Top);
        entry.Owner.Add<ControlIsShowLottery>();
        return eggs;
    }

    /// <summary>The crowned "Fully fed!" plate, named <paramref name="name"/>, at <paramref name="y"/> below the top.</summary>
    internal static SceneObject FullyFed(CanvasRect parent, string name, float y, float height = 96)
    {
        Image full = parent.Plate(460, height).Named(name).Inside(Alignment.Top, 0, y);
        full.Icon("crown", 64).Inside(Alignment.Left, 24, 0);
        full.Text("Fully fed!", TextStyle.Gold).Sized(320, 50).Inside(Alignment.Right, -24, 0);
        return full.Owner;
    }

    /// <summary>
    /// The note that stands while the shown thing is lent for the coming run, hidden until then, at
    /// <paramref name="y"/> from the middle of <paramref name="parent"/>.
    /// </summary>
    internal static SceneObject LentNote(CanvasRect parent, float y)
    {
        Image note = parent.Plate(380, 46).Named("LentNote").At(0, y);
        note.Icon("ticket", 38).Inside(Alignment.Left, 16, 0);
        note.Text("Lent for your next run", TextStyle.Light with { Size = 24 })
            .Sized(300, 36)
            .Inside(Alignment.Right, -18, 0);
        return note.Hidden().Owner;
    }

    /// <summary>The buttons of the feed actions row; the owned plate stands where the equip button stands.</summary>
    internal readonly record struct FeedActions(
        SceneObject OneKeyGroup,
        Button OneKeyButton,
        PayCostTip OneKeyPrice,
        Button UpgradeButton,
        Button EquipButton,
        SceneObject EquippedPlate
    );

    /// <summary>
    /// Feeding to the top at its price on the left, the level-up button in the middle and the equip button on the
    /// right, with the plate saying it is already <paramref name="equipped"/> in its place.
    /// </summary>
    internal static FeedActions FeedActionsRow(
        CanvasRect bottom,
        ChargeIDCustom oneKeyCharge,
        Action onOneKey,
        Action onUpgrade,
        (string Label, Action Click) equip,
        string equipped
    )
    {
        CanvasRect actions = bottom.Group("Actions", PetScreen.Width, 110).Inside(Alignment.Top, 0, -320);
        CanvasRect oneKey = actions.Group("OnekeyUpgradeGO", 300, 110).Inside(Alignment.Left);
        (Button oneKeyButton, PayCostTip price) = oneKey.PricedButton("MaxOut", width: 290, height: 96);
        price.chargeid = oneKeyCharge;
        oneKeyButton.Clicked.Bind(onOneKey);
        Button upgrade = actions
            .IconButton("upgrade", "Level up", onUpgrade, size: 100)
            .Named("Upgrade")
            .At(20, 0);
        Button equipButton = actions
            .Button(equip.Label, Tone.Green, equip.Click, width: 230, height: 100)
            .Inside(Alignment.Right);
        Image plate = actions.Plate(230, 96).Named(equipped).Inside(Alignment.Right);
        plate.Text(equipped, TextStyle.Gold).Sized(200, 50);
        return new FeedActions(oneKey.Owner, oneKeyButton, price, upgrade, equipButton, plate.Owner);
    }
}
