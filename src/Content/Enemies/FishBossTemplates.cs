using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// The octopus that a boss section brings up, and the crabs it hurls. Its fight is two state machines: the fight
/// hurls crabs and slams, grows fierce below half its life and takes a blast when its barrel is shot; the death
/// sinks it, clears the road, frees the runner and marks the level's boss as beaten.
/// </summary>
public static class FishBossTemplates
{
    public const string BossPath = BossTemplates.Folder + "InkOctopus";
    public const string ThrownCrabPath = EnemyTemplates.Folder + "Thrown/Crab";
    public const string Fight = "OctopusFight";
    public const string Death = "OctopusDeath";

    /// <summary>Hits that the barrel takes, and what its burst costs the octopus.</summary>
    public const int BarrelLife = 30;
    public const int BarrelBlast = 80;

    /// <summary>
    /// What a crab hurled below half the octopus's life takes: three shots of the first weapon, one of an upgraded
    /// one, its bar showing what the first left it.
    /// </summary>
    public const int ShelledCrabLife = 30;

    private const float CrabBarHeight = 1.5f;

    /// <summary>Stands and cameras of the section, counted from 1.</summary>
    private const int Stand = 1;
    private const int FightCamera = 1;
    private const int RunCamera = 2;

    private const float BarWidth = 4.2f;

