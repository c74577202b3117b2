/*
 * Checks the ray and sphere queries of Volumes against boxes, spheres, capsules and roads whose
 * hits can be worked out by hand. xUnit makes a new instance for each case, so a fresh TestWorld
 * stands before the scene is built and is disposed after it. Course places the volumes, and
 * GroundHeight turns a downward ray into a height or null, which lets the road and clone tests
 * compare plain numbers.
 */
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tests.Maths;
using static LaneRunner.Engine.Tests.Physics.Course;

namespace LaneRunner.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Scaling by 2 gives the round shapes a radius of 1 about z 10. At height 0.6 the sphere is
    /// entered sqrt(1 - 0.36) = 0.8 before its centre, at z 9.2, with the normal (0, 0.6, -0.8).
    /// The capsule is straight up to height 1, so 0.6 meets its side at z 9, while 1.6 lies 0.6 up
    /// its cap and gives the sphere's result.
    /// </summary>
    [Theory]
    [InlineData(typeof(BoxVolume), 0f, 9f, 0f)]
    [InlineData(typeof(SphereVolume), 0.6f, 9.2f, 0.6f)]
    [InlineData(typeof(CapsuleVolume), 0.6f, 9f, 0f)]
    [InlineData(typeof(CapsuleVolume), 1.6f, 9.2f, 0.6f)]
    public void A_ray_enters_a_scaled_shape_from_outside_only(
        Type shape,
        float height,
        float distance,
        float normalY
    )
    {
        var target = new SceneObject("Target")
        {
            Position = new(0, 0, 10),
            LocalScale = Vector3.One * 2,
            EulerAngles = new(0, 90, 0),
        };
        target.Add(shape);
        var origin = Vector3.Up * height;

        // The direction has length 7, yet the point must be exact and the normal of unit length.
        Assert.True(
            Volumes.Raycast(origin, Vector3.Forward * 7, float.PositiveInfinity, LayerMask.All, out var hit)
        );
        Near.Equal(origin.WithZ(distance), hit.Point);
        Near.Equal(new(0, normalY, distance - 10), hit.Normal);
        // A limit just short of the surface finds nothing, and neither does the next ray, which
        // starts inside the shape.
        Assert.False(Volumes.Raycast(origin, Vector3.Forward, distance - 0.01f, LayerMask.All));
        Assert.False(Volumes.Raycast(origin.WithZ(10), Vector3.Forward, 100, LayerMask.All));
    }

    [Fact]
    public void A_ray_finds_the_nearest_running_volume_of_its_layers_and_names_its_body()
    {
        // The triggers at 4 and 2 are closer than the one at 6, but one is disabled and the other
        // is on a layer outside the mask, so a query that ignored either rule would return the
        // wrong volume.
        Trigger(new(0, 0, 9));
        var nearest = Trigger(new(0, 0, 6));
        Trigger(new(0, 0, 12));
        Trigger(new(0, 0, 4)).IsEnabled = false;
        Trigger(new(0, 0, 2)).Owner.Layer = Layer.UI;
        // The trigger has no Body of its own, so the hit's Target must be the parent that has one.
        nearest.Owner.Parent = new SceneObject("Holder").Add<Body>().Owner;

        Assert.True(Volumes.Linecast(Vector3.Zero, new(0, 0, 20), Layer.Default, out var hit));
        Assert.Same(nearest, hit.Volume);
        Assert.Equal("Holder", hit.Target.Name);
    }

    [Fact]
    public void A_ray_sees_a_road_that_was_moved_or_refilled_in_this_frame_and_only_from_above()
    {
        var road = FlatRoad();
        road.Owner.Parent = new SceneObject("Piece");
        Assert.Equal(0f, GroundHeight(Vector3.Zero));

        // Only the parent moves, and no step follows, so the query itself must notice. The road
        // now covers x 95 to 105 and leaves the old place empty.
        road.Owner.Parent.Position = new(100, 2, 0);
        Assert.Null(GroundHeight(Vector3.Zero));
        Assert.Equal(2f, GroundHeight(new(100, 0, 0)));

        // The same Mesh object is refilled in place. Its height 3 on a parent at height 2 gives 5.
        FillRoad(road.Mesh!, (300, 3), (400, 3));
        Assert.Equal(5f, GroundHeight(new(100, 0, 350)));
        // This ray starts below the road and meets the back of its triangles, which does not count
        // as a hit.
        Assert.False(Volumes.Raycast(new(100, 0, 350), Vector3.Up, 50, LayerMask.All));

        road.Mesh = null;
        Assert.Null(GroundHeight(new(100, 0, 350)));
    }

    [Fact]
    public void No_ray_slips_through_the_joint_of_two_roads()
    {
        var rotation = Quaternion.Euler(0, 33, 0);
        // So far out neighbouring floats are up to about 0.0005 apart, and the turn makes the
        // shared edge fall on rounded coordinates, which is where a gap between the two roads
        // would open.
        var joint = new Vector3(4000, 0, 7000);
        Road(joint - rotation * Vector3.Forward * 30, (0, 0), (30, 0)).Owner.Rotation = rotation;
        Road(joint, (0, 0), (30, 0)).Owner.Rotation = rotation;

        for (float x = -4.9f; x < 5f; x += 0.01f)
            Assert.NotNull(GroundHeight(joint + rotation * Vector3.Right * x));
    }

    [Fact]
    public void A_sphere_finds_a_turned_box_exactly_when_it_reaches_it()
    {
        var random = new Random(5);
        var box = Block(new(500, 0, 2000), Vector3.One);
        for (int i = 0; i < 5000; i++)
        {
            // Sizes reach 12, so half a box reaches 6, while points reach 8: some fall inside and
            // some outside.
            box.Size = Vector3.Abs(Next(12));
            box.Owner.EulerAngles = Next(180);
            var local = Next(8);
            // The distance is measured in the box's own space. It holds in the world too, because
            // the object is turned and moved but not scaled.
            float distance = Vector3.Distance(local, new Bounds(Vector3.Zero, box.Size).ClosestPoint(local));
            var center = box.Owner.TransformPoint(local);

            Assert.Single(Volumes.InSphere(center, distance + 0.005f, LayerMask.All));
            // A point in or almost touching the box leaves no positive smaller radius to try.
            if (distance > 0.005f)
                Assert.Empty(Volumes.InSphere(center, distance - 0.005f, LayerMask.All));
        }

        Vector3 Next(float range) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One)
            * range;
    }

    [Fact]
    public void A_clone_has_the_shape_of_its_original_in_its_own_place()
    {
        var original = Block(Vector3.Zero, new(2, 4, 6));
        Assert.Equal(2f, GroundHeight(Vector3.Zero));

        var copy = original.Owner.Clone(new Vector3(20, 1, 0), Quaternion.Identity).Require<BoxVolume>();

        // The copy's centre is at height 1 and half its height is 2, so its top is at 3.
        Assert.Equal(new Bounds(new(20, 1, 0), new(2, 4, 6)), copy.Bounds);
        Assert.Equal(3f, GroundHeight(new(20, 0, 0)));
    }

    /// <summary>
    /// Ignores the height of the place and looks from y 10 down to y -90. Rounding to three
    /// decimals allows exact comparison, and null means that nothing was hit.
    /// </summary>
    private static float? GroundHeight(Vector3 place) =>
        Volumes.Raycast(place.WithY(10), Vector3.Down, 100, LayerMask.All, out var hit)
            ? MathF.Round(hit.Point.Y, 3)
            : null;
}
