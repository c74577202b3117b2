/*
 * Builds the pet and weapon upgrade panels on one shared skeleton. Pet and Weapon each create
 * their panel and pass it to Build, which lays out the dialog, both sides, the purchase row, the
 * top-level area and the offer strip, and returns them as a Frame. Each then copies the Frame's
 * parts into its panel's fields and adds its own details to the two sides: text lines for a pet, a
 * force value with pips for a weapon. No click handler is passed here.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The pet and weapon upgrade screens: a dialog with this level and the next side by side, an arrow between them,
/// the price of one level beside the one-key price, or at the top the full-level model; and an offer on a board beneath.
/// </summary>
public static class UpgradeScreens
{
    /// <summary>
    /// Sides 260 wide centred at -150 and 150 end at -20 and 20, a gap of 40, so the 60 wide arrow
    /// overlaps each by 10.
    /// </summary>
    private const float SideX = 150;
    private const int Levels = 5;

    public static SceneObject Pet()
    {
        PetUpgradeUI panel = Panel.Of<PetUpgradeUI>();
        Frame frame = Build(panel, "Pet level up", "paw", PayPosCustom.宠物升级界面);
        panel.ExitButton = frame.Close;
        (panel.PetIcons, panel.BeforeAttributeArea, panel.AfterAttributeArea) = frame.Sides;
        (panel.UpgradeButtonsArea, panel.MaxLevelTipArea, panel.NextLevelTipImage) = frame.Areas;
        (panel.PetUpgradeButton, panel.UpgradePrice, panel.PetOnekeyUpgradeButton, panel.OneKeyPrice) =
            frame.Purchases;
        // The charge is set on the one-key price alone; the single-level price gets none here.
        panel.OneKeyPrice.chargeid = ChargeIDCustom.PetQuickUpgrade;
        panel.UpgradeButttonSprites = UpgradeLooks();
        panel.MaxLevelModelPreview = frame.Model;
        panel.push = frame.Push;
        // One flat array: indices 0 and 1 are this level's lines, 2 and 3 the next level's.
        panel.AttributesText = [.. Lines(frame.Before), .. Lines(frame.After)];
        return panel.Focusing(panel.PetUpgradeButton);
    }

    /// <summary>The level-up button's usual face, and the one that it wears at level 2: amber too, since it buys.</summary>
    private static Sprite[] UpgradeLooks() =>
        [Art.Frame("button", Tone.Amber), Art.Frame("button", Tone.Amber)];

    public static SceneObject Weapon()
    {
        WeaponUpgradeUI panel = Panel.Of<WeaponUpgradeUI>();
        Frame frame = Build(panel, "Weapon level up", "popgun", PayPosCustom.武器升级界面);
        panel.ExitButton = frame.Close;
        (panel.WeaponIcons, panel.BeforeAttributeArea, panel.AfterAttributeArea) = frame.Sides;
        (panel.UpgradeButtonsArea, panel.MaxLevelTipArea, panel.NextLevelTipImage) = frame.Areas;
        (panel.WeaponUpgradeButton, panel.UpgradePrice, panel.WeaponOnekeyUpgradeButton, panel.OneKeyPrice) =
            frame.Purchases;
        panel.OneKeyPrice.chargeid = ChargeIDCustom.WeaponQuickUpgrade;
        panel.UpgradeButttonSprites = UpgradeLooks();
        panel.MaxLevelModelPreview = frame.Model;
        panel.push = frame.Push;
        // Index 0 is this level, index 1 the next.
        panel.ForceItems = [Force(frame.Before), Force(frame.After)];
        return panel.Focusing(panel.WeaponUpgradeButton);
    }

    private sealed record Frame(
        Button Close,
        Image[] Icons,
        Image Before,
        Image After,
        Image Arrow,
        SceneObject Buttons,
        Button Upgrade,
        PayCostTip UpgradePrice,
        Button OneKey,
        PayCostTip OneKeyPrice,
        SceneObject Top,
        UIModelHelper Model,
        PushComponent Push
    )
    {
        /// <summary>
        /// These tuples are unpacked by position into panel fields. Before and After have the same
        /// type, so swapping them here would compile and exchange the two sides without a warning.
        /// </summary>
        public (Image[], SceneObject, SceneObject) Sides => (Icons, Before.Owner, After.Owner);

        public (SceneObject, SceneObject, Image) Areas => (Buttons, Top, Arrow);

        public (Button, PayCostTip, Button, PayCostTip) Purchases =>
            (Upgrade, UpgradePrice, OneKey, OneKeyPrice);
    }

    /// <summary>
    /// Everything made here is common to both screens; the caller must still set the one-key charge
    /// and fill the space beneath each side's icon.
    /// </summary>
    private static Frame Build(IptvPanel panel, string title, string icon, PayPosCustom page)
    {
        panel.Backdrop();
        CanvasRect dialog = panel
            .Dialog(title, height: 680, popsIn: false)
            // Above the offer, which stands at the foot of the screen.
            .At(0, 170)
            .PoppingIn();
        Button close = dialog.CloseButton(null);
        Image before = Side(dialog, "Now", -SideX, icon);
        Image after = Side(dialog, "Next", SideX, icon);
        Image arrow = dialog.Icon(Art.Sign("next"), 60).At(0, 60).Tinted(Color.Hex(0xF2A23A));

        CanvasRect buttons = dialog.Group("UpgradeButtonsArea", 580, 120).Inside(Alignment.Bottom, 0, 40);
        (Button upgrade, PayCostTip upgradePrice) = buttons.PricedButton(
            "LevelUp",
            width: 280,
            height: 100,
            caption: "Level up"
        );
        upgrade.Box().Inside(Alignment.Left);
        (Button oneKey, PayCostTip oneKeyPrice) = buttons.PricedButton("MaxOut", width: 280, height: 100);
        oneKey.Box().Inside(Alignment.Right);

        // Stands on the same ground at the dialog's foot as the button row, and reaches up over
        // the lower part of the sides, so it starts inactive while the buttons start active.
        CanvasRect top = dialog.Group("MaxLevelTipArea", 580, 300).Inside(Alignment.Bottom, 0, 30);
        Image ribbon = top.Ribbon("Top level!", 320, Tone.Green).Inside(Alignment.Bottom, 0, 10);
        UIModelHelper model = top.Group("Model", 300, 220).Inside(Alignment.Top).Owner.Add<UIModelHelper>();
        // The ribbon's own switch is on while its parent's is off, so turning on the area is
        // enough to show it.
        ribbon.Owner.SetActive(true);
        top.Owner.SetActive(false);

        // The strip hangs on the panel, not the dialog, so the dialog's upward shift does not move
        // it.
        PushComponent push = panel.PushStrip(title, page);
        push.Owner.Require<CanvasRect>().Inside(Alignment.Bottom, 0, 60);
        // The icons are looked up by the name "Icon" that Side gives them; renaming it there would
        // break this lookup.
        return new Frame(
            close,
            [before.Owner.Find("Icon")!.Require<Image>(), after.Owner.Find("Icon")!.Require<Image>()],
            before,
            after,
            arrow,
            buttons.Owner,
            upgrade,
            upgradePrice,
            oneKey,
            oneKeyPrice,
            top.Owner,
            model,
            push
        );
    }

    /// <summary>
    /// The title is both the heading and the object's name. The icon ends 192 below the top of the
    /// 330 high well, leaving 138 at the bottom for what Lines or Force adds.
    /// </summary>
    private static Image Side(CanvasRect dialog, string title, float x, string icon)
    {
        Image side = dialog.Well(260, 330).Named(title).At(x, 60);
        side.Text(title, TextStyle.Heading with { Size = 30 }).Sized(220, 40).Inside(Alignment.Top, 0, -12);
        side.Icon(icon, 140).Named("Icon").Inside(Alignment.Top, 0, -52);
        return side;
    }

    private static Label[] Lines(Image side) =>
        [
            .. Enumerable
                .Range(0, 2)
                .Select(i =>
                    side.Text("", TextStyle.Body with { Size = 24 })
                        .Named("Line" + NumberText.Of(i))
                        .Sized(236, 56)
                        .Inside(Alignment.Bottom, 0, 76 - i * 62)
                ),
        ];

    /// <summary>
    /// The number spans 80 to 130 above the bottom, with the row of pips beneath it, starting at
    /// 24.
    /// </summary>
    private static WeaponForceItem Force(Image side)
    {
        Label text = side.Text("", TextStyle.Gold)
            .Named("Force")
            .Sized(236, 50)
            .Inside(Alignment.Bottom, 0, 80);
        StackLayout pips = side.Pips(Levels, 0, 34);
        pips.Box().Inside(Alignment.Bottom, 0, 24);
        // Each lit pip lies on its unlit place, so that hiding it leaves the row where it is.
        SceneObject[] lit =
        [
            .. pips.Owner.Children.Select(place =>
                place.Require<CanvasRect>().Picture(Art.Frame("pip_on"), 34, 34).Owner
            ),
        ];
        // The lit pips keep the row's child order, so index i lies on the unlit place i.
        return side.Owner.Add(new WeaponForceItem { weaponForceText = text, WeaponForceIcon = lit });
    }
}
