/*
 * Builds four separate gift dialogs, which share no state. Each method creates its panel, draws
 * the dialog and passes the panel's own handlers to the buttons, or stores the buttons in fields
 * where no handler is given. Texts that vary start empty, and fixed advice is written in place.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The big gifts, the video gift, the missing-items tip and the old gift panel.</summary>
public static class GiftScreens
{
    public static SceneObject BigGift()
    {
        // The price and the buy button's caption both start empty and are kept as labels to be
        // filled.
        GiftUI panel = Panel.Of<GiftUI>();
        CanvasRect dialog = panel.Dialog("Big Gift", height: 760, tone: Tone.Purple);
        panel.rlClose = dialog.CloseButton(panel.OnClose).Owner;
        dialog.Picture(Art.Frame("rays"), 480, 480).At(0, 120).Spinning(24);
        dialog.Halo(340).At(0, 120);
        panel.texture = dialog.Icon("gift", 250).At(0, 120);
        dialog.Icon("horseshoe", 120).At(150, 40);
        dialog.Icon("paw", 110).At(-150, 40);
        dialog.Text("Heroes, mounts and pets, all in one box", TextStyle.Body).Sized(540, 80).At(0, -120);
        StackLayout price = dialog.Row(spacing: 8, height: 44).Named("Price").At(0, -195);
        price.Icon("money", 44);
        panel.labPrice = price.Text("", TextStyle.Heading);
        panel.labPrice.Wraps = false;
        // Keeps the whole row, so that the coin icon and the amount show or hide together.
        panel.objPrice = price.Owner;
        Button buy = dialog
            .Button("", Tone.Amber, panel.OnBuy, width: 360)
            .Named("Buy")
            .Inside(Alignment.Bottom, 0, 50);
        panel.labBtn = buy.Caption();
        panel.rlFinger = buy.Finger().Owner;
        return panel.Owner;
    }

    public static SceneObject VideoGift()
    {
        // Nothing is stored in the panel, since its words are fixed and both buttons carry their
        // handlers.
        IosVedioGiftUI panel = Panel.Of<IosVedioGiftUI>();
        CanvasRect dialog = panel.Dialog("Free Diamonds", height: 620, panel.OnClose);
        dialog.Halo(240).At(0, 120);
        dialog.Icon("diamonds", 170).At(0, 120);
        dialog.Text("Watch a short video for 10 Diamonds", TextStyle.Body).Sized(520, 80).At(0, -50);
        Button watch = dialog
            .Button("Watch", Tone.Green, panel.OnClickPlayVideoBtn, width: 320, icon: Art.Icon("video"))
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(watch);
    }

    public static SceneObject LackTip()
    {
        ItemLackTipDialog panel = Panel.Of<ItemLackTipDialog>();
        CanvasRect dialog = panel.Dialog("Not enough", height: 560, panel.OnClose);
        // The title label is reached through the dialog's child named "Ribbon", which must hold an
        // image with a caption. If the dialog's frame names it otherwise, this fails while the
        // panel is being built.
        panel.TitleText = dialog.Owner.Child("Ribbon")!.Require<Image>().Caption();
        dialog.Icon("flag", 110).At(0, 130);
        panel.TipText = dialog.Well(540, 150).At(0, -20).Text("", TextStyle.Body).Filling(20);
        CanvasRect answers = dialog.Group("Answers", 540, 100).Inside(Alignment.Bottom, 0, 44);
        // Both answers are made without handlers and handed to the panel as buttons.
        panel.CancleButton = answers.Button("Later", Tone.Blue).At(-140, 0);
        panel.ConfirmButton = answers.Button("Go collect", Tone.Green).At(140, 0);
        return panel.Focusing(panel.ConfirmButton);
    }

    public static SceneObject OldGift()
    {
        // The root is made by name and the panel added to it, so the object returned at the end is
        // the one that carries the panel.
        CanvasRect root = Panel.Root(PanelNames.GifPanel);
        GifUI panel = root.Owner.Add<GifUI>();
        CanvasRect dialog = panel.Dialog("Gift", height: 520, panel.OnClose);
        dialog.Icon("gift", 200).At(0, 60);
        dialog.Text("Come back soon for new gifts", TextStyle.Body).Sized(520, 60).At(0, -110);
        return root.Owner;
    }
}
