using Xunit.Sdk;

namespace LaneRunner.Framework.Tests;

public sealed class IsolatedTests
{
    private static int launches;

    [Fact]
    public void Every_run_starts_from_fresh_statics_and_leaves_the_callers_alone()
    {
        Assert.Equal([1, 1], [Isolated.Run(() => ++launches), Isolated.Run(() => ++launches)]);
        Assert.Equal(0, launches);
    }

    [Theory]
    [InlineData(LogKind.Error, 3f)]
    public void Captured_values_and_callbacks_go_in_and_the_result_comes_out(LogKind kind, float length)
    {
        List<Vector3> steps = [Vector3.Up, Vector3.Right];
        Func<Vector3, Vector3> stretch = step => step * length;

        var result = Isolated.Run(() => (kind, steps.ConvertAll(step => stretch(step))));

        Assert.Equal(LogKind.Error, result.Item1);
        Assert.Equal([new(0, 3, 0), new(3, 0, 0)], result.Item2);
    }

    [Fact]
    public void A_failed_assertion_reaches_the_test_runner_unwrapped() =>
        Assert.Throws<EqualException>(() => Isolated.Run(() => Assert.Equal(1, launches)));
}
