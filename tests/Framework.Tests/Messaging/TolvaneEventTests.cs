/*
 * Tests the event bus: listeners register under a numeric id, and a send calls them in the order
 * of their places, handing over the id and a payload. The listeners here write their names into a
 * shared list, so the order and number of deliveries can be compared. Misuse is checked through
 * the world's log.
 */
namespace LaneRunner.Framework.Tests;

public sealed class TolvaneEventTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];

    private static TolvaneEvent Bus => TolvaneEvent.Instance;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The remover runs before First. A deferred removal lets First finish the current send and
    /// drops it from the next one, while an immediate removal already skips it in the first. The
    /// remover repeats its call in the second send, where First is gone, and that changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "remover first second remover second")]
    [InlineData(true, "remover second remover second")]
    public void A_removal_during_a_send_waits_unless_it_is_wanted_now(bool now, string expected)
    {
        Bus.Add(40, (id, _) =>
        {
            calls.Add("remover");
            Bus.Remove(id, First, now);
        });
        Bus.Add(40, First);
        Bus.Add(40, Second);

        Bus.Send(40, true);
        Bus.Send(40, true);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_new_listener_takes_an_emptied_place()
    {
        // Monday has the value 1, so the enum, the int and the long all address the same id.
        // First's removal empties the leading place, which the lambda then fills, so it is called
        // before Second although it was added later.
        Bus.Add(DayOfWeek.Monday, First);
        Bus.Add(1, Second);
        Bus.Remove(1, First);
        Bus.Add(1L, (_, data) => calls.Add(data.string_1 + data.string_2));

        Bus.Send(DayOfWeek.Monday, "a", "b");

        Assert.Equal(["ab", "second"], calls);
    }

    [Fact]
    public void Misuse_is_logged_and_delivers_nothing()
    {
        Bus.Add(40, First);

        Bus.Add(-1, First);
        Bus.Add(2, null);
        Bus.Send(39, 1);
        // A payload constructed by hand is refused even though id 40 has a listener; payloads have
        // to come from GetEventData.
        Bus.Send(40, new TolvaneEventData());

        Assert.Empty(calls);
        Assert.Equal(
            [
                "事件ID小于0出错",
                "事件接收为空",
                "事件ID未注册",
                "使用统一获取事件方式 TolvaneDispatcher.GetEvent()",
            ],
            world.Log.Select(entry => entry.Message.Split('[', ']')[1])
        );
    }

    [Fact]
    public void A_payload_comes_round_again_reset()
    {
        var first = Bus.GetEventData();
        first.int_2 = 7;

        // The payload taken first returns as the 64th of these, so payloads are recycled in a ring
        // of 64. Holding on to one for longer means sharing it with a later event.
        var later = Enumerable.Range(0, 64).Select(_ => Bus.GetEventData()).ToList();

        Assert.Equal(63, later.IndexOf(first));
        Assert.Equal(0, first.int_2);
    }

    private void First(int id, TolvaneEventData data) => calls.Add("first");

    private void Second(int id, TolvaneEventData data) => calls.Add("second");
}
