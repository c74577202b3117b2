namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A TV remote's confirm key as the trigger. A remote has no point to touch, so while its key is held the weapon
/// fires at the target in view nearest the runner, and the boat at the nearest fish in view, as a finger held there
/// would.
/// </summary>
public static class RemoteTrigger
{
    private const string PlayerInput = "PlayerInputManager";

    /// <summary>The frame in which the key was last held; a new world counts its frames from 0 again.</summary>
    private static int heldInFrame = -2;

    /// <summary>Whether the key was held in this frame or the last: those who read it run before or after the remote.</summary>
    public static bool IsHeld => Time.Frame - heldInFrame is 0 or 1;

    /// <summary>Whether the weapon or the boat may fire now, so that the key would shoot.</summary>
    public static bool CanShoot =>
        FishingRun.IsFishingRun
            ? ShotManager.instance.OrNull() is { isWaitPay: false } && Master.GameState == GameState.Running
            : WexoBulletManager.getInputManager(PlayerInput)
                is { ControledPlayerBulletFactory.canFire: true };

    /// <summary>Holds the trigger through this frame, when it would shoot. Answers whether it would.</summary>
    public static bool Hold()
    {
        if (!CanShoot)
            return false;

        heldInFrame = Time.Frame;
        return true;
    }

    /// <summary>The screen point of the nearest live fish in view, if any.</summary>
    public static Vector2? FishInView() =>
        FishGameManager.instance.OrNull() is { } school && Camera.Main is { } lens
            ? NearestInView(
                lens,
                school
                    .fishList.Where(fish =>
                        fish.OrNull() is { Owner.IsActive: true, IsSwimming: true, IsFleeing: false }
                    )
                    .Select(fish => fish.Owner.Position)
            )
            : null;

    /// <summary>The screen point of the world point nearest the lens among those inside its picture, if any.</summary>
    public static Vector2? NearestInView(Camera lens, IEnumerable<Vector3> points)
    {
        Vector2? best = null;
        float nearest = float.MaxValue;
        foreach (Vector3 point in points)
        {
            Vector3 view = lens.WorldToViewport(point);
            if (IsInView(view) && view.Z < nearest)
                (best, nearest) = (new Vector2(view.X * Screen.Width, view.Y * Screen.Height), view.Z);
        }
        return best;
    }

    /// <summary>In front of the lens and inside its picture.</summary>
    private static bool IsInView(Vector3 view) =>
        view.Z > 0 && view.X is >= 0 and <= 1 && view.Y is >= 0 and <= 1;
}
