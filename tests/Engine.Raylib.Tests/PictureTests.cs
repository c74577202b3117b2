/*
 * Renders small scenes in a real window and compares single points of the picture with expected
 * colours. Each test opens its own Stage, places meshes in front of the stage's camera and calls
 * Expect, which captures the window and reads a spot (x, y) as a point of the plane z = 10, at 16
 * pixels a unit. Things at another depth must be projected onto that plane first: at z = 20
 * positions and sizes halve. Colours may differ by less than 0.04, so blended results are worked
 * out by hand from the scene's values.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using static LaneRunner.Testing.TestMeshes;

namespace LaneRunner.Engine.Raylib.Tests;

public sealed class PictureTests
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    [WindowFact]
    public void The_picture_is_not_mirrored_and_near_things_hide_far_ones()
    {
        using var stage = new Stage();
        PlaceSquare(new(3, 0, 10), Material.Unlit(Color.Red));
        PlaceSquare(new(0, 3, 10), Material.Unlit(Color.Green));
        // On the plane z = 10 this square shrinks to half: its centre falls on (0, 3), behind the
        // green one, and its width of 3 reaches past it, so (1, 3) shows blue.
        var drawnLast = PlaceSquare(new(0, 6, 20), Material.Unlit(Color.Blue), size: 6);
        // A later place in the queue draws the far square after the near ones. Only the depth test
        // can then keep green in front; the order of drawing alone would cover it.
        drawnLast.Material!.Queue++;

        stage.Expect(
            (3, 0, Color.Red),
            (-3, 0, Color.Black),
            (0, 3, Color.Green),
            (0, -3, Color.Black),
            (1, 3, Color.Blue)
        );
    }

    [WindowFact]
    public void A_higher_sorting_order_draws_glass_over_nearer_glass()
    {
        using var stage = new Stage();
        PlaceSquare(new(0, 0, 10), Material.Translucent(Color.Red), size: 4);
        // Twice as far and twice as large, it covers exactly the same spots as the red glass.
        // Sorted by distance alone, the nearer red would be blended last.
        PlaceSquare(new(0, 0, 20), Material.Translucent(Color.Blue), size: 8).SortingOrder = 1;

        stage.Expect((0, 0, Color.Blue));
    }

    [WindowFact]
    public void Only_front_faces_show_also_under_a_mirroring_scale()
    {
        using var stage = new Stage();
        var white = Material.Unlit(Color.White);
        PlaceSquare(new(-3, 0, 10), white);
        PlaceSquare(new(0, 0, 10), white).Owner.EulerAngles = new(0, 180, 0);
        // A negative scale reverses the winding of the triangles on the screen though the face
        // still points at the camera, so culling must take the sign of the scale into account.
        PlaceSquare(new(3, 0, 10), white).Owner.LocalScale = new(-1, 1, 1);

        stage.Expect((-3, 0, Color.White), (0, 0, Color.Black), (3, 0, Color.White));
    }

    [WindowFact]
    public void Textures_are_upright_on_meshes_and_quads_and_follow_their_changes()
    {
        using var stage = new Stage();
        // Only the upper right of the four pixels is red, so a flip along either axis would move
        // it to a spot that is checked for blue.
        var flag = Texture.Paint(2, 2, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Color.Red : Color.Blue);
        flag.Filter = TextureFilter.Nearest;
        PlaceSquare(new(0, 5, 10), Material.Unlit(Color.White, flag), size: 4);
        // The rectangle is in pixels counted from the bottom: its centre is at height 48 + 32 =
        // 80, which is 80 below the middle of 320, or y = -5. Its 64 pixels make 4 units, the size
        // of the mesh above it.
        RenderSystem.Current.Add(
            new TestLayer(painter => painter.Rectangle(flag, new(58, 48, 64, 64), WholeTexture, Color.White))
        );

        stage.Expect((1, 6, Color.Red), (-1, 6, Color.Blue), (1, 4, Color.Blue));
        stage.Expect((1, -4, Color.Red), (-1, -4, Color.Blue), (1, -6, Color.Blue));

        // Pixel rows count from the top while uv.Y grows upward, so column 1, row 1 is the lower
        // right pixel, seen at (1, 4). The texture has been drawn by now, so the change must reach
        // a copy already in use.
        flag.SetPixels(new PixelRegion(1, 1, 1, 1), [Color.Green]);
        stage.Expect((1, 6, Color.Red), (1, 4, Color.Green));
    }

    [WindowFact]
    public void A_texture_that_takes_several_upload_bands_arrives_whole_and_upright()
    {
        using var stage = new Stage();
        var tall = Texture.Paint(1024, 256, uv => uv.Y > 0.25f ? Color.Red : Color.Blue);
        tall.Filter = TextureFilter.Nearest;
        PlaceSquare(new(0, 0, 10), Material.Unlit(Color.White, tall), size: 4);

        // The square spans y from -2 to 2, which puts the border of the blue quarter at -1. Bands
        // that are swapped, missing or flipped one by one would change one of these spots.
        stage.Expect((0, 1.5f, Color.Red), (0, -0.5f, Color.Red), (0, -1.7f, Color.Blue));
    }

    // Checks of white and of red with no alpha, one pixel each: from afar they are a half-covering grey, as the
    // red that nothing covers adds no colour. The odd sizes have rows and columns left over at every halving.
    [WindowTheory]
    [InlineData(256, 256)]
    [InlineData(255, 257)]
    [InlineData(512, 1)]
    public void A_texture_seen_from_afar_shows_the_mean_of_its_pixels_and_follows_its_changes(
        int width,
        int height
    )
    {
        using var stage = new Stage();
        // Multiplying uv by the size gives back the pixel's column and row; an even sum is white.
        var checks = Texture.Paint(width, height, uv =>
            ((int)(uv.X * width) + (int)(uv.Y * height)) % 2 == 0 ? Color.White : Color.Red.WithAlpha(0)
        );
        checks.Filter = TextureFilter.Mipmapped;
        // Half a unit is 8 pixels on the screen, so 256 texels shrink to 8 and the colour has to
        // come from a strongly reduced level of the texture.
        PlaceSquare(new(0, 0, 10), Material.Unlit(Color.White, checks), size: 0.5f);
        stage.Expect((0, 0, new Color(0.5f, 0.5f, 0.5f)));

        // All but the last column: a change of a part.
        ByteColor[] green = [.. Enumerable.Repeat((ByteColor)Color.Green, (width - 1) * height)];
        // The smaller levels must be renewed along with the changed part, or the centre would stay
        // grey. The column left out lies at the edge, away from the spot that is checked.
        checks.SetPixels(new PixelRegion(0, 0, width - 1, height), green);
        stage.Expect((0, 0, Color.Green));
    }

    [WindowFact]
    public void A_refilled_mesh_may_go_beyond_sixteen_bit_indices()
    {
        using var stage = new Stage();
        var mesh = PlaceSquare(new(0, 0, 10), Material.Unlit(Color.Red)).Mesh!;
        // Draws the mesh once before the refill, so that the new data has to replace what was
        // already drawn.
        stage.Expect((0, 0, Color.Red));

        // Beyond 65,535, the largest 16-bit index. Cut to 16 bits, 70,000 would become 4,464, one
        // of the zero vertices, and the triangle would shrink to nothing.
        const int First = 70_000;
        // The three real corners enclose (3, 3) and leave out the origin, where the old square
        // was.
        mesh.SetVertices([.. new Vector3[First], new(2, 2, 0), new(2, 6, 0), new(6, 2, 0)]);
        mesh.SetTriangles([First, First + 1, First + 2]);

        stage.Expect((0, 0, Color.Black), (3, 3, Color.Red));
    }

    [WindowFact]
    public void Each_kind_of_material_gives_its_colour()
    {
        using var stage = new Stage();
        // A blue ground makes coverage measurable: the blue that is left tells how much of it the
        // material lets through.
        stage.Camera.BackgroundColor = Color.Blue;
        // The sun stands 60 degrees off the direction the square faces and every other light is
        // black, so lit red comes out at cos 60° = 0.5.
        var sunOnly = new Lighting
        {
            ToSun = Quaternion.Euler(0, 60, 0) * Vector3.Back,
            Sun = Color.White,
            Sky = Color.Black,
            Ground = Color.Black,
            Rim = Color.Black,
        };
        new SceneObject("Air").Add(new Atmosphere { Lighting = sunOnly });
        var square = PlaceSquare(new(0, 0, 10));

        Expect(Material.Lit(Color.Red), new(0.5f, 0, 0));
        Expect(Material.Translucent(Color.Red.WithAlpha(0.5f)), new(0.5f, 0, 0.5f));
        // Additive glass leaves the ground whole: half of red is added to full blue, where the
        // translucent case above keeps only half of the blue.
        Expect(Material.Additive(Color.Red.WithAlpha(0.5f)), new(0.5f, 0, 1));
        Expect(Red(red => red.SetFloat("_Alpha", 0.25f)), new(0.25f, 0, 0.75f));
        // The number selects how the flash colour acts on red: 1 replaces it with green despite
        // the half alpha, 2 adds the full green, and 3 adds green by its alpha, giving (1, 0.5,
        // 0).
        Expect(Red(red => red.SetInt("_IsSetColor", 1)), Color.Green);
        Expect(Red(red => red.SetInt("_IsSetColor", 2)), Color.Yellow);
        Expect(Red(red => red.SetInt("_IsSetColor", 3)), new(1, 0.5f, 0));
        // The decal mixes with the base colour by its own alpha, half red and half green. No blue
        // appears, so the material stays opaque.
        Expect(
            Red(red => red.SetTexture("_DecalTex2", Texture.Paint(1, 1, _ => Color.Green.WithAlpha(0.5f)))),
            new(0.5f, 0.5f, 0)
        );

        void Expect(Material material, Color color)
        {
            square.Material = material;
            stage.Expect((0, 0, color));
        }

        static Material Red(Action<Material> change)
        {
            // Each variant carries the flash colour, so the cases that leave _IsSetColor alone
            // also show that the flash has no effect until it is chosen.
            var red = Material.Unlit(Color.Red);
            red.FlashColor = Color.Green.WithAlpha(0.5f);
            change(red);
            return red;
        }
    }

    [WindowFact]
    public void The_atmosphere_fogs_and_bends_the_world_before_its_sky()
    {
        using var stage = new Stage();
        new SceneObject("Air").Add(
            new Atmosphere
            {
                Sky = Material.Sky(zenith: Color.Blue, horizon: Color.White),
                IsFogOn = true,
                FogColor = Color.Green,
                FogStart = 5,
                FogEnd = 15,
                BendLeader = new Material { OwnBend = new Bend(new Vector2(12, -8), 20) },
            }
        );
        PlaceSquare(new(0, 0, 10), Material.Unlit(Color.Red));

        // At depth 10 of 20 the bend has reached (10 / 20)² = a quarter of (12, -8), which moves
        // the square to (3, -2). The fog from 5 to 15 is half done there and mixes red and green
        // equally. The other two spots show a sky that takes no fog.
        stage.Expect((3, -2, new(0.5f, 0.5f, 0)), (0, -0.1f, Color.White), (0, 9.9f, Color.Blue));
    }

    [WindowFact]
    public void What_is_above_the_camera_sinks_to_the_horizon_at_the_end_of_the_fog()
    {
        using var stage = new Stage();
        new SceneObject("Air").Add(
            new Atmosphere
            {
                Sky = Material.Sky(zenith: Color.Blue, horizon: Color.Blue),
                IsFogOn = true,
                FogColor = Color.Red,
                FogStart = 0,
                FogEnd = 20,
                FogRise = 1,
            }
        );
        // Fog and square are both red, so fogging cannot change the colour and only the outline is
        // tested: the top edge sinks from 8 to 6, the bottom edge stays at -8.
        PlaceSquare(new(0, 0, 10), Material.Unlit(Color.Red), size: 16);

        // Halfway through the fog a quarter of its height is gone, and none of its depth.
        stage.Expect((0, 5.7f, Color.Red), (0, 6.3f, Color.Blue), (0, -7.7f, Color.Red));
    }

    [WindowFact]
    public void A_panel_stacks_quads_and_models_in_the_order_painted_and_clips_them()
    {
        using var stage = new Stage();
        // So near the camera, this square fills the whole view. It also lies nearer than the
        // panel's contents, which is why the panel camera has to clear the depth but keep the
        // colours.
        PlaceSquare(new(0, 0, 1), Material.Unlit(Color.Yellow), size: 9);
        var panelCamera = new SceneObject("Interface").Add(
            new Camera
            {
                Depth = 1,
                Clear = CameraClear.DepthOnly,
                CullingMask = Layer.UI,
                IsOrthographic = true,
                OrthographicSize = 10,
            }
        );
        var model = PlaceSquare(new(0, 0, 500), Material.Unlit(Color.Green), size: 4);
        RenderSystem.Current.Add(new TestLayer(Paint, panelCamera, model.Owner));

        stage.Expect(
            (5, 0, Color.Yellow),
            (-3, 3, Color.Red),
            (-1, 1, Color.Green),
            (1, 1, Color.White.Shaded(Color.Blue.Luminance)),
            (1, -1, Color.Green)
        );

        void Paint(Painter painter)
        {
            painter.Rectangle(null, new(-4, -4, 8, 8), default, Color.Red);
            painter.Model(model);
            // The clip is in screen pixels and begins at the middle, so only the upper right
            // quarter lets the triangle through. It would otherwise cover (-1, 1) and (1, -1) too,
            // which must stay green.
            painter.Clip = new Rect(Screen.Size / 2, Screen.Size);
            painter.Triangles(
                null,
                [Blue(-4, -4), Blue(0, 8), Blue(4, -4)],
                [0, 1, 2],
                Matrix.Identity,
                isGrey: true
            );
        }

        // The extreme depth, like the model's 500, must not matter: within a panel the order of
        // painting decides what is on top.
        static Vertex Blue(float x, float y) => new(new Vector3(x, y, -9000), default, Color.Blue);
    }

    [WindowFact]
    public void A_photograph_outlives_its_subject_and_is_upright_on_a_clear_ground()
    {
        using var stage = new Stage();
        var flag = Texture.Paint(1, 8, uv => uv.Y > 0.5f ? Color.Red : Color.Blue);
        var subject = PlaceSquare(new(50, 0, 0), Material.Unlit(Color.White, flag)).Owner;

        var portrait = Photograph.Take(subject, 64, 32, Vector3.Forward);
        // The portrait is used only after its subject is gone, so it must hold finished pixels and
        // not draw the object on demand.
        subject.DestroyNow();
        PlaceSquare(new(0, 0, 10), Material.Translucent(Color.White, portrait), size: 8);

        stage.Expect((0, 2, Color.Red), (0, -2, Color.Blue));
        // The portrait is twice as wide as high and the subject is square, so column 4 lies beside
        // the subject and must have stayed transparent.
        Stage.AssertNear(Color.Clear, portrait[4, 16]);
    }

    [WindowFact]
    public void A_camera_with_a_target_draws_into_it_each_frame_and_not_onto_the_screen()
    {
        using var stage = new Stage();
        // The mask lets this camera see nothing, so its target holds just the background colour.
        // Black at (3, 3) then proves that this colour did not spill onto the screen.
        var spy = new SceneObject("Spy").Add(
            new Camera
            {
                Depth = 1,
                CullingMask = LayerMask.None,
                Target = new Texture(8, 8),
            }
        );
        PlaceSquare(new(0, 0, 10), Material.Unlit(Color.White, spy.Target));

        // Two colours in turn, because a target drawn only once would still show red in the second
        // round.
        foreach (var color in new[] { Color.Red, Color.Green })
        {
            spy.BackgroundColor = color;
            stage.Expect((0, 0, color), (3, 3, Color.Black));
        }
    }
}
