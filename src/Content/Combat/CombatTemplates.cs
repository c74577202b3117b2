using LaneRunner.Common;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using static LaneRunner.Content.Combat.BulletLooks;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Combat;

/// <summary>
/// The weapons and their bullets. Weapon n (from 0) is "Weapon/Model/Weapon_" n + 1; on the boss road it fires
/// "Bullet/Bullet_" n + 1, which bursts as "Bullet/BombEffect/Effect_" n + 1; on the enemy road the player's
/// emitter fires "EnemyBullet/Bullet_" n. Enemy-road bullets 6 to 9 show the kinds that no weapon carries, and 10 is
/// the flake that the pepper shot bursts into.
/// </summary>
public static class CombatTemplates
{
    public const string BossBulletFolder = "Bullet/Bullet_";
    public const string BossEffectFolder = "Bullet/BombEffect/Effect_";
    public const string EnemyBulletFolder = "EnemyBullet/Bullet_";

    /// <summary>What a pepper shot bursts into, under its bullet id.</summary>
    public const string PepperFlake = EnemyBulletFolder + "10";

    /// <summary>The bullet table's name.</summary>
    public const string BulletTable = "bulletData";

    private static readonly Look[] WeaponLooks = [Cork, Acorn, Bubble, Pepper, Frost, Spark];

    /// <summary>The enemy-road bullets in order of their number, which is also their bullet id.</summary>
    public static readonly Func<SceneObject>[] EnemyBullets =
    [
        CorkShot,
        AcornShot,
        BubbleShot,
        PepperShot,
        FrostChain,
        SparkLaser,
        Snowball,
        LeafDart,
        SeedSpray,
        StarPoint,
        PepperFlakeShot,
    ];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(WeaponModels.Holder, WeaponModels.Prefab);
        for (int n = 0; n < WeaponModels.All.Length; n++)
        {
            Look look = WeaponLooks[n];
            string number = NumberText.Of(n + 1);
            int weaponId = (int)ItemIDCustom.WeaponStart + n;
            Func<SceneObject> model = WeaponModels.All[n];
            resources.Add(WeaponModels.Folder + number, () => WeaponModels.WithSkins(model(), weaponId));
            resources.Add(BossBulletFolder + number, () => BossBullet(look));
            resources.Add(BossEffectFolder + number, () => BossEffect(look));
        }

