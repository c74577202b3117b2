/*
 * Covers the scenery around the run: the quality tier, the looks of themed lands, the bending road
 * and merged meshes. Tests that touch static state go through Isolated or a Stage, while merging
 * needs only a TestWorld. Each builds its objects, steps or waits where the effect takes frames,
 * and then reads the scene or the material.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public class WorldTests
{
    /// <summary>
    /// A known memory size decides alone: 1299 is low even on a wide screen, and 1300 is not even
    /// on a narrow one. With -1 the width decides: 499 is low, 500 is level 2 and 1001 is level 3.
    /// </summary>
    [Theory]
    [InlineData(1299, 720, true, 0)]
    [InlineData(1300, 320, false, 2)]
    [InlineData(-1, 499, true, 1)]
    [InlineData(-1, 500, false, 2)]
    [InlineData(-1, 1001, false, 3)]
    public void The_tier_goes_by_memory_or_else_by_width(int megabytes, int width, bool isLow, int level) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Device.MemoryMegabytes = megabytes;
            Screen.Resize(width, 1280);
            // Must be switched off in the low tier and stay active in the others.
            SceneObject costly = new SceneObject("Costly").Add<QualityContrrol>().Owner;

            new SceneObject("Quality").Add<QualityManager>();
            world.Step(2);

            Assert.Equal(
                (isLow, level, !isLow),
                (QualityManager.isLow, Device.QualityLevel, costly.IsActive)
            );
        });

    [Fact]
    public void A_themed_stage_copies_in_each_land_s_look_when_it_first_shows_and_shows_that_one_alone() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Dictionary<string, int> built = [];
            foreach (string land in (string[])["Meadow", "Seaside", "Town"])
            {
                // The factory counts its calls, which tells a look that is shown again from one
                // that is copied again.
                world.Resources.Add($"Lands/{land}", () =>
                {
                    built[land] = built.GetValueOrDefault(land) + 1;
                    return new SceneObject(land);
                });
            }
            var stage = new SceneObject("Stage");
            stage.Add(new ThemedLook { lookPaths = ["Lands/Meadow", "Lands/Seaside", "Lands/Town"] });
            string[] Shown() =>
                [.. stage.Children.Where(look => look.IsActiveSelf).Select(look => look.Name)];

            // Away from a road the first land's look shows.
            world.Step();
            Assert.Equal(["Meadow"], Shown());
            // SceneID counts from 1, so 3 picks the third path, Town.
            GroundManager grounds = new SceneObject("Grounds").Add(new GroundManager { SceneID = 3 });
            world.Step();
            Assert.Equal(["Town"], Shown());
            grounds.SceneID = 1;
            world.Step();
            Assert.Equal(["Meadow"], Shown());

            // Meadow was shown twice but built once, and Seaside was not built because its land
            // never came up.
            Assert.Equal(new Dictionary<string, int> { ["Meadow"] = 1, ["Town"] = 1 }, built);
            Assert.Equal(2, stage.Children.Count);
        });

    [Fact]
    public void A_bend_eases_in_holds_during_a_pause_and_is_undone_with_the_scene() =>
        Stage.Run(stage =>
        {
            var road = new Material();
            // The empty entry must be passed over without keeping the road from bending.
            var bends = new SceneObject("Bends").Add(new CurvedShaderManager { materialList = [null, road] });

            bends.SetCurved(new ObstacleComponentCurvedVO { target = new Vector2(10, 0), duration = 2 });
            stage.World.Wait(1);
            Master.GameState = GameState.Pause;
            stage.World.Wait(1);
            // One running second of two takes the bend halfway, 10 / 2 = 5. If the paused second
            // counted, it would be 10.
            Assert.Equal(5, road.OwnBend!.Value.Offset.X, tolerance: 0.2f);

            bends.Owner.DestroyNow();
            // The material outlives the scene object, so a bend left on it would carry over.
            Assert.Equal(Bend.Flat, road.OwnBend);
        });

    [Fact]
    public void Merging_takes_meshes_of_any_size_and_keeps_mirrored_faces_outward()
    {
        using var world = new TestWorld();
        // The offset shows which space the merged mesh uses: its vertices must stay within 0 to 1
        // along Z, not 50 to 51.
        var group = new SceneObject("Group") { Position = new Vector3(0, 0, 50) };
        AddFan(group, triangles: 1);
        // A negative X scale reverses the winding, so these faces would point down unless the
        // merge turns them back.
        AddFan(group, triangles: 6).LocalScale = new Vector3(-1, 1, 1);

        group.Add<CombineBuildMaterial>().CombineWithLightMap();

        Mesh merged = Assert.Single(group.GetAllInChildren<MeshRenderer>()).Mesh!;
        // Normals worked out from the winding show which way each merged face really points.
        merged.RecalculateNormals();
        Assert.Equal(7 * 3, merged.Triangles.Length);
        Assert.All(merged.Normals.ToArray(), normal => Assert.True(normal == Vector3.Up));
        Assert.All(merged.Vertices.ToArray(), vertex => Assert.InRange(vertex.Z, 0, 1));
    }

    /// <summary>
    /// Lays a corner at the origin and a row of triangles + 1 points at Z 1. Triangle i joins 0, i
    /// and i + 1, so six triangles use eight vertices.
    /// </summary>
    private static SceneObject AddFan(SceneObject group, int triangles)
    {
        var mesh = new Mesh();
        mesh.SetVertices([
            Vector3.Zero,
            .. Enumerable.Range(0, triangles + 1).Select(x => new Vector3(x, 0, 1)),
        ]);
        mesh.SetTriangles([.. Enumerable.Range(1, triangles).SelectMany(i => new[] { 0, i, i + 1 })]);
        return new SceneObject("Fan", group).Add(new MeshRenderer { Mesh = mesh }).Owner;
    }
}
