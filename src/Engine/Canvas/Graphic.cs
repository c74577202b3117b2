using LaneRunner.Engine.Canvas.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>Something that is drawn in its rectangle: an image or a label.</summary>
public abstract class Graphic : CanvasElement
{
    private const int FramesToSettle = 4;
    private const float ScaleSteps = 32;
    private const float MaxScale = 4;

    [Cloned]
    private Fade fade = new(1, 1, 0, 0, false);

    private readonly List<Quad> quads = [];
    private Detail detail;
    private (float Scale, Vector2 Size) lastPose;
    private int stillFrames;

    public Color Color { get; set; } = Color.White;

    public bool IsGrey { get; set; }

    /// <summary>Drawn only while a control above it has the focus, as a mark of that focus.</summary>
    public bool ShowsOnlyWhenFocused { get; set; }

    /// <summary>Whether presses stop here, however transparent it is, or pass on to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Multiplies the colour's alpha without changing it. Setting it ends a cross-fade.</summary>
    public float FadeAlpha
    {
        get => fade.Alpha;
        set => fade = new Fade(value, value, 0, 0, false);
    }

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight { get; }

    /// <summary>What multiplies the colours of the quads as they are drawn.</summary>
    internal abstract Color Tint { get; }

    /// <summary>Moves <see cref="FadeAlpha"/> evenly to a new value.</summary>
    public void CrossFade(float alpha, float seconds, bool ignoreTimeScale = false) =>
        fade = new Fade(FadeAlpha, alpha, Fade.Now(ignoreTimeScale), seconds, ignoreTimeScale);

    /// <summary>The quads in its own space, for a scale against the canvas and the canvas's pixels per unit.</summary>
    internal List<Quad> QuadsFor(Atlas atlas, float scale, float pixelsPerUnit)
    {
        var pose = (scale, Rect.Size);
        stillFrames = pose == lastPose ? Math.Min(stillFrames + 1, FramesToSettle) : 0;
        lastPose = pose;

        // What appears small is usually about to pop up to its full size.
        if (stillFrames == FramesToSettle)
            detail = new Detail(Stepped(scale) * pixelsPerUnit, Rect.Size, atlas.Generation);
        else if (detail.Density == 0 || detail.Generation != atlas.Generation)
            detail = new Detail(Stepped(Math.Max(scale, 1)) * pixelsPerUnit, Rect.Size, atlas.Generation);

        Shape(quads, atlas, detail);
        return quads;
    }

    /// <summary>
    /// Lets go of the pictures of an atlas that was emptied, so that a hidden panel does not keep them alive. The
    /// next painting shapes anew, because the atlas's generation has changed.
    /// </summary>
    internal void ForgetQuads() => quads.Clear();

    /// <summary>A destroyed picture lets go of its pages, even where a script still holds on to it.</summary>
    protected override void OnDestroy() => quads.Clear();

    /// <summary>Refills the list, unless what it holds is still right.</summary>
    internal abstract void Shape(List<Quad> quads, Atlas atlas, Detail detail);

    private static float Stepped(float scale) =>
        MathF.Ceiling(Math.Min(scale, MaxScale) * ScaleSteps - 0.01f) / ScaleSteps;

    private readonly record struct Fade(float From, float To, float StartedAt, float Seconds, bool IsUnscaled)
    {
        public float Alpha =>
            Seconds <= 0 ? To : Scalar.Lerp(From, To, (Now(IsUnscaled) - StartedAt) / Seconds);

        public static float Now(bool isUnscaled) => isUnscaled ? Time.Real : Time.Now;
    }
}
