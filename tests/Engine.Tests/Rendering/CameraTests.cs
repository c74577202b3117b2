/*
 * Checks how cameras project points, which one is the main one, and when renderers count as
 * visible and scripts are told so. Each case builds its scene in a fresh TestWorld. Visibility is
 * asked directly through IsVisible, or followed over time by a Watcher that adds + or - to a
 * string for each message. The Expect helpers step the world and compare that whole history, so a
 * repeated or needless message fails as surely as a missing one.
 */
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_are_pixels_from_the_bottom_left_and_lead_back_into_the_world(
        bool isOrthographic
    )
    {
        // Looking along +x, the camera's right is -z. Either lens takes in 20 units of height at depth 10.
        var camera = new SceneObject("Camera") { Position = new(0, 1, 0), EulerAngles = new(0, 90, 0) }.Add(
            new Camera
            {
                FieldOfView = 90,
                OrthographicSize = 10,
                IsOrthographic = isOrthographic,
            }
        );
        // The point is 10 deep, 5 above the camera and 2 to its right. With 1280 pixels for 20
        // units a unit is 64 pixels, so it appears 320 above and 128 right of the centre at 360,
        // 640.
        var point = new Vector3(10, 6, -2);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(onScreen.XY);

        AssertNear(new(360 + 128, 640 + 320, 10), onScreen);
        // The z of the screen point is its depth, which is what makes the way back unique.
        AssertNear(point, camera.ScreenToWorld(onScreen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void The_main_camera_is_the_running_one_with_the_tag()
    {
        new SceneObject("Interface").Add<Camera>();
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();

        Assert.Same(main, Camera.Main);
        // With the tagged camera off the result is null; the untagged one does not take its place.
        main.IsEnabled = false;
        Assert.Null(Camera.Main);
    }

    /// <summary>
    /// In the third case the marker is sqrt(2.5² + 2²) = 3.2 away, beyond the limit of 3, but its
    /// depth of 2.5 hides it. It lies within the 90 degree view, so nothing else does. A limit of 0
    /// hides nothing at depth 1.
    /// </summary>
    [Theory]
    [InlineData(3, 2.9f, 0, false)]
    [InlineData(3, 3.1f, 0, true)]
    [InlineData(3, 2.5f, 2, false)]
    [InlineData(0, 1, 0, true)]
    public void A_renderer_that_keeps_its_distance_is_not_drawn_nearer_along_the_view_than_it(
        float nearestSeen,
        float depth,
        float above,
        bool isVisible
    )
    {
        // Looking along +x. What lies above the line of sight is further off than its depth, which alone counts.
        new SceneObject("Camera") { EulerAngles = new(0, 90, 0) }.Add(new Camera { FieldOfView = 90 });
        var marker = TestMeshes.PlaceSquare(new(depth, above, 0), size: 0.2f);
        marker.NearestSeen = nearestSeen;

        Assert.Equal(isVisible, marker.IsVisible);
    }

    /// <summary>
    /// At depth 50 the view reaches 50 up: a square at 50.4 still dips in with its lower edge at
    /// 49.9, while one at 51 does not. At depth 100 it reaches 56.25 sideways on a 720 by 1280
    /// screen, so x 80 is outside until the bend of -30 brings it in, and the same bend carries x
    /// -40 out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 0, true)]
    [InlineData(0, 0, -5, 0, false)]
    [InlineData(0, 0, 201, 0, false)]
    [InlineData(0, 50.4f, 50, 0, true)]
    [InlineData(0, 51, 50, 0, false)]
    [InlineData(80, 0, 100, 0, false)]
    [InlineData(80, 0, 100, -30, true)]
    [InlineData(-40, 0, 100, -30, false)]
    public void A_renderer_is_visible_where_the_bend_puts_it(
        float x,
        float y,
        float z,
        float bend,
        bool isVisible
    )
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90, FarClip = 200 });
        var leader = new Material();
        new SceneObject("Air").Add(new Atmosphere { BendLeader = leader });

        // The offset is set after the Atmosphere was given its leader, so the current value must
        // be read when visibility is asked.
        leader.SetVector("_Offset", new Vector4(bend, 0, 0, 0));

        Assert.Equal(isVisible, TestMeshes.PlaceSquare(new(x, y, z)).IsVisible);
    }

    [Fact]
    public void Scripts_hear_of_each_change_of_visibility_even_when_disabled()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var square = TestMeshes.PlaceSquare(new(0, 0, -10));
        // The watcher is disabled throughout and must hear the messages all the same.
        var watcher = square.Owner.Add(new Watcher { IsEnabled = false });

        Expect("");
        square.Owner.Position = new(0, 0, 10);
        Expect("+");
        // The square has not moved, but its layer is no longer in the mask, which counts as
        // leaving the view.
        camera.CullingMask = Layer.UI;
        Expect("+-");
        camera.CullingMask = LayerMask.All;
        Expect("+-+");
        square.IsEnabled = false;
        Expect("+-+-");

        void Expect(string heard)
        {
            world.Step(2);
            Assert.Equal(heard, watcher.Heard);
        }
    }

    [Fact]
    public void A_root_without_a_renderer_hears_when_its_first_part_comes_into_view_and_its_last_leaves()
    {
        // The camera looks along +z; a part at z -10 is behind it.
        var camera = new SceneObject("Camera").Add<Camera>();
        var obstacle = new SceneObject("Obstacle");
        var watcher = obstacle.Add(new Watcher { IsEnabled = false });
        var body = TestMeshes.PlaceSquare(new(0, 0, -10));
        var flag = TestMeshes.PlaceSquare(new(0, 0, -12));
        body.Owner.SetParent(obstacle);
        // The flag hangs below an object with a script that does not listen. Its visibility must
        // pass that script and reach the root.
        new SceneObject("Pole", obstacle).Add<Hinge>();
        flag.Owner.SetParent(obstacle.Child("Pole"));

        Expect("");
        flag.Owner.Position = new(0, 0, 12);
        Expect("+");
        // A second part in view brings no message, nor does the flag's leaving below while the
        // body is still seen.
        body.Owner.Position = new(0, 0, 10);
        Expect("+");
        flag.Owner.Position = new(0, 0, -12);
        Expect("+");
        // The body was the last part in view, so now the root hears that it is gone.
        body.IsEnabled = false;
        Expect("+-");
        // Turning the camera round reveals the flag at z -12, while the disabled body stays out of
        // it.
        camera.Owner.EulerAngles = new(0, 180, 0);
        Expect("+-+");
        flag.Owner.SetActive(false);
        Expect("+-+-");

        void Expect(string heard)
        {
            world.Step(2);
            Assert.Equal(heard, watcher.Heard);
        }
    }

    [Fact]
    public void An_object_and_a_part_of_it_that_both_listen_each_hear_of_their_own_renderers()
    {
        new SceneObject("Camera").Add<Camera>();
        var obstacle = TestMeshes.PlaceSquare(new(0, 0, -10));
        var part = TestMeshes.PlaceSquare(new(0, 0, -10));
        part.Owner.SetParent(obstacle.Owner);
        var (whole, piece) = (obstacle.Owner.Add<Watcher>(), part.Owner.Add<Watcher>());

        part.Owner.Position = new(0, 0, 10);
        world.Step(2);

        // The obstacle's own renderer is still behind the camera, so its + comes from the part: an
        // object hears of the renderers below it too, even if they have a listener of their own.
        Assert.Equal(("+", "+"), (whole.Heard, piece.Heard));
        obstacle.Owner.Position = new(0, 0, 20);
        // Set after the parent's move, which carries the part along. The part leaves, but the
        // obstacle's own square is now in view and keeps it from hearing a -.
        part.Owner.Position = new(0, 0, -10);
        world.Step(2);
        Assert.Equal(("+", "+-"), (whole.Heard, piece.Heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_reused_out_of_view_is_not_told_that_it_became_invisible(bool isDrawnByAPart)
    {
        new SceneObject("Camera").Add<Camera>();
        var square = TestMeshes.PlaceSquare(new(0, 0, 10)).Owner;
        var obstacle = square;
        // The argument also reassigns obstacle, so the watcher goes on the new root and the square
        // becomes its only drawn part.
        if (isDrawnByAPart)
            square.SetParent(obstacle = new SceneObject("Obstacle") { Position = new(0, 0, 10) });
        var watcher = obstacle.Add<Watcher>();
        world.Step();

        // The object is switched off, moved far away and switched on with no step between. It
        // starts afresh out of view, so the earlier + must not be followed by a -.
        obstacle.SetActive(false);
        obstacle.Position = new(0, 0, 5000);
        obstacle.SetActive(true);
        world.Step();

        Assert.Equal("+", watcher.Heard);
    }

    /// <summary>
    /// The tolerance of 0.01 is in the units of the vectors, pixels for screen points and world
    /// units otherwise.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>A script that listens for nothing, on an object between the root and a part.</summary>
    private sealed class Hinge : Script;

    private sealed class Watcher : Script
    {
        public string Heard { get; private set; } = "";

        protected override void OnBecameVisible() => Heard += "+";

        protected override void OnBecameInvisible() => Heard += "-";
    }
}
