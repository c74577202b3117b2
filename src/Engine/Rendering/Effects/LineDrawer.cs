using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>A ribbon through given points: a laser, a fishing line.</summary>
public sealed class LineDrawer : Renderer
{
    private readonly List<Vector3> placed = [];

    public LineDrawer() => Material = Material.Translucent(Color.White, EffectTextures.Band);

    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in the object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }
    public Ribbon Look { get; set; } = new();

    public override Bounds Bounds => Look.BoundsAlong(WorldPoints());

    protected internal override bool HasContent => Points.Count > 1 && Material is not null;

    /// <summary>Makes it a straight line.</summary>
    public void Connect(Vector3 start, Vector3 end)
    {
        Points.Clear();
        Points.AddRange(start, end);
    }

    protected internal override void Submit(DrawList list, in Viewpoint view) =>
        Look.Submit(WorldPoints(), Material!, list, view);

    private ReadOnlySpan<Vector3> WorldPoints()
    {
        placed.Clear();
        foreach (var point in Points)
            placed.Add(IsLocal ? Owner.TransformPoint(point) : point);
        return CollectionsMarshal.AsSpan(placed);
    }
}
