using LaneRunner.Game.Gameplay;

namespace LaneRunner.Game.Tests.Gameplay.Combat;

/// <summary>
/// A shooter at the origin facing +z, a bullet camera behind and above it, and targets placed by the test: boxes
/// on the enemies' layer with a receiver that counts its hits.
/// </summary>
internal sealed class CombatStage
{
    public const string TableName = "bullets";

    public CombatStage(TestWorld world, IEnumerable<BulletData>? table = null)
    {
        World = world;
        if (table is not null)
        {
            List<BulletData> rows = [.. table];
            world.Resources.Add("data/" + TableName, () => new DataFile(TableName, XmlForm.Write(rows)));
            new SceneObject("Table").Add(new BulletDataManager { ConfigFilePath = TableName });
        }

        var lens = new SceneObject("Camera") { Position = new Vector3(0, 4, -10) };
        lens.LookAt(new Vector3(0, 1, 20));
        Manager = new SceneObject("Bullets").Add(new WexoBulletManager { bulletCamera = lens.Add<Camera>() });
        Shooter = new SceneObject("Shooter") { Position = Vector3.Up };
        Factory = Shooter.Add(new BulletFactory { mask = Layers.Enemy, intervalTime = 0.2f });
        world.Step();
    }

    public TestWorld World { get; }
    public WexoBulletManager Manager { get; }
    public SceneObject Shooter { get; }
    public BulletFactory Factory { get; }

    /// <summary>The bullets that are flying now.</summary>
    public int InFlight => Manager.Owner.Children.Count(child => child.IsActive);

    /// <summary>A receiver that notes the damage of every hit.</summary>
    public Target Put(Vector3 position, BulletReceiverOwner kind = BulletReceiverOwner.玩家可攻击物体)
    {
        var owner = new SceneObject("Target") { Position = position, Layer = Layers.Enemy };
        owner.Add(new BoxVolume { Size = new Vector3(1.2f, 1.2f, 1.2f), IsTrigger = true });
        var receiver = owner.Add(new BulletReceiver { bulletReceiverOwner = kind });
        var target = new Target(receiver);
        receiver.hitEvent.Add(info => target.Hits.Add(info.damage));
        return target;
    }

    /// <summary>A bullet template of a kind with a body and a hidden hit effect; the test sets the rest.</summary>
    public SceneObject Template(string name, BulletType kind, Action<BulletInfo>? configure = null)
    {
        World.Resources.Add("Test/" + name, () =>
        {
            var bullet = new SceneObject(name);
            var body = new SceneObject("Body", bullet);
            var hit = new SceneObject("Hit", bullet);
            hit.SetActive(false);
            var info = bullet.Add(
                new BulletInfo
                {
                    bulletType = kind,
                    speed = 30,
                    damage = 5,
                    objBulletBody = body,
                    objHitEffect = hit,
                    destoryEffectTime = 0.2f,
                }
            );
            configure?.Invoke(info);
            return bullet;
        });
        return Resources.Require<SceneObject>("Test/" + name);
    }

    /// <summary>Arms the emitter with a template at level 0.</summary>
    public CombatStage Arm(SceneObject template)
    {
        Factory.setFactoryBulletInfo(template, 0);
        return this;
    }

    public CombatStage FireAt(Target target)
    {
        Factory.playerFireOneBullet(target.Receiver);
        return this;
    }

    public CombatStage Wait(float seconds)
    {
        World.Wait(seconds);
        return this;
    }

    internal sealed record Target(BulletReceiver Receiver)
    {
        public List<float> Hits { get; } = [];
    }
}
