using System.Runtime.CompilerServices;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Tests.Scene;

/// <summary>
/// What a world destroys must be free for collection once the frame is over, though a hook it listened for never
/// comes again and no picture is drawn: otherwise one stale reference keeps a whole ended run and its meshes.
/// </summary>
public sealed class LettingGoTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_destroyed_object_is_kept_by_no_list_of_a_hook_that_is_seldom_raised()
    {
        // Pooled and reused, so that the lists hold listings of more than one stint.
        WeakReference gone = DestroyedAfterUse(
            () =>
            {
                var listener = new SceneObject("Listener");
                listener.Add<FocusProbe>().trace = new HookTrace();
                listener.Add<SeldomHeard>();
                listener.SetActive(false);
                listener.SetActive(true);
                return listener;
            },
            stayingFor: 3
        );

        world.Step();

        Assert.False(IsAlive(gone));
    }

    [Fact]
    public void The_renderer_keeps_no_camera_of_its_last_picture_once_the_camera_is_destroyed()
    {
        WeakReference gone = DestroyedAfterUse(
            () =>
            {
                var eye = new SceneObject("Eye");
                eye.Add<Camera>();
                RenderSystem.Current.Record(new DrawList());
                return eye;
            },
            stayingFor: 1
        );

        // Without a window nothing is drawn again, so the picture's own lists are not refilled.
        world.Step(10);

        Assert.False(IsAlive(gone));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DestroyedAfterUse(Func<SceneObject> make, int stayingFor)
    {
        SceneObject made = make();
        world.Step(stayingFor);
        made.Destroy();
        return new WeakReference(made);
    }

    private static bool IsAlive(WeakReference reference)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return reference.IsAlive;
    }

    private sealed class SeldomHeard : Script
    {
        protected override void OnDrawGuides() { }

        protected override void OnSceneLoaded() { }

        protected override void OnQuit() { }
    }
}
