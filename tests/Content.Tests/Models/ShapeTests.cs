/*
 * Checks the shape kit by measuring the meshes it makes. The solids are tested for volume and for
 * normals that agree with the winding, the two ways of striping are compared by painted area and
 * triangle count, and the last tests look at where a marking ends and whether glow survives later
 * operations. AreaOf sums triangle areas, counting just the triangles whose three corners have the
 * given colour, or the whole mesh when the colour is null.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Tests.Models;

public sealed class ShapeTests
{
    /// <summary>
    /// Two units on a side and centred on the origin, so its volume is 8 and its top face lies at
    /// height 1.
    /// </summary>
    private static readonly Shape Cube = Box(2, 2, 2, bevel: 0);

    /// <summary>
    /// The volumes are those of the ideal solids. The capsule is a cylinder of 2π plus a ball of
    /// 4π/3, about 10.47; the tube is 10 long with a cross-section of π/4, about 7.85; the hollow
    /// outline is a 2 by 2 square less a 1 by 1 corner, so 3. Mirrored doubles the cube to 16,
    /// warping by 2 gives 8 times 8, and painting or striping must leave the volume alone.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, bevel: 0.1f, steps: 2), 6),
        ["ball"] = (Ball(1, sides: 32), 4.19f),
        ["dome"] = (Dome(1, 1, sides: 32), 2.09f),
        ["cone"] = (Cone(1, 3, sides: 32), 3.14f),
        ["cylinder"] = (Cylinder(1, 2, bevel: 0.05f, sides: 32), 6.28f),
        ["capsule"] = (Capsule(Vector3.Up, Vector3.Down, 1, sides: 32), 10.47f),
        ["torus"] = (Torus(2, 0.5f, 32, 32), 9.87f),
        ["tube"] = (Tube([new(0, 0, 0), new(0, 0, 5), new(3, 0, 9)], 0.5f, sides: 32), 7.85f),
        ["wedge"] = (Wedge(1, 2, 3), 3),
        ["hollow outline"] = (Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, 0.02f), 3),
        ["rock"] = (Rock(2, 2, 2, seed: 3, detail: 2), 4.1f),
        ["mirrored"] = (Cube.At(3, 0, 0).Mirrored(), 16),
        ["warped"] = (Cube.Warped(point => point * 2), 64),
        ["striped"] = (Cube.Striped(Vector3.Up, 0.5f, Palette.Red), 8),
        ["ringed lathe"] = (Lathe([(0, -1), (1, -1), (1, 1), (0, 1)], 32, ringEvery: 0.3f), 6.28f),
        ["marked along a face"] = (Cube.PaintWhere(point => point.Y - 1, Palette.Red), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Away from the origin, a hole or a doubled face changes the sum a lot.
        Mesh mesh = Solids[name].Shape.At(5, 6, 7).ToMesh();

        // Adds up signed tetrahedra from the origin to each triangle. On a closed surface the
        // parts outside the solid cancel, and what is left is its volume.
        float volume = 0;
        foreach (int[] corners in mesh.Triangles.ToArray().Chunk(3))
        {
            Vector3[] points = [.. corners.Select(i => mesh.Vertices[i])];
            Vector3 outward = Vector3.Cross(points[1] - points[0], points[2] - points[0]);
            // The dot product is six times the tetrahedron's volume. For corners (1,0,0), (0,1,0)
            // and (0,0,1) the cross product is (1,1,1) and the dot product 1, which gives 1/6.
            volume += Vector3.Dot(points[0], outward) / 6;
            // Each corner's normal must point to the same side as the winding. The strict
            // comparison also fails triangles with no area, whose cross product is zero.
            Assert.All(corners, i => Assert.True(Vector3.Dot(mesh.Normals[i], outward) > 0));
        }
        // Four percent leaves room for bevels and for round shapes built from flat sides: a circle
        // of 32 sides has about 0.6 percent less area than a true one.
        Assert.Equal(Solids[name].Volume, volume, tolerance: Solids[name].Volume * 0.04f);
    }

    // A lantern's body, listed from the top down as the lanterns are, and a vase from the bottom up. Cut stripes leave
    // a hair's gap at each edge, which the tolerance allows.
    [Theory]
    [InlineData(
        0.18f,
        new[] { 0, -0.05f, 0.18f, -0.05f, 0.42f, -0.22f, 0.5f, -0.5f, 0.42f, -0.78f, 0, -0.95f }
    )]
    [InlineData(0.25f, new[] { 0, 0, 0.6f, 0, 0.3f, 0.7f, 0.5f, 1.6f, 0, 1.6f })]
    public void Stripes_painted_by_faces_on_a_ringed_lathe_cover_what_cut_stripes_cover(
        float width,
        float[] points
    )
    {
        (float, float)[] profile = [.. points.Chunk(2).Select(point => (point[0], point[1]))];
        Shape cut = Lathe(profile, sides: 8).Striped(Vector3.Up, width, Palette.Red);
        // StripedFaces colours whole faces, so the lathe needs rings spaced by the stripe width to
        // have edges where the stripes change.
        Shape faces = Lathe(profile, sides: 8, ringEvery: width).StripedFaces(Vector3.Up, width, Palette.Red);

        Assert.Equal(
            AreaOf(cut.ToMesh(), Palette.Red),
            AreaOf(faces.ToMesh(), Palette.Red),
            tolerance: 1e-3f
        );
        // Null measures the whole surface, so neither way of striping may add or lose area beyond
        // the tolerance.
        Assert.Equal(AreaOf(cut.ToMesh(), null), AreaOf(faces.ToMesh(), null), tolerance: 1e-3f);
        // The point of painting by faces is a lighter mesh, so equal counts fail too.
        Assert.True(faces.TriangleCount < cut.TriangleCount, $"{faces.TriangleCount} of {cut.TriangleCount}");
    }

    [Fact]
    public void A_marking_ends_exactly_at_its_edge()
    {
        Mesh mesh = Cube.PaintWhere(point => point.Y - 0.25f, Color.Red).ToMesh();

        // Groups vertex heights by colour. The lowest red and the highest white vertex must both
        // lie at 0.25, where the painting function crosses zero, so the triangles have to be split
        // there. A missing colour also fails, since Min and Max throw on an empty group.
        var heights = Enumerable
            .Range(0, mesh.VertexCount)
            .ToLookup(i => mesh.Colors[i], i => mesh.Vertices[i].Y);
        Assert.Equal(0.25f, heights[Color.Red].Min(), tolerance: 0.001f);
        Assert.Equal(0.25f, heights[Color.White].Max(), tolerance: 0.001f);
    }

    [Fact]
    public void A_glowing_shape_stays_self_lit_whatever_is_done_to_it()
    {
        // Glow shows in the mesh as zero normals. The chain includes Flat and Smooth, which must
        // not give the shape normals again.
        Mesh mesh = Ball(1).Glowing().Turned(30).Mirrored().Tapered(0.5f).Flat().Smooth().Grounded().ToMesh();

        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(Vector3.Zero, normal));
        Assert.All(mesh.Colors.ToArray(), color => Assert.Equal(ByteColor.White, color));
    }

    /// <summary>The area of the triangles painted wholly in a colour, or of all of them.</summary>
    private static float AreaOf(Mesh mesh, Color? color) =>
        mesh
            .Triangles.ToArray()
            .Chunk(3)
            .Where(corners => color is not { } only || corners.All(i => mesh.Colors[i] == (ByteColor)only))
            .Sum(corners =>
                Vector3
                    .Cross(
                        mesh.Vertices[corners[1]] - mesh.Vertices[corners[0]],
                        mesh.Vertices[corners[2]] - mesh.Vertices[corners[0]]
                    )
                    .Length / 2
            );
}
