using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>A ribbon that starts at its object and runs back along the way that it came.</summary>
public sealed class TrailDrawer : Effect
{
    // Newest first. The first point rides on the object until it is far enough from the second to stay.
    private readonly List<Vector3> points = [];
    private readonly List<float> ages = [];

    public TrailDrawer() => Material = Material.Translucent(Color.White, EffectTextures.Band);

    /// <summary>How long a point of the trail lasts. At 0 the trail vanishes.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>The least distance between points.</summary>
    public float Spacing { get; set; } = 0.1f;
    public Ribbon Look { get; set; } = new() { EndWidth = 0, EndColor = Color.White.WithAlpha(0) };

    public override Bounds Bounds =>
        points.Count == 0 ? Bounds.Around(Owner.Position) : Look.BoundsAlong(Points);

    protected internal override bool HasContent => points.Count > 1 && Material is not null;

    private ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public override void Clear() => KeepNewest(0);

    protected internal override void Submit(DrawList list, in Viewpoint view) =>
        Look.Submit(Points, Material!, list, view);

    internal override void Advance(float seconds)
    {
        foreach (ref float age in CollectionsMarshal.AsSpan(ages))
            age += seconds;

        if (points.Count < 2 || Vector3.Distance(points[0], points[1]) >= Spacing)
        {
            points.Insert(0, default);
            ages.Insert(0, 0);
        }
        (points[0], ages[0]) = (Owner.Position, 0);

        int living = ages.Count;
        while (living > 0 && ages[living - 1] >= Seconds)
            living--;
        KeepNewest(living);
    }

    private void KeepNewest(int count)
    {
        CollectionsMarshal.SetCount(points, count);
        CollectionsMarshal.SetCount(ages, count);
    }
}
