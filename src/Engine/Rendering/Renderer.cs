using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    public const int NoLightmap = -1;

    private RenderSystem system;
    private Material? ownMaterial;

    /// <summary>Shared: a change shows on every renderer that uses it.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, after it has been replaced by a copy that is this renderer's alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial is null || ownMaterial != Material)
                Material = ownMaterial = Material?.Copy() ?? new Material();
            return ownMaterial;
        }
    }

    /// <summary>
    /// Among things of the same material queue, a higher order is drawn later, whatever their depths. Panels use
    /// it to lay an effect or a model over its neighbours.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>Kept for the road records. Lighting is never baked, so it does not change the picture.</summary>
    public int LightmapIndex { get; set; } = NoLightmap;

    /// <inheritdoc cref="LightmapIndex"/>
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>
    /// How near a camera, along its view, it may come and still be drawn, in world units: a marker over a figure
    /// that passes close by the lens would otherwise fill the picture. 0 draws it at any distance.
    /// </summary>
    public float NearestSeen { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera has it in view just now.</summary>
    public bool IsVisible => IsRunning && system.IsInView(this);

    /// <summary>Its place in the system's list, for removal without a search.</summary>
    internal int Slot { get; set; }

    /// <summary>False while there is nothing to draw.</summary>
    protected internal virtual bool HasContent => true;

    protected override void OnEnable()
    {
        system = RenderSystem.Current;
        system.Add(this);
    }

    protected override void OnDisable() => system.Remove(this);

    /// <summary>Adds what it shows to the list's open pass. Called only while it has content.</summary>
    protected internal abstract void Submit(DrawList list, in Viewpoint view);
}
