namespace LaneRunner.Engine.Rendering;

/// <summary>Lines and marks for designers, on the default layer. Each lasts for the frame in which it is drawn.</summary>
public static class Guides
{
    private const int CircleSegments = 24;
    private const int BoxCorners = 8;

    /// <summary>The host's switch. While it is off, lines are dropped and no script's guide hook runs.</summary>
    public static bool AreShown
    {
        get => Drawn.AreShown;
        set => Drawn.AreShown = value;
    }

    /// <summary>The object that the designer has picked in the host. Some guides are drawn only for it.</summary>
    public static SceneObject? Selected
    {
        get => Drawn.Selected;
        set => Drawn.Selected = value;
    }

    private static GuideSystem Drawn => World.Current.System<GuideSystem>();

    /// <summary>Whether an object is the selected one or lies below it.</summary>
    public static bool IsSelected(SceneObject target) =>
        Selected.OrNull() is { } picked && target.IsWithin(picked);

    /// <summary>A line, which stays longer when it is given seconds.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Drawn.AddLine(from, to, color, seconds);

    /// <summary>The edges of a box, taken into the world by the placement if there is one.</summary>
    public static void Box(Bounds box, Color color, Matrix? placement = null)
    {
        for (int corner = 0; corner < BoxCorners; corner++)
        {
            for (int axis = 1; axis < BoxCorners; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits)
        {
            var fractions = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
            return (placement ?? Matrix.Identity).TransformPoint(
                box.Min + Vector3.Scale(box.Size, fractions)
            );
        }
    }

    public static void Circle(Vector3 centre, Vector3 axis, float radius, Color color)
    {
        var turn = Quaternion.AngleAxis(360f / CircleSegments, axis);
        var spoke = axis.Perpendicular * radius;
        for (int i = 0; i < CircleSegments; i++, spoke = turn * spoke)
            Line(centre + spoke, centre + turn * spoke, color);
    }

    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        Circle(centre, Vector3.Right, radius, color);
        Circle(centre, Vector3.Up, radius, color);
        Circle(centre, Vector3.Forward, radius, color);
    }

    /// <summary>A preview of a mesh that has no object. It shows even while the lines don't.</summary>
    public static void Mesh(Mesh mesh, Material material, Matrix placement, Layer layer = default) =>
        Drawn.AddMesh(mesh, material, placement, layer);
}
