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

    /// <summary>Each run has its own copy of the assertions, so the failure is known by its type's name.</summary>
    [Fact]
    public void A_failed_assertion_reaches_the_test_runner_unwrapped()
    {
        Exception failure = Assert.ThrowsAny<Exception>(() => Isolated.Run(() => Assert.Equal(1, launches)));

        Assert.Equal(typeof(EqualException).FullName, failure.GetType().FullName);
    }

    /// <summary>
    /// A comparison of lists is where the assertions keep the list's type for good, and with it the whole run, which
    /// a later run's collections could then reach after it had gone.
    /// </summary>
    [Fact]
    public void A_run_that_compared_lists_of_its_own_types_is_let_go() =>
        Assert.True(
            Isolated.LeavesNothingBehind(() =>
                Assert.Equal(new List<LogKind> { LogKind.Error }, new List<LogKind> { LogKind.Error })
            )
        );
}
