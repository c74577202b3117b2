using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.RoadSystem.Records.Bosses;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// A road boss around its model: the fight, its animators, where it throws from, the auras of its elements,
/// its damage rules and the pose it strikes in the close attack.
/// </summary>
internal static class RoadBossTemplates
{
    /// <summary>Where a throw lands, just behind the boss, so that the runner sees it fall well ahead.</summary>
    private static readonly Vector3 LandBehind = new(0, 0, -4);

    /// <summary>
    /// The fight's length in a run scene started directly, which has no level time to take it from: as long as
    /// the boss levels leave for it, so that a test of the road plays as the level does.
    /// </summary>
    private const float DirectFightSeconds = 60;

    /// <summary>
    /// The switch's lookout from the runner: over the middle lane, lower than the run's camera, and far enough
    /// behind that a runner in either outer lane stays in the picture, though the lens moves away from its lane.
    /// </summary>
    private static readonly Vector3 BehindRunner = new(0, 4.2f, -15);

    private static readonly Color Ice = Color.Hex(0x7FD8FF);
    private static readonly Color Fire = Color.Hex(0xFF7A29);

    public static SceneObject Build(SceneObject boss)
    {
        boss.Layer = Layers.Enemy;
        var animator = boss.Child("Model").Require<Animator>();
        boss.Add(new BossAnimatorControl { animList = [animator] });

        float height = boss.Child(RoadBoss.LifePoint).LocalPosition.Y;
        SceneObject throwPoint = new("ThrowPoint", boss)
        {
            LocalPosition = new Vector3(0, height * 0.7f, -0.5f),
        };
        SceneObject arcPoint = new("ArcPoint", boss) { LocalPosition = new Vector3(0, height * 1.6f, -7) };
        SceneObject aim = new("BulletTarget", boss) { LocalPosition = Vector3.Up * (height * 0.55f) };
        SceneObject lookout = SwitchLookout(boss, height);

        boss.Add(
            new BossControl
            {
                bossLifeTrans = boss.Child(RoadBoss.LifePoint),
                bossGameTime = DirectFightSeconds,
                animStartList =
                [
                    Throw(BossDataDropItemObsType.障碍物, throwPoint, arcPoint, animInd: 0),
                    Throw(BossDataDropItemObsType.收集物, throwPoint, arcPoint, animInd: 1),
                    Throw(BossDataDropItemObsType.Boss属性, throwPoint, arcPoint, animInd: 0),
                ],
                bulletEffectList =
                [
                    new()
                    {
                        bulletType = WeaponBulletType.冰,
                        effectObj = Aura(boss, RoadBossGraph.IceAura, Ice, height),
                    },
                    new()
                    {
                        bulletType = WeaponBulletType.火,
                        effectObj = Aura(boss, RoadBossGraph.FireAura, Fire, height),
                    },
                ],
                // Fire melts an icy boss and ice douses a fiery one; plain shot and the same element barely scratch it.
                bulletTypeAttackList =
                [
                    Rule(WeaponBulletType.无属性, WeaponBulletType.冰, BossBulletTypeAttackType.强制, 1),
                    Rule(WeaponBulletType.无属性, WeaponBulletType.火, BossBulletTypeAttackType.强制, 1),
                    Rule(WeaponBulletType.火, WeaponBulletType.冰, BossBulletTypeAttackType.翻倍, 2),
                    Rule(WeaponBulletType.冰, WeaponBulletType.火, BossBulletTypeAttackType.翻倍, 2),
                    Rule(WeaponBulletType.冰, WeaponBulletType.冰, BossBulletTypeAttackType.强制, 1),
                    Rule(WeaponBulletType.火, WeaponBulletType.火, BossBulletTypeAttackType.强制, 1),
                ],
                sndSwitch =
                [
                    new() { formType = WeaponBulletType.冰, sndSwtch = "BOSS变冰" },
                    new() { formType = WeaponBulletType.火, sndSwtch = "BOSS变火" },
                ],
                selfBulletCameraVO = new MoveTargetVO
                {
                    target = lookout,
                    duration = 0.8f,
                    ease = Ease.InOutSine,
                },
                bulletYRot = 4,
            }
        );
        boss.Add(
            new PlayerAttackBossControl
            {
                bulletAttackTarget = aim,
                bossMove = new MoveSceneVO
                {
                    scenePos = BossTemplates.CloseAttackStage + new Vector3(0, 0, 9),
                    sceneRot = Quaternion.Euler(0, 180, 0),
                },
                attackCameraRot = new Vector3(12, 0, 0),
                moveBackCameraRot = new Vector3(12, 0, 0),
            }
        );
        return boss;
    }

    /// <summary>
    /// Where the camera watches the boss change its element from: behind the runner, looking up the road at the
    /// boss, so that the runner stays in the picture while the boss takes the middle of it.
    /// </summary>
    private static SceneObject SwitchLookout(SceneObject boss, float height)
    {
        var position = BehindRunner + Vector3.Back * BossTemplates.Lead;
        return new SceneObject("SwitchLookout", boss)
        {
            LocalPosition = position,
            LocalRotation = Quaternion.LookAlong(Vector3.Up * (height * 0.6f) - position),
        };
    }

    private static BossDropAnimStartVO Throw(
        BossDataDropItemObsType kind,
        SceneObject from,
        SceneObject through,
        int animInd
    ) =>
        new()
        {
            obsType = kind,
            startPoint = from,
            centerPoint = through,
            endPointGap = LandBehind,
            dropTime = 0.9f,
            animInd = animInd,
            isSnd = kind != BossDataDropItemObsType.Boss属性,
            sndRandom = 70,
        };

    private static BossBulletTypeAttack Rule(
        WeaponBulletType bullet,
        WeaponBulletType boss,
        BossBulletTypeAttackType type,
        float value
    ) =>
        new()
        {
            formType = bullet,
            toType = boss,
            type = type,
            fixedAttack = value,
        };

    /// <summary>
    /// A glowing ring at the boss's feet and a crown of sparks over its head, hidden until its element. It hangs
    /// from the model, at the boss's own scale, so that the model's clips can fade it.
    /// </summary>
    private static SceneObject Aura(SceneObject boss, string name, Color color, float height)
    {
        SceneObject model = boss.Child("Model");
        SceneObject aura = new(name, model) { LocalScale = Vector3.One / model.LocalScale.Y };
        aura.Part("Ring", Torus(1.6f, 0.14f, 20, 6).Paint(color).Glowing(), pivot: Vector3.Up * 0.15f);
        aura.Part(
            "Crown",
            Enumerable
                .Range(0, 6)
                .Select(i =>
                    Cone(0.16f, 0.5f, 4)
                        .Paint(color)
                        .Glowing()
                        .At(0.7f * MathF.Cos(i * MathF.PI / 3), 0, 0.7f * MathF.Sin(i * MathF.PI / 3))
                )
                .Aggregate((a, b) => a + b),
            pivot: Vector3.Up * (height + 0.3f)
        );
        aura.SetActive(false);
        return aura;
    }
}
