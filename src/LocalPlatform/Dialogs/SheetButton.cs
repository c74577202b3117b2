using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>A flat pill, which is grey while it is disabled and is ringed while it has the keys' focus.</summary>
internal sealed class SheetButton : Button
{
    public const float Height = 96;

    private const float RingGap = 9;

    private Image ring;
    private Image face;
    private bool isMain;

    public Label Caption { get; private set; }

    /// <summary>The main button is filled with the accent; any other is pale.</summary>
    public static SheetButton Create(SceneObject parent, string name, string caption, bool isMain)
    {
        SceneObject owner = Parts.Child(parent, name);
        SheetButton button = owner.Add(
            new SheetButton
            {
                PressedScale = 0.97f,
                FocusedScale = 1.02f,
                GreysWhenDisabled = false,
            }
        );
        button.isMain = isMain;

        button.ring = Parts.Add(owner, "Ring", new Image { Sprite = SheetArt.Ring, Color = SheetArt.Accent });
        button.ring.Rect.Stretch(new Insets(-RingGap));
        button.face = Parts.Add(owner, "Face", Parts.Rounded(Color.White, Height / 2));
        button.face.Rect.Stretch();
        button.Caption = Parts.Add(owner, "Caption", Parts.Text(caption, 32, Color.White, Alignment.Center));
        button.Caption.Rect.Stretch(new Insets(16));
        return button;
    }

    public void Present(bool hasFocus)
    {
        ring.Owner.SetActive(hasFocus);
        (face.Color, Caption.Color) =
            !IsInteractable ? (SheetArt.Mist, SheetArt.Muted)
            : isMain ? (SheetArt.Accent, Color.White)
            : (SheetArt.PaleAccent, SheetArt.Accent);
    }
}
