/*
 * Drives a runner over roads, walls, ledges and slopes and checks where it stops and whether it is
 * grounded. Each test lays out its ground with the helpers of Course, places a runner and calls
 * Move with the whole displacement for one frame. The mover decides how much of that is possible,
 * and the test then reads IsGrounded and the owner's position, which is at the runner's feet. The
 * expected stops imply a runner with a radius of 0.5.
 */
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tests.Maths;
using static LaneRunner.Engine.Tests.Physics.Course;

namespace LaneRunner.Engine.Tests.Physics;

public sealed class CapsuleMoverTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.05f, -0.5f)]
    [InlineData(37f, 0f, 0f)]
    [InlineData(200f, 0.05f, -3f)]
    public void It_keeps_its_pace_and_its_footing_over_the_joints_of_a_hilly_road(
        float heading,
        float crack,
        float fallPerFrame
    )
    {
        const float PieceLength = 30f;
        // A speed of 80 per second at 60 frames, about 1.33 a frame.
        const float Stride = 80f / 60f;

        var rotation = Quaternion.Euler(0, heading, 0);
        // So far from the origin, neighbouring float positions are about 0.001 apart, which adds
        // rounding to every contact.
        var start = new Vector3(3000, 0, 9000);
        for (int piece = 0; piece < 40; piece++)
        {
            // Sixteen rows make 15 strips of about 2 units. The crack shortens the piece along z
            // only, so the last row has the height of the next piece's first row, and the joint is
            // a gap without a step.
            var rows = Enumerable
                .Range(0, 16)
                .Select(row =>
                    (Z: row * (PieceLength - crack) / 15, Y: HeightAt(piece * PieceLength + row * 2))
                );
            Road(start + rotation * Vector3.Forward * (piece * PieceLength), [.. rows]).Owner.Rotation =
                rotation;
        }
        var runner = Runner(start);
        // Sets the runner on the road, so that the first frame of the loop already starts
        // grounded.
        runner.Move(Vector3.Down);

        for (int frame = 1; frame < 850; frame++)
        {
            var before = runner.Owner.Position;
            // The road falls by up to a quarter of the distance, about 0.33 a stride. Where
            // fallPerFrame is 0, the mover itself has to bring the runner down with the road.
            runner.Move(rotation * new Vector3(0, fallPerFrame, Stride));

            var moved = runner.Owner.Position - before;
            Assert.True(runner.IsGrounded, $"In the air in frame {frame}.");
            // The full stride must be kept along the ground, uphill and across the joints too. The
            // 849 strides cover 1132 of the 1200 units of road.
            Near.Equal(rotation * Vector3.Forward * Stride, moved.WithY(0), tolerance: 0.005f);
            Assert.Equal(
                HeightAt((runner.Owner.Position - start).WithY(0).Length),
                runner.Owner.Position.Y,
                tolerance: 0.06f
            );
        }

        static float HeightAt(float distance) => 5f * MathF.Sin(distance / 20f);
    }

    [Fact]
    public void A_fall_of_any_speed_ends_on_the_road()
    {
        FlatRoad();
        var runner = Runner(new(0, 50, 0));

        // The fall is ten times the height in a single move, so comparing only the start and end
        // positions would miss the road.
        runner.Move(new(0, -500, 3));

        Assert.True(runner.IsGrounded);
        Near.Equal(new(0, 0, 3), runner.Owner.Position);
    }

    [Fact]
    public void It_slides_along_a_wall_and_its_seams_and_stops_in_a_corner()
    {
        FlatRoad();
        // Blocks 2 long set every 2 units form one wall with a seam at each joint. Its face is at
        // x = 1.5, which stops the runner's centre at 1.
        for (int z = 0; z < 30; z += 2)
            Block(new(2, 2, z), new(1, 4, 2));
        Block(new(0, 2, 25), new(10, 4, 0.01f));
        var runner = Runner();

        runner.Move(new(8, -1, 20));
        // The wall takes away the sideways 8 and nothing of the forward 20.
        Near.Equal(new(1, 0, 20), runner.Owner.Position, tolerance: 0.01f);

        runner.Move(new(8, -1, 20));
        // The end wall's face is at 25 - 0.005 = 24.995, and less the radius that is 24.495.
        Near.Equal(new(1, 0, 24.495f), runner.Owner.Position, tolerance: 0.01f);
    }

    /// <summary>
    /// The strides of 0.02 and 1.3 stand for a creeping and a running approach, which must agree.
    /// The ledge of 0.8 is higher than the radius, so the rounded foot alone could not ride over
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.4f, 0.02f, true)]
    [InlineData(0.35f, 0.4f, 1.3f, true)]
    [InlineData(0.45f, 0.4f, 0.02f, false)]
    [InlineData(0.45f, 0.4f, 1.3f, false)]
    [InlineData(0.8f, 0.9f, 1.3f, true)]
    public void It_walks_onto_a_ledge_no_higher_than_its_step(
        float ledge,
        float stepHeight,
        float stride,
        bool climbs
    )
    {
        FlatRoad();
        // The ledge starts at z = 2 and its top is at the height of the ledge, so a runner it
        // stops ends short of 2.
        Block(new(0, ledge / 2, 12), new(10, ledge, 20));
        var runner = Runner();
        runner.StepHeight = stepHeight;

        for (float walked = 0; walked < 6; walked += stride)
            runner.Move(new(0, -0.01f, stride));

        Assert.True(runner.IsGrounded);
        Assert.Equal(climbs ? ledge : 0f, runner.Owner.Position.Y, tolerance: 0.001f);
        Assert.Equal(climbs, runner.Owner.Position.Z > 2);
    }

    [Theory]
    [InlineData(50f, true)]
    [InlineData(70f, false)]
    public void A_slope_beyond_the_limit_is_a_wall(float degrees, bool climbs)
    {
        // Flat up to z = 2, then rising at the given angle. Ten moves of 1 would reach z = 10, so
        // staying below 2 means that the slope stopped it.
        Road(Vector3.Zero, (-5, 0), (2, 0), (22, 20 * MathF.Tan(degrees * Scalar.DegreesToRadians)));
        var runner = Runner();

        for (int frame = 0; frame < 10; frame++)
            runner.Move(new(0, -0.01f, 1));

        Assert.Equal(climbs, runner.Owner.Position.Y > 0.01f);
        Assert.Equal(climbs, runner.Owner.Position.Z > 2);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void A_jump_leaves_the_ground_at_once_on_any_slope(float slope)
    {
        Road(Vector3.Zero, (-20, -20 * slope), (20, 20 * slope));
        var runner = Runner(Vector3.Up);
        runner.Move(Vector3.Down * 2);
        var alongRoad = new Vector3(0, slope, 1);

        runner.Move(alongRoad);
        Assert.True(runner.IsGrounded);

        // A rise of 0.2 above the line of the road is a jump. On the slope of -0.4 the move still
        // points down by 0.2, so the sign of y alone cannot decide.
        runner.Move(alongRoad + Vector3.Up * 0.2f);
        Assert.False(runner.IsGrounded);
    }

    [Fact]
    public void It_leaves_the_ground_at_the_end_of_the_road()
    {
        Road(Vector3.Zero, (-5, 0), (5, 0));
        var runner = Runner();
        runner.Move(Vector3.Forward);
        Assert.True(runner.IsGrounded);

        // The road ends at 5 and the move at 7. No fall was asked for, so the height stays at 0
        // while the ground is gone.
        runner.Move(Vector3.Forward * 6);

        Assert.False(runner.IsGrounded);
        Near.Equal(new(0, 0, 7), runner.Owner.Position);
    }

    /// <summary>
    /// At 1.2 the feet are deeper than the runner is wide, and it must still come out upwards and
    /// lose none of its step.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void Placed_partly_under_the_road_it_comes_out_on_top(float depth)
    {
        FlatRoad();
        var runner = Runner(Vector3.Down * depth);

        runner.Move(new(0, -0.1f, 1));

        Near.Equal(Vector3.Forward, runner.Owner.Position);
    }

    [Fact]
    public void Placed_inside_a_block_it_can_walk_out()
    {
        FlatRoad();
        // The block spans z from -3 to 3 around the runner. Being inside must not hold it, and the
        // range beyond 8 leaves room for a push outwards.
        Block(Vector3.Up * 3, Vector3.One * 6);
        var runner = Runner();

        runner.Move(new(0, -1, 8));

        Assert.InRange(runner.Owner.Position.Z, 8f, 8.6f);
    }

    [Fact]
    public void It_is_not_squeezed_through_a_narrowing_gap()
    {
        FlatRoad();
        // A ceiling that sinks from 3 to 0 over 30 units. Between z = 9 and 10.5 the gap is 2.1 to
        // 1.95, and there the runner must stop, though it is asked to go 100 and pressed down all
        // the while.
        Road(Vector3.Zero, (0, 3), (30, 0));
        var runner = Runner();

        for (int frame = 0; frame < 100; frame++)
            runner.Move(new(0, -0.1f, 1));

        Assert.InRange(runner.Owner.Position.Z, 9f, 10.5f);
        Assert.Equal(0f, runner.Owner.Position.Y, tolerance: 0.03f);
    }

    [Fact]
    public void Only_solid_volumes_of_layers_that_it_meets_stop_it()
    {
        var runner = Runner();
        // In its path stand a trigger, another runner, a block on a separated layer and a solid
        // sphere. The first three must let it pass.
        Trigger(new(0, 1, 2));
        Runner(new(0, 0, 4));
        Block(new(0, 1, 6), Vector3.One).Owner.Layer = Layer.UI;
        LayerMatrix.Separate(Layer.UI, Layer.Default);
        Place(new SphereVolume { Radius = 1 }, new(0, 1, 10));

        runner.Move(Vector3.Forward * 20);

        // The sphere's centre at 10, less its radius of 1 and the runner's 0.5.
        Near.Equal(new(0, 0, 8.5f), runner.Owner.Position);
    }

    [Fact]
    public void Switched_off_it_ignores_moves()
    {
        var runner = Runner();
        runner.IsEnabled = false;

        runner.Move(Vector3.Forward);

        Assert.Equal(Vector3.Zero, runner.Owner.Position);
    }
}
