namespace LaneRunner.Game.Gameplay.Combat;

// A TV remote's trigger: it has no point of its own, so it fires at the target in view nearest the runner.
public sealed partial class ShootInputManager
{
    /// <summary>While the remote's trigger is held, the shoot point moves onto a target and fires as a held finger does.</summary>
    private void ShootByRemote()
    {
        if (TargetInView() is { } target)
            _fingerPoint = new Vector3(target.X, target.Y, 0) - _offsetOnScreen;
        tryOneShoot();
    }

    /// <summary>The screen point of the target in view nearest the lens, if any: the first that would reach the runner.</summary>
    private static Vector2? TargetInView() =>
        RemoteTrigger.NearestInView(
            WexoBulletManager.instance!.bulletCamera,
            WexoBulletManager
                .instance.getAllEnemy()
                .Where(receiver => receiver.OrNull() is { Owner.IsActive: true })
                .Select(receiver => receiver.getFollowTrans().Position)
        );
}
