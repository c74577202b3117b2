namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A pickup that a pull takes from behind the player flies at the player between the lens and the player, and would
/// cover both; it goes unseen, and is banked all the same. So do those between the lens and a player who lies dead.
/// </summary>
internal static class PickupLook
{
    /// <summary>Whether the pickup lies behind what pulls it, as the camera looks from behind.</summary>
    public static bool IsBehind(SceneObject pickup, SceneObject puller) =>
        Vector3.Dot(pickup.Position - puller.Position, puller.Forward) < 0f;

    /// <summary>Whether the pickup lies nearer the lens than the runner does, as the lens looks at him.</summary>
    public static bool IsBeforeLens(SceneObject pickup, SceneObject runner) =>
        Camera.Main.OrNull()?.Owner is { } lens
        && Vector3.Dot(pickup.Position - lens.Position, lens.Forward)
            < Vector3.Dot(runner.Position - lens.Position, lens.Forward);

    public static void ShowModels(this SceneObject pickup, bool shown)
    {
        foreach (Renderer renderer in pickup.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.IsEnabled = shown;
    }
}
