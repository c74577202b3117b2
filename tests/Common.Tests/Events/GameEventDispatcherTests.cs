/*
 * Checks the order of listeners in GameEventDispatcher and what happens when they change the list
 * while it is being run. Subscribe adds listeners under this test's tag, and Dispatch returns the
 * letters that A, B and C appended to calls, so a result such as "ACB" is the order of the calls.
 */
using static LaneRunner.Common.GameEventDispatcher;

namespace LaneRunner.Common.Tests;

public sealed class GameEventDispatcherTests
{
    /// <summary>
    /// The dispatcher is static, so a tag of its own keeps each test clear of listeners that others
    /// left behind.
    /// </summary>
    private readonly string tag = Guid.NewGuid().ToString();
    private string calls = "";

    [Fact]
    public void Listeners_run_once_each_in_the_order_of_subscription()
    {
        Subscribe(A, B, A, C);
        // Removing and adding again moves B to the end, whereas the second A above changes
        // nothing.
        removeListener(tag, B);
        addListener(tag, B);

        Assert.Equal("ACB", Dispatch());
    }

    [Fact]
    public void Changes_made_during_a_dispatch_count_from_the_next()
    {
        // A still runs in the dispatch that removes it and C has to wait. The second dispatch
        // repeats both changes without effect.
        Subscribe(
            (_, _) =>
            {
                removeListener(tag, A);
                addListener(tag, C);
            },
            A,
            B
        );

        Assert.Equal(["AB", "BC"], [Dispatch(), Dispatch()]);
    }

    [Fact]
    public void A_nested_dispatch_applies_removals_without_making_the_outer_one_skip()
    {
        Subscribe(A, Nest, B, C);

        Assert.Equal(["AB", "B"], [Dispatch(), Dispatch()]);

        void Nest(object? sender, GameEvent gameEvent)
        {
            removeListener(tag, A);
            removeListener(tag, C);
            // The event has no listeners, yet dispatching it applies the pending removals. C is
            // therefore skipped even in the outer dispatch, while B must still get its turn
            // although A has gone from before it.
            dispatcherEvent(null, new GameEvent("other"));
            removeListener(tag, Nest);
        }
    }

    [Fact]
    public void An_exception_reaches_the_caller_and_leaves_no_removal_behind()
    {
        Subscribe(Fail, A, B);

        Assert.Throws<FormatException>(Dispatch);
        removeListener(tag, A);

        Assert.Equal("B", Dispatch());

        void Fail(object? sender, GameEvent gameEvent)
        {
            // The removal is pending when the exception is thrown. It must still take effect, or
            // the next dispatch would throw again.
            removeListener(tag, Fail);
            throw new FormatException();
        }
    }

    [Fact]
    public void A_listener_that_leaves_and_returns_within_a_dispatch_stays()
    {
        // Adding A back has to cancel its pending removal, or the second dispatch would be empty.
        Subscribe(A, (_, _) =>
        {
            removeListener(tag, A);
            addListener(tag, A);
        });

        Assert.Equal(["A", "A"], [Dispatch(), Dispatch()]);
    }

    private void Subscribe(params OnGameEvent[] listeners) =>
        Array.ForEach(listeners, listener => addListener(tag, listener));

    private string Dispatch()
    {
        calls = "";
        dispatcherEvent(this, new GameEvent(tag));
        return calls;
    }

    private void A(object? sender, GameEvent gameEvent) => calls += "A";

    private void B(object? sender, GameEvent gameEvent) => calls += "B";

    private void C(object? sender, GameEvent gameEvent) => calls += "C";
}
