using LaneRunner.Content.Effects;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>The object "Player", and the numbers that make its moves feel as they do.</summary>
public static class RunPlayer
{
    // With the take-off, in which gravity is off, a jump rises 2.6 and lasts 0.7 s, as the clips do.
    private const float JumpSpeed = 12;
    private const float Gravity = 44;

    /// <summary>A lane change takes about a sixth of a second.</summary>
    private const float ShiftSpeed = 24;

    private const float Height = 2;

    /// <summary>Where the poison mark floats, over the head.</summary>
    private const string DebuffMark = "DebuffMark";
    private const float Radius = 0.5f;

    /// <summary>Seconds between two shots of the player's weapon.</summary>
    private const float ShotInterval = 0.22f;

    /// <summary>
    /// The close attack's approach: the runner dashes this far at the boss over the seconds before the cut to the
    /// attack's stage, and the camera closes in to this place behind and above it, looking down by these degrees.
    /// </summary>
    private const float CloseAttackDash = 4;

    private const float CloseAttackApproachSeconds = 2;
    private static readonly Vector3 CloseAttackCameraPlace = new(0, 3, 1);
    private const float CloseAttackCameraPitch = 20;

    /// <summary>Full speed at once, and a soft arrival.</summary>
    /// <summary>The pet keeps pace at the runner's left shoulder, a little behind, where the camera sees it.</summary>
    public static readonly Vector3 PetPlace = new(-0.85f, 0.35f, -0.35f);

    private static readonly Curve ShiftCurve = Curve.Linear((0, 0.3f), (0.15f, 0.85f), (1, 1), (4, 1.4f));

    internal static PlayerControl Build(float speed)
    {
        var body = new SceneObject(CharacterControl.PlayerName) { Tag = Tags.Player, Layer = Layers.Player };
        _ = new SceneObject("cameraTarget", body);
        new SceneObject(DebuffMark, body)
        {
            LocalPosition = Vector3.Up * (Height + 1.3f),
            LocalScale = Vector3.One * 0.75f,
        }.SetActive(false);
        SceneObject shadow = new SceneObject("ShadowProjector", body).WithShadow(1.3f, 1.5f, opacity: 0.6f);
        ShipsControl rig = Rig(body, shadow);
        // The runner's model leaves the body behind as it dashes at a boss, and its shadow goes with it.
        shadow.Add(new GroundShadow { caster = rig.PlayerContainer });

        body.Add(
            new CapsuleMover
            {
                Height = Height,
                Radius = Radius,
                Center = Vector3.Up * (Height / 2),
            }
        );
        SkillControl skills = RunSkills.Build(body);
        var character = body.Add(
            new Character
            {
                characterController = body.Require<CapsuleMover>(),
                skillCtrl = skills,
                healthy = rig.Require<Healthy>(),
            }
        );
        body.Add(
            new WeaponControl
            {
                shootSound = "popShot",
                bigAttackEffect = RunEffects.Hidden(RunEffects.BigShot, body),
                targetButtonFactory = body.Add(
                    new BulletFactory
                    {
                        canFire = false,
                        mask = Layers.Enemy,
                        intervalTime = ShotInterval,
                    }
                ),
                // In the close attack the runner faces the boss on a stage of their own, watched from behind its
                // shoulder so that the boss shows beside it. The camera looks down on both, which keeps them in the
                // upper half of the picture, clear of the tap prompt below them, and the runner well inside the
                // narrow width of an upright screen.
                // Before the cut to that stage the runner dashes at the boss and the camera closes in behind it,
                // as the screen fades.
                attackBossPlayerMove = new MoveSceneVO
                {
                    target = new SceneObject("CloseAttackDash", rig.Owner)
                    {
                        LocalPosition = Vector3.Forward * CloseAttackDash,
                    },
                    duration = CloseAttackApproachSeconds,
                    ease = Ease.InQuad,
                    scenePos = BossTemplates.CloseAttackStage + new Vector3(-1.1f, 0, 2),
                },
                attackBossCameraMove = new MoveSceneVO
                {
                    target = new SceneObject("CloseAttackCamera", rig.Owner)
                    {
                        LocalPosition = CloseAttackCameraPlace,
                        LocalRotation = Quaternion.Euler(CloseAttackCameraPitch, 0, 0),
                    },
                    duration = CloseAttackApproachSeconds,
                    ease = Ease.InQuad,
                    scenePos = BossTemplates.CloseAttackStage + new Vector3(0, 3.4f, -7),
                    sceneRot = Quaternion.Euler(4, 0, 0),
                },
            }
        );
        body.Add<PlayerTelephoneFare>();
        PlayerControl player = body.Add(
            new PlayerControl
            {
                character = character,
                shipsContrl = rig,
                currentSpeed = speed,
                verticalSpeed = JumpSpeed,
                gravity = Gravity,
                changeCurGround = true,
                bounceSound = "longBounce",
                RideJingYuSound = "rideWhale",
                shootGoodVoices = ["goodShot", "greatShot"],
                shadowProjector = shadow,
                speedUpParticle = RunEffects.Hidden(RunEffects.BoostTrail, body),
                destroyObstacleEffectPrefab = Resources.Require<SceneObject>(RunEffects.HitStars),
                deathGoneEffectPrefab = Resources.Require<SceneObject>(RunEffects.Revival),
                debuffParentName = DebuffMark,
                debuffIconPrefab = Resources.Require<SceneObject>(RunEffects.PoisonMark),
            }
        );
        character.playerCtrl = player;
        player.running = AddState(character, new Running { shiftCurve = ShiftCurve });
        player.splineRun = AddState(character, new SplineRun());
        player.pathRun = AddState(character, new PathRun());
        AddState(character, new SplineRun11());
        body.Add(
            new RunnerEffects
            {
                character = character,
                landingDust = RunEffects.Hidden(RunEffects.LandingDust, body),
                magnetAura = RunEffects.Hidden(RunEffects.MagnetAura, body),
            }
        );
        return player;
    }

    private static T AddState<T>(Character character, T state)
        where T : CharacterState
    {
        state.character = character;
        state.characterController = character.characterController;
        state.playerCtrl = character.playerCtrl;
        state.shiftSpeed = ShiftSpeed;
        return character.Owner.Add(state);
    }

    private static ShipsControl Rig(SceneObject body, SceneObject shadow)
    {
        var rig = new SceneObject("Rig", body);
        rig.Add(new Healthy { isFlash = true });
        return rig.Add(
            new ShipsControl
            {
                PlayerContainer = new("PlayerContainer", rig),
                PetContainer = new("PetContainer", rig) { LocalPosition = PetPlace },
                DriverContainer = new("DriverContainer", rig),
                shadowObj = shadow,
                noShipSite = new ShipsPlayerSiteVO
                {
                    voInfo = "On foot",
                    isPos = true,
                    isRot = true,
                    isScale = true,
                    scale = Vector3.One,
                },
                // On every mount the rider sits on its bone, which the mount puts on top of its saddle.
                defSite = new ShipsPlayerSiteVO
                {
                    voInfo = "In the saddle",
                    isPos = true,
                    isRot = true,
                },
            }
        );
    }
}
