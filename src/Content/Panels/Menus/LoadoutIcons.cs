/*
 * Builds the controls for choosing equipment and hands them to game components through their
 * fields; no equipment is looked up or chosen here. Slots adds its four frames to a board the
 * caller owns, while List creates a panel of its own and returns the object to focus. List takes
 * its card from Icon and its offer strip from Banner, and both come back inactive. The two public
 * methods share only the size constants and can be called in either order.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// The level detail's loadout slots, and the pick list that a slot opens: a grid of every thing of the kind, each
/// with its lock, and beneath it the banner of the kind's package.
/// </summary>
public static class LoadoutIcons
{
    private const float SlotSize = 96;
    /// <summary>
    /// Width of the name line; the card adds 20 to it across and 50 down, and its picture is 40
    /// smaller, so one change here resizes the card and the grid's cells alike.
    /// </summary>
    private const float IconSize = 150;

    /// <summary>Four slots in a row, for the role, pet, mount and weapon; each opens its kind's pick list.</summary>
    public static void Slots(CanvasRect board, float y)
    {
        (EquipType Kind, string Name, string Icon)[] kinds =
        [
            (EquipType.role, "RoleSlot", "star"),
            (EquipType.pet, "PetSlot", "paw"),
            (EquipType.rider, "MountSlot", "horseshoe"),
            (EquipType.weapon, "WeaponSlot", "popgun"),
        ];
        // The index sets the slot's place, so reordering the array reorders the row.
        foreach ((int place, var kind) in kinds.Index())
        {
            // Subtracting 1.5 centres four slots: places 0 to 3 land at -195, -65, 65 and 195,
            // which leaves 34 between frames 96 wide. A fifth kind would need a new middle, 2.
            Image frame = board
                .Picture(Art.Frame("round", Tone.Blue), SlotSize, SlotSize)
                .Named(kind.Name)
                .At((place - 1.5f) * 130, y);
            Button tap = frame.Pressable();
            Image icon = frame.Icon(kind.Icon, SlotSize * 0.7f).Named("Item");
            Image get = frame.Icon(Art.Sign("plus"), SlotSize * 0.5f).Named("Get");
            frame.Owner.Add(
                new EquipedRolesComponent
                {
                    type = kind.Kind,
                    FunctionType = EquipedRolesComponetsFunction.出现列表选择,
                    GetButton = tap,
                    RoleIcon = icon,
                    GetImage = get,
                }
            );
        }
    }

    public static SceneObject List()
    {
        EquipIconsListUI panel = Panel.Of<EquipIconsListUI>();
        panel.Backdrop();
        CanvasRect dialog = panel.Dialog("Choose", height: 1000);
        panel.CloseButton = dialog.CloseButton(null);
        CanvasRect holder = dialog.Group("List", 580, 660).At(0, 90);
        Label title = holder.Text("", TextStyle.Heading).Named("Title").Sized(540, 50).Inside(Alignment.Top);
        // Three cells of 170 with two gaps of 12 take 534 of the holder's 580. The cell size has
        // to match the card built in Icon.
        GridLayout grid = holder.Grid(3, IconSize + 20, IconSize + 50, spacing: 12).Named("Icons").At(0, -30);
        // The template hangs on the holder, not on the grid, so it takes up no cell.
        EquipIcon template = Icon(holder);
        panel.list = holder.Owner.Add(
            new EquipIconsList
            {
                EquipIconTemplate = template,
                IconParent = grid.Owner,
                titleText = title,
            }
        );
        panel.HorizontalPackagePushItem = Banner(dialog);
        return panel.Focusing(panel.CloseButton);
    }

    private static EquipIcon Icon(CanvasRect holder)
    {
        Image card = holder.Card(IconSize + 20, IconSize + 50).Named("Icon");
        Button tap = card.Pressable();
        Image picture = card.Icon("paw", IconSize - 40).Named("Picture").At(0, 20);
        Image locked = card.Icon("lock", 56).Named("Lock").Inside(Alignment.TopRight, -10, -10);
        Label name = card.Text("", TextStyle.Body with { Size = 24 })
            .Named("Name")
            .Sized(IconSize, 40)
            .Inside(Alignment.Bottom, 0, 10);
        EquipIcon icon = card.Owner.Add(
            new EquipIcon
            {
                IconImage = picture,
                LockImage = locked,
                button = tap,
                iconName = name,
            }
        );
        // Switched off only after its parts are wired, so the bare template does not show among
        // the icons.
        card.Owner.SetActive(false);
        return icon;
    }

    private static HorizontalPackagePush Banner(CanvasRect dialog)
    {
        Image strip = dialog.Well(580, 150).Named("PackageBanner").Inside(Alignment.Bottom, 0, 40);
        Image picture = strip.Icon("gift", 110).Inside(Alignment.Left, 20, 0);
        strip
            // Clear of the purchase beside it.
            .Text("Get them all at once!", TextStyle.Body, Alignment.Left)
            .Sized(200, 90)
            .Inside(Alignment.Left, 140, 0);
        Button buy = strip.PayButton(width: 200, height: 100).Inside(Alignment.Right, -20, 0);
        // Read after the button is placed, as both entries of BuyButtonPos take this value:
        // whichever one is applied, the button stays where it was laid out.
        Vector2 place = buy.Box().AnchoredPosition;
        HorizontalPackagePush banner = strip.Owner.Add(
            new HorizontalPackagePush
            {
                BuyButton = buy,
                HoriPackageImage = picture,
                BuyButtonPos = [place, place],
            }
        );
        strip.Owner.SetActive(false);
        return banner;
    }
}
