/*
 * Builds two panels: the wheel itself, and the prize that a paid ten-bet adds. Wheel places the
 * slots on a circle, collects their lamps, icons and counts in arrays with a common index and
 * hands these to BigWheelUI; then it fills the hub and adds the bet buttons. The two Bonus methods
 * differ in purpose: the private one fills the hub, the public one builds the separate prize
 * panel. Both get their model views from ModelView.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>
/// The lucky wheel: twelve prizes on a rim of lamps round the bonus of the next paid ten-bet, and the two bets
/// beneath with their free countdowns. Slot 0 is at the top and the slots run clockwise.
/// </summary>
public static class LuckyWheel
{
    private const float WheelSize = 600;
    /// <summary>
    /// With twelve slots, neighbouring centres are about 117 apart, so cells of 92 stay clear of
    /// each other. The top cell reaches out to 272, inside the bulbs at 288, and in to 180, outside
    /// the hub's radius of 165. Change these sizes together.
    /// </summary>
    private const float SlotRadius = 226;
    private const float SlotSize = 92;
    /// <summary>
    /// Keep this even: the pulsing bulbs are the odd ones, so bulb 23 pulses next to the steady
    /// bulb 0. An odd count would put two steady bulbs side by side where the ring closes.
    /// </summary>
    private const int RimBulbs = 24;
    private const float RimRadius = 288;
    private const float BonusModelSize = 220;
    private const float BonusModelY = 90;

    // The hub's model stands above the bonus line, clear of it.
    private const float HubModelSize = 190;
    /// <summary>
    /// The view spans -60 to 130 in the hub, and the bonus line, 60 high at -108, ends at -78,
    /// which leaves 18 between them.
    /// </summary>
    private const float HubModelY = 35;

    public static SceneObject Wheel()
    {
        BigWheelUI panel = Panel.Of<BigWheelUI>();
        CanvasRect dialog = panel.Dialog("Lucky Wheel", height: 1180, width: 672, tone: Tone.Purple);
        // Built without a handler; the panel receives the button itself through this field.
        panel.closeButton = dialog.CloseButton(null);

        CanvasRect wheel = dialog.Group("Wheel", WheelSize, WheelSize).At(0, 150);
        wheel
            .Picture(Art.Frame("rays"), WheelSize + 60, WheelSize + 60)
            .Tinted(Color.Hex(0xFFF1B0).WithAlpha(0.7f))
            .Spinning(seconds: 24)
            .CatchesPointer = false;
        wheel.Picture(Art.Frame("disc"), WheelSize, WheelSize).Tinted(Color.Hex(0x7A4FD0)).CatchesPointer =
            false;
        wheel
            .Picture(Art.Frame("ring"), WheelSize - 20, WheelSize - 20)
            .Tinted(Color.Hex(0xFFD24D))
            .CatchesPointer = false;

        Bulbs(wheel);
        // Entry i of all three arrays belongs to the same slot, so they have to be filled in one
        // loop and in the same order.
        var lights = new SceneObject[BigWheelUI.Lights];
        var icons = new Image[BigWheelUI.Lights];
        var counts = new Label[BigWheelUI.Lights];
        for (int i = 0; i < BigWheelUI.Lights; i++)
        {
            // Starts a quarter turn up and subtracts, which makes the slots run clockwise. With
            // twelve slots, slot 0 lands at (0, 226) and slot 3, at angle 0, on the right at (226,
            // 0).
            float angle = MathF.PI / 2 - i * MathF.Tau / BigWheelUI.Lights;
            float x = MathF.Cos(angle) * SlotRadius;
            float y = MathF.Sin(angle) * SlotRadius;
            CanvasRect slot = wheel.Group("Slot" + NumberText.Of(i), SlotSize, SlotSize).At(x, y);
            // The frame goes by the slot's position and not by the prize: slot 0 is Legendary
            // whatever is put into it.
            slot.Picture(
                Art.Frame(i == 0 ? Quality.Legendary : Quality.Rare),
                SlotSize,
                SlotSize
            ).CatchesPointer = false;
            // The prize stands above its count, which has the cell's lower edge to itself.
            icons[i] = slot.Icon("gift", SlotSize * 0.58f).Named("Prize").At(0, 12);
            counts[i] = slot.Text("", TextStyle.Light with { Size = 22 })
                .Named("Count")
                .Sized(SlotSize, 28)
                .Inside(Alignment.Bottom, 0, 2);
            // The lamp lies over its prize: the chasing light must read at a glance.
            Image lamp = slot.Picture(Art.Frame("lamp"), SlotSize + 28, SlotSize + 28).Named("Lamp");
            lamp.CatchesPointer = false;
            lights[i] = lamp.Owner;
        }
        panel.lightGo = lights;
        panel.itemImgs = icons;
        panel.itemCounts = counts;
        panel.StartIndex = 0;

        Bonus(panel, wheel);
        Bets(panel, dialog);
        // Bets sets m_buttonOne, so the focus can be given only after it has run.
        return panel.Focusing(panel.m_buttonOne);
    }

    /// <summary>Bulbs round the rim, every other one pulsing.</summary>
    private static void Bulbs(CanvasRect wheel)
    {
        for (int i = 0; i < RimBulbs; i++)
        {
            // Bulb 0 is on the right, and with 24 bulbs each step is 15 degrees.
            float angle = i * MathF.Tau / RimBulbs;
            Image bulb = wheel
                .Picture(Art.Frame("pip_on"), 20, 20)
                .Named("Bulb" + NumberText.Of(i))
                .At(MathF.Cos(angle) * RimRadius, MathF.Sin(angle) * RimRadius);
            bulb.CatchesPointer = false;
            if (i % 2 == 1)
                bulb.Owner.Add<ImageFadeInOut>();
        }
    }

    /// <summary>The bonus of the next paid ten-bet, in the hub of the wheel.</summary>
    private static void Bonus(BigWheelUI panel, CanvasRect wheel)
    {
        Image hub = wheel.Picture(Art.Frame("disc"), 330, 330).Tinted(Color.Hex(0xFFF4D6)).Named("Hub");
        hub.Halo(300).At(0, 10).CatchesPointer = false;
        // The four model views and the diamonds overlap in the middle of the hub, so the choice of
        // which one is seen rests with the panel.
        panel.uiRoleModel = ModelView(hub, "RoleModel", HubModelSize, HubModelY);
        panel.uiPetModel = ModelView(hub, "PetModel", HubModelSize, HubModelY);
        panel.uiRiderModel = ModelView(hub, "RiderModel", HubModelSize, HubModelY);
        panel.uiWeaponModel = ModelView(hub, "WeaponModel", HubModelSize, HubModelY);
        panel.diamondGO = hub.Icon("diamonds", 150).Named("Diamonds").At(0, 20).Breathing().Owner;
        // Outlined, as the prize's name comes in a bright yellow that the pale hub would swallow.
        panel.getText = hub.Text("", TextStyle.Light with { Size = 24 })
            .Named("Bonus")
            .Sized(290, 60)
            .At(0, -108);
    }

    /// <summary>
    /// Makes an empty square with a model helper on it. The HitArea is added first, so it is
    /// already present when the helper arrives.
    /// </summary>
    private static UIModelHelper ModelView(Component parent, string name, float size, float y)
    {
        CanvasRect view = parent.Group(name, size, size).At(0, y);
        view.Owner.Add<HitArea>();
        return view.Owner.Add<UIModelHelper>();
    }

    /// <summary>
    /// TimedPayButton returns a button together with its countdown label. Each pair is unpacked
    /// straight into the panel's fields, which keeps the free time of the single spin apart from
    /// that of the ten.
    /// </summary>
    private static void Bets(BigWheelUI panel, CanvasRect dialog)
    {
        CanvasRect bets = dialog.Group("Bets", 624, 300).Inside(Alignment.Bottom, 0, 36);
        bets.Text("Every paid Spin x10 also wins the prize in the middle!", TextStyle.Note)
            .Named("Hint")
            .Sized(600, 40)
            .Inside(Alignment.Top, 0, 0);
        (panel.m_buttonOne, panel.NormalFreeLeftTimeText) = bets.TimedPayButton(
            "Spin x1",
            new Vector2(-150, -20)
        );
        (panel.m_buttonTen, panel.AdvancedFreeLeftTimeText) = bets.TimedPayButton(
            "Spin x10",
            new Vector2(150, -20)
        );
        panel.m_buttonTen.Breathing();
    }

    /// <summary>The bonus prize of a paid ten-bet, shown on its model or as diamonds.</summary>
    public static SceneObject Bonus()
    {
        BetAddRewardUI panel = Panel.Of<BetAddRewardUI>();
        CanvasRect dialog = panel.Dialog("Bonus Prize", height: 760, panel.OnClose, tone: Tone.Purple);
        Image show = dialog.Halo(420).At(0, 90);
        show.CatchesPointer = false;
        // These views are larger than the hub's and share their centre, 90 above the middle, with
        // the halo and the diamonds, so whichever is shown sits in the glow.
        panel.uiRoleModel = ModelView(dialog, "RoleModel", BonusModelSize, BonusModelY);
        panel.uiPetModel = ModelView(dialog, "PetModel", BonusModelSize, BonusModelY);
        panel.uiRiderModel = ModelView(dialog, "RiderModel", BonusModelSize, BonusModelY);
        panel.uiWeaponModel = ModelView(dialog, "WeaponModel", BonusModelSize, BonusModelY);
        panel.diamondImg = dialog.Icon("diamonds", 200).Named("Diamonds").At(0, 90).Owner;
        panel.description = dialog
            .Text("", TextStyle.Heading with { Size = 32 })
            .Named("Description")
            .Sized(560, 110)
            .At(0, -150);
        // Closes through the same OnClose as the dialog's own close button, so both ways out
        // behave alike.
        Button ok = dialog
            .Button("Great!", Tone.Green, panel.OnClose, width: 280)
            .Inside(Alignment.Bottom, 0, 40);
        return panel.Focusing(ok);
    }
}
