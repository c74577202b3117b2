/*
 * Builds the scene that the run tests share: managers, one piece of road, a main camera and a
 * player with health, weapon and model. Play is the way in; it sets up a world in isolation,
 * builds the stage on it, hands it to the test and disposes the world afterwards. The constructor
 * creates the objects, steps once in the Start state so that they wake, then swaps in the noting
 * state, gives 3 lives and switches to Running. The helpers add further runners, triggers, cameras
 * and pieces, which a test combines before it steps the world itself.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

/// <summary>A player at the start of one piece of road. Its movement state only notes what it is told.</summary>
internal sealed class ControlStage
{
    public sealed class NotingState : CharacterState
    {
        public readonly List<SwipeDir> Swipes = [];

        /// <summary>
        /// Does not call the base, so a swipe that gets this far is recorded but changes no lane.
        /// </summary>
        public override void HandleSwipe(SwipeDir direction) => Swipes.Add(direction);
    }

    private ControlStage(TestWorld world)
    {
        World = world;
        GameDataManager.Initialize();
        Player = AddRunner<PlayerControl>(CharacterControl.PlayerName);
        Managers = new SceneObject("Managers");
        Managers.Add<TutorialManager>();
        Managers.Add<SkillManager>();
        Managers.Add<EnemyManager>();
        Managers.Add<CharacterManager>();
        Managers.Add<CharacterEventReceiver>();
        // Managers added with IsEnabled off are there to be found and called, while the test
        // drives what they would otherwise drive.
        Managers.Add(new GameControl { IsEnabled = false });
        new SceneObject("GroundManager", Managers).Add(new GroundManager { IsEnabled = false });
        GroundManager.Instance.curGround = AddPiece();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();

        // The waking step runs in Start, so it is not part of the run. Running comes last, when
        // the lives and the noting state are in place.
        Master.GameState = GameState.Start;
        world.Step();
        Player.characterModelCtrl.init(Player);
        // Has to follow the step and the model's init, so that the noting state is the one in
        // force when the test begins.
        Player.SetCharacterState(Player.Owner.Add<NotingState>());
        Player.character.isCanFire = true;
        Health.HealthyValue = 3;
        Master.GameState = GameState.Running;
    }

    public TestWorld World { get; }
    public SceneObject Managers { get; }
    public PlayerControl Player { get; }
    public Healthy Health => Player.character.healthy!;
    /// <summary>
    /// Looks the state up on the player and returns its live list, so a test may clear it between
    /// swipes.
    /// </summary>
    public List<SwipeDir> Swipes => Player.Require<NotingState>().Swipes;

    /// <summary>Runs a test on a fresh stage, with fresh statics.</summary>
    public static void Play(Action<ControlStage> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            test(new ControlStage(world));
        });

    /// <summary>
    /// Builds a runner on an inactive body and activates it at the end, so that the components wake
    /// together with their references to one another already set. Activating earlier would let the
    /// first ones wake before the character, the mover or the rig exists.
    /// </summary>
    public static T AddRunner<T>(string name)
        where T : CharacterControl, new()
    {
        var body = new SceneObject(name);
        body.SetActive(false);
        body.Add(new CapsuleMover { Center = Vector3.Up });
        T runner = body.Add(new T());
        runner.character = body.Add(new Character { playerCtrl = runner });
        runner.running = body.Add<Running>();
        runner.splineRun = body.Add<SplineRun>();
        body.Add<BulletFactory>();
        body.Add<WeaponControl>();
        body.Add<SkillControl>();
        // Only a player gets the rig with health, ships control and model. For other runners these
        // references are not set here.
        if (runner is PlayerControl)
        {
            var rig = new SceneObject("Rig", body);
            runner.shipsContrl = rig.Add(new ShipsControl { IsEnabled = false });
            runner.character.healthy = rig.Add<Healthy>();
            runner.characterModelCtrl = AddModel(rig);
        }
        body.SetActive(true);
        return runner;
    }

    /// <summary>
    /// The tag also serves as the object's name. The box is a trigger, so it reports an overlap
    /// without blocking the runner.
    /// </summary>
    public static SceneObject AddTrigger(string tag, Vector3 position)
    {
        var trigger = new SceneObject(tag) { Tag = tag, Position = position };
        trigger.Add(new BoxVolume { Size = Vector3.One * 2f, IsTrigger = true });
        return trigger;
    }

    /// <summary>Makes the main camera a follow camera that stands still.</summary>
    public CameraFollow AddFollowCamera()
    {
        // Reuses the main camera that the constructor made, so this needs a stage that is already
        // built. The follow component is disabled and thus leaves the camera where it is.
        SceneObject camera = Camera.Main!.Owner;
        return camera.Add(
            new CameraFollow
            {
                IsEnabled = false,
                animTrans = camera,
                target = new SceneObject("Target", Player.Owner),
            }
        );
    }

    /// <summary>
    /// Sends the obstacle event directly, so a test needs no physical contact. The obstacle is
    /// returned so that the test can see whether it is still active.
    /// </summary>
    public ObstacleComponent RunInto(ObstacleHitType type)
    {
        var obstacle = new SceneObject("Obstacle").Add(new ObstacleComponent { IsEnabled = false });
        GameEventDispatcher.dispatcherEvent(
            obstacle,
            new CharacterGetObstacleEvent(obstacle, Player, type, 0)
        );
        return obstacle;
    }

    /// <summary>A straight piece, 100 long, without a surface.</summary>
    public static Ground AddPiece()
    {
        var piece = new SceneObject("Piece");
        // With nodes at 0 and 100, a percent of 0.3 on this piece means 30 units. The same array
        // serves as trackNode and as the only road in trackNodes.
        SceneObject[] nodes = [new("Start", piece), new("End", piece) { Position = Vector3.Forward * 100f }];
        return piece.Add(
            new Ground
            {
                trackNode = nodes,
                trackNodes = [new() { nodes = nodes }],
                roadBreakPoint = [false, false],
                IsEnabled = false,
            }
        );
    }

    public static PlayerModelController AddModel(SceneObject rig)
    {
        var holder = new SceneObject("Role", rig);
        new SceneObject("Model", holder).Add<Animator>();
        var graph = new AnimatorGraph("Role");
        graph.State(new Clip("Run", seconds: 1f));
        return holder.Add(new PlayerModelController { normalControl = graph, IsEnabled = false });
    }
}
