/*
 * Lays out the balloon gift from top to bottom: picture, name and description, a well of reward
 * slots, a countdown and the buttons. Panel builds it all and hands the changing parts to the
 * panel component, while Slot makes one reward cell at a time. Texts start empty and the icons are
 * placeholders, so the layout fixes places and sizes but not the gift shown.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The balloon gift: the step's picture under a balloon, its rewards, and the get, VIP and close buttons.</summary>
public static class BalloonGift
{
    /// <summary>
    /// Four slots of 138 with three gaps of 8 take 576 of the well's 600, so a fifth would not fit.
    /// </summary>
    private const int Slots = 4;
    private const float SlotWidth = 138;

    public static SceneObject Panel()
    {
        // The type is written as Kit.Panel because this method is itself called Panel, and the
        // bare name would mean the method here.
        BallonPackageUI panel = Kit.Panel.Of<BallonPackageUI>();
        CanvasRect dialog = panel.Dialog("Balloon Gift", height: 1000, width: 640, tone: Tone.Purple);
        panel.m_buttonClose = dialog.CloseButton(panel.onClickClose);

        // The decorations give up the pointer so that they don't take presses meant for what they
        // overlap.
        dialog.Picture(Art.Frame("rays"), 380, 380).Named("Rays").At(0, 250).Spinning(14).CatchesPointer =
            false;
        dialog.Icon("balloon", 150).Named("Balloon").At(-200, 300).Breathing().CatchesPointer = false;
        panel.m_spriteBallonIcon = dialog.Icon("gift", 180).Named("Head").At(0, 250);
        panel.m_spriteBallonIcon.CatchesPointer = false;
        panel.m_objectDaily = dialog.Ribbon("Today only", 260, Tone.Red).Tilted(12).At(190, 320).Owner;

        Label name = dialog.Text("", TextStyle.Heading).Named("Name").Sized(560, 52).At(0, 110);
        Label description = dialog
            .Text("", TextStyle.Note with { Size = 26 })
            .Named("Description")
            .Sized(560, 40)
            .At(0, 64);
        // The order matters to whoever reads by index: the description is 0 and the name is 1, the
        // reverse of their order on screen.
        panel.m_listDescrition = [description, name];

        Image well = dialog.Well(600, 230).Named("Rewards").At(0, -90);
        StackLayout row = well.Row(spacing: 8, height: 200).Named("Slots");
        for (int i = 0; i < Slots; i++)
            panel.m_listBallonRewardItem.Add(Slot(row));
        // Lies in the same well as the slots, so it starts hidden to keep from covering them.
        panel.m_labelOne = well.Text("", TextStyle.Body).Named("One").Sized(560, 60).Hidden();

        panel.m_labelTime = dialog
            .Text("", TextStyle.Bad with { Size = 30 })
            .Named("Countdown")
            .Sized(400, 44)
            .At(0, -236);
        Button get = dialog
            .Button("Receive Free", Tone.Green, panel.onClickGet, width: 340, height: 116)
            .Named("Get")
            .Inside(Alignment.Bottom, 70, 44)
            .Breathing();
        panel.m_labelButton = get.Caption();
        panel.m_buttonLook = get.Purposes();
        panel.m_objectFinger = get.Finger().At(130, -20).Owner;
        dialog
            .IconButton("crown", "VIP", panel.onClickVIP, size: 96)
            .Named("VIP")
            .Inside(Alignment.BottomLeft, 36, 30);
        return panel.Focusing(get);
    }

    private static BallonRewardItem Slot(Component row)
    {
        CanvasRect slot = row.Group("Slot", SlotWidth, 190);
        slot.Card(SlotWidth, 190);
        Image icon = slot.Icon("gift", 96).Named("Icon").At(0, 26);
        Label label = slot.Text("", TextStyle.Body with { Size = 22 })
            .Named("NameAndNumber")
            .Sized(SlotWidth - 10, 60)
            .Inside(Alignment.Bottom, 0, 8);
        // Holds the slot's root beside its icon and label, so the whole cell can be switched off
        // as one.
        return new BallonRewardItem
        {
            m_objectContain = slot.Owner,
            m_labelNameAndNumber = label,
            m_spriteIcon = icon,
        };
    }
}
