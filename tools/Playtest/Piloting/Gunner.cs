using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playtest.Piloting;

/// <summary>
/// Aims and fires as a player would, with a second finger: while the weapon may fire it rests that finger so that
/// the shoot point lies on the nearest target in view, in the way that the current shoot mode wants.
/// </summary>
internal sealed class Gunner
{
    private const int Finger = 1;
    private const string PlayerInput = "PlayerInputManager";

    /// <summary>Taps, and lock gestures, are renewed this often.</summary>
    private const float GestureSeconds = 0.3f;

    private bool isDown;
    private float heldSince;
    private Vector2 at;

    /// <summary>Call this before each frame.</summary>
    public void Update()
    {
        if (
            WexoBulletManager.instance.OrNull() is not { } bullets
            || WexoBulletManager.getInputManager(PlayerInput) is not { } input
            || !input.ControledPlayerBulletFactory.canFire
            || Nearest(bullets, input.ShootPointOffset * (Screen.Width / input.referencedResolution.X))
                is not { } finger
        )
        {
            Lift();
            return;
        }

        bool renews = input.shootMode is ShootMode.点击射击 or ShootMode.滑屏锁定;
        if (isDown && renews && Time.Real - heldSince > GestureSeconds)
        {
            Lift();
            return;
        }

        if (!isDown)
        {
            Controls.Feed.Press(finger, Finger);
            (isDown, heldSince) = (true, Time.Real);
        }
        else if (finger != at)
            Controls.Feed.Move(finger, Finger);
        at = finger;
    }

    /// <summary>
    /// On a TV the remote's OK is the trigger, which aims by itself: it is held while the weapon or the boat may fire.
    /// Call this before each frame in place of <see cref="Update"/>.
    /// </summary>
    public void UpdateRemote()
    {
        if (RemoteTrigger.CanShoot && Master.IsGameRun)
        {
            if (!isDown)
                Controls.Feed.Press(Key.Enter);
            isDown = true;
        }
        else
            LiftRemoteTrigger();
    }

    public void LiftRemoteTrigger()
    {
        if (isDown)
            Controls.Feed.Release(Key.Enter);
        isDown = false;
    }

    private void Lift()
    {
        if (!isDown)
            return;

        Controls.Feed.Release(at, Finger);
        isDown = false;
    }

    /// <summary>
    /// Where the finger goes for the nearest target in view, if any: the shoot point lies that offset above the
    /// finger. A target whose finger point lies on the interface is passed over, as a press there would be the
    /// interface's and fire nothing.
    /// </summary>
    private static Vector2? Nearest(WexoBulletManager bullets, Vector2 offset)
    {
        Camera lens = bullets.bulletCamera;
        Vector2? best = null;
        float nearest = float.MaxValue;
        foreach (BulletReceiver receiver in bullets.getAllEnemy())
        {
            if (receiver.OrNull() is not { Owner.IsActive: true } alive)
                continue;

            Vector3 view = lens.WorldToViewport(alive.getFollowTrans().Position);
            if (
                view.Z <= 0
                || view.X is < 0.05f or > 0.95f
                || view.Y is < 0.05f or > 0.95f
                || view.Z >= nearest
            )
                continue;

            Vector2 finger = lens.ViewportToScreen(view).XY - offset;
            if (Pointers.ObjectAt(finger) is not null)
                continue;

            nearest = view.Z;
            best = finger;
        }

        return best;
    }
}
