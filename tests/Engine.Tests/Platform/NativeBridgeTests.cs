/*
 * Checks both directions of the bridge: calls into handlers defined under a class name, and
 * messages posted to a script by object and method name. Calls answer at once or throw
 * NativeCallException, while messages wait for a later step of the world.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Engine.Tests.Platform;

public sealed class NativeBridgeTests
{
    [Fact]
    public void A_call_finds_its_handler_by_name_and_argument_types()
    {
        using var world = new TestWorld();
        NativeBridge
            .Define("Store")
            .On("describe", (int number) => "number")
            .On("describe", (string text) => "text")
            .On("crash", int () => throw new InvalidOperationException());
        NativeClass store = NativeBridge.Require("Store");

        Assert.Equal("number", store.Call<string>("describe", 1));
        Assert.Equal("text", store.Call<string>("describe", "1"));
        // One exception type covers a result of the wrong type, a handler that throws and a name
        // without a handler.
        Assert.Throws<NativeCallException>(() => store.Call<int>("describe", 1));
        Assert.Throws<NativeCallException>(() => store.Call("crash"));
        Assert.Throws<NativeCallException>(() => store.Call("other"));
        Assert.Null(NativeBridge.Find("Bank"));

        // The fallback answers names that have no handler, and its null turns into the empty
        // string or false, by the type asked for.
        store.Otherwise(_ => null);
        Assert.Equal("", store.Call<string>("other"));
        Assert.False(store.Call<bool>("other", 3));
        // The fallback does not step in here: the name has handlers, but none takes a bool.
        Assert.Throws<NativeCallException>(() => store.Call("describe", true));
    }

    [Fact]
    public void Messages_arrive_in_order_after_start_hooks_and_never_in_the_frame_that_sent_them()
    {
        using var world = new TestWorld();
        Time.Scale = 0f;
        var inbox = new SceneObject("Inbox").Add<Inbox>();

        NativeBridge.Post("Inbox", "Take", "ask");
        // Messages without a receiver are dropped and must not hold up the one behind them.
        NativeBridge.Post("Nobody", "Take", "lost");
        NativeBridge.Post("", "Take", "lost");
        NativeBridge.Post("Inbox", "Take", "second");
        Assert.Empty(inbox.Heard);

        world.Step();
        // The hook comes first although the messages were posted before it ran. The answer, posted
        // while "ask" was being delivered, waits for the next step.
        Assert.Equal(["start", "ask", "second"], inbox.Heard);
        world.Step();
        Assert.Equal(["start", "ask", "second", "answer"], inbox.Heard);
    }

    private sealed class Inbox : Script
    {
        public List<string> Heard { get; } = [];

        protected override void OnStart() => Heard.Add("start");

        public void Take(string text)
        {
            Heard.Add(text);
            if (text == "ask")
                NativeBridge.Post("Inbox", "Take", "answer");
        }
    }
}
