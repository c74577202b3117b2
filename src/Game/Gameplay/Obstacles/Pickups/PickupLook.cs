namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A pickup that a pull takes from behind the player flies at the player between the lens and the player, and would
/// cover both; it goes unseen, and is banked all the same.
/// </summary>
internal static class PickupLook
{
    /// <summary>Whether the pickup lies behind what pulls it, as the camera looks from behind.</summary>
    public static bool IsBehind(SceneObject pickup, SceneObject puller) =>
        Vector3.Dot(pickup.Position - puller.Position, puller.Forward) < 0f;

    public static void ShowModels(this SceneObject pickup, bool shown)
    {
        foreach (Renderer renderer in pickup.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.IsEnabled = shown;
    }
}
