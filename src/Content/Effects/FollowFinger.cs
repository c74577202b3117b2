using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Effects;

/// <summary>Keeps its object under the finger, at the distance from the main camera at which it hangs.</summary>
public sealed class FollowFinger : Script
{
    // Late, so that a trail started during the updates begins under the finger and not where it was hung.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Vector2 finger = Controls.PointerPosition;
        float depth = camera.Viewpoint.DepthOf(Owner.Position);
        Owner.Position = camera.ScreenToWorld(new Vector3(finger.X, finger.Y, depth));
    }
}
