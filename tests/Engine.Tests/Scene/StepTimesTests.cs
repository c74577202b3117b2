/*
 * Checks how StepTimes books measured time under names, with the sleeps as lower limits and looser
 * upper ones for a slow machine.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class StepTimesTests
{
    [Fact]
    public void A_step_leaves_out_the_steps_measured_within_it_and_steps_of_one_name_add_up()
    {
        // Random names keep these totals apart from anything else measured in the same process.
        string outer = "outer " + Guid.NewGuid();
        string inner = "inner " + Guid.NewGuid();

        using (StepTimes.Measure(outer))
        {
            Thread.Sleep(20);
            for (int i = 0; i < 2; i++)
            {
                using (StepTimes.Measure(inner))
                    Thread.Sleep(60);
            }
        }

        Dictionary<string, double> seconds = StepTimes.Read();
        Assert.InRange(seconds[inner], 0.12, 0.5);
        // With the inner steps counted in, outer would come to at least 0.14 s and break the upper
        // limit; its own share is the sleep of 0.02 s.
        Assert.InRange(seconds[outer], 0.02, 0.1);
    }

    [Fact]
    public void A_scripts_waking_and_starting_count_under_its_type()
    {
        using var world = new TestWorld();
        // The total may already hold time from earlier, so the difference is compared; it counts
        // as 0 if the type has no entry yet.
        double before = StepTimes.Read().GetValueOrDefault($"scripts {nameof(SlowStart)}");

        new SceneObject("Slow").Add<SlowStart>();
        world.Step();

        double after = StepTimes.Read()[$"scripts {nameof(SlowStart)}"];
        // Add spends 30 ms waking and Step 30 ms starting, 0.06 s together.
        Assert.InRange(after - before, 0.06, 0.5);
    }

    private sealed class SlowStart : Script
    {
        protected override void OnWake() => Thread.Sleep(30);

        protected override void OnStart() => Thread.Sleep(30);
    }
}
