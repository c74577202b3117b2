/*
 * Follows one finger per frame and turns its phase into shots by the shoot mode. HandleInput picks
 * up or keeps the finger through HandleMobileInput, which hands it to DealWithCurInput; the
 * remote's trigger gets its turn only when no finger is tracked. The lock mode instead gathers
 * receivers in LockedEnemy while the finger moves or rests, and fires at them when it lifts.
 */
namespace LaneRunner.Game.Gameplay.Combat;

public sealed partial class ShootInputManager
{
    private void HandleInput()
    {
        isTryingShoot = false;
        if (ControledPlayerBulletFactory.canFire)
        {
            HandleMobileInput();
            if (RemoteTrigger.IsHeld && curTouchedID == -1)
                ShootByRemote();
        }
        else
        {
            // A finger still down when firing is allowed again is not picked up, as only a touch
            // that has just begun is; it must lift and press anew.
            curTouchedID = -1;
            DropLockGesture();
        }
    }

    /// <summary>
    /// A gesture that loses its finger before its release fires nothing: its locks would otherwise wait for good,
    /// and a later release would fire at targets that may long have gone.
    /// </summary>
    private void DropLockGesture()
    {
        // This is reached in each frame without permission to fire, so the test keeps the lock
        // clocks from being started again and again.
        if (!isLockingEnemy && LockedEnemy.Count == 0)
            return;

        StartLockClocks();
        LockedEnemy.Clear();
        isLockingEnemy = false;
    }

    private static void StartLockClocks()
    {
        // Goes through the bullet manager's own list of lock items, not this input's LockedEnemy.
        foreach (LockedEnemyItem item in WexoBulletManager.instance!.LockedEnemy)
            item.TrySetLockTime();
    }

    private void HandleMobileInput()
    {
        if (curTouchedID == -1)
        {
            foreach (Touch touch in Controls.Touches)
            {
                if (touch.Phase == TouchPhase.Began && isLegalInput(touch))
                {
                    curTouchedID = touch.FingerId;
                    break;
                }
            }

            if (curTouchedID == -1)
            {
                // Without a finger only 持续射击 acts, firing on at the last shoot point.
                DealWithCurInput(-1);
                return;
            }
        }

        foreach (Touch touch in Controls.Touches)
        {
            if (touch.FingerId == curTouchedID)
                curTouch = touch;
        }

        DealWithCurInput(curTouchedID);
        // The finger is let go only after its last phase was handled, because the lock mode fires
        // on that phase.
        if (curTouchedID != -1 && curTouch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            curTouchedID = -1;
    }

    private void DealWithCurInput(int fingerID)
    {
        // With no finger, curTouch still holds the former touch, so its phase counts only when
        // isTracked is true.
        bool isTracked = fingerID != -1;
        TouchPhase phase = curTouch.Phase;
        switch (shootMode)
        {
            case ShootMode.持续射击:
                if (isTracked)
                    UpdateFingerPoint();
                tryOneShoot();
                break;
            case ShootMode.点击射击 when isTracked && phase == TouchPhase.Began:
                UpdateFingerPoint();
                tryOneShoot();
                break;
            case ShootMode.按住射击
                when isTracked && phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary:
                UpdateFingerPoint();
                tryOneShoot();
                break;
            case ShootMode.滑屏锁定 when isTracked:
                Lock(phase);
                break;
        }
    }

    private void Lock(TouchPhase phase)
    {
        // A press made while the interface holds a selection starts no gesture, and its later
        // moves then lock nothing.
        if (phase == TouchPhase.Began && !isPointOnUI())
            isLockingEnemy = true;
        else if (phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            UpdateFingerPoint();
            LockEnemy();
        }
        else if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            LockEnd();
    }

    private void UpdateFingerPoint()
    {
        if (!isPointOnUI())
            _fingerPoint = new Vector3(curTouch.Position.X, curTouch.Position.Y, 0);
    }

    internal void tryOneShoot()
    {
        if (isPointOnUI())
            return;

        // Set even when the interval has not yet passed; such a try is dropped, not queued.
        isTryingShoot = true;
        if (ControledPlayerBulletFactory.CurTime >= ControledPlayerBulletFactory.intervalTime)
            ControledPlayerBulletFactory.playerFireOneBullet(ShootPointOnScreen);
    }

    private void LockEnemy()
    {
        if (!isLockingEnemy || LockedEnemy.Count >= LockMaxCount)
            return;

        if (
            !ControledPlayerBulletFactory.RayCastForBullet(
                ShootPointOnScreen,
                out RayHit hit,
                LockRayLength,
                out _
            )
        )
            return;

        // A receiver is locked once per gesture, however long the point rests on it.
        if (hit.Volume.Owner.Get<BulletReceiver>() is { } receiver && !LockedEnemy.Contains(receiver))
        {
            LockedEnemy.Add(receiver);
            receiver.OnLock(this);
        }
    }

    private void LockEnd()
    {
        if (LockedEnemy.Count > 0)
        {
            StartLockClocks();
            // One bullet goes to each receiver in the same frame, without the interval test of
            // tryOneShoot: 3 locks give 3 bullets.
            foreach (BulletReceiver receiver in LockedEnemy)
                ControledPlayerBulletFactory.playerFireOneBullet(receiver);
            LockedEnemy.Clear();
        }

        isLockingEnemy = false;
    }
}
