/*
 * Steps a crowded world and demands that a whole lap allocates nothing on the thread that runs it.
 * LapRunner drives a capsule down the road, casts a ray in each update and counts contacts, while
 * Spinner keeps 300 objects turning. The contact count proves that the lap did its work, and the
 * time per frame is only printed.
 */
using System.Diagnostics;
using LaneRunner.Engine.Physics;
using Xunit.Abstractions;
using static LaneRunner.Engine.Tests.Physics.Course;

namespace LaneRunner.Engine.Tests.Physics;

public class SteadyFrameTests(ITestOutputHelper output)
{
    private const int FramesPerLap = 300;

    [Fact]
    public void Two_thousand_objects_with_300_scripts_and_200_triggers_step_without_allocating()
    {
        using var world = new TestWorld();
        var road = Road(Vector3.Zero, [.. Enumerable.Range(-5, 220).Select(row => (row * 2f, 0f))]);
        var runner = Runner().Owner.Add<LapRunner>();
        for (int i = 0; i < 2000; i++)
        {
            // Objects cycle through x -3, 0 and 3. The runner keeps to x 0, so it touches the
            // triggers with i = 1, 4, ... 199, which are 67.
            var thing = new SceneObject("Thing", road.Owner) { Position = new(i % 3 * 3 - 3, 1, i * 2) };
            if (i < 300)
                thing.Add<Spinner>();
            if (i < 200)
                thing.Add(new BoxVolume { IsTrigger = true });
            if (i < 200 && i % 10 == 0)
                thing.Add<Body>();
        }
        // Two laps first let one-time work such as compiling and growing buffers happen outside
        // the measurement. Whole laps also make the measured span meet each trigger of the middle
        // lane once.
        world.Step(2 * FramesPerLap);
        runner.contacts = 0;

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        world.Step(FramesPerLap);
        // Read before the report below, whose string would itself allocate.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        output.WriteLine(
            $"{Stopwatch.GetElapsedTime(started).TotalMicroseconds / FramesPerLap:0} µs a frame"
        );
        Assert.Equal(0, allocated);
        Assert.Equal(67, runner.contacts);
    }

    private sealed class Spinner : Script
    {
        protected override void OnUpdate() => Owner.Turn(Vector3.Up * 3);
    }

    private sealed class LapRunner : Script
    {
        public int contacts;

        protected override void OnUpdate()
        {
            if (Time.Frame % FramesPerLap == 0)
                Owner.Position = Vector3.Zero;
            Require<CapsuleMover>().Move(new Vector3(0, -1, 80) * Time.Delta);
            Assert.True(Volumes.Raycast(Owner.Position + Vector3.Up * 0.1f, Vector3.Down, 5, LayerMask.All));
        }

        protected override void OnContact(Volume other) => contacts++;
    }
}
