/*
 * Builds the dialog that shows one large picture and a breathing button bound to OnClickOpen; the
 * picture is kept in panel.img so that the panel can replace the gift icon.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The large picture of another app of the maker, and the button that opens it.</summary>
public static class PromotionDetail
{
    public static SceneObject Layout()
    {
        PromotionDetailUI panel = Panel.Of<PromotionDetailUI>();
        CanvasRect dialog = panel.Dialog("More Fun", height: 900, width: 640, tone: Tone.Blue);
        dialog.CloseButton(panel.OnClose);
        Image frame = dialog.Well(560, 560).Named("PictureFrame").At(0, 70);
        panel.img = frame.Picture(Art.Icon("gift"), 540, 540).Named("Picture");
        // The picture's box is square, so an image of another shape would be stretched without
        // this.
        panel.img.KeepsAspect = true;
        Button open = dialog
            .Button("Play Now", Tone.Green, panel.OnClickOpen, width: 340, height: 120)
            .Named("Open")
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        return panel.Focusing(open);
    }
}
