/*
 * Checks meshes, textures and materials as data, then the merging of renderers in a scene. The
 * asset tests need no world, while those that place renderers make a TestWorld of their own and
 * dispose it at the end. For static merging they look at the renderers and objects left behind.
 * Jointed merging shows only in what is drawn, so Record collects the draw commands and the test
 * examines the posed mesh in them.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Tests.Rendering;

public sealed class AssetTests
{
    [Fact]
    public void A_refilled_mesh_has_new_bounds_and_a_new_version_and_refuses_stray_indices()
    {
        var mesh = TestMeshes.Square();
        int version = mesh.Version;

        mesh.Clear();
        // The sides are 0.001 long, so their cross product is only 0.000001 long. The normal must
        // still come out as a full unit vector and not be taken for zero.
        mesh.SetVertices([Vector3.Zero, new(0, 0, 0.001f), new(0.001f, 0, 0)]);
        mesh.SetTriangles([0, 1, 2]);
        mesh.RecalculateNormals();

        Assert.NotEqual(version, mesh.Version);
        Assert.True(mesh.Bounds.Max == new Vector3(0.001f, 0, 0.001f));
        Assert.True(mesh.Normals[0] == Vector3.Up);
        Assert.True(mesh.Uvs.IsEmpty);
        // Three vertices allow the indices 0 to 2, so 3 is refused.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 3]));
    }

    [Fact]
    public void Combining_keeps_mirrored_parts_facing_out_and_pads_missing_colours()
    {
        var red = TestMeshes.Square();
        red.SetColors([Color.Red, Color.Red, Color.Red, Color.Red]);
        // Mirrors along x and doubles the width: half a square becomes 1 wide around x 3, which
        // puts the right edge at 4.
        var mirrored = Matrix.Compose(new(3, 0, 0), Quaternion.Identity, new(-2, 1, 1));

        var whole = Mesh.Combine([(TestMeshes.Square(), Matrix.Identity), (red, mirrored)]);

        Assert.Equal(4, whole.Bounds.Max.X);
        // Vertex 3 is the last of the square without colours and is padded with white. Vertex 4 is
        // the first of the red one.
        Assert.Equal([Color.White, Color.Red], new Color[] { whole.Colors[3], whole.Colors[4] });
        Assert.True(whole.Normals[4] == Vector3.Back);
        // A mirror along x leaves the stored normals alone but reverses the triangles. Recomputing
        // takes the normals from the triangles, so they stay Back only if Combine turned the
        // winding round again.
        whole.RecalculateNormals();
        Assert.True(whole.Normals[4] == Vector3.Back);
    }

    [Fact]
    public void A_texture_survives_a_png_with_its_top_row_first()
    {
        var glass = new ByteColor(200, 100, 50, 255);
        // The upper half in uv is the row with index 0, so uv rises while row numbers fall.
        var painted = Texture.Paint(3, 2, uv => uv.Y > 0.5f ? glass : Color.Clear);

        var read = Texture.Decode(painted.EncodePng())!;

        // Row 0 comes back as the painted top. Comparing two pixel arrays alone would miss a
        // picture that is upside down on both sides.
        Assert.Equal(glass, read[2, 0]);
        Assert.Equal(painted.Pixels, read.Pixels);
        // Bytes that are no picture give null, not an exception.
        Assert.Null(Texture.Decode("no picture"u8));
    }

    [Fact]
    public void A_texture_reports_its_changed_region_once()
    {
        var atlas = new Texture(8, 8);
        atlas.SetPixels(new PixelRegion(1, 2, 1, 1), [ByteColor.White]);
        atlas.SetPixels(new PixelRegion(4, 5, 2, 1), [ByteColor.White, ByteColor.White]);

        // The box around both writes runs from x 1 to 6 and from y 2 to 6, hence 5 by 4. Taking it
        // resets it, so the second call is empty.
        Assert.Equal(new PixelRegion(1, 2, 5, 4), atlas.TakeChanges());
        Assert.True(atlas.TakeChanges().IsEmpty);
        // Column 8 is the first one past a width of 8.
        Assert.Throws<ArgumentException>(() => atlas.SetPixels(new PixelRegion(8, 0, 1, 1), [default]));
    }

    [Fact]
    public void A_renderers_own_material_and_mesh_leave_the_shared_ones_alone_but_bend_with_them()
    {
        using var world = new TestWorld();
        var enemy = TestMeshes.PlaceSquare(default);
        var twin = enemy.Owner.Clone().Require<MeshRenderer>();

        var own = enemy.OwnMaterial;
        // Half alpha moves only the renderer's own copy to the transparent queue.
        own.SetFloat("_Alpha", 0.5f);
        own.SetFloat("Custom", 7);
        enemy.OwnMesh.Clear();
        // Written to the shared material after the copy was made. The copy must still report this
        // offset as its bend, although its other values stay separate.
        twin.Material!.SetVector("_Offset", new Vector4(3, 4, 0, 0));

        Assert.Same(own, enemy.OwnMaterial);
        Assert.Equal((RenderQueue.Transparent, RenderQueue.Opaque), (own.Queue, twin.Material.Queue));
        Assert.Equal((true, false), (own.Has("Custom"), twin.Material.Has("Custom")));
        Assert.Equal(4, twin.Mesh!.VertexCount);
        Assert.Equal(new Bend(new Vector2(3, 4), 100), own.OwnBend);
    }

    [Fact]
    public void Static_merging_leaves_one_renderer_for_each_material_in_the_same_place()
    {
        using var world = new TestWorld();
        var root = new SceneObject("Village") { Position = new(100, 0, 0), EulerAngles = new(0, 90, 0) };
        var (brick, thatch) = (new Material(), new Material());
        // The squares are placed in world coordinates before they get their parent and must stay
        // there, although the root is moved and turned.
        foreach (var (x, material) in new[] { (1, brick), (5, brick), (9, thatch) })
            TestMeshes.PlaceSquare(new(x, 0, 0), material).Owner.SetParent(root);

        MeshMerger.MergeStatic(root);

        // The merged originals remain in the tree but no longer run, so they are filtered out.
        var drawn = root.GetAllInChildren<MeshRenderer>().FindAll(renderer => renderer.IsRunning);
        Assert.Equal([thatch, brick], drawn.Select(renderer => renderer.Material));
        // The bricks stand at 1 and 5 and are 1 wide, so together they span 0.5 to 5.5.
        Assert.Equal(0.5f, drawn[1].Bounds.Min.X, 0.001f);
        Assert.Equal(5.5f, drawn[1].Bounds.Max.X, 0.001f);
    }

    [Fact]
    public void Merging_leaves_the_parts_of_an_object_that_watches_its_visibility_where_they_are()
    {
        using var world = new TestWorld();
        new SceneObject("Camera").Add<Camera>();
        var root = new SceneObject("Village");
        var chest = new SceneObject("Chest", root);
        chest.Add<VisibilityWatcher>();
        var wood = new Material();
        foreach (var x in new[] { 1, 3 })
            TestMeshes.PlaceSquare(new(x, 0, 10), wood).Owner.SetParent(chest);
        // Same material as the chest's parts, so only the watcher on the chest keeps those out of
        // the merge.
        TestMeshes.PlaceSquare(new(5, 0, 10), wood).Owner.SetParent(root);
        TestMeshes.PlaceSquare(new(7, 0, 10), wood).Owner.SetParent(root);

        MeshMerger.MergeStatic(root);
        world.Step(2);

        Assert.All(chest.GetAllInChildren<MeshRenderer>(), renderer => Assert.True(renderer.IsRunning));
        // Two parts come into view, yet the chest hears of it once.
        Assert.Equal(1, chest.Get<VisibilityWatcher>()!.TimesSeen);
        Assert.Single(root.Children.ToArray(), child => child.Name == MeshMerger.MergedName);
    }

    private sealed class VisibilityWatcher : Script
    {
        public int TimesSeen { get; private set; }

        protected override void OnBecameVisible() => TimesSeen++;
    }

    [Fact]
    public void Jointed_merging_draws_a_material_once_following_its_moving_and_mirrored_parts()
    {
        using var world = new TestWorld();
        new SceneObject("Camera").Add<Camera>();
        var root = new SceneObject("Figure") { Position = new(0, 0, 5) };
        var (fur, face) = (new Material { Name = "fur" }, new Material { Name = "face" });
        var left = TestMeshes.PlaceSquare(new(-1, 0, 5), fur).Owner;
        var right = TestMeshes.PlaceSquare(new(1, 0, 5), fur).Owner;
        // The mirror reverses the triangles of this part, which the merged mesh must make good.
        right.LocalScale = new Vector3(-1, 1, 1);
        foreach (var part in new[] { left, right, TestMeshes.PlaceSquare(new(0, 1, 5), face).Owner })
            part.SetParent(root);

        MeshMerger.MergeJointed(root);

        var posed = Posed(Record(), fur);
        Assert.Equal((-1.5f, 1.5f), (posed.Bounds.Min.X, posed.Bounds.Max.X));
        // The camera looks along +z, so a negative z faces it.
        Assert.All(Facings(posed), facing => Assert.True(facing.Z < 0, "A part turned its back."));
        Assert.Contains(Record().Commands.ToArray(), command => command.Material == face);

        // The parts are changed after the merge. The mesh must follow the raised one and drop the
        // inactive one, which leaves x -1.5 to -0.5 at height 3.
        left.Position += Vector3.Up * 3;
        right.SetActive(false);
        posed = Posed(Record(), fur);
        Assert.Equal((-1.5f, -0.5f, 3f), (posed.Bounds.Min.X, posed.Bounds.Max.X, posed.Bounds.Center.Y));

        // Single also fails the test if the material is drawn by more than one command.
        static Mesh Posed(DrawList list, Material material) =>
            Assert.Single(list.Commands.ToArray(), command => command.Material == material).Mesh!;

        // Yields the direction of each triangle from its winding and then the stored normals,
        // since either could be wrong while the other is right.
        static IEnumerable<Vector3> Facings(Mesh mesh)
        {
            var (at, corners) = (mesh.Vertices.ToArray(), mesh.Triangles.ToArray());
            for (int i = 0; i < corners.Length; i += 3)
                yield return Vector3.Cross(
                    at[corners[i + 1]] - at[corners[i]],
                    at[corners[i + 2]] - at[corners[i]]
                );
            foreach (var normal in mesh.Normals.ToArray())
                yield return normal;
        }
    }

    /// <summary>
    /// Uses a new list for each call, so the commands show the scene as it stands at that moment.
    /// </summary>
    private static DrawList Record()
    {
        var list = new DrawList();
        RenderSystem.Current.Record(list);
        return list;
    }
}
