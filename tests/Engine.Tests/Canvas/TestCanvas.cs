/*
 * Lets canvas tests place boxes and touch them. Press, Move, Release and Tap turn a canvas point
 * into a screen point through At and queue it, and Feed then runs the world until the queue is
 * empty, so an assertion that follows sees the outcome. Draw runs one frame before it records the
 * picture.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.Canvas;

/// <summary>A world with an empty canvas, worked by real touches at points in canvas units from its middle.</summary>
public abstract class TestCanvas : IDisposable
{
    private readonly DrawList picture = new();

    /// <summary>
    /// Game is set by its initializer, which runs before this body, so the world exists by the time
    /// the canvas is created in it.
    /// </summary>
    protected TestCanvas() => Root = CanvasRoot.Create();

    protected TestWorld Game { get; } = new();

    protected CanvasRoot Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Box(
        float x,
        float y,
        float width = 100,
        float height = 100,
        SceneObject? parent = null
    )
    {
        var box = new SceneObject("Box", parent ?? Root.Owner);
        box.Add(new CanvasRect { AnchoredPosition = new(x, y), Size = new(width, height) });
        return box;
    }

    /// <summary>A component on a box that catches the pointer.</summary>
    protected T Solid<T>(float x, float y, float width = 100, float height = 100, SceneObject? parent = null)
        where T : Component, new()
    {
        var box = Box(x, y, width, height, parent);
        box.Add<Image>();
        // For T = Image this returns the image just added instead of adding a second one.
        return box.GetOrAdd<T>();
    }

    protected Vector2 At(float x, float y) => Root.Camera.WorldToScreen(new Vector3(x, y, 0)).XY;

    protected void Press(float x, float y, int finger = 0) => Feed(feed => feed.Press(At(x, y), finger));

    protected void Move(float x, float y) => Feed(feed => feed.Move(At(x, y)));

    protected void Release(float x, float y, int finger = 0) => Feed(feed => feed.Release(At(x, y), finger));

    protected void Tap(float x, float y) => Feed(feed => feed.Tap(At(x, y)));

    protected void Feed(Action<InputFeed> write)
    {
        write(Controls.Feed);
        // One call can queue more than a single frame takes in, as a tap is a press and a release,
        // so a fixed single step would not do.
        Game.WaitUntil(() => !Controls.Feed.HasPending);
    }

    protected DrawList Draw()
    {
        Game.Step();
        // The same list is filled on each call, so read one picture before drawing the next.
        RenderSystem.Current.Record(picture);
        return picture;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}.");
}