    // Audio keys of the boss's moves.
    private const string RiseSound = "BOSS进入";
    private const string HurlSound = "BOSS掉落";
    private const string SlamSound = "BOSS正常行驶";
    private const string SinkSound = "BOSS死亡";

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(BossPath, Boss);
        resources.Add(ThrownCrabPath, ThrownCrab);
    }

    public static SceneObject Boss()
    {
        SceneObject octopus = InkOctopus.Fighting(out Animator animator);
        SceneObject body = octopus.Child("Model/Body");
        FishBossControl boss = octopus.Add(
            new FishBossControl
            {
                bossAnimator = animator,
                hurtAniName = InkOctopus.Cower,
                stepweaveInitFSM = Fight,
                stepweaverDeadFSM = Death,
                blood = EnemyKit.LifeBar(octopus, InkOctopus.Height + 1.6f, BarWidth, labelSize: 0.5f),
                throwDataList =
                [
                    new EnemyThrowDataVO
                    {
                        attackThrowPath = ThrownCrabPath,
                        attackThrowTrans = body.Child(InkOctopus.HurlPoint),
                        attackTargetGap = new Vector3(0, 1.2f, 0),
                        attackCenterYGap = 5,
                        throwSpeed = 14,
                        life = 1,
                        overCamerePath = LensMarks.Ink,
                    },
                ],
            }
        );
        octopus.Add<StepweaverGameControl>();

        SceneObject head = body.Child(InkOctopus.HeadName);
        Zone(
            head,
            new SphereVolume
            {
                IsTrigger = true,
                Radius = 1.7f,
                Center = Vector3.Up * 0.6f,
            }
        ).control = boss;
        Zone(
            body,
            new SphereVolume
            {
                IsTrigger = true,
                Radius = 1.5f,
                Center = Vector3.Up * 1.1f,
            }
        ).control = boss;
        SceneObject barrelTip = body.Child("Arm6/Mid/Tip");
        SceneObject barrel = barrelTip.Child(InkOctopus.BarrelName);
        FishBossHurtBox keg = Zone(
            barrel,
            new BoxVolume { IsTrigger = true, Size = new Vector3(1.2f, 1.4f, 1.2f) }
        );
        (keg.showList, keg.deadShowList) = ([barrel], [barrelTip.Child("Staves")]);
        (keg.hurtSound, keg.breakSound) = ("tapHit", "bomb");
        (keg.shakeIdensity, keg.shakeDuration) = (0.5f, 0.4f);
        octopus.SetLayerOfSubtree(Layers.Enemy);

        FightMachine(octopus, boss, keg);
        DeathMachine(octopus);
        return octopus;
    }

    /// <summary>
    /// Rises and lets the runner's skills be used, then by turns hurls a crab and slams; below half its life it
    /// slams the boat itself. A broken barrel blasts it and a new one comes. Each round renews the stand.
    /// </summary>
    private static void FightMachine(SceneObject octopus, FishBossControl boss, FishBossHurtBox keg)
    {
        StateMachine fight = octopus.Add(new StateMachine { Name = Fight });
        Animator animator = boss.bossAnimator!;
        fight
            .State("Rise")
            .Do(() => animator.Play(InkOctopus.Rise))
            .Do(() => DLLMgr.PlaySound(RiseSound))
            .Call(nameof(StepweaverGameControl.CanUseSkill))
            .Call(nameof(FishBossControl.StepweaveCamera), FightCamera)
            .Wait(2.2f)
            .Call(keg.Owner, nameof(FishBossHurtBox.StepweaveSetLife), BarrelLife)
            .GoTo("Hurl");
        fight
            .State("Hurl")
            .Call(nameof(FishBossControl.StepweaveStand), Stand)
            .Do(() => animator.Play(InkOctopus.Hurl, blendSeconds: 0.15f))
            .Wait(0.55f)
            .Do(() => DLLMgr.PlaySound(HurlSound))
            .GoToIf(() => Fierce(boss), "HurlShelled")
            .Call(nameof(FishBossControl.StepweaveThrow), 1)
            .GoTo("Hurled");
        // Fierce, it hurls its crabs with shells, and every later crab keeps one.
        fight
            .State("HurlShelled")
            .Call(nameof(FishBossControl.StepweaveThrowLife), 1, ShelledCrabLife)
            .GoTo("Hurled");
        fight.State("Hurled").Wait(1.6f).GoToIf(() => !keg.StepweaveIsLife(), "Blast").GoTo("Slam");
        fight
            .State("Slam")
            .Do(() => animator.Play(InkOctopus.Slam, blendSeconds: 0.15f))
            .Wait(0.75f)
            .Do(() => DLLMgr.PlaySound(SlamSound))
            .Do(() => CameraFollow.Instance.ShakeCamera(0.35f, 0.3f))
            .GoToIf(() => !Fierce(boss), "Rest")
            .Call(nameof(FishBossControl.StepweaveAttackPlayer))
            .GoTo("Rest");
        fight
            .State("Rest")
            .Wait(1.4f)
            .GoToIf(() => !keg.StepweaveIsLife(), "Blast")
            .GoToIf(() => !Fierce(boss), "Hurl")
            .GoTo("Hurl", "Slam");
        fight
            .State("Blast")
            .Do(() => animator.Play(InkOctopus.Hurt))
            .Call(nameof(FishBossControl.ResetHurt))
            .Call(nameof(FishBossControl.OnHurt), BarrelBlast)
            .Wait(3)
            .Call(keg.Owner, nameof(FishBossHurtBox.StepweaveSetLife), BarrelLife)
            .GoTo("Hurl");
    }

    /// <summary>Below half its life.</summary>
    private static bool Fierce(FishBossControl boss) => boss.lifeCurr * 2 < boss.bossData.lifeTotal;

    /// <summary>Sinks, takes every foe off the road, hands the view back, lets the runner go on and is put away.</summary>
    private static void DeathMachine(SceneObject octopus)
    {
        StateMachine death = octopus.Add(new StateMachine { Name = Death });
        Animator animator = octopus.Require<FishBossControl>().bossAnimator!;
        FishBossControl boss = octopus.Require<FishBossControl>();
        death
            .State("Sink")
            .Do(() => animator.Play(InkOctopus.Sink, blendSeconds: 0.2f))
            .Do(() => DLLMgr.PlaySound(SinkSound))
            .Do(() => boss.blood!.Owner.SetActive(false))
            .Call(nameof(FishBossControl.StepweaveClearMap))
            .Wait(2.6f)
            .Call(nameof(FishBossControl.StepweaveCamera), RunCamera)
            .Call(nameof(FishBossControl.StepweaveRestRun))
            .Call(nameof(FishBossControl.StepweaveLevelEnd))
            .GoTo("Gone");
        // Hidden, its machines and animator go back to their starts, for the next section that brings it up.
        death.State("Gone").Do(() => octopus.SetActive(false));
    }

    /// <summary>A place on the octopus that bullets seek out and hit.</summary>
    private static FishBossHurtBox Zone(SceneObject part, Volume volume)
    {
        part.Add(volume);
        FishBossHurtBox zone = part.Add<FishBossHurtBox>();
        EnemyKit.Receiver(part).hitEvent.Bind(zone.OnHurt);
        return zone;
    }

    /// <summary>
    /// A crab flung at the runner, which one hit brings down unless it is thrown with a shell; then its bar shows
    /// after the first hit.
    /// </summary>
    private static SceneObject ThrownCrab()
    {
        SceneObject model = Crab.Model();
        model.LocalScale = Vector3.One * 0.9f;
        var root = new SceneObject("ThrownCrab") { Layer = Layers.Enemy };
        model.SetParent(root, keepWorldPose: false);
        var thrown = root.Add(
            new EnemyThrowControl
            {
                shakeIdensity = 0.2f,
                shakeDuration = 0.2f,
                blood = EnemyKit.LifeBar(root, CrabBarHeight, width: 1.2f, labelSize: 0.28f),
            }
        );
        root.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One * 1.2f });
        EnemyKit.Receiver(root).hitEvent.Bind(thrown.OnHurt);
        return root;
    }
}
