/*
 * Gives the obstacle tests a world with a disabled player, a disabled SpawnManager and a running
 * game state, plus helpers to build and place obstacles. A test runs inside OnStage, makes an
 * obstacle from a template with Make, describes its position and settings with At, and applies
 * them with Place. From then on it drives the world through MovePlayerTo, which returns the
 * TestWorld so that waits and steps can be chained. Record and AssertNear serve the checks.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

/// <summary>A running game that holds only the spawn pools and a player who stands at the origin.</summary>
internal sealed class ObstacleStage
{
    private ObstacleStage(TestWorld world)
    {
        World = world;
        var player = new SceneObject("Player") { Tag = Tags.Player };
        Player = player.Add(
            new PlayerControl
            {
                IsEnabled = false,
                character = player.Add(new Character { IsEnabled = false }),
            }
        );
        // Distances that depend on time follow from this speed: two seconds of running are 60
        // units.
        Player.currentSpeed = 30f;
        Player.skillControl = player.Add<SkillControl>();
        new SceneObject("SpawnManager").Add(new SpawnManager { IsEnabled = false });
        Master.GameState = GameState.Running;
    }

    public TestWorld World { get; }

    public PlayerControl Player { get; }

    /// <summary>Runs a test on statics of its own.</summary>
    public static void OnStage(Action<ObstacleStage> test) =>
        Isolated.Run(() =>
        {
            // Declared inside the isolated run, so the world is disposed before that run ends,
            // even when the test throws.
            using var world = new TestWorld();
            test(new ObstacleStage(world));
        });

    /// <summary>A placement straight ahead of the player.</summary>
    public static ObstacleComponentFieldInfo At(float z, Action<ObstacleComponentFieldInfo>? adjust = null)
    {
        var placement = new ObstacleComponentFieldInfo
        {
            localPosition = Vector3.Forward * z,
            localRotation = Quaternion.Identity,
            localScale = Vector3.One,
        };
        // Runs after the defaults are set, so a test may override any of them, the position
        // included.
        adjust?.Invoke(placement);
        return placement;
    }

    /// <summary>A copy of a template whose model has one-second clips named "idle", "act" and "yawn".</summary>
    public static ObstacleComponent Make(Action<ObstacleComponent> design) =>
        SceneObject
            .BuildTemplate(() =>
            {
                var root = new SceneObject("Obstacle");
                var model = new SceneObject("Model", root);
                ClipPlayer clips = model
                    .Add<ClipPlayer>()
                    .Add(new Clip("idle", 1f), new Clip("act", 1f), new Clip("yawn", 1f));
                // The design is applied before the template is cloned, so what it sets or adds is
                // carried into the copy. Objects created in it belong to the template; tests must
                // look up their counterparts on the returned obstacle.
                design(root.Add(new ObstacleComponent { obstacleTrans = model, anim = clips }));
                return root;
            })
            .Clone()
            .Require<ObstacleComponent>();

    /// <summary>Does what a scheme does with an obstacle from the pool.</summary>
    public static ObstacleComponent Place(ObstacleComponent obstacle, ObstacleComponentFieldInfo placement)
    {
        // Switching off and on again puts an obstacle that is already active through a fresh
        // activation, as when it leaves a pool. The placement data is read next, and Init comes
        // last because it works on that data.
        obstacle.Owner.SetActive(false);
        obstacle.Owner.SetActive(true);
        obstacle.Deserialize(placement, isRunning: true);
        obstacle.Init();
        return obstacle;
    }

    public static ObstacleComponent Place(TriggerResult result, ObstacleComponentFieldInfo placement) =>
        Place(Make(template => template.triggerResult = result), placement);

    public static ObstacleComponent Place(ObstacleType type, ObstacleComponentFieldInfo placement) =>
        Place(Make(template => template.type = type), placement);

    public static List<T> Record<T>(string tag)
        where T : GameEvent
    {
        List<T> heard = [];
        // The returned list keeps filling as events are raised, so call this before the action
        // under test. The cast fails if the tag is raised with another event type.
        GameEventDispatcher.addListener(tag, (_, raised) => heard.Add((T)raised));
        return heard;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= tolerance,
            $"Expected {expected} but got {actual}."
        );

    public TestWorld MovePlayerTo(float z)
    {
        // The single step lets obstacles react to the new place before the caller checks or waits
        // further.
        Player.Owner.Position = Vector3.Forward * z;
        return World.Step();
    }
}
