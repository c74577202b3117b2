using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Content.Enemies;

/// <summary>The paddle steamer that lobs bombs, its clockwork robot, and the tin minions and missile the robot throws.</summary>
internal static class BombBossTemplates
{
    private const float MinionSpeed = 9;

    /// <summary>A kicked bomb's arc back to the robot takes 0.8 s.</summary>
    private const float FlightsPerSecond = 1.25f;

    public static SceneObject Boss()
    {
        SceneObject boat = BombBoat.Model();
        boat.Layer = Layers.Enemy;
        SceneObject deck = boat.Child("Model/Hull/" + BombBoat.DeckName);
        SceneObject robot = deck.Child(nameof(ClockworkRobot));
        boat.Add(
            new BossCtrl
            {
                bomb = Resources.Require<SceneObject>(BossTemplates.BombPath),
                anim = boat.Child("Model").Require<ClipPlayer>(),
                deck = deck,
                robot = robot,
                // Six bombs kicked back topple the robot. It throws minions for as long as it stands, and a runner
                // of the first role level falls at one hit, so the fight is kept short.
                Phase2health = 6,
                Phase3Health = 2,
            }
        );
        Robot(robot);
        return boat;
    }

    /// <summary>The robot, whose body is the "RobotBoss" target of kicked-back bombs and of taps.</summary>
    private static void Robot(SceneObject robot)
    {
        SceneObject body = robot.Child(ClockworkRobot.ColliderName);
        body.Layer = Layers.Item;
        body.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(2.8f, 2.6f, 2.2f),
                Center = Vector3.Up * 0.4f,
            }
        );
        robot.Add(
            new RobotBossCtrl
            {
                childPoses = [.. ClockworkRobot.Slots.Select(slot => body.Child(slot))],
                childRobotTemplates = [Resources.Require<SceneObject>(BossTemplates.MinionPath)],
                bombChildRobotTemplates = [Resources.Require<SceneObject>(BossTemplates.BombMinionPath)],
                missle = Resources.Require<SceneObject>(BossTemplates.MissilePath),
                missleBornTr = body.Child("Pod"),
                throwChildParticle = Bursts.Revival(),
                beHurtParticle = Bursts.Splinters(),
                getHurtPos = Vector3.Up * 2.5f,
                actionID = 0,
            }
        );
    }

    /// <summary>A bomb that bobs where it lands and bursts at a touch; the player takes the hurt by its tag.</summary>
    public static SceneObject Bomb()
    {
        var bomb = new SceneObject("BossBomb") { Tag = Tags.Bomb, Layer = Layers.Obstacle };
        bomb.Part("Model", BombBoat.Bomb().Scaled(1.3f, 1.3f, 1.3f), pivot: Vector3.Up * 0.4f);
        bomb.Add(
            new SphereVolume
            {
                IsTrigger = true,
                Radius = 0.7f,
                Center = Vector3.Up * 0.5f,
            }
        );
        var script = bomb.Add(new BossBomb { explosion = Bursts.Blast() });
        script.GetCurve();
        return bomb.WithShadow(1.1f, 1.1f);
    }

    public static SceneObject Minion(SceneObject model, bool isBomb)
    {
        model.Layer = Layers.Item;
        model.Add(new Body());
        model.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(0.9f, 1.2f, 0.9f),
                Center = Vector3.Up * 0.6f,
            }
        );
        model.Add(
            new ChildRobotCtrl
            {
                animator = model.Require<Animator>(),
                animation = isBomb ? model.Child("Body/" + TinMinion.BombName).Require<ClipPlayer>() : null,
                bombHint = isBomb ? model.Child(TinMinion.HintName) : null,
                isBomb = isBomb,
                speed = MinionSpeed,
                flySpeed = FlightsPerSecond,
                animCurve = Hop(),
            }
        );
        return model;
    }

    public static SceneObject Missile()
    {
        SceneObject missile = TinMinion.Missile();
        missile.Layer = Layers.Item;
        missile.Add(new Body());
        missile.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(0.7f, 0.7f, 1.4f),
                Center = Vector3.Up * 0.4f,
            }
        );
        missile.Add(
            new ChildRobotCtrl
            {
                animation = missile.Require<ClipPlayer>(),
                speed = MinionSpeed * 1.6f,
                animCurve = Curve.Constant(0.2f),
            }
        );
        return missile;
    }

    /// <summary>Little hops, over and over.</summary>
    private static Curve Hop() =>
        new(new CurveKey(0, 0), new CurveKey(0.2f, 0.25f), new CurveKey(0.4f, 0)) { Wrap = CurveWrap.Loop };
}
