using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Canvas.Events;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>The top of an interface: a rectangle that covers the screen, with its origin in the middle.</summary>
public sealed class CanvasRoot : CanvasElement, IPaintedLayer
{
    /// <summary>Models are seen this far before and behind the canvas, because panels are placed at any z.</summary>
    private const float DepthRange = 20_000;
    private const float CameraDepth = 100;

    /// <summary>Sees exactly the canvas. It converts points, and lights the models in panels.</summary>
    public Camera Camera;

    private readonly CanvasWalk walk = new();

    /// <summary>The opaque images of the last painting, any of which may hide the screen in the next.</summary>
    private readonly List<Image> covers = [];

    /// <summary>The size for which panels are laid out. A screen of another shape adds room on one axis.</summary>
    public Vector2 ReferenceSize { get; set; } = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>Among canvases, higher is in front. Within this one, it is the order of all that has no override.</summary>
    public int Order { get; set; }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float PixelsPerUnit => Math.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    Camera? IPaintedLayer.Camera => Camera;

    SceneObject? IPaintedLayer.Root => Owner;

    internal float PixelsPerWorldUnit => PixelsPerUnit / Owner.WorldScale.Y;

    /// <summary>A canvas at the world's origin, one world unit to a canvas unit, with its camera as a child.</summary>
    public static CanvasRoot Create(string name = "Canvas")
    {
        var owner = new SceneObject(name) { Layer = Layer.UI };
        owner.Add(new CanvasRect { Size = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight) });
        var eye = new SceneObject("Camera", owner) { LocalPosition = new Vector3(0, 0, -DepthRange) };
        var camera = new Camera
        {
            IsOrthographic = true,
            Clear = CameraClear.DepthOnly,
            CullingMask = Layer.UI,
            Lighting = Lighting.Studio,
            FarClip = 2 * DepthRange,
        };
        return owner.Add(new CanvasRoot { Camera = eye.Add(camera) });
    }

    protected override void OnEnable()
    {
        FitScreen();
        Owner.World.System<CanvasSystem>().Canvases.Add(this);
        Owner.World.System<PointerSystem>();
        Owner.World.System<RenderSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        Owner.World.System<CanvasSystem>().Canvases.Remove(this);
        Owner.World.System<RenderSystem>().Remove(this);
    }

    /// <summary>
    /// Only images of the last painting count: one that shows up is found a frame late, when the world behind it
    /// is drawn once more, and one that goes away no longer runs.
    /// </summary>
    bool IPaintedLayer.HidesScreen
    {
        get
        {
            foreach (Image image in covers)
            {
                if (image.HidesScreen(this))
                    return true;
            }
            return false;
        }
    }

    void IPaintedLayer.Paint(Painter painter)
    {
        ReadOnlySpan<CanvasItem> items = walk.Through(this);
        covers.Clear();
        foreach (ref readonly CanvasItem item in items)
        {
            if (item.Component is Image { IsOpaque: true } image)
                covers.Add(image);
        }
        CanvasPainting.Paint(this, items, painter);
    }

    internal void FitScreen()
    {
        Rect.Size = Screen.Size / PixelsPerUnit;
        Camera.OrthographicSize = Screen.Height / PixelsPerWorldUnit / 2;
        Camera.Depth = CameraDepth + Order;
    }

    internal Vector2 ScreenToWorld(Vector2 point) =>
        Owner.Position.XY + (point - Screen.Size / 2) / PixelsPerWorldUnit;

    internal Vector2 WorldToScreen(Vector2 point) =>
        (point - Owner.Position.XY) * PixelsPerWorldUnit + Screen.Size / 2;

    internal Rect ScreenAreaOf(CanvasRect rect)
    {
        var matrix = rect.Owner.LocalToWorld;
        var reach = Vector2.Abs(matrix.Right.XY * rect.Size.X) + Vector2.Abs(matrix.Up.XY * rect.Size.Y);
        var size = reach * PixelsPerWorldUnit;
        return new Rect(WorldToScreen(matrix.TransformPoint(rect.Area.Center).XY) - size / 2, size);
    }

    /// <summary>The frontmost object that catches the pointer at a screen point.</summary>
    internal SceneObject? ObjectAt(Vector2 screenPoint)
    {
        var worldPoint = ScreenToWorld(screenPoint);
        var items = walk.Through(this);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (
                item.Component is not (Graphic { CatchesPointer: true } or HitArea)
                || !item.Look.CatchesPointer
            )
                continue;
            if (item.Look.Clip is { } clip && !clip.Contains(screenPoint))
                continue;

            var rect = ((CanvasElement)item.Component).Rect;
            if (rect.LocalPointAt(worldPoint) is { } point && rect.Area.Contains(point))
                return rect.Owner;
        }
        return null;
    }
}
