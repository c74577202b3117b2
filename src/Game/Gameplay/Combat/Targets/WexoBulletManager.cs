namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The run's bullet manager: its camera makes every conversion between the world, the screen and the canvas,
/// its object is the parent of bullets in flight, and it answers the target queries of the bullets. The target
/// list and the input registry are shared by every manager.
/// </summary>
public sealed class WexoBulletManager : Script
{
    public static WexoBulletManager? instance;

    /// <summary>Factor on every bullet's motion, spin and timers.</summary>
    public static float bulletSpeedScale = 1;
    public static bool enableMusic = true;
    public static readonly List<BulletReceiver> enemyObjs = [];
    private static List<ShootInputManager>? inputs;

    /// <summary>Raised each time a bullet hits a receiver.</summary>
    public readonly Signal<(BulletReceiver Receiver, BulletInfo Bullet)> EnemyHurtEvent = new();
    public Camera bulletCamera;

    /// <summary>Every live lock of every input.</summary>
    public readonly List<LockedEnemyItem> LockedEnemy = [];

    protected override void OnWake() => instance = this;

    public static void addEnemyToList(BulletReceiver receiver)
    {
        cleanNullInList();
        enemyObjs.Add(receiver);
    }

    public static void removeEnemyFromList(BulletReceiver receiver)
    {
        enemyObjs.Remove(receiver);
        cleanNullInList();
    }

    public static void cleanNullInList() => enemyObjs.RemoveAll(receiver => receiver.OrNull() is null);

    public static void regInputManager(ShootInputManager input) => (inputs ??= []).Add(input);

    public static void unRegInputManager(ShootInputManager input) => inputs?.Remove(input);

    /// <summary>The first registered input of that name, or none.</summary>
    public static ShootInputManager? getInputManager(string name) =>
        inputs?.Find(input => input.OrNull() is not null && input.InputManagerName == name);

    /// <summary>Whether a point lies on the screen; its depth is not tested.</summary>
    public bool isInView(SceneObject target)
    {
        Vector3 view = bulletCamera.WorldToViewport(target.Position);
        return view.X is >= 0 and <= 1 && view.Y is >= 0 and <= 1;
    }

    public List<BulletReceiver> getAllEnemy() => enemyObjs;

    /// <summary>The aim point of the nearest target on the screen, or none.</summary>
    public SceneObject? getNearestEnemy(SceneObject bullet) =>
        Nearest(bullet.Position, float.MaxValue, null)?.getFollowTrans();

    /// <summary>The nearest target within a range of a point, leaving out those given.</summary>
    public BulletReceiver? getNearOneEnmemyInRange(Vector3 point, float range, List<BulletReceiver> skip) =>
        Nearest(point, range, skip);

    /// <summary>Up to so many targets within a range of a point, in the order of the list.</summary>
    public List<BulletReceiver> getEnmemysInRange(Vector3 point, int most, float range, BulletReceiver? skip)
    {
        List<BulletReceiver> found = [];
        foreach (BulletReceiver candidate in Candidates())
        {
            if (found.Count >= most)
                break;
            if (candidate != skip && Vector3.Distance(candidate.Owner.Position, point) <= range)
                found.Add(candidate);
        }

        return found;
    }

    private BulletReceiver? Nearest(Vector3 point, float range, List<BulletReceiver>? skip)
    {
        BulletReceiver? best = null;
        float bestDistance = float.MaxValue;
        foreach (BulletReceiver candidate in Candidates())
        {
            if (skip?.Contains(candidate) == true)
                continue;

            float distance = Vector3.Distance(candidate.Owner.Position, point);
            if (distance < bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }

        return bestDistance <= range ? best : null;
    }

    /// <summary>The live targets on the screen; destroyed ones are dropped on the way.</summary>
    private List<BulletReceiver> Candidates()
    {
        cleanNullInList();
        return enemyObjs.FindAll(receiver => receiver.Owner.IsActive && isInView(receiver.Owner));
    }
}
