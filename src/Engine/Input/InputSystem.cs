/*
 * Drains the feed's queue into the state of one frame. Step has both trackers forget the last
 * frame's changes, applies events in order until one is refused, then derives the typed text and
 * the axes. The trackers decide what must wait, and the queue carries it over.
 */
using System.Text;

namespace LaneRunner.Engine.Input;

/// <summary>Opens each frame by turning what was written to the feed into that frame's input.</summary>
public sealed class InputSystem : WorldSystem
{
    /// <summary>Keys swing an axis from rest to full in a fifth of a second.</summary>
    private const float AxisSpeed = 5f;

    private readonly StringBuilder typed = new();
    private Vector2 keyAxes;

    public InputFeed Feed { get; } = new();

    public override FramePhase Phase => FramePhase.Input;

    internal TouchTracker Fingers { get; } = new();

    internal KeyTracker Keys { get; } = new();

    internal Vector2 Axes { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal float Wheel { get; private set; }

    public override void Step()
    {
        Fingers.BeginFrame();
        Keys.BeginFrame();
        typed.Clear();
        Wheel = 0f;

        // An event leaves the queue only once it is applied. A refused one stays at the head and
        // holds back all behind it, which keeps the order: after a key's press, its release waits
        // for the next frame.
        while (Feed.Events.TryPeek(out InputEvent next) && TryApply(next))
            Feed.Events.Dequeue();

        TypedText = typed.ToString();
        keyAxes.X = Swing(keyAxes.X, Either(Key.Right, Key.D) - Either(Key.Left, Key.A));
        keyAxes.Y = Swing(keyAxes.Y, Either(Key.Up, Key.W) - Either(Key.Down, Key.S));
        Axes = Feed.Stick == Vector2.Zero ? keyAxes : Feed.Stick;
    }

    private static float Swing(float value, float target)
    {
        // A reversal starts from rest, or steering would lag behind the key.
        if (value * target < 0f)
            value = 0f;

        // In a frame of 0.1 s the step is 0.5, so an axis goes 0, 0.5, 1. Within one step it lands
        // on the target exactly.
        float step = AxisSpeed * Time.RealDelta;
        return MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);
    }

    private float Either(Key first, Key second) => Keys.IsHeld(first) || Keys.IsHeld(second) ? 1f : 0f;

    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.FingerDown:
                return Fingers.TryPress(input.Id, input.Value);
            case InputEventKind.FingerMove:
                return Fingers.TryMove(input.Id, input.Value);
            case InputEventKind.FingerUp:
                return Fingers.TryRelease(input.Id, input.Value);
            case InputEventKind.KeyDown:
                return Keys.TryPress((Key)input.Id);
            case InputEventKind.KeyUp:
                return Keys.TryRelease((Key)input.Id);
            case InputEventKind.Character:
                typed.Append((char)input.Id);
                return true;
            case InputEventKind.Wheel:
                Wheel += input.Value.Y;
                return true;
            default:
                // If the keys refuse, the whole event is tried again next frame, when the touches
                // cancelled here are gone.
                return Fingers.TryCancelAll() && Keys.TryReleaseAll();
        }
    }
}
