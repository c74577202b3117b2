/*
 * Shows a short text in a pill near the bottom of the screen. Show removes any toast still up,
 * then builds a canvas whose script fades it in and out and destroys it when its time is over.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>A short message that fades by itself and lets presses through. A new one takes the last one's place.</summary>
internal sealed class Toast : Script
{
    private const float Seconds = 2.5f;
    private const float FadeSeconds = 0.2f;

    private static readonly Vector2 MostText = new(560, 300);
    private static readonly Vector2 Padding = new(36, 22);

    private AlphaGroup fade;
    private float age;

    protected override void OnUpdate()
    {
        age += Time.RealDelta;
        // The nearer end of the toast's life sets the alpha: 0.5 at an age of 0.1 and again at
        // 2.4, and 1 in between.
        fade.Alpha = Scalar.Clamp01(Math.Min(age, Seconds - age) / FadeSeconds);
        if (age >= Seconds)
            Owner.Destroy();
    }

    public static void Show(string text)
    {
        Scenes.FindFirst<Toast>()?.Owner.DestroyNow();
        SceneObject surface = Parts.Surface("Platform toast", SurfaceOrder.Toast);
        surface.Add(new Toast { fade = surface.Add(new AlphaGroup { Alpha = 0, CatchesPointer = false }) });

        Image pill = Parts.Add(surface, nameof(Toast), Parts.Rounded(SheetArt.Night.WithAlpha(0.92f), 36));
        Label label = Parts.Add(pill.Owner, "Text", Parts.Text(text, 26, Color.White, Alignment.Center));
        // The spare unit keeps rounding from wrapping a line that just fits.
        float width = Math.Min(MathF.Ceiling(label.PreferredWidth) + 1, MostText.X);
        // The width must be set before the height is read, because wrapping decides how tall the
        // text is.
        label.Rect.Size = new Vector2(width, MostText.Y);
        label.Rect.Size = new Vector2(width, Math.Min(MathF.Ceiling(label.PreferredHeight), MostText.Y));
        pill.Rect.Pin(Alignment.Bottom, new Vector2(0, 180), label.Rect.Size + Padding * 2);
    }
}
