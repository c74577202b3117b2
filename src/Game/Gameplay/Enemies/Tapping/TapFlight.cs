namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>What a tap on a creature needs: the tap itself, the ray that finds the creature, and its flight away.</summary>
internal static class TapFlight
{
    /// <summary>Seconds of flight, after which the model stays where it is.</summary>
    public const float FlightSeconds = 2f;

    /// <summary>The primary button went down in this frame, or two or more fingers are on the screen.</summary>
    public static bool WasTapped => Controls.WasPointerPressed || Controls.Touches.Count >= 2;

    /// <summary>The first thing under the pointer within <paramref name="reach"/>, if any.</summary>
    public static SceneObject? UnderPointer(Camera? camera, float reach) =>
        camera != null
        && Volumes.Raycast(camera.ScreenRay(Controls.PointerPosition), reach, LayerMask.All, out RayHit hit)
            ? hit.Target
            : null;

    /// <summary>Moves the flying part on by a frame: backwards from the creature, rising, then falling.</summary>
    public static void Step(
        SceneObject creature,
        SceneObject child,
        float flyTime,
        float upSpeed,
        float gravity,
        float flySpeed
    )
    {
        Vector3 back = child.InverseTransformDirection(-creature.Forward).Normalized;
        Vector3 direction = back + Vector3.Up * upSpeed + Vector3.Down * (flyTime * gravity);
        child.Position += child.TransformDirection(direction * (Time.Delta * flySpeed));
    }
}