        for (int n = 0; n < EnemyBullets.Length; n++)
            resources.Add(EnemyBulletFolder + NumberText.Of(n), EnemyBullets[n]);
    }

    private static SceneObject BossBullet(Look look)
    {
        var bullet = new SceneObject("BossBullet") { Layer = Layers.Bullet };
        AddBody(bullet, Shot(look, 0.35f), look);
        // The boss is hurt by where the shot has got to; only the boxes on what it throws are hit by touch.
        bullet.Add<Engine.Physics.Body>();
        bullet.Add(new Engine.Physics.SphereVolume { IsTrigger = true, Radius = 0.4f });
        bullet.Add(new WeaponBulletControl());
        return bullet;
    }

    private static SceneObject BossEffect(Look look)
    {
        SceneObject effect = HitBurst("BombEffect", look, 2.2f);
        effect.Add(new BulletBombEffect { hideDuration = 0.6f });
        return effect;
    }

    private static SceneObject CorkShot() => Flying("CorkShot", BulletType.直线, 0, CorkPlug(0.14f), Cork);

    private static SceneObject AcornShot() =>
        Flying("AcornShot", BulletType.跟踪子弹, 1, AcornNut(0.12f), Acorn);

    private static SceneObject BubbleShot() =>
        Flying("BubbleShot", BulletType.转圆圈前进, 2, BubbleBall(0.2f), Bubble);

    private static SceneObject PepperShot()
    {
        SceneObject bullet = Flying("PepperShot", BulletType.分裂, 3, Shot(Pepper, 0.2f), Pepper);
        bullet.Require<BulletInfo>().splitBullet = Resources
            .Require<SceneObject>(PepperFlake)
            .Require<BulletInfo>();
        return bullet;
    }

    /// <summary>What a pepper shot bursts into: flakes that zigzag on.</summary>
    private static SceneObject PepperFlakeShot()
    {
        SceneObject bullet = Flying("PepperFlake", BulletType.曲折移动, 10, Shot(Pepper, 0.1f), Pepper);
        BulletInfo info = bullet.Require<BulletInfo>();
        (info.speed, info.damage, info.destoryDistance) = (40, 4, 30);
        (info.turnPerTime, info.turnStayTime) = (0.2f, 0.03f);
        (info.turnValueMin, info.turnValueMax) = (new Vector3(-0.6f, 0, 0), new Vector3(0.6f, 0.2f, 0));
        return bullet;
    }

    /// <summary>An arc of frost from the gun to its target, and on to those near it.</summary>
    private static SceneObject FrostChain()
    {
        var bullet = new SceneObject("FrostChain") { Layer = Layers.Bullet };
        var body = new SceneObject(Body, bullet);
        // The arc's model lies along its x, 40 long, and is turned so that its x runs along the link.
        var chain = new SceneObject("Chain", body) { LocalRotation = Quaternion.Euler(0, -90, 0) };
        Shape bolt = Shape
            .Join([
                .. Enumerable
                    .Range(0, 8)
                    .Select(i =>
                        Box(5.2f, 0.12f, 0.12f)
                            .Paint(i % 2 == 0 ? Ice : Sky)
                            .Turned(z: i % 2 == 0 ? 4 : -4)
                            .At(2.5f + i * 5, 0, 0)
                    ),
            ])
            .Glowing();
        bolt.ToObject("Bolt", chain);
        body.Add(new FlashChainItem { objChain = chain });
        return Info(bullet, BulletType.闪电链, 4, body, AddHit(bullet, Frost));
    }

    /// <summary>A beam of light that strikes at once, and bends through a prism to those near its end.</summary>
    private static SceneObject SparkLaser()
    {
        var bullet = new SceneObject("SparkLaser") { Layer = Layers.Bullet };
        var body = new SceneObject(Body, bullet);
        // A flash at the muzzle while the beam stands.
        Ball(0.22f, sides: 8).Paint(Snow, Lemon).Glowing().ToObject("Flash", body);
        body.Add(
            new LineDrawer
            {
                Look = new Ribbon
                {
                    StartWidth = 0.18f,
                    EndWidth = 0.32f,
                    StartColor = Lemon,
                    EndColor = Violet,
                },
            }
        );
        SceneObject laser = Info(bullet, BulletType.激光, 5, body, AddHit(bullet, Spark));
        laser.Require<BulletInfo>().destoryEffectTime = 0.15f;
        return laser;
    }

    private static SceneObject Snowball()
    {
        SceneObject bullet = Flying(
            "Snowball",
            BulletType.升高再直线,
            6,
            Ball(0.22f, sides: 10).Paint(Snow, Ice),
            Frost
        );
        BulletInfo info = bullet.Require<BulletInfo>();
        info.needAddProperty = true;
        (info.riseValueMin, info.riseValueMax) = (new Vector3(-0.1f, 0.5f, 0), new Vector3(0.1f, 0.7f, 0));
        return bullet;
    }

    private static SceneObject LeafDart()
    {
        Shape leaf = Ellipsoid(0.14f, 0.04f, 0.4f).Paint(Leaf, Lime);
        SceneObject bullet = Flying("LeafDart", BulletType.单拐曲线, 7, leaf, Leafy);
        BulletInfo info = bullet.Require<BulletInfo>();
        (info.splineValueMin, info.splineValueMax, info.splineRation) = (
            new Vector3(-1, 0, 0),
            new Vector3(1, 0.6f, 0),
            0.35f
        );
        return bullet;
    }

    private static SceneObject SeedSpray() =>
        Flying("SeedSpray", BulletType.直线散弹, 8, Shot(Seed, 0.1f), Seed);

    /// <summary>A star that lands on its target at once.</summary>
    private static SceneObject StarPoint()
    {
        var bullet = new SceneObject("StarPoint") { Layer = Layers.Bullet };
        var body = new SceneObject(Body, bullet);
        // Seen only in the frame of the shot, at the muzzle.
        Extrude(Outlines.Star(0.22f, 0.1f), 0.06f).Paint(Gold).Glowing().ToObject("Star", body);
        return Info(bullet, BulletType.点射子弹, 9, body, AddHit(bullet, Star, 1.3f));
    }

    private static SceneObject Flying(string name, BulletType kind, int id, Shape shape, Look look)
    {
        var bullet = new SceneObject(name) { Layer = Layers.Bullet };
        SceneObject body = AddBody(bullet, shape, look);
        return Info(bullet, kind, id, body, AddHit(bullet, look));
    }

    private static SceneObject Info(
        SceneObject bullet,
        BulletType kind,
        int id,
        SceneObject body,
        SceneObject hit
    )
    {
        bullet.Add(
            new BulletInfo
            {
                bulletType = kind,
                BulletID = id,
                objBulletBody = body,
                objHitEffect = hit,
                destoryDistance = 70,
                destoryEffectTime = 0.4f,
            }
        );
        return bullet;
    }
}
