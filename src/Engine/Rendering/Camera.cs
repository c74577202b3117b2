using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>
/// Looks along its object's forward axis. Screen points are pixels from the bottom left, viewport points
/// are fractions of the screen, and the z of both is the depth in world units.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private RenderSystem system;

    /// <summary>The first running camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderSystem.Current.MainCamera;

    /// <summary>The running cameras.</summary>
    public static IReadOnlyList<Camera> All => RenderSystem.Current.Cameras;

    /// <summary>Cameras draw in rising order of this number, each over the ones before.</summary>
    public float Depth { get; set; }
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public CameraClear Clear { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>When set, the camera ignores the atmosphere: it has this light and no fog, sky or bend.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>When set, the camera draws into this texture instead of onto the screen.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint =>
        IsOrthographic
            ? Viewpoint.Orthographic(
                Owner.Position,
                Owner.Rotation,
                OrthographicSize,
                Aspect,
                NearClip,
                FarClip
            )
            : Viewpoint.Perspective(Owner.Position, Owner.Rotation, FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>Reused for each frame that is drawn into <see cref="Target"/>.</summary>
    internal DrawList TargetList => field ??= new DrawList();

    protected override void OnEnable()
    {
        system = RenderSystem.Current;
        system.Cameras.Add(this);
    }

    protected override void OnDisable() => system.Cameras.Remove(this);

    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => Viewpoint.ViewportToWorld(point);

    public Vector3 ViewportToScreen(Vector3 point) =>
        new(point.X * PixelSize.X, point.Y * PixelSize.Y, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) =>
        new(point.X / PixelSize.X, point.Y / PixelSize.Y, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Ray ScreenRay(Vector2 point) => Viewpoint.RayThrough(ScreenToViewport(point).XY);
}
