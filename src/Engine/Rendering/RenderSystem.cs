using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>A world's running cameras and renderers. It tells scripts when they come into view or leave it.</summary>
public sealed partial class RenderSystem : WorldSystem
{
    internal const Hook VisibilityHooks = Hook.BecameVisible | Hook.BecameInvisible;

    private readonly List<Renderer> renderers = [];
    private readonly List<IPaintedLayer> layers = [];
    private readonly List<Renderer> visibilityChanges = [];
    private readonly List<(LayerMask Mask, DrawPass Pass)> views = [];

    public static RenderSystem Current => World.Current.System<RenderSystem>();

    public override FramePhase Phase => FramePhase.Visibility;

    internal (int Width, int Height)? RequestedResolution { get; set; }

    internal (int Width, int Height) ScreenSize { get; set; } =
        (Screen.ReferenceWidth, Screen.ReferenceHeight);
    internal List<Camera> Cameras { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;
    internal Camera? MainCamera => Cameras.Find(static camera => camera.Owner.Tag == Camera.MainTag);

    public void Add(IPaintedLayer layer) => layers.Add(layer);

    public void Remove(IPaintedLayer layer) => layers.Remove(layer);

    public override void Step()
    {
        TakeViews();
        foreach (var renderer in renderers)
        {
            if (renderer.Owner.Listens(VisibilityHooks) && renderer.WasSeen != IsInTakenView(renderer))
                visibilityChanges.Add(renderer);
        }

        // The hooks may switch renderers on and off, so they wait until all have been looked at.
        for (int i = 0; i < visibilityChanges.Count; i++)
            Announce(visibilityChanges[i]);
        visibilityChanges.Clear();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);

        // An object that goes back to its pool starts its next life unseen, and hears nothing of this one.
        if (!renderer.Owner.IsActive)
            renderer.WasSeen = false;
        else if (renderer.WasSeen)
            visibilityChanges.Add(renderer);
    }

    internal bool IsInView(Renderer renderer)
    {
        TakeViews();
        return IsInTakenView(renderer);
    }

    private void Announce(Renderer renderer)
    {
        bool isSeen = renderer.IsRunning && IsInTakenView(renderer);
        if (isSeen == renderer.WasSeen)
            return;

        renderer.WasSeen = isSeen;
        if (!renderer.IsDestroyed && renderer.Owner.IsActive)
            renderer.Owner.Raise(isSeen ? Hook.BecameVisible : Hook.BecameInvisible);
    }

    private void TakeViews()
    {
        views.Clear();
        foreach (var camera in Cameras)
            views.Add((camera.CullingMask, PassOf(camera)));
    }

    private bool IsInTakenView(Renderer renderer)
    {
        foreach (var (mask, pass) in views)
        {
            if (Shows(mask, pass, renderer))
                return true;
        }
        return false;
    }

    private DrawPass PassOf(Camera camera) =>
        camera.Lighting is null && Atmosphere is { } air
            ? new DrawPass(camera.Viewpoint, air.Lighting)
            {
                Fog = air.Fog,
                Bend = air.BendLeader?.OwnBend ?? Bend.Flat,
            }
            : new DrawPass(camera.Viewpoint, camera.Lighting ?? Lighting.Daylight);

    private static bool Shows(LayerMask mask, in DrawPass pass, Renderer renderer) =>
        mask.Contains(renderer.Owner.Layer)
        && (
            renderer.Material is { Shading: Shading.Sky }
            || pass.View.Sees(renderer.Bounds, pass.CurvatureOf(renderer.Material))
        )
        && IsFarEnough(pass.View, renderer);

    private static bool IsFarEnough(in Viewpoint view, Renderer renderer) =>
        renderer.NearestSeen <= 0
        || Vector3.Dot(renderer.Bounds.Center - view.Position, view.Forward) >= renderer.NearestSeen;
}
