/*
 * Stamps each message with the current frame and delivers it in the Messages phase of a later one.
 */
namespace LaneRunner.Engine.Platform;

/// <summary>Holds the platform's messages until the frame after the one in which they were sent.</summary>
internal sealed class NativeMessageQueue : WorldSystem
{
    private readonly Queue<Message> waiting = new();

    public override FramePhase Phase => FramePhase.Messages;

    public void Add(string objectName, string methodName, string text, Action<bool>? settled) =>
        waiting.Enqueue(new Message(Time.Frame, objectName, methodName, text, settled));

    public override void Step()
    {
        // Stamps never fall along the queue, so the first message from this frame ends the loop. A
        // message that a receiver posts in frame 10 therefore waits until frame 11.
        while (waiting.TryPeek(out Message? message) && message.Frame < Time.Frame)
            DebugLog.Guard(waiting.Dequeue().Deliver, message.ObjectName);
    }

    private sealed record Message(
        int Frame,
        string ObjectName,
        string MethodName,
        string Text,
        Action<bool>? Settled
    )
    {
        public void Deliver()
        {
            SceneObject? receiver = Scenes.Find(ObjectName);
            Settled?.Invoke(receiver is not null);
            receiver?.Send(MethodName, Text);
        }
    }
}
