/*
 * Hangs its own object on the main camera and switches on the trail drawer there. startTrail must
 * come first, as it finds the drawer that the other two calls act on.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The swipe trail, shown just in front of the camera.</summary>
public sealed class ScreenLineRender : Script
{
    private static readonly Vector3 InFrontOfCamera = new(0f, 0f, 3.3f);

    public bool isStart;
    public SceneObject mTrans;
    public TrailDrawer? liner;
    public SceneObject? cameraTrans;

    public void startTrail()
    {
        mTrans = Owner;
        cameraTrans = Camera.Main.OrNull()?.Owner;
        if (cameraTrans != null)
            Owner.SetParent(cameraTrans);
        // Set after the parenting, because the offset counts in the camera's frame.
        Owner.LocalPosition = InFrontOfCamera;
        liner = Get<TrailDrawer>();
        liner?.IsEnabled = true;
        isStart = true;
    }

    public void stopTrail() => liner.OrNull()?.IsEnabled = false;

    public void destroyThis()
    {
        isStart = false;
        liner.OrNull()?.Destroy();
        Owner.Destroy();
    }
}
