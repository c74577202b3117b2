using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>
/// A world's running cameras and renderers. It tells an object's scripts when the first of the renderers on it or
/// beneath it comes into view, and when the last of them leaves it, since a thing's scripts often sit on a root that
/// only its parts draw.
/// </summary>
public sealed partial class RenderSystem : WorldSystem
{
    internal const Hook VisibilityHooks = Hook.BecameVisible | Hook.BecameInvisible;

    private readonly List<Renderer> renderers = [];
    private readonly List<IPaintedLayer> layers = [];
    private readonly List<SceneObject> watchers = [];
    private readonly List<SceneObject> seenWatchers = [];
    private readonly List<SceneObject> visibilityChanges = [];
    private readonly List<(LayerMask Mask, DrawPass Pass)> views = [];
    private int visibilityPass;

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
        visibilityPass++;
        foreach (var renderer in renderers)
            Note(renderer);

        // Those seen before whose renderers have all gone out of the list since.
        foreach (var watcher in seenWatchers)
            Watch(watcher);
        seenWatchers.Clear();

        foreach (var watcher in watchers)
        {
            if (watcher.IsSeenNow != watcher.WasSeen)
                visibilityChanges.Add(watcher);
        }

        // The hooks may switch renderers on and off, so they wait until all have been looked at.
        for (int i = 0; i < visibilityChanges.Count; i++)
            Announce(visibilityChanges[i]);
        visibilityChanges.Clear();

        foreach (var watcher in watchers)
        {
            if (watcher.WasSeen)
                seenWatchers.Add(watcher);
        }
        watchers.Clear();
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
        for (var gone = renderer.Owner; gone is { IsActive: false }; gone = gone.Parent)
            gone.WasSeen = false;
    }

    internal bool IsInView(Renderer renderer)
    {
        TakeViews();
        return IsInTakenView(renderer);
    }

    /// <summary>Counts the renderer towards each object at or above it whose scripts listen.</summary>
    private void Note(Renderer renderer)
    {
        bool isLooked = false;
        bool isSeen = false;
        for (var owner = renderer.Owner; owner is not null; owner = owner.Parent)
        {
            if (!owner.Listens(VisibilityHooks))
                continue;

            if (!isLooked)
            {
                isSeen = IsInTakenView(renderer);
                isLooked = true;
            }
            Watch(owner);
            owner.IsSeenNow |= isSeen;
        }
    }

    private void Watch(SceneObject watcher)
    {
        if (watcher.SeenStamp == visibilityPass)
            return;

        watcher.SeenStamp = visibilityPass;
        watcher.IsSeenNow = false;
        watchers.Add(watcher);
    }

    private static void Announce(SceneObject watcher)
    {
        watcher.WasSeen = watcher.IsSeenNow;
        if (!watcher.IsDestroyed && watcher.IsActive)
            watcher.Raise(watcher.WasSeen ? Hook.BecameVisible : Hook.BecameInvisible);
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
