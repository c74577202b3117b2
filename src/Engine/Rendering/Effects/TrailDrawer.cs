using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>A ribbon that starts at its object and runs back along the way that it came.</summary>
public sealed class TrailDrawer : Effect
{
    // Newest first, in the world or, for a trail that follows its parent, in the parent's space. The first point
    // rides on the object until it is far enough from the second to stay.
    private readonly List<Vector3> points = [];
    private readonly List<float> ages = [];

    // The points of a trail that follows its parent, put back into the world once the frame's poses are final.
    private readonly List<Vector3> placed = [];

    public TrailDrawer() => Material = Material.Translucent(Color.White, EffectTextures.Band);

    /// <summary>How long a point of the trail lasts. At 0 the trail vanishes.</summary>
    public float Seconds { get; set; } = 0.4f;

    /// <summary>The least distance between points.</summary>
    public float Spacing { get; set; } = 0.1f;
    public Ribbon Look { get; set; } = new() { EndWidth = 0, EndColor = Color.White.WithAlpha(0) };

    /// <summary>
    /// Whether the trail is left where it lies relative to the parent, not in the world: a stroke drawn in front of
    /// a camera then stays on the screen as the camera moves.
    /// </summary>
    public bool FollowsParent { get; set; }

    public override Bounds Bounds =>
        points.Count == 0 ? Bounds.Around(Owner.Position) : Look.BoundsAlong(Points);

    protected internal override bool HasContent => points.Count > 1 && Material is not null;

    private ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(FollowsParent ? placed : points);

    public override void Clear()
    {
        KeepNewest(0);
        placed.Clear();
    }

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
        (points[0], ages[0]) = (FollowsParent ? Owner.LocalPosition : Owner.Position, 0);

        int living = ages.Count;
        while (living > 0 && ages[living - 1] >= Seconds)
            living--;
        KeepNewest(living);
        if (FollowsParent)
            PlaceInWorld();
    }

    private void KeepNewest(int count)
    {
        CollectionsMarshal.SetCount(points, count);
        CollectionsMarshal.SetCount(ages, count);
    }

    private void PlaceInWorld()
    {
        placed.Clear();
        SceneObject? parent = Owner.Parent;
        foreach (Vector3 point in points)
            placed.Add(parent?.TransformPoint(point) ?? point);
    }
}
