namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Keeps spent bullets for reuse, by the name of their template.</summary>
public sealed class WexoBulletPool : Script
{
    private static readonly Vector3 FarAway = new(0, 1000, 0);
    private static WexoBulletPool? current;

    private readonly Dictionary<string, List<SceneObject>> objectDicPool = [];
    private SceneObject? self;

    /// <summary>The pool, made on first use.</summary>
    public static WexoBulletPool instance =>
        current.OrNull() ?? new SceneObject("BulletPool").Add<WexoBulletPool>();

    protected override void OnWake()
    {
        current = this;
        self = Owner;
    }

    /// <summary>A parked bullet of the template, or a new copy named exactly as the template; none on a failure.</summary>
    public SceneObject? GetBulletFromPool(SceneObject template)
    {
        try
        {
            if (objectDicPool.TryGetValue(template.Name, out List<SceneObject>? parked) && parked.Count > 0)
            {
                SceneObject bullet = parked[0];
                parked.RemoveAt(0);
                bullet.SetParent(null);
                return bullet;
            }

            SceneObject copy = template.Clone(FarAway, Quaternion.Identity);
            copy.Name = template.Name;
            return copy;
        }
        catch (Exception failure)
        {
            DebugLog.Info(failure.Message);
            return null;
        }
    }

    public void AddBulletToPool(SceneObject? bullet)
    {
        if (self.OrNull() is null)
        {
            bullet.OrNull()?.Destroy();
            return;
        }

        if (bullet.OrNull() is null)
            return;

        if (bullet!.IsActiveSelf)
            bullet.SetActive(false);
        bullet.SetParent(self);
        if (!objectDicPool.TryGetValue(bullet.Name, out List<SceneObject>? parked))
            objectDicPool[bullet.Name] = parked = [];
        if (!parked.Contains(bullet))
            parked.Add(bullet);
    }

    /// <summary>Destroys every parked bullet of every template.</summary>
    public void ClearPool()
    {
        foreach (SceneObject child in Owner.Children.ToList())
            child.Destroy();
        objectDicPool.Clear();
    }

    /// <summary>How many bullets of a name are parked.</summary>
    public int ParkedCount(string name) => objectDicPool.GetValueOrDefault(name)?.Count ?? 0;
}
