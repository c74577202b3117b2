using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>A world's canvases, its layouts and the pictures painted for them.</summary>
internal sealed class CanvasSystem : WorldSystem
{
    private const long PixelBudget = 24_000_000;

    /// <summary>
    /// Pages that no picture on show has used for half a minute are given up once they hold this much: two full
    /// pages, the pictures of a closed screen or two. What is on show is painted again in the next frame, so this
    /// waits for a frame that painted anyway, as one does in which a screen opens.
    /// </summary>
    private const long UnseenBudget = 2 * 1024 * 1024;

    private const int UnseenFrames = 30 * 60;

    /// <summary>Keeps a screen that really needs more than the budget from being repainted in every frame.</summary>
    private const int FramesBetweenSweeps = 600;

    private Vector2 screenSize;
    private int sweptAt;

    public CanvasSystem() => SvgDrawing.PrepareAhead();

    public override FramePhase Phase => FramePhase.Layout;

    public List<CanvasRoot> Canvases { get; } = [];

    public List<Layout> Layouts { get; } = [];

    /// <summary>Pictures at exactly their size on the screen.</summary>
    public Atlas ScreenAtlas { get; } = new("Screen atlas", pageSide: 1024, margin: 1, TextureFilter.Smooth);

    /// <summary>Pictures that stand in the 3D world and are seen from any distance.</summary>
    public Atlas WorldAtlas { get; } = new("World atlas", pageSide: 1024, margin: 4, TextureFilter.Mipmapped);

    public override void Step()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        foreach (var layout in Layouts)
            layout.Refresh();

        // The screens that closed, in this scene or the last (a menu's backdrops through a whole run), leave their
        // pictures behind once they are unseen long enough; those that a new scene shows again, as the kept
        // interface's, stay painted.
        bool isSweepDue =
            Time.Frame - sweptAt > FramesBetweenSweeps
            && (
                ScreenAtlas.PixelCount > PixelBudget
                || (
                    ScreenAtlas.PaintedAt >= Time.Frame - 1
                    && ScreenAtlas.UnseenPixels(UnseenFrames) > UnseenBudget
                )
            );
        if (screenSize == Screen.Size && !isSweepDue)
            return;
        ScreenAtlas.Clear();
        foreach (var canvas in Canvases)
        {
            foreach (var graphic in canvas.Owner.GetAllInChildren<Graphic>(includeInactive: true))
                graphic.ForgetQuads();
        }
        (screenSize, sweptAt) = (Screen.Size, Time.Frame);
    }

    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        (SceneObject? found, int order) = (null, int.MinValue);
        foreach (var canvas in Canvases)
        {
            if (canvas.Order >= order && canvas.ObjectAt(screenPoint) is { } hit)
                (found, order) = (hit, canvas.Order);
        }
        return found;
    }
}
